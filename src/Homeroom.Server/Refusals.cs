/*
 * Wraps the rest of the pipeline and turns a RecordException into a JSON refusal; other exceptions
 * pass through.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Homeroom.Server;

/// <summary>Answers a failed operation with its status and reason.</summary>
internal sealed partial class Refusals(RequestDelegate next, ILogger<Refusals> log)
{
    public async Task InvokeAsync(HttpContext context)
    {
        try
        {
            await next(context);
        }
        catch (RecordException failure)
        {
            // The cause goes to the log alone, while the caller gets the outer message.
            if (failure.InnerException is { } cause)
                LogUnavailable(cause.Message);
            // The members of RecordError are numbered as HTTP statuses, so the cast suffices.
            context.Response.StatusCode = (int)failure.Error;
            await context.Response.WriteAsJsonAsync(new Refusal(failure.Error, failure.Message), Protocol.Json);
        }
    }

    [LoggerMessage(LogLevel.Error, "The database failed: {Cause}")]
    partial void LogUnavailable(string cause);
}
