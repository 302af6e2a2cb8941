using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using static Homeroom.Game.Curling.Curling_CharacterManager;
using static Homeroom.Game.Curling.Curling_GameManager;
using static Homeroom.Game.Curling.Curling_UIManager;
using static Homeroom.Game.Curling.CurlingTuning;

namespace Homeroom.Game.Curling;

/// <summary>One of a match's eight figures in its role of the turn: throwing, sweeping or watching.</summary>
public sealed class Curling_Player : BehaviourExtension
{
    private const float StrokeTime = 0.25f;
    private const float StrideTime = 0.5f;

    /// <summary>A figure that moves less than this in a physics step is standing.</summary>
    private const float SmallestStep = 0.01f;

    private readonly Slingshot slingshot = new();
    private readonly AimSwing swing = new(THROW_MAX_ANGLE, THROW_ANGLE_ADD_SPEED);
    private (Vector3 Position, Quaternion Rotation)? sweepMoveEnd;
    private bool isSweepMove;
    private bool isSweepAnimationOdd;
    private float lastStep;
    private float runAnimationTime;
    private int houseSweepInputCnt;

    /// <summary>The first four are also the player indexes of the figures that take those roles.</summary>
    public enum ActionState
    {
        THROW,
        SWEEP_0,
        SWEEP_1,
        HOUSE_SWEEP,
        VIEWING,
        NONE,
    }

    /// <summary>The figure, on a node below this one.</summary>
    public required Curling_Character character { get; init; }

    /// <summary>Where a thrower holds the stone.</summary>
    public required Node stoneHaveHand { get; init; }

    public int team { get; private set; }
    public int playerIdx { get; private set; }
    public Curling_Define.UserType userType { get; private set; }
    public ActionState actionState { get; private set; } = ActionState.NONE;

    /// <summary>The stone of the turn, while this figure's team throws.</summary>
    public Curling_Stone? stone { get; private set; }

    public Curling_AI? cpuAI { get; private set; }

    /// <summary>Whether a human thrower's pointer is still down from before the aim, and must be let go first.</summary>
    public bool IsWaitingForLetGo => slingshot.IsWaitingForLetGo;

    public bool IsSideSweeper => actionState is ActionState.SWEEP_0 or ActionState.SWEEP_1;

    private static Curling_GameManager Game => Curling_GameManager.Instance;

    private static Curling_UIManager Hud => Curling_UIManager.Instance;

    public bool GetIsCpu() => userType.IsCpu();

    /// <param name="charaIdx">The participant whose look the figure has.</param>
    public void Init(int team, Curling_Define.UserType userType, int playerIdx, int charaIdx)
    {
        (this.team, this.userType, this.playerIdx) = (team, userType, playerIdx);
        if (GetIsCpu())
            cpuAI = Node.Add(new Curling_AI(this));
        character.SetStyle(team, charaIdx);
        character.SetReflection(charaIdx);
        character.SetBibsStyle(team, playerIdx);
    }

    /// <summary>Forgets the last turn.</summary>
    public void InitPlay()
    {
        (stone, sweepMoveEnd, actionState) = (null, null, ActionState.NONE);
        isSweepMove = isSweepAnimationOdd = false;
        (houseSweepInputCnt, lastStep) = (0, 0);
        character.parts.brushObj.Active = false;
        character.HideSweepLine();
        slingshot.Drop();
        swing.Restart();
        cpuAI?.InitPlay();
    }

    /// <summary>Takes up a role in the throwing team.</summary>
    public void SetPlayState(ActionState role, Node anchor, Curling_Stone turnStone)
    {
        stone = turnStone;
        Stand(role, anchor);
        Pose(role == ActionState.THROW ? MotionType.Throw : MotionType.Stand);
        character.parts.brushObj.Active = true;
    }

    public void SetViewingState(Node anchor)
    {
        Stand(ActionState.VIEWING, anchor);
        character.ResetAnimation(0);
    }

    /// <summary>Leans in and hurries to the stone.</summary>
    public void ChangeSweep()
    {
        Pose(MotionType.Sweep);
        if (actionState == ActionState.HOUSE_SWEEP)
            WaitAfterExec(CHARA_CHANGE_SWEEP_TIME / 2, ShowSweepHints);
        WaitAfterExec(CHARA_CHANGE_SWEEP_TIME, () => isSweepMove = true);
    }

    /// <summary>A side sweeper leaves the stone, for a place beside where it is now.</summary>
    public void StopSweep()
    {
        if (stone?.arraySweepMoveEndAnchor[actionState - ActionState.SWEEP_0] is { } aside)
            StepAside(aside);
    }

    /// <summary>Makes for where a node is now, and stays there for the rest of the turn.</summary>
    public void StepAside(Node place) => sweepMoveEnd = (place.Position, place.Rotation);

    public void TweenCancel()
    {
        this.CancelTweens();
        StopExec();
        character.TweenCancel();
    }

    public void UpdateMethod()
    {
        switch (Game.state, actionState)
        {
            case (State.PLAY_START, ActionState.THROW):
                cpuAI?.SetThrowInfo();
                break;
            case (State.PREP_THROW, ActionState.THROW) when cpuAI is not null:
                cpuAI.Throw();
                break;
            case (State.PREP_THROW, ActionState.THROW):
                Throw();
                break;
            case (State.SWEEP, _) when IsSideSweeper && sweepMoveEnd is null:
                Sweep();
                break;
            case (State.HOUSE_SWEEP, ActionState.HOUSE_SWEEP):
                HouseSweep();
                break;
        }
    }

