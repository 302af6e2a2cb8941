using static Homeroom.Game.Art.FigurePose;

namespace Homeroom.Game.Art;

/// <summary>The poses of players and spectators. All of them face +z.</summary>
public static class FigurePoses
{
    /// <summary>Degrees by which a sweeper's chest leans over its hips.</summary>
    public const float SweepLean = 18.79625f;

    private const int Left = -1;
    private const int Right = 1;
    private const float SweepHeading = 46;
    private static readonly Vector3 SweepSpot = new(0.26f, 0, 0.47f);

    /// <summary>Where the middle of the stone lies in <see cref="Throw"/>, in metres from the figure's root.</summary>
    public static Vector3 StoneInHand { get; } = new(0, 0, 0.52f);

    public static FigurePose AtEase { get; } = new();

    /// <summary>Waiting to sweep, with the brush planted bristles up.</summary>
    public static FigurePose Stand { get; } =
        (
            AtEase with
            {
                Head = AtEase.Head with { Angles = new(-5, 0, 4) },
                LeftShoulder = AtEase.LeftShoulder with { Angles = new(0, 0, -14) },
                LeftLeg = Grounded(-0.064f, Body.LegLength, 0, new(0, -10, 0)),
                RightLeg = Grounded(0.064f, Body.LegLength, 0, new(0, 10, 0)),
            }
        )
            .Holding(
                new(0.345f, 0.585f, 0.19f),
                (Quaternion.Euler(10, 0, -15) * Quaternion.Euler(-123, 0, 0)).EulerAngles
            )
            .Gripping(Right, 0.55f);

    /// <summary>A low lunge to the left of the line of the throw, which leaves the stone in view from behind.</summary>
    public static FigurePose Throw { get; } =
        new FigurePose
        {
            Hip = Grounded(-0.3f, 0.185f, 0.08f, new(16, 0, 0)),
            Chest = new(Vector3.Zero, new(22, 0, -4)),
            Head = AtEase.Head with { Angles = new(-28, 10, 0) },
            LeftLeg = Grounded(-0.385f, 0.135f, 0.11f, new(-18, -25, 0)),
            RightLeg = Grounded(-0.245f, 0.105f, -0.01f, new(70, -14, 0)),
        }
            .Holding(new(-0.66f, 0, 0.53f), new(0, -26, 0))
            .Gripping(Left, 0.55f)
            .Reaching(Right, new(-0.035f, 0.2f, 0.25f));

    /// <summary>Leaning on the brush with both hands, scrubbing ahead and to the right.</summary>
    public static FigurePose Sweep { get; } =
        new FigurePose
        {
            Hip = Grounded(0, 0.235f, 0.02f, new(10, -2, 0)),
            Chest = new(Vector3.Zero, new(SweepLean, 0, 0)),
            Head = AtEase.Head with { Angles = new(-30, 40, -20) },
            LeftLeg = Grounded(-0.063f, 0.146f, -0.04f, new(22, -15, 0)),
            RightLeg = Grounded(0.06f, Body.LegLength, 0.05f, new(0, 10, 0)),
        }
            .Holding(SweepSpot, new(0, SweepHeading, 0))
            .Gripping(Right, 0.64f)
            .Gripping(Left, 0.8f);

    /// <summary>Both arms in the air.</summary>
    public static FigurePose Cheer { get; } =
        AtEase with
        {
            Head = AtEase.Head with { Angles = new(-10, 0, 0) },
            LeftShoulder = new(new(-0.128f, 0.112f, 0.02f), new(20, 0, -116)),
            RightShoulder = new(new(0.128f, 0.112f, 0.02f), new(20, 0, 116)),
            LeftLeg = Grounded(-0.06f, Body.LegLength + 0.004f, 0, new(0, -12, -8)),
            RightLeg = Grounded(0.06f, Body.LegLength + 0.004f, 0, new(0, 12, 8)),
        };

    public static FigurePose Wave { get; } =
        AtEase with
        {
            Head = AtEase.Head with { Angles = new(-6, 0, 8) },
            RightShoulder = Cheer.RightShoulder,
        };

    /// <summary>On the ground or the edge of something, with the legs out in front.</summary>
    public static FigurePose Sit { get; } =
        AtEase with
        {
            Hip = Grounded(0, 0.1f, 0, new(-5, 0, 0)),
            LeftShoulder = AtEase.LeftShoulder with { Angles = new(10, 0, -20) },
            RightShoulder = AtEase.RightShoulder with { Angles = new(10, 0, 20) },
            LeftLeg = Grounded(-0.06f, 0.052f, 0.08f, new(-88, -14, 0)),
            RightLeg = Grounded(0.06f, 0.052f, 0.08f, new(-88, 14, 0)),
        };

    /// <summary>How far the chest moves on the hips to push the brush a distance along the ground.</summary>
    public static Vector3 Stroke(float distance) =>
        Quaternion
            .Conjugate(Quaternion.Euler(Sweep.Hip.Angles))
            .Rotate(Quaternion.Euler(0, SweepHeading, 0).Rotate(new(0, 0, distance)));
}
