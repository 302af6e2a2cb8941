using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using static Homeroom.Game.Online.OnlineEditableDialog.DIALOG_TYPE;

namespace Homeroom.Game.Online;

/// <summary>
/// The profile editor: it signs the player up, and later uploads edits. Name, gender, age, subject, club and prefecture
/// are the basic fields, which are locked for a week after each change.
/// </summary>
public sealed class OnlineProfile : OnlinePanel
{
    private bool firstSignUpFlg;

    /// <summary>The piece and colour that leaving without an entry goes back to.</summary>
    private (int workEraser, int workColor) opening;

    public required OnlineProfileUser profileUser { get; init; }

    public required Button entryButton { get; init; }

    public required Button deleteBt { get; init; }

    /// <summary>The lock notice, which lies over the basic fields.</summary>
    public required Node changeButtonFrame { get; init; }

    /// <summary>The first day on which the basic fields are free again. The record holds universal time, the clock Japan's.</summary>
    public static DateTime UnlockDay => (Network.myData.editableTime + Clock.UtcOffset).Date;

    /// <summary>Whether the basic fields may be edited.</summary>
    public bool editOkFlg { get; private set; } = true;

    private static ZevavNetwork Network => ZevavNetwork.Instance;

    private OnlineUserData myData => sceneOnline.myData;

    private OnlineEditableDialog editableDialog => sceneOnline.editableDialog;

    /// <summary>The player's record as it would be after an entry.</summary>
    private UserData Edited => profileUser.WrittenInto(Network.myData);

    private bool editNoFlg => BasicFields(Edited) != BasicFields(Network.myData);

    public override void Show()
    {
        base.Show();
        Invoke(ShowInvoke, Scene_Online.SwitchTime);
        firstSignUpFlg = !DeviceAccount.IsSignedUp;
        deleteBt.SetActive(!firstSignUpFlg);
        entryButton.Face.Text = firstSignUpFlg ? "登録する" : "保存する";
        if (firstSignUpFlg)
            sceneOnline.onlineMain.CheckAchieve(firstFlg: true);

        if (sceneOnline.StateTypeBefore == Scene_Online.STATE_TYPE.SELECT)
            profileUser.CommitEraser();
        else
            LoadCard();

        sceneOnline.accessDialog.Hide();
        CheckEdit();
        Interactable(!sceneOnline.helpDialog.ShowFirstTime(OnlineHelpDialog.DIALOG_TYPE.HELP_PROFILE));
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, true);
    }

    public override void Hide(float time)
    {
        // A picker that opened on the way out would still be open at the next visit.
        Interactable(false);
        base.Hide(time);
    }

    /// <summary>Switches the card's inputs off while something lies over them, and on again.</summary>
    public void Interactable(bool flg)
    {
        profileUser.EnableInputs(flg, locked: !editOkFlg);
        changeButtonFrame.Active = !editOkFlg;
    }

    public void ClickEntry()
    {
        if (!Clicked())
            return;
        if (profileUser.textErrorFlg)
            editableDialog.Show(EDITABLE_TEXT);
        else if (firstSignUpFlg)
            editableDialog.Show(EDITABLE_EDIT_FIRST_CHECK);
        else if (editNoFlg)
            editableDialog.Show(EDITABLE_EDIT_CHECK);
        else
            Entry();
    }

    /// <summary>Leaves, dropping what was not entered. The back key comes here too, and first closes a dialog or a picker.</summary>
    public void ClickReturn()
    {
        if (!Clicked() || profileUser.HideList())
            return;
        if (editableDialog.IsShowDialog())
        {
            editableDialog.Hide();
            return;
        }
        (myData.kindPen, myData.penColor) = opening;
        if (firstSignUpFlg)
            sceneOnline.ToTitle();
        else
            sceneOnline.ToMain(Scene_Online.SwitchTime);
    }

    public void ClickSelect()
    {
        if (Clicked())
            sceneOnline.ToSelect(Scene_Online.SwitchTime);
    }

    public void ClickDelete()
    {
        if (Clicked())
            editableDialog.Show(EDITABLE_DELETE);
    }

    /// <summary>The lock notice's button.</summary>
    public void ChangeBt()
    {
        if (TakesInput)
            editableDialog.Show(EDITABLE_EDIT_NO);
    }

    /// <summary>Sends the card. Only what the store has accepted reaches the player's profile.</summary>
    public void Entry()
    {
        if (!TakesInput)
            return;
        if (firstSignUpFlg)
            SignUp(Edited);
        else
            UpdateData();
        sceneOnline.accessDialog.Show(find: false);
    }

    private static (string, int, int, int, int, int) BasicFields(in UserData record) =>
        (record.userName, record.gender, record.age, record.subject, record.club, record.address);

    private void LoadCard()
    {
        if (firstSignUpFlg)
        {
            var profile = RandomProfile.Draw();
            if (DeviceAccount.IsRecordLost)
                DeviceAccount.RecallProfile(ref profile);
            myData.Read(profile);
        }
        profileUser.SetData();
        opening = (myData.kindPen, myData.penColor);
    }

    private void CheckEdit() => editOkFlg = firstSignUpFlg || Network.GetClock() >= UnlockDay;

    private void SignUp(UserData profile) =>
        Network.CallSignUp(
            profile.userName,
            profile.kindPen,
            profile.color,
            profile.gender,
            profile.age,
            profile.subject,
            profile.club,
            profile.address,
            profile.tactics,
            profile.achieve1,
            profile.achieve2,
            profile.achieveLink,
            profile.noBattle,
            data =>
            {
                // What was settled belonged to a record that is gone: the new one owes for every battle it meets.
                if (data.result == RESULT.SUCCESS)
                    AwayBattles.Settle(Network.myData.battleWin, Network.myData.battleLose, Network.myData.battleDraw);
                sceneOnline.WhileShown(CallbackEntry)(data);
            }
        );

    private void UpdateData()
    {
        var (stored, locks) = (Network.myData, editNoFlg);
        Network.myData = Edited;
        Network.CallUpdateUserData(
            locks,
            data =>
            {
                // Left in place, the edits would pass for the stored record, and a second try would start no lock.
                if (data.result != RESULT.SUCCESS)
                    Network.myData = stored;
                sceneOnline.WhileShown(CallbackEntry)(data);
            }
        );
    }

    private void CallbackEntry(ReturnData data)
    {
        if (data.result != RESULT.SUCCESS)
        {
            sceneOnline.accessFailedDialog.Show(
                OnlineAccessFailedDialog.FAILED_TYPE.NONE,
                FailureTexts.Of(data.result)
            );
            return;
        }
        myData.Read(Network.myData);
        CheckEdit();
        sceneOnline.onlineMain.checkAchieveFlg = false;
        sceneOnline.ToMain(Scene_Online.SwitchTime);
    }
}
