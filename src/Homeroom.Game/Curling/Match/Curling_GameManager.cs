using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Curling.Curling_UIManager;
using static Homeroom.Game.Curling.CurlingTuning;

namespace Homeroom.Game.Curling;

/// <summary>Runs a match turn by turn: banner, aim, delivery, sweeping, rest, scoring and the change of sides.</summary>
public sealed class Curling_GameManager : SingletonCustom<Curling_GameManager>
{
    /// <summary>A breath between the scoring and whatever follows it.</summary>
    private const float TurnGap = 1;

    /// <summary>Lets the impulse take hold before a stone can count as at rest.</summary>
    private const float ReleaseSettleTime = 0.1f;

    private static readonly Vector3 AboveThePaint = new(0, 0.03f, 0);

    private ILayer? screen;
    private bool offersSkip;
    private bool isSweepStop;
    private bool isThrowStone;

    /// <summary>Team A holds player 1; team B the CPU or player 2.</summary>
    public enum Team
    {
        TEAM_A,
        TEAM_B,
    }

    /// <summary>Who begins an end; after a draw, the team that was not on turn.</summary>
    public enum PointGetTeam
    {
        TEAM_A,
        TEAM_B,
        DRAW,
    }

    public enum State
    {
        COIN_TOSS,
        PLAY_START,
        PREP_THROW,
        THROW,
        SWEEP,
        HOUSE_SWEEP,
        PLAY_END,
        CHANGE_TURN,
    }

    public required IReadOnlyList<TeamInfo> arrayTeamInfo { get; init; }
    public required MatchAnchors anchors { get; init; }
    public required Curling_CurlingRinkManager rink { get; init; }
    public required Curling_Camera camera { get; init; }

    /// <summary>The parent of the stones that have been thrown.</summary>
    public required Node stoneRoot { get; init; }

    public required Curling_PredictStone predictStone { get; init; }
    public required LineRenderer predictLine { get; init; }

    public State state { get; private set; }
    public Team turnTeam { get; private set; }

    /// <summary>Ends finished.</summary>
    public int gameCnt { get; private set; }

    /// <summary>The start banner has left.</summary>
    public bool isGameStart { get; private set; }

    public bool isGameEnd { get; private set; }

    /// <summary>
    /// The last stone of the last end has come to rest: only the counting is left, and the outcome stands. It is
    /// already so while the stones are counted, before <see cref="isGameEnd"/>.
    /// </summary>
    public bool IsDecided =>
        isGameEnd
        || (
            state == State.PLAY_END
            && gameCnt == Curling_Define.GAME_CNT - 1
            && arrayTeamInfo.All(team => team.arrayStone.All(stone => stone.isThrow))
        );

    /// <summary>A CPU's turn is being skipped.</summary>
    public bool isSkip { get; private set; }

    /// <summary>From the stone in the hand to its thrower, level, as they stand before aiming.</summary>
    public Vector3 charaToStoneVec { get; private set; }

    /// <summary>Whether the pointer and the match's buttons count: not under the pause menu, a dialog or the result.</summary>
    public bool TakesInput => screen?.IsActiveAndUncovered() == true;

    /// <summary>Whether the cover over a skipped throw may lift: the stone is near the house, or will never be.</summary>
    public bool IsSkipOver =>
        state == State.PLAY_END || GetThrowStone() is not { isFailure: false } || HasPassed(anchors.skipFadeOutAnchor);

    private static Curling_UIManager Hud => Curling_UIManager.Instance;

    private TeamInfo Playing => arrayTeamInfo[(int)turnTeam];

    private Team WaitingTeam => turnTeam == Team.TEAM_A ? Team.TEAM_B : Team.TEAM_A;

    private bool CanSkip =>
        offersSkip
        && turnTeam == Team.TEAM_B
        && !isSkip
        && state is State.PLAY_START or State.PREP_THROW or State.THROW;

    public Curling_Player GetThrowPlayer() => Playing.Thrower;

    public Curling_Player GetHouseSweepPlayer() => Playing.HouseSweeper;

    /// <summary>The stone of this turn; none once the team's last has been scored.</summary>
    public Curling_Stone? GetThrowStone() => Playing.NextStone;

    /// <summary>The 3D view, for turning places on the sheet into places on the screen.</summary>
    public Camera GetCamera() => camera.camera;

