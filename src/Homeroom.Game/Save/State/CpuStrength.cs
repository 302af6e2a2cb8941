namespace Homeroom.Game.Save;

/// <summary>How well the CPU plays.</summary>
public enum CpuStrength
{
    NOOB,
    WEAK,
    COMMON,
    STRONG,
    VERY_STRONG,
    MAX,
}
