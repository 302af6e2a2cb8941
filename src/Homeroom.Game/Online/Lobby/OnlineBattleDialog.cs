using Homeroom.Game.Ads;
using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Services.AudioManager.VOICE_GIRL_INDEX;
using static Homeroom.Game.Services.CharacterManager;

namespace Homeroom.Game.Online;

/// <summary>Pays for online battles: for the match just played, or for those fought while the player was away.</summary>
public sealed class OnlineBattleDialog : OnlineDialog
{
    public const int WIN_POINT_NUM = 150;
    public const int LOSE_POINT_NUM = 50;
    public const int DRAW_POINT_NUM = 70;

    private const float OpenDelay = 0.3f;
    private const float NavigatorFadeTime = 0.5f;

    /// <summary>Small enough to stand between the board and the banner, clear of the button.</summary>
    private const float NavigatorScale = 0.72f;
    private const int VoicesEach = 3;

    private static readonly (int Points, FaceType Face, AudioManager.VOICE_GIRL_INDEX FirstVoice)[] Outcomes =
    [
        (WIN_POINT_NUM, FaceType.SP_1, ONLINE_RESULT_WIN_0),
        (LOSE_POINT_NUM, FaceType.SP_3, ONLINE_RESULT_LOSE_0),
        (DRAW_POINT_NUM, FaceType.SP_2, ONLINE_RESULT_DRAW_0),
    ];

    /// <summary>The first three are numbered like <see cref="BATTLE_RESULT"/>.</summary>
    public enum DIALOG_TYPE
    {
        BATTLE_WIN,
        BATTLE_LOSE,
        BATTLE_DRAW,
        BATTLE_LEFT,
    }

    /// <summary>The record and the reward of each body, by its type.</summary>
    public required IReadOnlyList<(Label Result, Label Reward)> lines { get; init; }

    public required Label battleLeftNum { get; init; }
    public required Node charaAnchor { get; init; }

    /// <summary>Pays for the match just played, and says so.</summary>
    public void Show(DIALOG_TYPE type) => Pay(type, WriteOutcome(type), save: true);

    /// <summary>
    /// Pays for the battles fought against the player's record since they were last settled, and settles them in the
    /// same write, so that a kill can neither pay them twice nor leave them unpaid. A summary that pays nothing does not
    /// open.
    /// </summary>
    public void ShowAway()
    {
        var me = sceneOnline.myData;
        Pay(DIALOG_TYPE.BATTLE_LEFT, WriteAwaySummary(), save: false);
        AwayBattles.Settle(me.win, me.lose, me.draw);
    }

    private void Pay(DIALOG_TYPE type, int points, bool save)
    {
        if (points <= 0)
            return;
        GameSaveData.AddHavePoint(points, save);
        lines[(int)type].Reward.Text =
            $"<color=#FF8282FF>{points}Point</color><size=39><color=#FFFFFFFF>を</color></size>";
        Open((int)type, OpenDelay);
    }

    /// <summary>Covers the lobby while a result is on its way.</summary>
    public void ShowFrame() => Frame.Active = true;

    public override void ClickHide()
    {
        base.ClickHide();
        if (PendingBattle.Outcome == BATTLE_RESULT.WIN)
            ReviewDialog.Show();
    }

    public override void Hide()
    {
        CharacterManager.Instance.Hide();
        base.Hide();
    }

    protected override void HideInvoke()
    {
        base.HideInvoke();
        sceneOnline.mRewardManager.ShowRewardDialog();
    }

    private int WriteOutcome(DIALOG_TYPE type)
    {
        var me = sceneOnline.myData;
        var (points, face, firstVoice) = Outcomes[(int)type];
        lines[(int)type].Result.Text = $"戦績 {OnlineUser.RecordText(me.win, me.lose, me.draw)}";
        CharacterManager.Instance.Show(
            default,
            charaAnchor.Position,
            face,
            NavigatorScale,
            isFade: true,
            fadeTime: NavigatorFadeTime
        );
        AudioManager.Instance.VoicePlay(firstVoice + Rand.Range(0, VoicesEach));
        return points;
    }

    private int WriteAwaySummary()
    {
        var me = sceneOnline.myData;
        var away = AwayBattles.Within(me.win, me.lose, me.draw);
        var (wins, losses, draws) = away.Capped();
        battleLeftNum.Text = $"<color=#FF8282FF>{away.Total}人</color>と対戦して\n";
        lines[(int)DIALOG_TYPE.BATTLE_LEFT].Result.Text = $"{wins}勝{losses}敗\n<size=80>{draws}引き分け</size>";
        return away.Points;
    }
}
