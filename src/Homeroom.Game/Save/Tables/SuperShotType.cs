namespace Homeroom.Game.Save;

/// <summary>The special shot of a piece.</summary>
public enum SuperShotType
{
    SMASH,
    ROB,
    DROP,
    SLICE,
    MAX,
}
