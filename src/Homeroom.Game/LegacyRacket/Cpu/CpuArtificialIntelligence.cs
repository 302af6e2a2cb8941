/*
 * Once Init has set up the rackets, the ball and the parameters, CpuAction is the driver: on each
 * call it chooses a goal position and speed, then moves the racket there. While the ball is out of
 * play or the flow waits, the racket wanders around its starting place. Otherwise Receive runs a
 * small state machine, taking at most one step per call, from noticing the ball through covering
 * and striking to recovery, and back to idling. The timers are fields counted down by frame time,
 * and the states share some of them. The skill parameters set how late and how precisely it
 * reacts.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Steers a CPU racket: idles while the ball is away, and steps up to strike through it when it comes.</summary>
public sealed class CpuArtificialIntelligence : Component
{
    /// <summary>The share of the ball's direction from which on it counts as leaving.</summary>
    private const float Leaving = 0.5f;

    /// <summary>The share of the top speed, or of its square, that divides slow balls from fast ones.</summary>
    private const float Slow = 0.2f;
    /// <summary>
    /// Seconds to wait in RECEIVE_PREPARE before striking at a ball that neither slows nor comes
    /// within reach.
    /// </summary>
    private const float LongestPreparation = 3;
    private const float SwingTime = 0.5f;
    /// <summary>
    /// Counted below zero, after the strike's own time has run out, as long as the ball has not
    /// passed.
    /// </summary>
    private const float LongestFollowThrough = 5;
    private const float RecoveryTime = 1;

    /// <summary>A model that is turned this far hits with its edge, and so aims aside by some ball sizes.</summary>
    private const float AskewAngle = 20;
    private const float AskewShift = -1.5f;

    /// <summary>
    /// These three are drawn with minMax true, so their numbers are the two ends of a range, not a
    /// value and its spread.
    /// </summary>
    private static readonly RandomSeed<float> IdleTime = new(1, 1.5f);
    private static readonly RandomSeed<float> IdleX = new(-0.55f, 0.55f);
    private static readonly RandomSeed<float> IdleZ = new(-0.25f, 0.55f);

    private Table? table;
    private AiStrength aiStrength;
    /// <summary>
    /// The centre of the idle wandering, taken from the racket at the first CpuAction after Init,
    /// so the racket must be in place by then.
    /// </summary>
    private Vector3 standbyPos;
    private Vector3 movePos;
    private float moveSpeed;
    private float movePosCngInterval;
    /// <summary>
    /// Set on entering RECEIVE_PREPARE, and only read there.
    /// </summary>
    private float attackWaitInterval;
    /// <summary>
    /// Serves three states in turn: the reaction delay, the time allowed for a strike, and the
    /// recovery. Each state must set it before the next one reads it.
    /// </summary>
    private float moveDelayTime;
    private float ballPosUpdateInterval;

    /// <summary>Where the ball was when the CPU last looked.</summary>
    private Vector3 ballVisuallyPos;

    /// <summary>
    /// Listed in the order of one rally. Only NONE stands outside the cycle: it makes the next
    /// CpuAction take its bearings anew.
    /// </summary>
    public enum ActionType
    {
        STANDBY,
        RECEIVE_DELAY,
        RECEIVE_STANDBY,
        RECEIVE_PREPARE,
        RECEIVE,
        RECEIVE_AFTER,
        NONE,
    }

    public ActionType actionType { get; private set; } = ActionType.NONE;
    public StrengthParameter Param { get; private set; }
    public AiTacticsParameter aiTacticsParameter { get; private set; }

    public AiStrength GetStrength() => aiStrength;

    /// <param name="strength">An online rival's is drawn instead.</param>
    public void Init(
        Ball ball,
        Racket racket,
        Racket playerRacket,
        AiStrength strength,
        AiType aiType,
        AiTacticsType tactics
    )
    {
        (table, actionType) = (new(ball, racket, playerRacket), ActionType.NONE);
        var isOnline = aiType == AiType.NETWORK;
        aiStrength = isOnline
            ? OnlineStrength.Draw(ZevavNetwork.Instance.myData, ZevavNetwork.Instance.rivalData)
            : strength;
        // A rally partner ignores the strength here, yet GetStrength still reports it.
        Param = tactics == AiTacticsType.RALLY ? StrengthParameter.rallyParameter : StrengthParameter.Of(aiStrength);
        // Halves the reaction delay against an online rival: a delay of 0.2 s becomes 0.1 s.
        if (isOnline)
            Param = Param with { moveDelayTime = Param.moveDelayTime.RandomValueMag(0.5f) };
        aiTacticsParameter = AiTacticsParameter.Of(tactics, aiStrength);
    }

    public void CpuAction()
    {
        if (table is null)
            return;
        if (actionType == ActionType.NONE)
            (standbyPos, movePos, actionType) = (
                table.myRacket.Node.Position,
                table.myRacket.Node.Position,
                ActionType.STANDBY
            );
        // Losing the ball in any state drops straight back to idling, so no strike is carried on
        // after a point.
        if (table.IsBallPlayable && !Flow.IsWait)
            Receive(table);
        else
            StandBy();
        table.myRacket.Move(movePos, moveSpeed);
    }

    private void StandBy()
    {
        movePosCngInterval -= Time.DeltaTime;
        // Coming from another state draws a new spot at once. The state is set to STANDBY only
        // afterwards, because this test needs the old one.
        if (movePosCngInterval <= 0 || actionType != ActionType.STANDBY)
        {
            movePosCngInterval = IdleTime.RandomValue(minMax: true);
            movePos = standbyPos + new Vector3(IdleX.RandomValue(minMax: true), 0, IdleZ.RandomValue(minMax: true));
        }
        (actionType, moveSpeed) = (ActionType.STANDBY, Param.moveSpeed);
    }

    private void Receive(Table now)
    {
        // Between two looks the CPU goes by an old position, which is what makes Cover lag and a
        // missed strike go astray.
        ballPosUpdateInterval -= Time.DeltaTime;
        if (ballPosUpdateInterval < 0)
            (ballVisuallyPos, ballPosUpdateInterval) = (
                now.BallPos,
                Param.ballPosUpdateInterval.RandomValue(minMax: true)
            );
        attackWaitInterval -= Time.DeltaTime;
        moveDelayTime -= Time.DeltaTime;

        switch (actionType)
        {
            // Facing turns the ball's Z direction into "away from me". A ball within 60 degrees of
            // straight away gives 0.5 or more and is left alone; one moving sideways or nearer
            // starts the reaction.
            case ActionType.STANDBY when now.Velocity.Normalized.Z * now.Facing >= Leaving:
                StandBy();
                break;
            case ActionType.STANDBY:
                (actionType, moveDelayTime) = (ActionType.RECEIVE_DELAY, Param.moveDelayTime.RandomValue(minMax: true));
                break;
            // Until the delay is over no case matches, and the racket keeps heading for its idle
            // spot.
            case ActionType.RECEIVE_DELAY when moveDelayTime <= 0:
                (actionType, moveSpeed) = (ActionType.RECEIVE_STANDBY, Param.moveSpeed);
                break;
            case ActionType.RECEIVE_STANDBY:
                Cover();
                (actionType, attackWaitInterval) = (ActionType.RECEIVE_PREPARE, LongestPreparation);
                break;
            case ActionType.RECEIVE_PREPARE:
                Cover();
                if (Math.Abs(now.Velocity.Z) <= Slow * Ball.MaxSpeed || now.IsBallInReach || attackWaitInterval <= 0)
                    Strike(now);
                break;
            // The strike ends as soon as the racket's attack interval is running, or else by time.
            // With a delay of 0.1 s the timer starts at 0.6: it ends after 0.6 s if the ball has
            // passed, and after 5.6 s if not.
            case ActionType.RECEIVE
                when !now.myRacket.IsFinAttackInterval
                    || moveDelayTime <= (now.HasBallPassed ? 0 : -LongestFollowThrough):
                (actionType, moveDelayTime) = (ActionType.RECEIVE_AFTER, RecoveryTime);
                break;
            // Also cut short when the player's racket starts its attack interval, so that the CPU
            // is ready for the return.
            case ActionType.RECEIVE_AFTER
                when now.myRacket.IsFinAttackInterval || !now.playerRacket.IsFinAttackInterval || moveDelayTime <= 0:
                StandBy();
                break;
        }
    }

    /// <summary>Goes half the way across to where the ball was seen.</summary>
    private void Cover() => movePos = standbyPos with { X = (standbyPos.X + ballVisuallyPos.X) / 2 };

    private void Strike(Table now)
    {
        (actionType, moveSpeed) = (ActionType.RECEIVE, Param.attackSpeed);
        // Only a fast ball can be missed: its squared speed must exceed a fifth of the top speed's
        // square, which is about 45 per cent of the top speed.
        var misses =
            CalcManager.IsPerCheck(Param.attackMissPer) && now.Velocity.LengthSquared() > Slow * Ball.MAX_SPEED_SQR;
        var target = misses ? ballVisuallyPos : now.BallPos;

        var (size, from) = (now.Ball.BallSize, now.myRacket.Node.Position);
        // Aims half a ball short of the target in depth, and half a ball to one side. With size 1,
        // facing 1, the surface at X 0, the racket at (0, 0, 0) and the ball at (3.5, 0, 4.5), the
        // aim is (3, 0, 4).
        var aim = target - new Vector3(Sign(now.BallPos.X - from.X - Field.SurfacePos.X), 0, now.Facing) * size / 2;
        // The remainder treats a half turn as no turn. Without a model the comparison with null is
        // false, and nothing shifts.
        if (now.myRacket.ObjModel?.LocalEulerAngles.Y % 180 >= AskewAngle)
            aim.X += AskewShift * size;
        // Goes two ball sizes beyond the target so that the racket drives through instead of
        // stopping at the ball. In the example the direction is (0.6, 0, 0.8) and the goal (4.7,
        // 0, 6.1).
        movePos = target + (aim - from).Normalized * 2 * size;
        moveDelayTime = Param.moveDelayTime.RandomValue(minMax: true) + SwingTime;
    }

    /// <summary>The ball and the rackets, as the CPU sees them.</summary>
    private sealed record Table(Ball Ball, Racket myRacket, Racket playerRacket)
    {
        public Vector3 BallPos => Ball.Node.Position;
        public Vector3 Velocity => Ball.Rigid.Velocity;
        public float Facing => Sign(myRacket.Node.Forward.Z);

        /// <summary>
        /// In the space of the CPU's own side, the ball may be at most half its size past the
        /// origin. It must also lie low on the desk, be within the field, and have no point decided
        /// on it.
        /// </summary>
        public bool IsBallPlayable =>
            BallDepth <= Ball.BallSize / 2
            && Ball.Node.LocalPosition.Y < Ball.BallThickness / 2
            && Field.CheckInField(BallPos, 0)
            && !Ball.IsPointConfirmed;

        /// <summary>
        /// A ball behind the racket does not count, however near it is.
        /// </summary>
        public bool IsBallInReach =>
            Vector3.Distance(BallPos, myRacket.Node.Position) < 2 * Ball.BallSize
            && myRacket.Node.InverseTransformPoint(BallPos).Z > 0;

        /// <summary>
        /// Compares a depth in the side's space with the racket's local one, so both must be
        /// measured from the same origin.
        /// </summary>
        public bool HasBallPassed => BallDepth < myRacket.Node.LocalPosition.Z;

        private float BallDepth => myRacket.Side.InverseTransformPoint(BallPos).Z;
    }
}
