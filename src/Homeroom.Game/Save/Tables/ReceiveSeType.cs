namespace Homeroom.Game.Save;

/// <summary>What a piece sounds like when it is hit.</summary>
public enum ReceiveSeType
{
    NORMAL,
    LIGHT,
    HEAVY,
    WOOD,
    METAL,
}
