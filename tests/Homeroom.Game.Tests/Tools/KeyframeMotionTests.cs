/*
 * Plays tween motions on the figure that the check-motion template spawns and judges the local
 * places and turns of its parts. The constructor spawns the scene, and xUnit builds a new instance
 * for each test, so no pose carries over between tests. Watch samples the parts once per frame,
 * and Between and IsAt compare turns as rotations, because one rotation can be written with
 * different Euler angles.
 */
using Homeroom.Game.Tests.Framework;
using Homeroom.Game.Tools;
using static Homeroom.Game.Curling.CharacterParts;
using static Homeroom.Game.Tools.CharaTweenMotionData;
using static Homeroom.Game.Tools.CheckMotionScene;

namespace Homeroom.Game.Tests.Tools;

public sealed class KeyframeMotionTests : WorldTest
{
    private readonly CheckMotionScene scene;

    public KeyframeMotionTests() => scene = World.Spawn(CheckMotionTemplate.Build());

    private CharaTweenMotion Motion => scene.motion;

    [Fact]
    public void EveryMotionReachesEachOfItsKeyframesWithoutASpin()
    {
        Assert.Equal(32, CharaTweenMotionData.Records.Count);

        // Each starts where the one before left the figure, and then again from a pose with the arms over the head.
        foreach (var (name, record) in CharaTweenMotionData.Records)
        {
            Watch(name, record);
            // No frame runs between this call and the first sample in Watch, so the pose has to be
            // in place when StartMotion returns.
            Motion.StartMotion(CharaTweenMotionData.Records["happyJumpMotionData"] with { motionTime = 0 });
            Watch(name, record);
        }
    }

    [Fact]
    public void ALegBetweenTwoSpellingsOfOneAngleDoesNotTurn()
    {
        // 320 and -40 degrees are one rotation. A blend of the raw numbers would sweep the leg
        // through a whole turn between them, which the sample after 0.1 seconds would catch.
        Part(BodyPartsList.LEG_R).LocalEulerAngles = new(320, 0, 0);
        Motion.StartMotion(CharaTweenMotionData.Records["moveMotionData"]);
        Game.Run(0.1f);
        AssertNear(new(320, 0, 0), Part(BodyPartsList.LEG_R).LocalEulerAngles);
    }

    [Fact]
    public void APingPongWalksBackAndForthAndHoldsBackEveryCallback()
    {
        var calls = 0;
        Motion.StartMotion(CharaTweenMotionData.Records["happyMotionData"], () => calls++);
        // One sample per keyframe: 10, 350, 345 on the way out, 350, 10 on the way back, then 350
        // again. The end poses 345 and 10 appear once per reversal, not twice.
        foreach (var lean in new[] { 10, 350, 345, 350, 10, 350 })
        {
            Game.Run(0.5f);
            AssertNear(new(lean, 0, 0), Part(BodyPartsList.BODY).LocalEulerAngles);
        }
        Assert.Equal(0, calls);

        // Both callbacks raise the same counter, which is not reset, so the 2 below is the total
        // over both motions.
        Motion.StartMotion(CharaTweenMotionData.Records["standUpMotionData"], () => calls++);
        Game.Run(0.6f);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void TheToolPlaysItsButtonsMotionsAndIgnoresTheCurrentOne()
    {
        foreach (var (_, type, name) in Buttons.Reverse())
        {
            scene.SetAnimation(type, isMotion: false);
            // The index of a pose is cast to its part, so poses must be stored in the order of the
            // enum. No frame has run since SetAnimation, so the last keyframe must be reached at
            // once.
            foreach (var (i, pose) in CharaTweenMotionData.Records[name].poses.Index())
                Assert.True(IsAt(Part((BodyPartsList)i).LocalRotation, pose.pose_Angle[^1]), name);
        }
        scene.ClickMotion(AnimationType.Scoop);
        Game.Run(1);
        // Had this second click restarted the motion, it would not be complete on the next line,
        // as no frame runs in between.
        scene.ClickMotion(AnimationType.Scoop);
        Assert.True(Motion.IsAllMotionLoadComplete());

        scene.SetAnimation(AnimationType.LookAtLastAnchor, isMotion: false);
        Assert.Equal(Vector3.Zero, Part(BodyPartsList.BODY).LocalEulerAngles);
    }

    /// <summary>
    /// The angle in degrees of the turn from a to b: a dot product of 0.5 gives 2 * 60 = 120. The
    /// absolute value is needed because q and -q are the same rotation, and the cap at 1 keeps a
    /// rounding excess from making Acos return NaN.
    /// </summary>
    private static float Between(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * MathEx.RadToDeg;

    /// <summary>
    /// A float dot product one step below 1 already reads as about 0.04 degrees, so turns need a
    /// tolerance.
    /// </summary>
    private static bool IsAt(Quaternion rotation, Vector3 angles) => Between(rotation, Quaternion.Euler(angles)) < 0.2f;

    private Node Part(BodyPartsList part) => Motion.bodyParts.RendererParts(part);

    /// <summary>Plays a motion slowly, so that a missed keyframe shows as a jump at the end of its leg.</summary>
    private void Watch(string name, MotionData record)
    {
        const int framesPerLeg = 30;
        const int legs = 6;
        // 9 degrees per frame. The shortest way between two rotations is at most 180 degrees, or 6
        // per frame at an even pace, which leaves room for easing but not for a jump or a full
        // spin.
        const float fastestTurn = 270f / framesPerLeg;
        var parts = Enum.GetValues<BodyPartsList>().Select(Part).ToList();
        // Each path begins with the pose from before StartMotion, so a jump on the first frame is
        // caught too.
        var paths = parts.ConvertAll(part => new List<(Vector3 Place, Quaternion Turn)>
        {
            (part.LocalPosition, part.LocalRotation),
        });
        Motion.StartMotion(record with { motionTime = (float)framesPerLeg / Time.FramesPerSecond });
        for (var frame = 0; frame < legs * framesPerLeg; frame++)
        {
            Game.Step();
            foreach (var (part, path) in parts.Zip(paths))
                path.Add((part.LocalPosition, part.LocalRotation));
        }
        // Parts, poses and paths are matched by position alone, so all three must follow the order
        // of the enum values.
        foreach (var (part, pose, path) in parts.Zip(record.poses, paths))
        {
            var what = $"{name}, {part.Name}";
            Assert.True(
                path.Zip(path.Skip(1)).All(step => Between(step.First.Turn, step.Second.Turn) < fastestTurn),
                what
            );

            // A channel that starts on its first keyframe is not played.
            if (!IsAt(path[0].Turn, pose.pose_Angle[0]))
                Assert.True(pose.pose_Angle.All(angles => path.Exists(at => IsAt(at.Turn, angles))), what);
            if (path[0].Place != pose.pose_Pos[0])
                Assert.True(pose.pose_Pos.All(place => path.Exists(at => at.Place == place)), what);
        }
        // A ping-pong keeps turning back, so completion within the 180 frames is asked only of the
        // other records.
        if (!record.poses.Any(pose => pose.motionPingPong))
            Assert.True(Motion.IsAllMotionLoadComplete(), name);
    }
}
