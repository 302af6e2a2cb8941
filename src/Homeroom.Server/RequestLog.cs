/*
 * Times each request and logs its caller, route, status and duration once the rest of the pipeline
 * has finished or thrown. ToConsole sets up the logging that the command line uses, which keeps
 * these lines and quiets the framework's.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;

namespace Homeroom.Server;

/// <summary>Logs a line for each request. Nothing that the caller wrote goes into it, so no secret can.</summary>
internal sealed partial class RequestLog(RequestDelegate next, ILogger<RequestLog> log)
{
    public static void ToConsole(ILoggingBuilder logging) =>
        logging
            .AddSimpleConsole(console =>
            {
                console.SingleLine = true;
                console.UseUtcTimestamp = true;
                // The Z is literal text, and true only because the timestamps are in UTC.
                console.TimestampFormat = "yyyy-MM-ddTHH:mm:ssZ ";
            })
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            // A failure to start is reported in one line by the command.
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);

    public async Task InvokeAsync(HttpContext context)
    {
        var start = Stopwatch.GetTimestamp();
        // Stands if the next step throws, since the response's own status may then still say 200.
        var status = StatusCodes.Status500InternalServerError;
        try
        {
            await next(context);
            status = context.Response.StatusCode;
        }
        finally
        {
            // The route's pattern is logged and not the path, which the caller chose: an unknown
            // path appears as {*other}.
            var route = (context.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText ?? "(no route)";
            LogRequest(
                context.Connection.RemoteIpAddress,
                route,
                status,
                Stopwatch.GetElapsedTime(start).TotalMilliseconds
            );
        }
    }

    [LoggerMessage(LogLevel.Information, "{Caller} {Route} {Status} {Milliseconds:F1} ms")]
    partial void LogRequest(IPAddress? caller, string route, int status, double milliseconds);
}
