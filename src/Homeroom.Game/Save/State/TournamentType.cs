namespace Homeroom.Game.Save;

/// <summary>A tournament level. The names are parts of saved keys; as an argument, <c>MAX</c> means the current level.</summary>
public enum TournamentType
{
    PREFECTURAL_COMPE,
    REGIONAL_COMPE,
    NATIONAL_COMPE,
    MAX,
}
