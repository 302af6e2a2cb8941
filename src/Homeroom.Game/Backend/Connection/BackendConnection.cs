using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>Gives the running game its record store: a server if the settings name one, else a file of its own.</summary>
public static class BackendConnection
{
    public const string FileName = "records.db";

    private const string Embedded = "embedded";

    /// <summary>Call before <see cref="ZevavNetwork"/> is created. Nothing is opened until the first request.</summary>
    /// <exception cref="FormatException">The server's address is unsafe, or its keys are malformed.</exception>
    public static void Connect(GameSettings settings)
    {
        if (settings.Server is { } url)
        {
            var server = ServerAddress.Parse(url.OriginalString);
            var keys = AccessKeys.Parse(settings.ServerKeys.Application, settings.ServerKeys.Client);
            World.Provide<IRecordStore>(new HttpRecordStore(server, keys));
            BackendAccounts.SwitchTo(server.ToString());
        }
        else
        {
            var file =
                settings.DataDir.Length > 0 ? Path.Combine(settings.DataDir, FileName) : EmbeddedRecordStore.InMemory;
            World.Provide<IRecordStore>(
                new EmbeddedRecordStore(file, Application.Clock, warn: World.Current.Options.Warn)
            );
            BackendAccounts.SwitchTo(Embedded);
        }
    }
}
