namespace Homeroom.Game.LegacyRacket;

/// <summary>How a game stands that has to be won by two points.</summary>
public enum DeuceData
{
    NONE,
    DEUCE,

    /// <summary>Racket 0 leads.</summary>
    AD_1,

    /// <summary>Racket 1 leads.</summary>
    AD_2,
}
