namespace Homeroom.Game.Curling;

/// <summary>
/// The numbers that make the match feel as it does, in metres, seconds and degrees. The CPU's tables count on three
/// shots: power 0.7 stops on the tee, 0.56 reaches the rings and 0.455 clears the hog line.
/// </summary>
public static class CurlingTuning
{
    // Aiming. The swing spans the sheet at the house. It must move less than 0.1° a frame,
    // or the CPU can step over its aim for ever.
    public const float THROW_MAX_ANGLE = 3.3f;
    public const float THROW_ANGLE_ADD_SPEED = 3.3f;

    // The delivery.
    public const float THROW_MOVE_DISTANCE = 9.55f;
    public const float STONE_THROW_MOVE_TIME = 1.4f;
    public const float STONE_THROW_BASE_POWER = 6.35f;
    public const float STONE_THROW_DIFF_MAX_POWER = 1.58f;

    // The slide. Friction does most of the braking and drag the rest. The drag keeps a throw's length close enough
    // to a straight line in its power that the aim line, drawn between the weakest and the strongest throw, is right;
    // it is small enough that a house sweep, which takes all of it away, carries a tee draw at most to the back of the
    // rings, and a draw to the front of them to the tee. Friction alone must stop a stone, and outweigh its curl.
    public const float StoneRadius = 0.25f;
    public const float RIGID_DRAG = 0.045f;
    public const float CURVE_START_TIME = 0.5f;
    public const float curvePower_Throw = 0.0123f;
    public const float curvePower_Sweep = 0.05f;
    public const float CURVE_ROT_SPEED = 40;
    public const float FREE_ROT_SPEED = 12;
    public static readonly PhysicsMaterial stonePhysicMaterial = new(0.075f, 0.075f, Bounciness: 0.8f);

    // The extra kick of a hit. With the bounciness above, a square hit leaves the thrown stone all but still, and the
    // struck one carries far enough against the friction to leave the house.
    public const float colStonePower = 0.2f;
    public const float colStoneDiffMag = 0.5f;

    /// <summary>How far off its target the CPU aims to allow for a curl.</summary>
    public const float STONE_THROW_CURVE_VECTOR_DIFF = 1;

    // Sweepers close this share of the way to their places per second.
    public const float stoneChaseSpeed = 16;
    public const float stoneNearChaseSpeed = 7;
    public const float stoneNearChaseSpeed_House = 5;
    public const float stoneLeaveChaseSpeed = 3;
    public const float runAnimationSpeed = 30;
    public const float CHARA_CHANGE_SWEEP_TIME = 0.5f;

    // Camera moves. The sweep view comes early, since the steep view before it loses sight of the house.
    public const float CAMERA_CHANGE_WAIT_TIME = 0.3f;
    public const float CAMERA_CHANGE_TIME = 1.6f;
    public const float CAMERA_NEAR_HOUSE_TIME = 0.6f;

    /// <summary>Points from the tee circle outwards; the last is for a stone outside the rings.</summary>
    public static readonly IReadOnlyList<int> arrayPoint = [1000, 500, 300, 100, 0];

    /// <summary>The impulse with which a stone leaves the hand at a power from 0 to 1.</summary>
    public static float ReleaseImpulse(float power) => STONE_THROW_BASE_POWER + power * STONE_THROW_DIFF_MAX_POWER;
}