    /// <param name="layer">The screen, which has the input while it is the top layer.</param>
    public void Init(ILayer layer)
    {
        screen = layer;
        offersSkip =
            GameSaveData.CheckSelectMainGameMode(MainGameMode.MULTI) && GameSettingManager.Instance.IsSinglePlay;
        LineUp.SettingTeamData(arrayTeamInfo);
        camera.Init();
        foreach (var (teamNo, team) in arrayTeamInfo.Index())
        {
            var piece = LineUp.SettingSeleStoneNo(teamNo);
            team.arrayStone = [.. Enumerable.Range(0, Curling_Define.THROW_CNT).Select(_ => NewStone(teamNo, piece))];
            Hud.TeamFrameInit(teamNo, team.Thrower.userType, team.HouseSweeper.userType, piece);
        }

        state = State.COIN_TOSS;
        InitPlay(isInit: true, PointGetTeam.TEAM_A);

        var inHand = Playing.arrayStone[0].Node.Position;
        predictStone.Init(inHand with { Z = anchors.throwAnchor.Position.Z }, ReleaseImpulse);
        charaToStoneVec = (Playing.Thrower.Node.Position - inHand) with { Y = 0 };
    }

    public void GameStart() => isGameStart = true;

    /// <summary>Opens a turn with its banner.</summary>
    public void StartPlayGame()
    {
        state = State.PLAY_START;
        Hud.ShowTurnCutIn(EndTurnCutIn);
    }

    public void UpdateMethod()
    {
        if (state is State.COIN_TOSS or State.PLAY_END)
            return;
        PassPhaseLine();
        for (var i = 0; i < Playing.arrayPlayer.Count; i++)
            Playing.arrayPlayer[i].UpdateMethod();
        if (offersSkip && turnTeam == Team.TEAM_B)
            Hud.SetControlInfoBalloonActive(CanSkip ? ContorollerUIType.SKIP : ContorollerUIType.MAX);
        if (isThrowStone && !UpdateStones())
            EndPlay();
    }

    public void FixedUpdateMethod()
    {
        for (var i = 0; i < Playing.arrayPlayer.Count; i++)
            Playing.arrayPlayer[i].FixedUpdateMethod();
    }

    public void LateUpdateMethod()
    {
        if (state is State.THROW or State.SWEEP or State.HOUSE_SWEEP)
            camera.LateUpdateMethod(anchors.cameraMoveLimitAnchor.Position.Z);
    }

    /// <summary>Slides the thrower down the sheet and lets the stone go at the release mark.</summary>
    /// <param name="curveDir">The curl: left, right or zero.</param>
    /// <param name="diffPower">From 0 to 1.</param>
    public void ThrowStone(Vector3 curveDir, Vector3 velDir, float diffPower)
    {
        if (GetThrowStone() is not { isThrow: false } stone)
            return;
        if (state != State.THROW)
        {
            state = State.THROW;
            Hud.SetControlInfoBalloonActive(ContorollerUIType.MAX);
            Hud.SetPlayerIconActive(PlayerIconUIType.THROW, false);
            Hud.SetThrowArrowActive(false);
            Hud.SetBallThrowUIActive(false);
            Hud.MoveUIOutside();
            camera.SetParent(stone.Node);
        }

        var pace = isSkip ? 0 : 1;
        camera.Rise(STONE_THROW_MOVE_TIME * pace);
        Playing.Thrower.TweenPosition(GetThrowMovePos(velDir), STONE_THROW_MOVE_TIME * pace).Ease(Ease.InOutSine);
        WaitAfterExec(CAMERA_CHANGE_WAIT_TIME * pace, () => camera.SetSweepCamera(CAMERA_CHANGE_TIME * pace));
        StartRoutine(Release(stone, curveDir, velDir, ReleaseImpulse(diffPower)));
        Hud.RendererTextureCamera.Enabled = false;
    }

    /// <summary>Plays the rest of the CPU's throw unseen, up to the house.</summary>
    public void CpuSkip()
    {
        if (!CanSkip)
            return;
        isSkip = true;
        Hud.SetControlInfoBalloonActive(ContorollerUIType.MAX);
        Hud.StartScreenFade(ThrowAtOnce, () => isSkip = false);
    }

    public void SetPredictLineActive(bool isActive)
    {
        predictLine.SetActive(isActive);
        Hud.SetPredictArrowActive(isActive);
    }

    /// <summary>Shows where a straight, unswept throw would stop.</summary>
    public void SetPredictLine(Vector3 velDir, float throwPower)
    {
        if (GetThrowStone() is not { } stone)
            return;
        var (from, to) = predictStone.Path(stone.Node.Position, velDir, throwPower);
        (predictLine.Points[0], predictLine.Points[1]) = (from + AboveThePaint, to + AboveThePaint);
        Hud.SetPredictArrow(from, to);
    }

