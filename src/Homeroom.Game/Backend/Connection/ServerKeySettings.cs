namespace Homeroom.Game.Backend;

/// <summary>The two keys that a server's operator may hand out. Not a record, so that nothing prints them.</summary>
public sealed class ServerKeySettings
{
    public string? Application { get; init; }

    public string? Client { get; init; }
}
