/*
 * Builds a store for a test in any Home and takes it down again. StartAsync makes a Scratch and a
 * ManualClock, then either an embedded store or an SQL store behind an in-process web server,
 * which the test reaches through an HTTP client.
 */
using Homeroom.Server;
using Microsoft.AspNetCore.Builder;

namespace Homeroom.Records.Tests;

/// <summary>A new store, reached the way a test asks for.</summary>
public sealed class Rig : IAsyncDisposable
{
    private readonly IRecordStore kept;
    private readonly WebApplication? server;

    private Rig(Scratch scratch, ManualClock clock, IRecordStore kept, WebApplication? server, AccessKeys? keys)
    {
        (Scratch, Clock, this.kept, this.server) = (scratch, clock, kept, server);
        // Over HTTP, Store is only the client and kept is the store behind the server; embedded,
        // both are the same object.
        Store = server is null ? kept : new HttpRecordStore(Address, keys);
    }

    public IRecordStore Store { get; }

    public Scratch Scratch { get; }

    public ManualClock Clock { get; }

    /// <summary>
    /// The server is asked for port 0, so its real address is known only after it has started.
    /// </summary>
    public ServerAddress Address => ServerAddress.Parse(server?.Urls.Single() ?? "");

    public static async Task<Rig> StartAsync(Home home, bool withRivals = false, AccessKeys? keys = null)
    {
        var scratch = new Scratch(postgres: home == Home.Postgres);
        var clock = new ManualClock();
        if (home == Home.Embedded)
            return new(scratch, clock, new EmbeddedRecordStore(scratch.File, clock, withRivals), null, keys);

        var store = await scratch.OpenAsync(clock, withRivals);
        var server = RecordServer.Build(store, "http://127.0.0.1:0", keys);
        await server.StartAsync();
        return new(scratch, clock, store, server, keys);
    }

    public async ValueTask DisposeAsync()
    {
        // The order is client, server, the store it uses, then the database beneath them all.
        Store.Dispose();
        if (server is not null)
        {
            await server.StopAsync();
            await server.DisposeAsync();
            kept.Dispose();
        }
        Scratch.Dispose();
    }
}
