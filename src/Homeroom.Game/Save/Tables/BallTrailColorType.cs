namespace Homeroom.Game.Save;

/// <summary>The colour of the trail behind a shot.</summary>
public enum BallTrailColorType
{
    RED,
    WHITE,
    PURPLE,
    GREEN,
    YELLOW,
    BLUE,
    BROWN,
    LIGHT_BLUE,
    PINK,
    ORANGE,
    RAINBOW,
    THREE,
}
