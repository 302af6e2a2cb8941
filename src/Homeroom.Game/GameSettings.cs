using Homeroom.Game.Ads;
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game;

/// <summary>What a player or an operator can set from the settings file, the environment or the command line.</summary>
public sealed record GameSettings
{
    /// <summary>The folder of the preferences, the records and the logs.</summary>
    public string DataDir { get; init; } = "";

    /// <summary>A record server for shared play; without one, records are kept in <see cref="DataDir"/>.</summary>
    public Uri? Server { get; init; }

    public ServerKeySettings ServerKeys { get; init; } = new();

    /// <summary>The page that the review prompt opens and that shared posts link to.</summary>
    public Uri? StorePage { get; init; }

    public LinkSettings Links { get; init; } = new();

    public AdSettings Ads { get; init; } = new();

    public CipherSettings Cipher { get; init; } = new();

    /// <summary>The code with which the backend test screen takes a record over. It is a secret: never log it.</summary>
    public string TakeOverId { get; init; } = "";

    /// <summary>Puts these settings in force. The lower subsystems get their own parts, as they may not know the rest.</summary>
    public void Provide()
    {
        World.Provide(this);
        World.Provide(new StorePageLink(StorePage));
        World.Provide(Cipher);
    }
}
