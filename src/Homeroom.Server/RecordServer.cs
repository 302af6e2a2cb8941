/*
 * Builds the web server that exposes a record store as JSON operations, each a POST, beside a
 * health check. A request passes through the forwarded-header, logging and refusal steps in that
 * order, then reaches its endpoint. Map gives the operations their common course: check the keys,
 * read the argument, call the store, write the answer. Operations refuse by throwing a
 * RecordException, which Refusals turns into a response. The caller starts the server and keeps
 * ownership of the store.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Homeroom.Server;

/// <summary>A record store behind HTTP. It keeps no records of its own, so any number can share a database.</summary>
public static class RecordServer
{
    private const int LargestRequestBytes = 32 << 10;

    public static WebApplication Build(
        IRecordStore store,
        string url,
        AccessKeys? keys = null,
        Action<ILoggingBuilder>? logging = null
    )
    {
        // An empty builder brings no configuration sources, web server or logging, so whatever is
        // needed must be added here.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Configuration.AddEnvironmentVariables("HOMEROOM_");
        builder.WebHost.UseKestrel(kestrel =>
        {
            // The prefix is stripped and a double underscore separates levels, so
            // HOMEROOM_Kestrel__Certificates__Default__Path sets the default certificate's path.
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
            kestrel.AddServerHeader = false;
            // Reading past this limit throws a BadHttpRequestException with status 413, which
            // Requests.ReadAsync reports as TooLarge.
            kestrel.Limits.MaxRequestBodySize = LargestRequestBytes;
        });
        builder.WebHost.UseUrls(url);
        // One instance must serve all requests, or each would start with a fresh count of
        // attempts.
        builder.Services.AddRoutingCore().AddSingleton<TakeOverLimit>();
        logging?.Invoke(builder.Logging);

        var server = builder.Build();
        var takeOvers = server.Services.GetRequiredService<TakeOverLimit>();

        // Believed only from a proxy on this computer.
        server.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        // This goes after the forwarded headers, to log the real caller, and around Refusals, to
        // see the status that a refusal sets. Inside Refusals it would log each refusal as a 500.
        server.UseMiddleware<RequestLog>();
        server.UseMiddleware<Refusals>();

        server.MapGet(
            "health",
            async context =>
            {
                // Asks the store for one record, so that "ok" means the database answered and not
                // merely that the process is running.
                await store.FindAsync(new(RecordClass.ServerData, [], Limit: 1));
                await context.Response.WriteAsync("ok");
            }
        );
        Map(Protocol.Find, (Query query, HttpContext _) => store.FindAsync(query));
        Map(
            Protocol.Create,
            (Creation creation, HttpContext context) => store.CreateAsync(creation, Requests.Player(context))
        );
        Map(
            Protocol.Update,
            (Update update, HttpContext context) => store.UpdateAsync(update, Requests.Player(context))
        );
        Map(Protocol.SignUp, (SignUp signUp, HttpContext _) => store.SignUpAsync(signUp));
        Map(
            Protocol.TakeOver,
            (TakeOver takeOver, HttpContext context) =>
            {
                // Spent before the store is asked, so successful and failed claims both count, and
                // a caller over the limit never reaches the database.
                takeOvers.Spend(context.Connection.RemoteIpAddress);
                return store.TakeOverAsync(takeOver);
            }
        );
        server.MapFallback(
            "{*other}",
            _ => throw new RecordException(RecordError.Invalid, "There is no such operation.")
        );
        return server;

        void Map<TArgument, TAnswer>(string path, Func<TArgument, HttpContext, Task<TAnswer>> operation) =>
            server.MapPost(
                path,
                async context =>
                {
                    // Checked before the body is read, so a caller without the keys learns nothing
                    // about how its body would parse.
                    Requests.CheckKeys(context, keys);
                    var answer = await operation(await Requests.ReadAsync<TArgument>(context), context);
                    await context.Response.WriteAsJsonAsync(answer, Protocol.Json);
                }
            );
    }
}