    public void FixedUpdateMethod()
    {
        if (sweepMoveEnd is var (position, rotation))
            SweepMoveEnd(position, rotation);
        else if (IsSideSweeper && Game.state == State.SWEEP)
            SweepMove(stoneNearChaseSpeed);
        else if (actionState == ActionState.HOUSE_SWEEP && Game.state == State.HOUSE_SWEEP)
            SweepMove(stoneNearChaseSpeed_House);
    }

    /// <summary>A frame of aiming: the aim swings, and the arrows and the line follow it.</summary>
    public void SetThrowVel(float throwPower)
    {
        swing.Advance(Node);
        var from = stone?.Node.Position ?? Node.Position;
        Hud.SetThrowArrowAngle(ThrowControls.AngleAlong(Game.GetCamera(), from, Node.Forward));
        Hud.SetThrowArrowPower(throwPower);
        Game.SetPredictLineActive(true);
        Game.SetPredictLine(Node.Forward, throwPower);
    }

    /// <summary>Shows which way a throw will curl: -1 left, 0 not at all, 1 right.</summary>
    public static void ShowCurl(int curl) => Hud.SetThrowArrowRot(ThrowControls.ArrowFor(curl));

    /// <summary>One stroke of the house sweeper: -1 bends the stone left, 1 right, and 0 lets it run further.</summary>
    public void HouseSweepAnimation(int side)
    {
        if (side == 0)
            houseSweepInputCnt++;
        stone?.SetRigidDrag(Vector3.Right * side, houseSweepInputCnt);
        character.SetSweepAnimation(StrokeTime, actionState);
    }

    private void Stand(ActionState role, Node anchor)
    {
        actionState = role;
        (Node.Position, Node.Rotation) = (anchor.Position, anchor.Rotation);
        character.SetMirrored(role is ActionState.SWEEP_1 or ActionState.HOUSE_SWEEP);
    }

    private void Pose(MotionType motion)
    {
        Curling_CharacterManager.Instance.SetMotion(motion, character.parts);
        Curling_CharacterManager.Instance.SetOptionAnchor(motion, character.parts);
    }

    private void ShowSweepHints()
    {
        // The stone may have stopped while the sweeper was on the way.
        if (Game.state != State.HOUSE_SWEEP)
            return;
        Hud.SetOperationUI(OperationUIType.SWEEP);
        if (GetIsCpu())
            return;
        Hud.SetControlInfoBalloonActive(ContorollerUIType.SWEEP);
        Hud.SetPlayerIconActive(PlayerIconUIType.SWEEP, true);
    }

    private void Throw()
    {
        if (!Game.TakesInput)
            slingshot.Drop();
        var isLetGo = Game.TakesInput && slingshot.Read();

        // Like a finger on a ball, a press on the right sends the stone to the left.
        var curl = -slingshot.Side;
        ShowCurl(curl);
        Hud.SetControlInfoBalloonActive(slingshot.IsArmed ? ContorollerUIType.THROW : ContorollerUIType.THROW_POWER);
        Hud.SetPullHintLetGoFirst(IsWaitingForLetGo);
        Hud.SetThrowArrowActive(slingshot.IsArmed);
        SetThrowVel(slingshot.Power);
        if (isLetGo)
            Game.ThrowStone(Vector3.Right * curl, Node.Forward, slingshot.Power);
    }

    private void Sweep()
    {
        if (TakesStride())
            character.SetSweepRunAnimation(StrideTime, isSweepAnimationOdd);
        if (lastStep > SmallestStep)
            character.SetSweepAnimation(StrokeTime, actionState);
    }

    private void HouseSweep()
    {
        HouseSweepRunAnimation();
        if (cpuAI is not null)
            cpuAI.HouseSweep();
        else if (Game.TakesInput && PointerZones.IsPressedOnSheet())
            HouseSweepAnimation(PointerZones.Side(Input.PointerPosition));
    }

    private void HouseSweepRunAnimation()
    {
        if (TakesStride())
            character.SetSweepRunAnimation(StrideTime, isSweepAnimationOdd, actionState);
    }

    /// <summary>Counts the ground covered, and tells when it is the other leg's turn.</summary>
    private bool TakesStride()
    {
        if (lastStep > SmallestStep)
            runAnimationTime += lastStep * runAnimationSpeed * Time.DeltaTime;
        if (runAnimationTime < StrideTime)
            return false;
        runAnimationTime = 0;
        isSweepAnimationOdd = !isSweepAnimationOdd;
        return true;
    }

    private void SweepMove(float approachSpeed)
    {
        if (stone?.arraySweepCharaAnchor[actionState - ActionState.SWEEP_0] is { } place)
            MoveTowards(place.Position, place.Rotation, isSweepMove ? stoneChaseSpeed : approachSpeed);
    }

    private void SweepMoveEnd(Vector3 position, Quaternion rotation)
    {
        MoveTowards(position, rotation, stoneLeaveChaseSpeed);
        character.HideSweepLine();
    }

    private void MoveTowards(Vector3 position, Quaternion rotation, float speed)
    {
        var share = MathEx.Clamp01(speed * Time.FixedDeltaTime);
        var step = (position - Node.Position) with { Y = 0 } * share;
        Node.Position += step;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, rotation, share);
        lastStep = step.Length();
    }
}
