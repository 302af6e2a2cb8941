namespace Homeroom.Game.Backend;

/// <summary>What the operator has set the server to.</summary>
public enum SERVER_STATUS
{
    NORMAL,
    INFO,
    STOP,
    OLD,
}
