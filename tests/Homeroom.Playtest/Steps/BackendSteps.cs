using Homeroom.Game.Backend;
using Homeroom.Records;

namespace Homeroom.Playtest;

/// <summary>The steps that play the network and the server's operator.</summary>
internal static class BackendSteps
{
    [Step("backend")]
    public static void Backend(Player player, string state) =>
        player.IsBackendDown = state switch
        {
            "down" => true,
            "up" => false,
            _ => throw new StepFailure("the backend goes down or up"),
        };

    /// <summary>Sets one of the embedded store's settings: <c>server-data android_status 1</c>.</summary>
    [Step("server-data")]
    public static void ServerData(Player player, string key, Word value)
    {
        var database = Database.Sqlite(Path.Combine(player.DataDir, BackendConnection.FileName));
        using var store = SqlRecordStore.OpenAsync(database, player.Clock).GetAwaiter().GetResult();
        store
            .SetServerDataAsync(new() { [key] = value.IsQuoted ? value.Text : value.Parse<int>() })
            .GetAwaiter()
            .GetResult();
    }

    [Dismisses]
    public static bool Request(Player player) => ZevavNetwork.Instance.accessFlg;

    /// <summary>Asks for the time, as any screen might.</summary>
    [Opens(nameof(OnlineAccessDialog))]
    public static void AccessOverlay(Player player) => ZevavNetwork.Instance.CallTime(_ => { });
}
