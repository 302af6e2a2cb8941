namespace Homeroom.Game.Framework;

/// <summary>
/// A component driven by states, each an init step and a per-frame step. It also keeps the game-wide pause set.
/// Derived classes override <see cref="Init"/>, <see cref="Resume"/> and <see cref="UpdateMethod"/>.
/// </summary>
public abstract class StateBaseClass : Component
{
    private StateMethod? mStateMethod;
    private StateMethod? mStateInitMethod;
    private StateMethod? mStateMethodBackUp;
    private bool mStateInitFlg;
    private float mIntervalTime;

    public delegate void StateMethod();

    [Flags]
    public enum PAUSE_LEVEL
    {
        NONE = 0,
        ALL = 1,
        GAME = 2,
        EFFECT_CUT_IN = 4,
        EFFECT = 8,
        CHARACTER = 16,
        OBJECT = 32,
        MAX = 64,
    }

    /// <summary>This component's frame time.</summary>
    public float DELTA_TIME =>
        mIsUnscaledDeltaTime ? Time.UnscaledDeltaTime
        : CheckPauseFlg(PAUSE_LEVEL.ALL) ? 0
        : Time.DeltaTime;

    /// <summary>Seconds since creation.</summary>
    protected float mTotalTime { get; private set; }

    /// <summary>Seconds since the current state's delay ran out.</summary>
    protected float mStateTime { get; set; }

    /// <summary>Runs on real time, ignoring every pause.</summary>
    protected bool mIsUnscaledDeltaTime { get; set; }

    /// <summary>Adds a level to the pause set; <c>NONE</c> empties it. <c>ALL</c> and <c>GAME</c> stop game time.</summary>
    public static void SetPauseFlg(PAUSE_LEVEL level)
    {
        var set = World.State<PauseSet>();
        set.Levels = level == PAUSE_LEVEL.NONE ? level : set.Levels | level;
        Time.Scale = CheckPauseFlg(PAUSE_LEVEL.ALL | PAUSE_LEVEL.GAME) ? 0 : 1;
    }

    /// <summary>Whether the pause set holds any of these levels; for <c>NONE</c>, whether it is empty.</summary>
    public static bool CheckPauseFlg(PAUSE_LEVEL level)
    {
        var levels = World.State<PauseSet>().Levels;
        return level == PAUSE_LEVEL.NONE ? levels == level : (levels & level) != 0;
    }

    /// <summary>Starts a state. Without a delay its init step runs inside this call.</summary>
    public void SetState(StateMethod? initMethod, StateMethod? method, float interval = 0)
    {
        mStateMethodBackUp = mStateMethod;
        mStateInitMethod = initMethod;
        mStateTime = 0;
        mIntervalTime = interval;
        mStateInitFlg = interval == 0;
        if (mStateInitFlg)
            initMethod?.Invoke();

        // Last, so that this call's step wins over one that the init step has set.
        mStateMethod = method;
    }

    /// <summary>Starts a state with no init step or, if asked, with the current one again.</summary>
    public void SetState(StateMethod? method, float interval = 0, bool isInit = false) =>
        SetState(isInit ? mStateInitMethod : null, method, interval);

    /// <summary>The current per-frame step; the previous one until the init step has run.</summary>
    public StateMethod? GetState() => mStateInitFlg ? mStateMethod : mStateMethodBackUp;

    public bool IsState(StateMethod? method) => GetState() == method;

    /// <summary>Drops both steps.</summary>
    public void ReduceState() => mStateInitMethod = mStateMethod = null;

    public void ResetState() => ReduceState();

    public void ResetStateInit() => mStateInitMethod = null;

    /// <summary>Makes the init step run again on the next update.</summary>
    public void ResetStateInitFlg() => mStateInitFlg = false;

    public void CalcTranslate(ISceneObject target, Vector3 perSecond) => target.Node.Translate(perSecond * DELTA_TIME);

    public void CalcRotate(ISceneObject target, Vector3 perSecond) => target.Node.Rotate(perSecond * DELTA_TIME);

    public void CalcScale(ISceneObject target, Vector3 perSecond) => target.Node.LocalScale += perSecond * DELTA_TIME;

    /// <summary>Runs at creation.</summary>
    protected virtual void Init() { }

    /// <summary>Runs each time the component is enabled.</summary>
    protected virtual void Resume() { }

    /// <summary>Runs every frame, after the state's step.</summary>
    protected virtual void UpdateMethod() { }

    protected virtual void LateUpdateMethod() { }

    protected override void OnCreate() => Init();

    protected override void OnEnable() => Resume();

    protected override void Update()
    {
        var delta = DELTA_TIME;
        mTotalTime += delta;
        if (mIntervalTime > 0)
            mIntervalTime -= delta;
        else
            RunStep(delta);
        UpdateMethod();
    }

    protected override void LateUpdate() => LateUpdateMethod();

    private void RunStep(float delta)
    {
        mStateTime += delta;
        if (mStateInitFlg)
        {
            mStateMethod?.Invoke();
            return;
        }
        mStateInitMethod?.Invoke();
        mStateInitFlg = true;
    }

    private sealed class PauseSet
    {
        public PAUSE_LEVEL Levels { get; set; }
    }
}
