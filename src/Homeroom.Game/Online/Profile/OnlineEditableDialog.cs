using Homeroom.Game.Backend;

namespace Homeroom.Game.Online;

/// <summary>The profile editor's questions and notices.</summary>
public sealed class OnlineEditableDialog : OnlineDialog
{
    private const float PopDelay = 0.1f;

    /// <summary>Set while the first delete question is closing on a yes.</summary>
    private bool checkFlg;

    public enum DIALOG_TYPE
    {
        /// <summary>Asks before a change of the basic fields.</summary>
        EDITABLE_EDIT_CHECK,

        /// <summary>Says until when the basic fields are locked.</summary>
        EDITABLE_EDIT_NO,

        /// <summary>Says that the name will not do.</summary>
        EDITABLE_TEXT,
        EDITABLE_DELETE,

        /// <summary>Follows a yes to the one before. A record cannot be deleted, so it only explains.</summary>
        EDITABLE_DELETE_CHECK,

        /// <summary>Asks before the sign-up.</summary>
        EDITABLE_EDIT_FIRST_CHECK,
    }

    public required Label check_text { get; init; }

    public required Label no_text { get; init; }

    public void Show(DIALOG_TYPE type)
    {
        if (IsShowDialog() && !checkFlg)
            return;
        checkFlg = false;
        if (type == DIALOG_TYPE.EDITABLE_EDIT_CHECK)
            check_text.Text = DateLine(ZevavNetwork.Instance.GetClock() + AccountSteps.EditLock);
        else if (type == DIALOG_TYPE.EDITABLE_EDIT_NO)
            no_text.Text = DateLine(OnlineProfile.UnlockDay);
        sceneOnline.onlineProfile.Interactable(false);
        Open((int)type, PopDelay);
    }

    public void ClickOk()
    {
        sceneOnline.onlineProfile.Entry();
        ClickHide();
    }

    public void ClickDeleteOk()
    {
        ClickHide();
        checkFlg = Frame.Active = true;
    }

    public override void Hide()
    {
        checkFlg = false;
        base.Hide();
        sceneOnline.onlineProfile.Interactable(true);
    }

    protected override void HideInvoke()
    {
        base.HideInvoke();
        if (checkFlg)
            Show(DIALOG_TYPE.EDITABLE_DELETE_CHECK);
    }

    private static string DateLine(DateTime day) =>
        $"<color=#FF5050FF>{day.Month}月{day.Day}日</color>に再度変更できます。";
}
