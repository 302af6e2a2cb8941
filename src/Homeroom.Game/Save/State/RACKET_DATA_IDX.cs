namespace Homeroom.Game.Save;

/// <summary>The fields of a saved piece selection.</summary>
public enum RACKET_DATA_IDX
{
    NO,
    COLOR,
}
