/*
 * Passes the match's calls on to the displays that make up the HUD, and itself looks after the
 * team frames, the numbers over the stones and the result. Init must come first, because it builds
 * the frames that later calls look up by team number. For each turn Curling_GameManager then calls
 * InitPlay to clear what the last turn left and SetTrunFrame to light the team that plays. Clicks
 * go the other way, from the buttons to Curling_GameManager or the pause menu, and count only
 * while the match takes input.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Curling.Curling_Define;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Game.Curling;

/// <summary>The match's HUD: the one place through which the match reaches its frames, hints, cover and result.</summary>
public sealed class Curling_UIManager : SingletonCustom<Curling_UIManager>
{
    /// <summary>
    /// Indexed by team number, whichever place on the screen a frame stands in.
    /// </summary>
    private readonly List<Curling_TeamFrame> arrayTeamFrame = [];
    /// <summary>
    /// Goes with the children of getPointRoot: both are filled and emptied together.
    /// </summary>
    private readonly List<Curling_GetPoint> shownPoints = [];
    /// <summary>
    /// Null until the first ShowResult builds it; a later call shows the same one again.
    /// </summary>
    private Result? result;

    public enum ArrowDir
    {
        STRAIGHT,
        LEFT_CURVE,
        RIGHT_CURVE,
    }

    public enum ContorollerUIType
    {
        THROW_POWER,
        THROW,
        SWEEP,
        SKIP,

        /// <summary>No balloon.</summary>
        MAX,
    }

    public enum OperationUIType
    {
        THROW,
        SWEEP,
    }

    public enum PlayerIconUIType
    {
        THROW,
        SWEEP,
    }

    /// <summary>Shows the house from above while the thrower aims: from 40 m away the rings are only a sliver.</summary>
    public required Camera RendererTextureCamera { get; init; }

    public required Curling_TurnCutIn turnCutIn { get; init; }

    /// <summary>Where the frames stand: that of the team that throws first, then the other's.</summary>
    public required IReadOnlyList<Node> arrayTeamFrameAnchor { get; init; }

    public required TurnCover screenFade { get; init; }
    public required ThrowControls controls { get; init; }
    public required TurnGuides guides { get; init; }
    public required Label gameCnt { get; init; }
    public required Label totalGameCnt { get; init; }
    public required Node getPointRoot { get; init; }
    public required Node pauseBtn { get; init; }

    /// <summary>All that the result takes the place of.</summary>
    public required Node playRoot { get; init; }

    /// <summary>The parent of the result and its effects.</summary>
    public required Node OtherUIRott { get; init; }

    private static Curling_GameManager Game => Curling_GameManager.Instance;

    /// <summary>
    /// Built on first use, then shared by the pause menu and the result. It looks the points up at
    /// each request, so one instance serves a changing score.
    /// </summary>
    private IMatchStanding Standing => field ??= new CurlingStanding(OtherUIRott);

    /// <summary>
    /// THROW_CNT must already hold this match's value, since each frame gets its row of stone icons
    /// here.
    /// </summary>
    public void Init()
    {
        foreach (var (teamNo, anchor) in arrayTeamFrameAnchor.Index())
            arrayTeamFrame.Add(anchor.Add(TeamFrameTemplate.Build(teamNo, THROW_CNT)));
        SetGameCnt();
        totalGameCnt.Text = MatchWords.EndCount(GAME_CNT);
        pauseBtn.Active = !GameSaveData.CheckSelectMainGameMode(MainGameMode.NETWORK);
    }

    /// <summary>Clears away the last turn.</summary>
    public void InitPlay()
    {
        controls.InitPlay();
        guides.InitPlay();
        ClearGetPointList();
    }

    public void LateUpdateMethod() => guides.Follow(Game, controls);

    public void TeamFrameInit(int teamNo, UserType firstThrowUserType, UserType secondThrowUserType, int seleStone) =>
        arrayTeamFrame[teamNo].Init(teamNo, firstThrowUserType, secondThrowUserType, seleStone);

    /// <summary>Refills a team's frame for an end, and puts it in the first place if that team begins.</summary>
    public void TeamFrameInitPlay(int teamNo)
    {
        arrayTeamFrame[teamNo].InitPlay();
        // The place depends on turnTeam, which must therefore be set before this call. When team 1
        // begins, its frame moves to anchor 0's place and team 0's to anchor 1's.
        arrayTeamFrame[teamNo].Node.Position = arrayTeamFrameAnchor[(Team)teamNo == Game.turnTeam ? 0 : 1].Position;
    }

    public void SetTrunFrame(int teamNo)
    {
        // One pass lights the one frame and puts out the other, so the last turn's mark needs no
        // reset.
        foreach (var (no, frame) in arrayTeamFrame.Index())
            frame.ShowSeleFrame(no == teamNo);
    }

    /// <summary>
    /// Takes the stones already thrown, not those left: with 5 icons and a count of 2, the first 3
    /// stay in sight.
    /// </summary>
    public void SetThrowStoneIcon(int teamNo, int throwCnt) => arrayTeamFrame[teamNo].SetThrowStoneIcon(throwCnt);

    /// <summary>
    /// Takes the new total, not the gain. The frame compares it with the total on show and
    /// celebrates only a rise.
    /// </summary>
    public void SetPoint(int teamNo, int point) => arrayTeamFrame[teamNo].SetPoint(point);

    /// <summary>
    /// Game.gameCnt counts finished ends, so the end in play is one higher: none finished reads as
    /// end 1.
    /// </summary>
    public void SetGameCnt() => gameCnt.Text = MatchWords.End(Game.gameCnt + 1);

    /// <summary>
    /// For a skipped throw Game.isSkip must be set first, as CpuSkip does, because the cover reads
    /// it when its fade begins.
    /// </summary>
    public void StartScreenFade(Action fadeInCallBack, Action fadeOutCallBack) =>
        screenFade.StartScreenFade(fadeInCallBack, fadeOutCallBack);

    public void ShowTurnCutIn(Action callBack) => turnCutIn.ShowTurnCutIn(callBack);

    /// <summary>
    /// The caller moves the match on by itself: ThrowAtOnce runs EndTurnCutIn straight after this.
    /// </summary>
    public void SkipTurnCutIn() => turnCutIn.SkipTurnCutIn();

    public void MoveUIOutside() => controls.MoveUIOutside();

    /// <summary>
    /// Places a number clear of those already shown. Over an equal one 100 wide and 60 high, with a
    /// gap of 10, a move aside costs 110, down 210 and up 70, so it goes up by 70 if the screen has
    /// room.
    /// </summary>
    public void ShowGetPoint(int teamNo, Vector3 pos, int pointIdx, int pointCnt)
    {
        var number = getPointRoot.Add(GetPointTemplate.Build(teamNo, pointIdx));
        number.SetPoint(pos, pointIdx, pointCnt);
        // Gathered before the new number joins the list, so that it has only the earlier ones to
        // avoid.
        var taken = shownPoints.Select(shown => shown.Covered).ToList();
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        var place = PointLayout.Place(number.Footprint, number.Node.Position.XY, taken, screen);
        number.Node.Position = new(place, number.Node.Position.Z);
        shownPoints.Add(number);
        number.Show();
    }

    /// <summary>The numbers of this throw's count, first shown first.</summary>
    internal IReadOnlyList<Curling_GetPoint> ShownPoints => shownPoints;

    /// <summary>
    /// Empties the list along with the nodes; otherwise the next numbers would be laid out around
    /// ones that are gone.
    /// </summary>
    public void ClearGetPointList()
    {
        getPointRoot.DestroyChildren();
        shownPoints.Clear();
    }

    public void ShowResult()
    {
        playRoot.Active = false;
        // The result is built and given its standing only once, under OtherUIRott, which stays
        // active while playRoot is off.
        if (result is null)
        {
            result = OtherUIRott.Add(Templates.Build(ResourceName.MAIN_RESULT)).Get<Result>();
            result.Init(Standing);
        }
        result.Show();
    }

    public void ClickSkipBtn()
    {
        if (!Game.TakesInput)
            return;
        // CpuSkip checks for itself whether this turn can be skipped, and does nothing if it
        // cannot.
        Game.CpuSkip();
        ButtonSound.Play();
    }

    public void ClickPause()
    {
        // Once the last stone has settled the match is decided, and leaving it then would throw away its outcome.
        if (!Game.TakesInput || Game.IsDecided)
            return;
        ButtonSound.Play();
        PauseManager.Instance.OpenPause(Standing);
    }

    public void SetThrowArrowActive(bool isActive) => controls.SetThrowArrowActive(isActive);

    public void SetThrowArrowRot(ArrowDir arrowDir) => controls.SetThrowArrowRot(arrowDir);

    public void SetThrowArrowAngle(float angle) => controls.SetThrowArrowAngle(angle);

    public void SetThrowArrowPower(float power) => controls.SetThrowArrowPower(power);

    public void SetPredictArrowActive(bool isActive) => controls.SetPredictArrowActive(isActive);

    public void SetPredictArrow(Vector3 originPos, Vector3 maxPos) => controls.SetPredictArrow(originPos, maxPos);

    public void SetControlInfoBalloonActive(ContorollerUIType controllerType) =>
        controls.SetControlInfoBalloonActive(controllerType);

    public void SetPullHintLetGoFirst(bool letGoFirst) => controls.SetPullHintLetGoFirst(letGoFirst);

    public void SetBallThrowUIActive(bool isActive) => controls.SetBallThrowUIActive(isActive);

    public void SetOperationUI(OperationUIType operationUIType) => guides.SetOperationUI(operationUIType);

    public void SetPlayerIcon(UserType throwUserType, UserType houseSweepUserType) =>
        guides.SetPlayerIcon(throwUserType, houseSweepUserType);

    public void SetPlayerIconActive(PlayerIconUIType idx, bool isActive) => guides.SetPlayerIconActive(idx, isActive);
}
