/*
 * Connects the match's state in Flow with the boards, balloons, captions and result of the HUD.
 * Init creates the result once, and SetLayout then resets everything for the current mode.
 * AddPoint is the main path: it counts the point, schedules the board's refresh and either shows
 * the score or celebrates a won game. Both branches end in Flow.OnEndScoreDisplay, which takes
 * control back. Delayed steps read Flow when they run, not when they are scheduled.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Conducts the racket match's HUD: picks the mode's layout, and runs what follows each point.</summary>
public sealed partial class LayoutManager : SingletonCustom<LayoutManager>, IMatchStanding
{
    /// <summary>
    /// After a point, the board changes at 0.5 seconds and the rival's panel returns to the score
    /// at 1.5. GamePointDelay exceeds the 1.8 seconds of ScoreDisplay, so the game point's caption
    /// follows the score.
    /// </summary>
    private const float BoardDelay = 0.5f;
    private const float IntroductionTime = 1;
    private const float SlideBackDelay = 1.5f;
    private const float GamePointDelay = 2;
    private const float ShortGameEnd = 1;
    private const float LongGameEnd = 3;

    /// <summary>
    /// Null until Init has run; until then the calls on it do nothing and IsShowResult is false.
    /// </summary>
    private Result? result;

    /// <summary>By <see cref="MainGameMode"/>, as far as the tournament.</summary>
    public required IReadOnlyList<Node> arrayLayoutRoot { get; init; }

    /// <summary>The versus layout for two humans, then that against the CPU.</summary>
    public required IReadOnlyList<Node> multiLayoutAnchor { get; init; }
    public required ScoreBoard scoreBoard { get; init; }
    public required ScoreBoardMulti scoreBoardMulti { get; init; }
    public required ScoreBoard scoreBoardMultiCpuBattle { get; init; }
    public required RivalLayout network { get; init; }
    public required RivalLayout tournament { get; init; }
    public required ScoreDisplay scoreDisplay { get; init; }
    public required Balloon balloon { get; init; }
    public required GameSetBoard gameSetBoardSingle { get; init; }
    public required IReadOnlyList<GameSetBoard> gameSetBoardMulti { get; init; }
    public required ControlHintManager controlHintManager { get; init; }
    public required TransFade transFade { get; init; }

    /// <summary>The parent of every effect of the HUD.</summary>
    public required Node RootEffect { get; init; }

    /// <summary>Holds the result and, in front of its dimmer, the result's effects.</summary>
    public required Node rootResult { get; init; }

    int IMatchStanding.SingleAreaNum => Flow.SingleAreaNum;
    Node IMatchStanding.EffectRoot => rootResult;

    /// <summary>
    /// Null outside the network and tournament modes, which lets callers skip the rival's steps
    /// with a null check.
    /// </summary>
    private RivalLayout? Rival =>
        Mode switch
        {
            MainGameMode.NETWORK => network,
            MainGameMode.TOURNAMENT => tournament,
            _ => null,
        };

    int IMatchStanding.PointsOf(int team) => Flow.ArrayPoint[team];

    public void Init() => result = Instantiate(ResourceName.MAIN_RESULT, rootResult).Get<Result>();

    public void SetLayout()
    {
        // Effects left from the previous layout go first, before the new one is set up.
        DeleteEffect();
        foreach (var (mode, root) in arrayLayoutRoot.Index())
            root.Active = mode == (int)Mode;
        (multiLayoutAnchor[0].Active, multiLayoutAnchor[1].Active) = (IsTwoHumans, !IsTwoHumans);
        result?.Init(this);
        scoreDisplay.Init();
        balloon.Init();
        foreach (var board in gameSetBoardMulti.Append(gameSetBoardSingle))
            board.Reset();
        controlHintManager.HideTossHint();
        HideCaptions();
        RefreshBoard(pointOnly: false);

        // The remaining steps are for modes with a named rival, who is introduced for a second
        // before the score takes the panel.
        if (Rival is not { } rival)
            return;
        var (title, name) = RivalNames();
        rival.Introduce(title, name);
        WaitAfterExec(IntroductionTime, rival.ShowScore);
    }

    public void RefreshScore()
    {
        RefreshBoard(pointOnly: false);
        scoreDisplay.UpdateSprite();
    }

    /// <summary>
    /// Sides are 0 and 1, so the other side is 1 minus the scorer. The point must be counted before
    /// the settlement check and the score display, which depend on the new score.
    /// </summary>
    public void AddPoint(int racketNo)
    {
        var loser = 1 - racketNo;
        Flow.IsWait = true;
        Field.PlayGoalEffect(loser);
        Audio.SePlay(SE_INDEX.SE_TRANSITION);
        Rival?.ShowRival();
        // The side that lost the point serves next.
        Rackets.ServeRacketNo = loser;
        Flow.CountPoint(racketNo);
        // Only the points are refreshed, because a full refresh would write the old count of games
        // over the one that ShowSetEffect is animating.
        WaitAfterExec(BoardDelay, () => RefreshBoard(pointOnly: true));
        WaitAfterExec(SlideBackDelay, () => Rival?.ShowScore());

        // Nobody means that the point has not settled the game.
        var goesOn = Flow.CheckGameSettlement() == GameRules.Nobody;
        balloon.Show(racketNo, goesOn ? Balloon.Scene.POINT_GET : Balloon.Scene.WIN);
        balloon.Show(loser, goesOn ? Balloon.Scene.POINT_LOSS : Balloon.Scene.LOSE);
        if (goesOn)
        {
            scoreDisplay.Show(racketNo);
            // ShowSetPoint decides for itself whether a caption is due, so it is scheduled after
            // each such point.
            WaitAfterExec(GamePointDelay, ShowSetPoint);
            return;
        }

        // The board is skipped only outside MULTI, in a match of one game, with the game setting
        // at 1; the wait is then one second instead of three.
        var showsBoard = Mode == MainGameMode.MULTI || MatchLength != 1 || GameSaveData.GetMainGameGameSetting() != 1;
        if (showsBoard)
            ShowGetGameOrSetEffect(racketNo, GameSetBoard.GetKind.Set);
        WaitAfterExec(showsBoard ? LongGameEnd : ShortGameEnd, Flow.OnEndScoreDisplay);
        // The game is over, so the next one may announce its game point again.
        isPlaySetPoint = false;
    }

    /// <summary>Whether one side is a point from the game.</summary>
    public bool IsFinishGame() => SetPointPlayerNo != GameRules.Nobody;

    public void MissShotBalloon(int racketNo) => balloon.Show(racketNo, Balloon.Scene.MISS_RECEIVE);

    public void ShowCharacter(bool win) => scoreDisplay.ShowCharacter(win);

    public void ShowResult()
    {
        DeleteEffect();
        HideCaptions();
        controlHintManager.HideTossHint();
        foreach (var root in arrayLayoutRoot)
            root.Active = false;
        result?.Show();
    }

    public bool IsShowResult() => result?.IsShow() == true;

    public void ShowTossHint() => controlHintManager.ShowTossHint();

    public void StopTossHint() => controlHintManager.StopTossHint();

    /// <summary>Covers the screen, and then calls back.</summary>
    public void TransFadeIn(Action? method, float time)
    {
        transFade.FadeIn(time);
        WaitAfterExec(time, method);
    }

    /// <summary>Wipes the cover away, and calls back half way through.</summary>
    public void TransFadeOut(Action? method, float time)
    {
        transFade.FadeOut(time);
        WaitAfterExec(time / 2, method);
    }

    /// <summary>
    /// Called only when Rival is not null, so any mode but NETWORK is the tournament here, where
    /// member 1 is the rival.
    /// </summary>
    private static (string Title, string Name) RivalNames()
    {
        if (Mode == MainGameMode.NETWORK)
            return (Preferences.Current.GetString(OnlineMatchKeys.PREF_RIVAL_ACHIEVE, "初心者"), MatchWords.Side(1));
        var entrant = GameSaveData.GetTournamentBattleMemberData(1);
        return (OnlineUserData.TitleText(entrant.achieve1, entrant.achieveLink, entrant.achieve2), entrant.userName);
    }

    private void DeleteEffect() => RootEffect.DestroyChildren();

    /// <summary>
    /// Two humans have their own board type. Otherwise the rival's board comes first, then the CPU
    /// board in MULTI, and the plain board serves the rest.
    /// </summary>
    private void RefreshBoard(bool pointOnly)
    {
        if (IsTwoHumans)
            scoreBoardMulti.Refresh(pointOnly);
        else
            (Rival?.board ?? (Mode == MainGameMode.MULTI ? scoreBoardMultiCpuBattle : scoreBoard)).Refresh();
    }

    /// <summary>
    /// With two humans, both players' boards play the scene and the marks are animated too;
    /// otherwise one board does it all.
    /// </summary>
    private void ShowGetGameOrSetEffect(int racketNo, GameSetBoard.GetKind kind)
    {
        foreach (var board in IsTwoHumans ? gameSetBoardMulti : [gameSetBoardSingle])
            board.PlayProduction(racketNo, kind);
        if (IsTwoHumans)
            scoreBoardMulti.ShowSetEffect(racketNo);
    }
}
