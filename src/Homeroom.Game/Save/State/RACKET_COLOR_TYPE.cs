namespace Homeroom.Game.Save;

/// <summary>The colour variant of a piece. The names are parts of saved keys.</summary>
public enum RACKET_COLOR_TYPE
{
    COLOR_0,
    COLOR_1,
    COLOR_2,
    MAX,
}
