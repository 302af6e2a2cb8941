namespace Homeroom.Game.Backend;

/// <summary>The eight regions of the tournament.</summary>
public enum AREA
{
    TOUHOKU,
    KANTOU,
    HOKUSINETU,
    TOUKAI,
    KINKI,
    TYUGOKU,
    SIKOKU,
    KYUSYU,
}
