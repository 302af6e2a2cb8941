namespace Homeroom.Game.Save;

/// <summary>How a piece is turned for display: an index into <see cref="GameDataParams.RacketRotTemplate"/>.</summary>
public enum RacketRotType
{
    STANDARD,
    VERTICAL_TYPE,
    VERTICAL_CNG_TYPE,
    STANDARD_REVERSE,
    UPSIDE_DOWN,
    BACK_SIDE,
    UPSIDE_DOWN_BACK_SIDE,
}
