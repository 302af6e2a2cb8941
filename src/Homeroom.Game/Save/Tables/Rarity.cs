namespace Homeroom.Game.Save;

/// <summary>How rare a piece is.</summary>
public enum Rarity
{
    NORMAL,
    RARE,
    SUPER_RARE,
}
