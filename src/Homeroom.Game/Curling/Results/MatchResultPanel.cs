using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>The result of a versus, online or tournament match. It stores the outcome for the screen that asked for it.</summary>
public sealed class MatchResultPanel : BehaviourExtension
{
    private const float SoundDelay = 0.5f;

    /// <summary>
    /// The buttons wait for the stamp and a second more, so that the clicks of a player who was sweeping the last stone
    /// miss them, and the player sees the outcome before leaving it.
    /// </summary>
    private const float ButtonsHeldOff = SoundDelay + 1;

    /// <summary>So that the stamp meets the paper as the outcome's sound plays.</summary>
    private const float StampAt = SoundDelay - OutcomeStamp.FallTime;

    /// <summary>Orange, as dark as a stamp's ink must be to read on paper.</summary>
    private static readonly Color ReMatchInk = Color.Hex(0xC0530E);

    /// <summary>The outcome; between two humans it names the winner too.</summary>
    public required OutcomeStamp multiResultText { get; init; }

    public required Node multiEffectAnchor { get; init; }
    public required Sprite navigatorFace { get; init; }
    public required IReadOnlyList<ResultScoreData> scoreScoreDatas { get; init; }
    public required Node returnBtn { get; init; }
    public required Node reMatchBtn { get; init; }
    public required Node multiBtnAnchor { get; init; }
    public required Button videoBtn { get; init; }

    public void Show(IMatchStanding standing)
    {
        Node.Active = true;
        AdManager.Instance.ShowNativeAd(AdManager.ResultSlot);
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.DECISION);
        foreach (var (no, row) in scoreScoreDatas.Index())
            row.Init(standing.PointsOf(no), isWinner: standing.PointsOf(no) > standing.PointsOf(1 - no));

        var mode = GameSaveData.GetSelectMainGameMode();
        var outcome = OutcomeLook.Judge(standing);
        var isReMatch = mode == MainGameMode.TOURNAMENT && outcome == BATTLE_RESULT.DRAW;
        multiBtnAnchor.Active = mode == MainGameMode.MULTI;
        reMatchBtn.Active = isReMatch;
        returnBtn.Active = !multiBtnAnchor.Active && !isReMatch;
        Announce(outcome, isReMatch, standing.EffectRoot);
        foreach (var button in Node.FindAll<Button>(includeInactive: true))
            button.HoldOff(ButtonsHeldOff);

        if (mode == MainGameMode.NETWORK)
            Preferences.Current.SetInt(OnlineMatchKeys.DEFINE_BATTLE_RESULT, (int)outcome);
        else if (mode == MainGameMode.TOURNAMENT)
            GameSaveData.SetTournamentBattleResult(standing.PointsOf(0), standing.PointsOf(1));
    }

    protected override void Update() => videoBtn.Interactable = AdManager.Instance.IsCanPlayVideoAds();

    private void Announce(BATTLE_RESULT outcome, bool isReMatch, Node effectRoot)
    {
        // Between two humans a loss of 1P is 2P's win, so unless the match is drawn the stamp names whoever won.
        var namesWinner = multiBtnAnchor.Active && !GameSaveData.IsPlayerCpu(1) && outcome != BATTLE_RESULT.DRAW;
        var look = OutcomeLook.Of(namesWinner ? BATTLE_RESULT.WIN : outcome);
        var winner = outcome == BATTLE_RESULT.WIN ? 0 : 1;
        var ink = namesWinner ? TeamInk(winner) : look.Ink;
        navigatorFace.PictureName = look.Face;
        // A drawn tournament match is not over: the stamp says what comes next in place of the outcome.
        if (isReMatch)
            multiResultText.Stamp("再試合", ReMatchInk, StampAt, note: "どうてん！");
        else
            multiResultText.Stamp(look.Word, ink, StampAt);
        multiResultText.NamePlayer(namesWinner ? $"{winner + 1}P" : null, ink, StampAt);
        var effect = effectRoot.Add(Templates.Build(isReMatch ? ResourceName.EFFECT_RE_MATCH : look.Effect));
        effect.Position = multiEffectAnchor.Position;
        WaitAfterExec(SoundDelay, () => AudioManager.Instance.SePlay(look.Sound));
    }

    private static Color TeamInk(int team) => team == 0 ? Palette.RedInk : Palette.BlueInk;
}
