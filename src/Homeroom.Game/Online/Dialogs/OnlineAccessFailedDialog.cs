using Homeroom.Game.Art;

namespace Homeroom.Game.Online;

/// <summary>Says that a request has failed, and either closes or leads to the title.</summary>
public sealed class OnlineAccessFailedDialog : OnlineDialog
{
    private FAILED_TYPE FailedType;

    public enum FAILED_TYPE
    {
        /// <summary>Only closes.</summary>
        NONE,

        /// <summary>Leads to the title.</summary>
        TITLE,

        /// <summary>Holds game time still while it is open, and leads to the title.</summary>
        DISCONNECT,
    }

    public required Label message { get; init; }
    public required ButtonFace btText { get; init; }

    public void Show(FAILED_TYPE type, string text = FailureTexts.NoAnswer)
    {
        FailedType = type;
        message.Text = text;
        btText.Text = type == FAILED_TYPE.NONE ? "とじる" : "タイトルへ";
        Open();
        if (type == FAILED_TYPE.DISCONNECT)
            Invoke(StopTime, DIALOG_SCALE_TIME);
    }

    public override void ClickHide()
    {
        CancelInvoke(StopTime);
        Time.Scale = 1;
        base.ClickHide();
    }

    protected override void HideInvoke()
    {
        base.HideInvoke();
        if (FailedType != FAILED_TYPE.NONE)
            sceneOnline.ToTitle();
    }

    private void StopTime() => Time.Scale = 0;
}