    /// <summary>Ends the match at once with made-up totals, for trying out what follows it.</summary>
    public void DebugGameEnd()
    {
        foreach (var team in arrayTeamInfo)
            team.point = team.arrayStone.Sum(_ => Rand.Pick(arrayPoint));
        GameEnd();
    }

    private Curling_Stone NewStone(int team, int piece)
    {
        var stone = stoneRoot.Add(StoneTemplate.Build());
        stone.Init(team, piece);
        return stone;
    }

    /// <summary>Lays out an end. A coin decides who begins the first.</summary>
    private void InitPlay(bool isInit, PointGetTeam pointGetTeam)
    {
        turnTeam =
            isInit ? (Team)Rand.Range(0, arrayTeamInfo.Count)
            : pointGetTeam == PointGetTeam.DRAW ? WaitingTeam
            : (Team)pointGetTeam;
        foreach (var (teamNo, team) in arrayTeamInfo.Index())
        {
            team.throwCnt = 0;
            foreach (var stone in team.arrayStone)
                stone.InitPlay();
            Hud.TeamFrameInitPlay(teamNo);
        }
        LayOutTurn();
    }

    private void LayOutTurn()
    {
        foreach (var player in arrayTeamInfo.SelectMany(team => team.arrayPlayer))
            player.InitPlay();
        SetPlayTeam();
        SetViewingTeam();
        camera.InitPlay();
        isSweepStop = isThrowStone = false;
        SetPredictLineActive(false);
        rink.InitPlay();
        Hud.InitPlay();
        Hud.SetTrunFrame((int)turnTeam);
    }

    private void SetPlayTeam()
    {
        var stone = Playing.arrayStone[Playing.throwCnt];
        foreach (var player in Playing.arrayPlayer)
        {
            var role = (Curling_Player.ActionState)player.playerIdx;
            player.SetPlayState(role, anchors.arrayPlayTeamCharaAnchor[player.playerIdx], stone);
        }
        stone.PrepForThrow(Playing.Thrower.stoneHaveHand);
        stone.IsCurrent = true;
        Hud.RendererTextureCamera.Enabled = true;
    }

    private void SetViewingTeam()
    {
        foreach (var player in arrayTeamInfo[(int)WaitingTeam].arrayPlayer)
            player.SetViewingState(anchors.arrayViewingTeam[player.team][player.playerIdx]);
    }

    private void EndTurnCutIn()
    {
        state = State.PREP_THROW;
        Hud.SetPlayerIcon(Playing.Thrower.userType, Playing.HouseSweeper.userType);
        if (Playing.Thrower.GetIsCpu())
            return;
        Hud.SetPlayerIconActive(PlayerIconUIType.THROW, true);
        Hud.SetControlInfoBalloonActive(ContorollerUIType.THROW_POWER);
        Hud.SetPullHintLetGoFirst(Playing.Thrower.IsWaitingForLetGo);
        Hud.SetBallThrowUIActive(true);
    }

    private Vector3 GetThrowMovePos(Vector3 dir) =>
        anchors.arrayPlayTeamCharaAnchor[(int)Curling_Player.ActionState.THROW].Position + dir * THROW_MOVE_DISTANCE;

    private IEnumerable<Wait> Release(Curling_Stone stone, Vector3 curveDir, Vector3 velDir, float impulse)
    {
        while (!HasPassed(anchors.throwAnchor))
            yield return Wait.Frame;
        if (!isSkip)
            AudioManager.Instance.SePlay(AudioManager.SE_INDEX.CURLING_THROW);
        SetPredictLineActive(false);
        stone.SetPositionZ(anchors.throwAnchor.Position.Z);
        stone.Throw(curveDir, velDir, impulse);
        yield return Wait.Seconds(ReleaseSettleTime);
        isThrowStone = true;
    }

    private void ThrowAtOnce()
    {
        if (GetThrowStone() is not { isThrow: false })
            return;
        if (state == State.PLAY_START)
        {
            Hud.SkipTurnCutIn();
            EndTurnCutIn();
        }
        else if (state == State.THROW)
        {
            camera.StopCameraWork();
            Playing.Thrower.CancelTweens();
            StopExec();
        }
        Playing.Thrower.cpuAI?.SkipThrowStone();
    }

    private bool HasPassed(Node anchor) => GetThrowStone()?.Node.Position.Z >= anchor.Position.Z;

