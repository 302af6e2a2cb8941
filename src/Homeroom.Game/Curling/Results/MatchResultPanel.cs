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
    private const float StampScale = 2.5f;

    /// <summary>Names the winner of two humans, left of the outcome.</summary>
    public required Label multiPlayerNoText { get; init; }

    /// <summary>Stands beside <see cref="multiPlayerNoText"/>, and is centred without it.</summary>
    public required Label multiResultText { get; init; }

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

        if (mode == MainGameMode.NETWORK)
            Preferences.Current.SetInt(OnlineMatchKeys.DEFINE_BATTLE_RESULT, (int)outcome);
        else if (mode == MainGameMode.TOURNAMENT)
            GameSaveData.SetTournamentBattleResult(standing.PointsOf(0), standing.PointsOf(1));
    }

    protected override void Update() => videoBtn.Interactable = AdManager.Instance.IsCanPlayVideoAds();

    private void Announce(BATTLE_RESULT outcome, bool isReMatch, Node effectRoot)
    {
        // Between two humans somebody has always won.
        var namesWinner = multiBtnAnchor.Active && !GameSaveData.IsPlayerCpu(1) && outcome != BATTLE_RESULT.DRAW;
        var look = OutcomeLook.Of(namesWinner ? BATTLE_RESULT.WIN : outcome);
        var winner = outcome == BATTLE_RESULT.WIN ? 0 : 1;
        multiPlayerNoText.SetActive(namesWinner);
        (multiPlayerNoText.Text, multiPlayerNoText.Color) = ($"{winner + 1}P", Palette.Team(winner).Lighter(0.2f));
        if (!namesWinner)
            multiResultText.SetLocalPositionX(0);

        (multiResultText.Text, multiResultText.Color, navigatorFace.PictureName) = (look.Word, look.Color, look.Face);
        multiResultText.SetActive(!isReMatch);
        multiResultText.Scaled(StampScale, StampScale).TweenScale(1, SoundDelay).Ease(Ease.OutBounce);
        var effect = effectRoot.Add(Templates.Build(isReMatch ? ResourceName.EFFECT_RE_MATCH : look.Effect));
        effect.Position = multiEffectAnchor.Position;
        WaitAfterExec(SoundDelay, () => AudioManager.Instance.SePlay(look.Sound));
    }
}
