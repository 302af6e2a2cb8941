/*
 * Turns each request into a tween: most methods hand a getter, a setter and an end to Scalar or
 * Vector, which wrap them in a ClosureTween, while TweenColor builds its own closure and
 * TweenLocalPose a PoseTween. Constructing a tween also starts it, since the base constructor adds
 * it to the world's runner. Start values are read when the tween begins, after any delay, and not
 * when these methods are called. The channel decides which running tweens an exclusive one
 * cancels.
 */
namespace Homeroom.Engine;

/// <summary>Starts tweens: <c>panel.TweenScale(1, 0.5f).Ease(Ease.OutBack).RealTime().OnComplete(Opened)</c>.</summary>
public static class Tweening
{
    extension(ISceneObject target)
    {
        // Also true while a tween is waiting out its delay.
        public bool IsTweening => World.Current.Tweens.IsTweening(target.Node);

        /// <summary>Stops every tween of the node where it is.</summary>
        public void CancelTweens() => World.Current.Tweens.Cancel(target.Node);

        // The node's own values are not touched; it only owns the tween, which ends with it. The
        // setter is first called once any delay is over.
        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            Scalar(target.Node, TweenChannel.Value, _ => from, (_, value) => set(value), to, seconds);

        // Shares its channel with the local, single-axis and pose moves, so an exclusive one
        // cancels any of those that have begun on the node.
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Vector(target.Node, TweenChannel.Position, n => n.Position, (n, v) => n.Position = v, _ => to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Vector(
                target.Node,
                TweenChannel.Position,
                n => n.LocalPosition,
                (n, v) => n.LocalPosition = v,
                _ => to,
                seconds
            );

        public Tween TweenLocalX(float to, float seconds) => LocalAxis(target.Node, 0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => LocalAxis(target.Node, 1, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => LocalAxis(target.Node, 2, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Vector(target.Node, TweenChannel.Scale, n => n.LocalScale, (n, v) => n.LocalScale = v, _ => to, seconds);

        /// <summary>Scales x and y, as flat things need, and leaves z alone.</summary>
        public Tween TweenScale(float to, float seconds) =>
            Vector(
                target.Node,
                TweenChannel.Scale,
                n => n.LocalScale,
                (n, v) => n.LocalScale = v,
                from => new(to, to, from.Z),
                seconds
            );

        public Tween TweenScaleX(float to, float seconds) => ScaleAxis(target.Node, 0, to, seconds);

        public Tween TweenScaleY(float to, float seconds) => ScaleAxis(target.Node, 1, to, seconds);

        /// <summary>Turns to local Euler angles, each the short way round.</summary>
        public Tween TweenLocalEuler(Vector3 to, float seconds) =>
            Turn(target.Node, from => from + MathEx.DeltaAngles(from, to), seconds);

        /// <summary>Moves to a local position while turning to local Euler angles, each the short way round.</summary>
        public Tween TweenLocalPose(Vector3 position, Vector3 angles, float seconds) =>
            new PoseTween(target.Node, position, angles, seconds);

        /// <summary>Turns by so many degrees of local Euler angle, whole turns included.</summary>
        public Tween TweenSpin(Vector3 by, float seconds) => Turn(target.Node, from => from + by, seconds);

        /// <summary>Fades the node and everything below it.</summary>
        public Tween TweenOpacity(float to, float seconds) =>
            Scalar(target.Node, TweenChannel.Color, n => n.Opacity, (n, v) => n.Opacity = v, to, seconds);
    }

    extension(IColored target)
    {
        public Tween TweenColor(Color to, float seconds) =>
            new ClosureTween(
                target.Node,
                TweenChannel.Color,
                seconds,
                () =>
                {
                    var from = target.Color;
                    // A share of 1 gives the target colour itself, free of rounding from Lerp.
                    return t => target.Color = t == 1 ? to : Color.Lerp(from, to, t);
                }
            );

        // Reads the colour afresh at each step and replaces only its alpha, so other code may
        // change the hue meanwhile. It shares a channel with TweenOpacity, so an exclusive fade of
        // either kind cancels the other.
        public Tween TweenAlpha(float to, float seconds) =>
            Scalar(
                target.Node,
                TweenChannel.Color,
                _ => target.Color.A,
                (_, a) => target.Color = target.Color.WithAlpha(a),
                to,
                seconds
            );
    }

    /// <summary>
    /// Each step rereads the position and replaces one element, so tweens of x and y can run side
    /// by side. They share a channel, though: an exclusive x tween cancels a y tween that has
    /// begun.
    /// </summary>
    private static Tween LocalAxis(Node node, int axis, float to, float seconds) =>
        Scalar(
            node,
            TweenChannel.Position,
            n => n.LocalPosition[axis],
            (n, v) => n.LocalPosition = n.LocalPosition.WithElement(axis, v),
            to,
            seconds
        );

    /// <summary>
    /// As with positions, the other axes keep whatever they are given while this runs.
    /// </summary>
    private static Tween ScaleAxis(Node node, int axis, float to, float seconds) =>
        Scalar(
            node,
            TweenChannel.Scale,
            n => n.LocalScale[axis],
            (n, v) => n.LocalScale = n.LocalScale.WithElement(axis, v),
            to,
            seconds
        );

    /// <summary>
    /// Angles are blended as plain numbers and may pass 360. From 350, TweenLocalEuler to 10 goes
    /// the short 20 degrees up to 370, while TweenSpin by 360 goes on to 710 and makes a whole
    /// turn.
    /// </summary>
    private static Tween Turn(Node node, Func<Vector3, Vector3> end, float seconds) =>
        Vector(node, TweenChannel.Rotation, n => n.LocalEulerAngles, (n, v) => n.LocalEulerAngles = v, end, seconds);

    /// <summary>
    /// Nothing clamps the share, so curves that overshoot carry the value past its ends. From 2 to
    /// 10, a share of 0.25 sets 4 and one of 1.1 sets 10.8.
    /// </summary>
    private static Tween Scalar(
        Node node,
        TweenChannel channel,
        Func<Node, float> get,
        Action<Node, float> set,
        float to,
        float seconds
    ) =>
        new ClosureTween(
            node,
            channel,
            seconds,
            () =>
            {
                // Read once and kept for every round, so a loop returns to the same start.
                var from = get(node);
                // At 1 the end is set directly, since from + (to - from) can miss it by a rounding
                // error.
                return t => set(node, t == 1 ? to : from + (to - from) * t);
            }
        );

    /// <summary>
    /// Takes the end as a function of the start, which lets the flat TweenScale keep z and
    /// TweenSpin turn by a relative amount.
    /// </summary>
    private static Tween Vector(
        Node node,
        TweenChannel channel,
        Func<Node, Vector3> get,
        Action<Node, Vector3> set,
        Func<Vector3, Vector3> end,
        float seconds
    ) =>
        new ClosureTween(
            node,
            channel,
            seconds,
            () =>
            {
                var from = get(node);
                // Worked out once, from the value just read; reckoning it at every step would let
                // a relative end run ahead of the node.
                var to = end(from);
                return t => set(node, t == 1 ? to : from + (to - from) * t);
            }
        );
}
