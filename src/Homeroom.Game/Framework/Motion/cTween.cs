/*
 * Turns a PARAM_LIST into a running engine tween. Launch picks the property by TYPE, then adds the
 * delay, curve, callbacks, clock and looping that all types share. Positions, rotations and scales
 * go through Pose, which tweens a share from 0 to 1 and works out the vector from it by MODE;
 * colours and plain values use the engine's own tweens and ignore MODE and AMOUNT.
 */
namespace Homeroom.Game.Framework;

/// <summary>Starts the engine's tweens from motions that are described as data.</summary>
public static partial class cTween
{
    /// <summary>What is tweened.</summary>
    public enum TYPE
    {
        POS,
        ROTATE,
        SCALE,
        COLOR,
        VALUE,
    }

    /// <summary>What a position, rotation or scale does with its amount.</summary>
    public enum MODE
    {
        TO,
        FROM,
        ADD,
        /// <summary>
        /// Handled exactly as ADD.
        /// </summary>
        BY,
        SHAKE,
    }

    public enum LOOP_TYPE
    {
        NONE,
        LOOP,
        PING_POING,
    }

    /// <summary>
    /// The with expression copies the record, so the caller's list stays as it was and can be
    /// reused; any TYPE or MODE set in it is overridden.
    /// </summary>
    public static Tween MoveTo(ISceneObject target, PARAM_LIST param) =>
        Launch(target, param with { TYPE = TYPE.POS, MODE = MODE.TO });

    /// <summary>
    /// Starts at AMOUNT and ends where the node stood when the tween started.
    /// </summary>
    public static Tween MoveFrom(ISceneObject target, PARAM_LIST param) =>
        Launch(target, param with { TYPE = TYPE.POS, MODE = MODE.FROM });

    public static Tween Launch(ISceneObject target, PARAM_LIST param)
    {
        var node = target.Node;
        var tween = param.TYPE switch
        {
            TYPE.POS when param.IS_LOCAL => Pose(node, param, () => node.LocalPosition, v => node.LocalPosition = v),
            TYPE.POS => Pose(node, param, () => node.Position, v => node.Position = v),
            TYPE.ROTATE => Pose(node, param, () => node.LocalEulerAngles, v => node.LocalEulerAngles = v),
            TYPE.SCALE => Pose(node, param, () => node.LocalScale, v => node.LocalScale = v),
            TYPE.COLOR => node.Get<IColored>().TweenColor(param.COLOR, param.TIME),
            TYPE.VALUE => node.TweenValue(param.FROM, param.TO, param.TIME, v => param.CALL_UPDATE_METHOD?.Invoke(v)),
            _ => throw new ArgumentException("無効なタイプ", nameof(param)),
        };
        // A pose already has an OnStart from Pose, which reads its starting vector, so that one
        // has to run as well as the caller's.
        tween
            .Delay(param.DELAY)
            .Ease(Curve(param.EASE_TYPE))
            .OnStart(() => param.CALL_START_METHOD?.Invoke())
            .OnComplete(() => param.CALL_END_METHOD?.Invoke());
        if (param.IGNORE_TIME_SCLAE)
            tween.RealTime();
        return param.LOOP_TYPE switch
        {
            LOOP_TYPE.LOOP => tween.Loop(),
            LOOP_TYPE.PING_POING => tween.PingPong(),
            _ => tween,
        };
    }

    /// <summary>
    /// Taking the property as a read and a write function lets one set of modes serve all the
    /// vector properties.
    /// </summary>
    private static Tween Pose(Node node, PARAM_LIST param, Func<Vector3> read, Action<Vector3> write)
    {
        var start = Vector3.Zero;
        // With a start of 10 and an AMOUNT of 4 on one axis, TO ends at 4, FROM goes from 4 to 10,
        // ADD and BY end at 14, and SHAKE swings about 10 and ends there. The share arrives
        // already eased.
        Vector3 At(float share) =>
            param.MODE switch
            {
                MODE.TO => Vector3.Lerp(start, param.AMOUNT, share),
                MODE.FROM => Vector3.Lerp(param.AMOUNT, start, share),
                MODE.SHAKE => start + param.AMOUNT * punch(1, share),
                _ => start + param.AMOUNT * share,
            };

        // The start is read in the callback, not when Launch is called, so a delayed motion sets
        // out from where the node is by then.
        return node.TweenValue(0, 1, param.TIME, share => write(At(share))).OnStart(() => start = read());
    }

    /// <summary>One motion: <c>MoveTo(node, new() { AMOUNT = home, TIME = 0.5f, IS_LOCAL = true })</c>.</summary>
    public sealed record PARAM_LIST
    {
        public TYPE TYPE { get; init; }
        public MODE MODE { get; init; }

        /// <summary>The position, angles or scale to go to, to come from or to add.</summary>
        public Vector3 AMOUNT { get; init; }

        /// <summary>
        /// Matters for POS alone; rotation and scale are always local.
        /// </summary>
        public bool IS_LOCAL { get; init; }
        public Color COLOR { get; init; } = Color.White;

        /// <summary>The ends of a value, which is handed to <see cref="CALL_UPDATE_METHOD"/>.</summary>
        public float FROM { get; init; }

        public float TO { get; init; } = 1;
        public float TIME { get; init; } = 1;
        public float DELAY { get; init; }
        public bool IGNORE_TIME_SCLAE { get; init; }
        public EASE_TYPE EASE_TYPE { get; init; } = EASE_TYPE.linear;
        public LOOP_TYPE LOOP_TYPE { get; init; }
        public Action? CALL_START_METHOD { get; init; }
        /// <summary>
        /// Called for TYPE.VALUE only.
        /// </summary>
        public Action<float>? CALL_UPDATE_METHOD { get; init; }
        public Action? CALL_END_METHOD { get; init; }
    }
}
