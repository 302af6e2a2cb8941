namespace Homeroom.Game.Save;

/// <summary>The CPU's style of play.</summary>
public enum AiTacticsType
{
    BALANCE,
    OFFENSIVE,
    DEFENSE,
    TECHNIC,
    RALLY,
    MAX,
}
