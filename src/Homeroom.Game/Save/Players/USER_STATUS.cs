namespace Homeroom.Game.Save;

/// <summary>The standing of a player's record.</summary>
public enum USER_STATUS
{
    NONE,
    NO_BATTLE,
    BAN,
}
