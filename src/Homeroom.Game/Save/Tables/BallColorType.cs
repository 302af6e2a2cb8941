namespace Homeroom.Game.Save;

/// <summary>The colour of a stage's ball.</summary>
public enum BallColorType
{
    RED,
    YELLOW,
    BLUE,
    GREEN,
    ORANGE,
    WHITE,
    PURPLE,
    MAX,
}
