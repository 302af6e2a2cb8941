namespace Homeroom.Game.Frontend;

/// <summary>
/// The numbers that make the mini game, in metres, seconds and degrees. The weakest throw stops just short of the
/// panels and the strongest just beyond them.
/// </summary>
public static class MiniGameTuning
{
    // The delivery.
    public const float THROW_MAX_ANGLE = 4;
    public const float THROW_ANGLE_ADD_SPEED = 4;
    public const float THROW_MOVE_DISTANCE = 9.15f;
    public const float STONE_THROW_MOVE_TIME = 1.2f;
    public const float STONE_THROW_BASE_POWER = 4.65f;
    public const float STONE_THROW_DIFF_MAX_POWER = 5.25f;

    // The slide, apart from the match's. With no sweeping here, the piece brakes mostly by drag, which makes its
    // length follow the power evenly over the whole long board, as the aim line assumes.
    public const float RIGID_DRAG = 0.2f;
    public static readonly PhysicsMaterial stonePhysicMaterial = new(0.04f, 0.04f, Bounciness: 0.6f);

    // Camera moves.
    public const float CAMERA_CHANGE_WAIT_TIME = STONE_THROW_MOVE_TIME;
    public const float CAMERA_CHANGE_TIME = 1.2f;

    // The board: panels as wide as the sheet, since only the length of a throw counts.
    public const float BoardStart = 24;
    public const float PanelLength = 3;
    public static readonly IReadOnlyList<int> PanelPoints = [100, 100, 200, 300, 500, 1000];

    public static float BoardLength => PanelPoints.Count * PanelLength;

    /// <summary>The impulse with which the piece leaves the hand at a power from 0 to 1.</summary>
    public static float ReleaseImpulse(float power) => STONE_THROW_BASE_POWER + power * STONE_THROW_DIFF_MAX_POWER;
}
