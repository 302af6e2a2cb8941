using System.Globalization;
using Homeroom.Game.Save;
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>Asks whether the server is open, then learns its time by saving the settings object.</summary>
internal sealed class TimeStep(ZevavNetwork network, StoreLink link)
{
    public void Run() => link.FindOne(RecordClass.ServerData, [], order: null, Check);

    /// <summary>
    /// Learns the server's time for a clock that has missed some, beside any request: nothing is shown, no request
    /// waits for it and no caller hears of it. A server that turns the game away or cannot be reached leaves the
    /// clock as it stands.
    /// </summary>
    public static void Resync(ZevavNetwork network)
    {
        var store = World.Service<IRecordStore>();
        var wakes = network.Wakes;
        World.WhenDone(
            store.FindAsync(new(RecordClass.ServerData, [], Limit: 1)),
            found =>
            {
                if (found is not [var settings, ..] || RefusalOf(Read(settings)) is not null)
                    return;
                World.WhenDone(
                    store.UpdateAsync(
                        new(RecordClass.ServerData, settings.Id) { Set = { [ServerKeys.Field] = 0 } },
                        null
                    ),
                    saved => Synced(network, saved, wakes),
                    Unanswered
                );
            },
            Unanswered
        );
    }

    /// <summary>How the server turns the game away, if it does: it wants a newer game, or is closed or has a notice.</summary>
    private static RESULT? RefusalOf(in ServerData server) =>
        server.version > ZevavNetwork.NETWORK_VERSION ? RESULT.OLD_VERSION
        : server.status == SERVER_STATUS.STOP ? RESULT.SERVER_STOP
        : server.status == SERVER_STATUS.INFO ? RESULT.SERVER_INFO
        : null;

    private static void Unanswered(Exception failure) =>
        Log.Warning($"The server's time could not be learnt: {failure.Message}");

    private static void Synced(ZevavNetwork network, StoredObject saved, int wakesWhenAsked)
    {
        network.StartClock(saved, wakesWhenAsked);
        network.tournamentType = GameSaveData.CheckNeedTournamentOpponent(network.GetClock());
        network.recentRivals.Prune(network.clock.serverTime);
    }

    private static ServerData Read(StoredObject settings)
    {
        var ios = OperatingSystem.IsIOS();
        return new()
        {
            version = settings.Integer(ios ? ServerKeys.IosVersion : ServerKeys.AndroidVersion),
            message = settings.Text(ios ? ServerKeys.IosMessage : ServerKeys.AndroidMessage),
            status = (SERVER_STATUS)settings.Integer(ios ? ServerKeys.IosStatus : ServerKeys.AndroidStatus),
            appNum = settings.Integer(ServerKeys.AppNum),
            appTextNum = settings.Integer(ServerKeys.AppTextNum),
            nativeNum = settings.Integer(ServerKeys.NativeNum),
            showAppData = settings.Text(ServerKeys.ShowAppData),
            showNativeData = settings.Text(ServerKeys.ShowNativeData),
        };
    }

    private void Check(StoredObject? settings)
    {
        if (settings is null)
        {
            link.Fail();
            return;
        }

        ref var server = ref network.returnData.serverData;
        server = Read(settings);
        ReadAnnouncements(settings.Text(ServerKeys.ShowReleaseDialog));
        if (RefusalOf(server) is { } refusal)
        {
            if (refusal == RESULT.OLD_VERSION)
                server.status = SERVER_STATUS.OLD;
            network.AccessEnd(refusal);
        }
        else
        {
            var wakes = network.Wakes;
            link.Update(
                new(RecordClass.ServerData, settings.Id) { Set = { [ServerKeys.Field] = 0 } },
                saved => Sync(saved, wakes)
            );
        }
    }

    private void ReadAnnouncements(string list)
    {
        if (list.Length == 0)
            return;
        var items = list.Split(',');
        for (var i = 0; i < network.showReleaseDialog.Length; i++)
            network.showReleaseDialog[i] = int.TryParse(
                items.ElementAtOrDefault(i),
                CultureInfo.InvariantCulture,
                out var value
            )
                ? value
                : 0;
    }

    private void Sync(StoredObject saved, int wakesWhenAsked)
    {
        Synced(network, saved, wakesWhenAsked);
        link.Succeed();
    }
}
