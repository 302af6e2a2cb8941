/*
 * Runs a part's position, rotation and scale as three separate chains of tweens, in which the end
 * of one leg starts the next. TweenMotion sets the shared state and starts the chains; Play then
 * walks the keyframes forwards, or back and forth for a ping-pong motion. Rotation asks
 * RotateBlend where each leg should end. A count of unfinished channels tells the caller when the
 * part is done.
 */
using static Homeroom.Game.Tools.CharaTweenMotionData;

namespace Homeroom.Game.Tools;

/// <summary>Takes one body part's position, rotation and scale through their keyframes, a tween for each leg.</summary>
internal sealed class MotionLoadData(Node part, RotateBlend blend)
{
    private const int Channels = 3;
    private const float SameSquaredDistance = 1e-10f;

    private PoseData pose;
    private float motionTime;
    /// <summary>
    /// Starts at three, so a part that has played nothing is not complete. A ping-pong channel that
    /// is played never lowers it.
    /// </summary>
    private int unfinished = Channels;

    /// <summary>The direction of a ping-pong walk, which the three channels share.</summary>
    private bool isLoadReverse;

    public bool IsComplete => unfinished == 0;

    /// <summary>Strikes the last keyframes at once.</summary>
    public void TweenMotion_None(PoseData target)
    {
        part.CancelTweens();
        part.LocalPosition = target.pose_Pos[^1];
        part.LocalEulerAngles = target.pose_Angle[^1];
        part.LocalScale = target.pose_Scale[^1];
        unfinished = 0;
    }

    /// <summary>Starts the channels. One that already stands at its first keyframe is not played.</summary>
    public void TweenMotion(PoseData target, float secondsPerLeg)
    {
        part.CancelTweens();
        (pose, motionTime, unfinished, isLoadReverse) = (target, secondsPerLeg, Channels, false);
        var angles = RotateBlend.ReadBack(part.LocalRotation);
        // Has to come before the rotation channel starts, because Turn asks blend for its first
        // leg at once.
        blend.Begin(angles, pose.pose_Angle);
        Start(part.LocalPosition, pose.pose_Pos, no => part.TweenLocalPosition(pose.pose_Pos[no], motionTime));
        Start(angles, pose.pose_Angle, Turn);
        Start(part.LocalScale, pose.pose_Scale, no => part.TweenScale(pose.pose_Scale[no], motionTime));
    }

    private void Start(Vector3 now, IReadOnlyList<Vector3> keyframes, Func<int, Tween> legTo)
    {
        // Only the first keyframe is compared, so a channel that matches it counts as finished
        // even if later keyframes differ.
        if (Vector3.DistanceSquared(now, keyframes[0]) < SameSquaredDistance)
            unfinished--;
        else
            Play(0, keyframes.Count, legTo);
    }

    private void Play(int no, int count, Func<int, Tween> legTo) =>
        legTo(no)
            .OnComplete(() =>
            {
                if (pose.motionPingPong)
                {
                    if (count > 1)
                        Play(Bounce(no, count), count, legTo);
                }
                else if (no + 1 < count)
                    Play(no + 1, count, legTo);
                else
                    unfinished--;
            });

    /// <summary>
    /// With three keyframes a channel goes 0, 1, 2, 1, 0, 1. When a second channel reaches the same
    /// end in the same round, the direction is already flipped, so it turns back without flipping
    /// it again.
    /// </summary>
    private int Bounce(int no, int count)
    {
        if (no == (isLoadReverse ? 0 : count - 1))
            isLoadReverse = !isLoadReverse;
        return isLoadReverse ? no - 1 : no + 1;
    }

    private Tween Turn(int no)
    {
        var from = RotateBlend.ReadBack(part.LocalRotation);
        var to = blend.Towards(from, no);
        // Interpolates the angles themselves, so the path follows the ends that blend chose; the
        // exact keyframe is written once the leg is over.
        return part.TweenValue(0, 1, motionTime, t => part.LocalRotation = Quaternion.Euler(Vector3.Lerp(from, to, t)))
            .OnComplete(() => part.LocalEulerAngles = pose.pose_Angle[no]);
    }
}
