namespace Homeroom.Game.Curling;

/// <summary>Plays a CPU figure with a human's controls: it plans a shot, dithers over the power and waits for the swing.</summary>
public sealed class Curling_AI(Curling_Player player) : Component
{
    private const float DECISION_THROW_STONE_WAIT_TIME = 1.5f;

    // How far each turn's values, and the power bar, stray from the tables.
    private const float AngleSpread = 0.1f;
    private const float PowerSpread = 0.15f;
    private const float StrokeIntervalSpread = 0.05f;
    private const float PowerDither = 0.2f;

    private ShotPlan? plan;

    // This turn's values, drawn around those of the tables.
    private float CPU_TARGET_ANGLE;
    private float CPU_TARGET_POWER_DIFF;

    private float throw_Power;
    private float throwRandomPower;
    private float decisionThrowStoneWaitTime;
    private bool isLookTargetVec;

    /// <summary>Seconds between this turn's strokes; none if it will not sweep.</summary>
    private float? HOUSE_SWEEP_INTERVAL;
    private float houseSweepInterval;
    private Vector3 targetPos;

    /// <summary>The row of the strength tables, fixed for the match.</summary>
    public int aiStrength { get; } = (int)CpuStrengthDraw.ForSelectedMode();

    private static Curling_GameManager Game => Curling_GameManager.Instance;

    /// <summary>Draws this turn's form.</summary>
    public void InitPlay()
    {
        (plan, isLookTargetVec) = (null, false);
        throw_Power = decisionThrowStoneWaitTime = houseSweepInterval = 0;
        CPU_TARGET_ANGLE = Around(Curling_Define.CPU_TARGET_ANGLE[aiStrength], AngleSpread);
        CPU_TARGET_POWER_DIFF = Around(Curling_Define.CPU_TARGET_POWER_DIFF[aiStrength], PowerSpread);
        HOUSE_SWEEP_INTERVAL = Happens(Curling_Define.HOUSE_SWEEP_PROBABILITY)
            ? Around(Curling_Define.HOUSE_SWEEP_INTERVAL[aiStrength], StrokeIntervalSpread)
            : null;
    }

    /// <summary>This turn's shot, planned when it is first asked for.</summary>
    public ShotPlan SetThrowInfo() => plan ??= PlanShot();

    /// <summary>A frame of aiming.</summary>
    public void Throw()
    {
        if (Game.isSkip)
            return;
        var shot = SetThrowInfo();
        var isDecisionThrowStoneWait = decisionThrowStoneWaitTime >= DECISION_THROW_STONE_WAIT_TIME;
        var goal = isDecisionThrowStoneWait ? shot.finalTargetThrowPower : throwRandomPower;

        // The bar keeps its direction, and snaps to a goal that lies behind it.
        var overshot = (goal - throw_Power) * (throwRandomPower - throw_Power) < 0;
        throw_Power = overshot ? goal : MathEx.MoveTowards(throw_Power, goal, Time.DeltaTime);
        if (isDecisionThrowStoneWait)
            throwRandomPower = goal;
        else if (throw_Power == goal)
            throwRandomPower = Around(shot.finalTargetThrowPower, PowerDither);

        decisionThrowStoneWaitTime += Time.DeltaTime;
        Curling_UIManager.Instance.SetThrowArrowActive(true);
        player.SetThrowVel(throw_Power);

        isLookTargetVec |=
            isDecisionThrowStoneWait && Vector3.Angle(Node.Forward, shot.finalTargetVec) < CPU_TARGET_ANGLE;
        if (isLookTargetVec && throw_Power == goal)
            Game.ThrowStone(Vector3.Right * shot.Curl, Node.Forward, throw_Power);
    }

    /// <summary>Throws the planned shot exactly, and at once.</summary>
    public void SkipThrowStone()
    {
        var shot = SetThrowInfo();
        Node.LookAt(Node.Position + shot.finalTargetVec);
        Game.ThrowStone(Vector3.Right * shot.Curl, Node.Forward, shot.finalTargetThrowPower);
    }

    /// <summary>A frame of house sweeping: now and then a stroke that bends the stone towards the target.</summary>
    public void HouseSweep()
    {
        if (HOUSE_SWEEP_INTERVAL is null || player.stone is not { } stone)
            return;
        if (houseSweepInterval < HOUSE_SWEEP_INTERVAL)
        {
            houseSweepInterval += Time.DeltaTime;
            return;
        }
        houseSweepInterval = 0;
        var toTarget = targetPos - stone.Node.Position;
        if (toTarget.Z > 0)
            player.HouseSweepAnimation(MathF.Sign(toTarget.X));
    }

    public void SetTargetPos(Vector3 target) => targetPos = target;

    private static float Around(float value, float spread) => MathEx.Clamp01(value + Rand.Range(-spread, spread));

    private bool Happens(IReadOnlyList<float> chanceByStrength) => Rand.Value <= chanceByStrength[aiStrength];

    private ShotPlan PlanShot()
    {
        var inPlay = Game.arrayTeamInfo.SelectMany(team => team.arrayStone).Where(stone => stone.IsInPlay);
        var planner = new ShotPlanner(
            player.team,
            Node.Position - Game.charaToStoneVec,
            Game.rink.GetBackTeaPos(),
            [.. inPlay.Select(stone => (stone.team, stone.Node.Position))]
        );
        var shot = planner.Plan(
            Happens(Curling_Define.TARGET_STONE_PROBABILITY),
            Rand.Range(-1f, 1f) * Curling_Define.CPU_TARGET_POS_DIFF[aiStrength],
            CPU_TARGET_POWER_DIFF
        );
        Game.GetHouseSweepPlayer().cpuAI?.SetTargetPos(shot.targetPos);
        throwRandomPower = Around(shot.finalTargetThrowPower, PowerDither);
        Curling_Player.ShowCurl(shot.Curl);
        return shot;
    }
}