    private void PassPhaseLine()
    {
        if (state == State.THROW && HasPassed(anchors.sweepStartAnchor))
        {
            state = State.SWEEP;
            foreach (var sweeper in Playing.arrayPlayer.Where(player => player.IsSideSweeper))
                sweeper.ChangeSweep();
        }
        else if (state == State.SWEEP && !isSweepStop && HasPassed(anchors.sweepStopAnchor))
        {
            isSweepStop = true;
            foreach (var sweeper in Playing.arrayPlayer.Where(player => player.IsSideSweeper))
                sweeper.StopSweep();
        }
        else if (state == State.SWEEP && isSweepStop && HasPassed(anchors.houseSweepStartAnchor))
        {
            state = State.HOUSE_SWEEP;
            Playing.HouseSweeper.ChangeSweep();
        }
    }

    /// <summary>Gives every stone in play its frame, and tells whether any still moves.</summary>
    private bool UpdateStones()
    {
        var moving = false;
        for (var team = 0; team < arrayTeamInfo.Count; team++)
        {
            var stones = arrayTeamInfo[team].arrayStone;
            for (var i = 0; i < stones.Count; i++)
            {
                if (!stones[i].IsInPlay)
                    continue;
                stones[i].UpdateMetthod();
                moving |= stones[i].rigid.Velocity != Vector3.Zero;
            }
        }
        return moving;
    }

    private void EndPlay()
    {
        state = State.PLAY_END;
        // A pause clicked earlier in this frame opened over a match that is now decided: its ways out would throw the
        // outcome away, so it gives way, as it does to the result.
        if (IsDecided && PauseManager.Instance.IsShow())
            PauseManager.Instance.ClosePause();
        Hud.SetControlInfoBalloonActive(ContorollerUIType.MAX);
        Hud.SetPlayerIconActive(PlayerIconUIType.SWEEP, false);
        StepHouseSweeperAside();
        camera.SetNearHouse(rink.GetBackTeaPos().Z, CAMERA_NEAR_HOUSE_TIME);
        StartRoutine(ScoreAndGoOn());
    }

    /// <summary>
    /// Clears the rings for the scoring by the shorter way out. A sweeper short of the tee goes back to where it waited:
    /// its way to a place behind the house would lead it across the stones in the rings while they are counted. Behind
    /// the house it takes the side where no stone lies in its way.
    /// </summary>
    private void StepHouseSweeperAside()
    {
        var sweeper = Playing.HouseSweeper;
        sweeper.StepAside(
            sweeper.Node.Position.Z < rink.GetBackTeaPos().Z
                ? anchors.arrayPlayTeamCharaAnchor[(int)Curling_Player.ActionState.HOUSE_SWEEP]
                : anchors.houseSweepEndAnchors.MaxBy(place => ClearanceAt(place.Position))!
        );
    }

    /// <summary>How far a place is from the nearest stone on the sheet.</summary>
    private float ClearanceAt(Vector3 place) =>
        arrayTeamInfo
            .SelectMany(team => team.arrayStone)
            .Where(stone => stone.Node.Active)
            .Select(stone => ((stone.Node.Position - place) with { Y = 0 }).Length())
            .DefaultIfEmpty(float.MaxValue)
            .Min();

    private IEnumerable<Wait> ScoreAndGoOn()
    {
        yield return Wait.Seconds(CAMERA_NEAR_HOUSE_TIME);
        foreach (var wait in new ThrowScoring(this).PointCalculation_2())
            yield return wait;
        if (arrayTeamInfo.All(team => team.NextStone is null))
            AddGameCnt();
        else
            ChangeTurn();
    }

    private void ChangeTurn() =>
        ChangeUnderCover(() =>
        {
            turnTeam = WaitingTeam;
            foreach (var stone in arrayTeamInfo.SelectMany(team => team.arrayStone).Where(stone => stone.isFailure))
                stone.SetActive(false);
            LayOutTurn();
        });

    private void AddGameCnt()
    {
        if (++gameCnt == Curling_Define.GAME_CNT)
        {
            GameEnd();
            return;
        }
        ChangeUnderCover(() =>
        {
            InitPlay(isInit: false, PointGetTeam.TEAM_A);
            Hud.SetGameCnt();
        });
    }

    private void ChangeUnderCover(Action layOut)
    {
        void Covered()
        {
            state = State.CHANGE_TURN;
            foreach (var player in Playing.arrayPlayer)
                player.TweenCancel();
            layOut();
        }

        WaitAfterExec(TurnGap, () => Hud.StartScreenFade(Covered, StartPlayGame));
    }

    private void GameEnd()
    {
        isGameEnd = true;
        WaitAfterExec(
            TurnGap,
            () =>
            {
                Hud.ClearGetPointList();
                CommonEndSimple.Instance.Show(Hud.ShowResult);
            }
        );
    }
}
