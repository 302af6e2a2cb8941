namespace Homeroom.Game.LegacyRacket;

/// <summary>The kind of match that a CPU plays.</summary>
public enum AiType
{
    NORMAL,
    BOSS,
    NETWORK,
    TOURNAMENT,
}
