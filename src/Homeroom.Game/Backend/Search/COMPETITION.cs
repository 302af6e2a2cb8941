namespace Homeroom.Game.Backend;

/// <summary>A tournament's level.</summary>
public enum COMPETITION
{
    PREFECTURAL,
    AREA,
    NATIONAL,
}
