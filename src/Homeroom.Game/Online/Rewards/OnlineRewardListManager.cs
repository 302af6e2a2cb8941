namespace Homeroom.Game.Online;

/// <summary>Shows every reward piece, with a stamp on those that the player has received.</summary>
public sealed class OnlineRewardListManager : OnlineDialog
{
    public required IReadOnlyList<Node> mSettledMark { get; init; }

    protected override float CloseTime => DIALOG_SCALE_TIME;

    public void ClickRewardList()
    {
        // A quick second click on the profile button finds this one sliding up under the pointer with the lobby.
        if (sceneOnline.helpDialog.showFlg || !sceneOnline.onlineMain.IsIdle)
            return;
        OnlineSounds.Click();
        foreach (var (no, mark) in mSettledMark.Index())
            mark.Active = OnlineRewardManager.IsAlreadyGetReward(no);
        Open();
    }

    public void CloseDialog() => ClickHide();
}
