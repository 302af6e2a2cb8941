using Homeroom.Game.Frontend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Online;

/// <summary>Hands out the pieces that only online wins can earn, one dialog after another.</summary>
public sealed class OnlineRewardManager : OnlineDialog
{
    private const string PREF_REWARD_GET = "PREF_REWARD_GET";

    /// <summary>Lowest need first. A reward is saved by its place in this list.</summary>
    public static readonly IReadOnlyList<(int Piece, int Wins)> Rewards =
    [
        .. GameDataParams.RACKET_UNLOCK_NEED_NUM.Select(rule => (rule.Key, rule.Value)),
    ];

    public required Label mHeadingText { get; init; }
    public required Label nameText { get; init; }
    public required PiecePicture mRewardEraserObj { get; init; }

    /// <summary>Plays over the whole screen while the dialog is open.</summary>
    public required Node mEraserEffect { get; init; }

    protected override float CloseTime => DIALOG_SCALE_TIME;

    public static bool IsAlreadyGetReward(int no) => Preferences.Current.GetBool(PREF_REWARD_GET + no);

    /// <summary>Grants the first reward that is due, if any is, and shows it.</summary>
    public void ShowRewardDialog()
    {
        if (CheckReward() is not var (piece, wins))
            return;
        mHeadingText.Text = $"{wins}勝報酬!!";
        nameText.Text = GameDataParams.GetRacketData(piece).name;
        mRewardEraserObj.RacketNo = piece;
        mEraserEffect.Active = true;
        Open();
    }

    public void CloseDialog()
    {
        mEraserEffect.Active = false;
        ClickHide();
    }

    protected override void HideInvoke()
    {
        base.HideInvoke();
        ShowRewardDialog();
    }

    private (int Piece, int Wins)? CheckReward()
    {
        foreach (var (no, reward) in Rewards.Index())
        {
            if (IsAlreadyGetReward(no) || sceneOnline.myData.win < reward.Wins)
                continue;
            GameSaveData.SetUnlockRacket(reward.Piece, unlock: true, save: false);
            Preferences.Current.SetBool(PREF_REWARD_GET + no, true);
            Preferences.Current.Flush();
            return reward;
        }
        return null;
    }
}
