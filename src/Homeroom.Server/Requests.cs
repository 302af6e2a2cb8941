/*
 * Checks a request's keys, finds its player and parses its JSON body for the endpoints. Whatever
 * is wrong with the keys or the body becomes a RecordException, which is answered as a refusal.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Homeroom.Server;

/// <summary>Reads what a request says, and refuses one that says it wrongly.</summary>
internal static class Requests
{
    public static void CheckKeys(HttpContext context, AccessKeys? keys)
    {
        // No keys means that every caller is admitted. The single & compares both keys even when
        // the first is wrong, so the time taken does not tell which one failed.
        if (
            keys is not null
            && !(
                Carries(Protocol.ApplicationKeyHeader, keys.Application)
                & Carries(Protocol.ClientKeyHeader, keys.Client)
            )
        )
            throw new RecordException(RecordError.Unauthenticated, "The application key or the client key is wrong.");

        // A missing header reads as empty text. Only the header is lower-cased, so the expected
        // key must be in lower case already.
        bool Carries(string header, string key) =>
            CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(context.Request.Headers[header].ToString().ToLowerInvariant()),
                Encoding.UTF8.GetBytes(key)
            );
    }

    /// <summary>
    /// A null result is not refused here but handed to the store.
    /// </summary>
    public static Credential? Player(HttpContext context) =>
        Protocol.FromAuthorization(context.Request.Headers.Authorization);

    public static async Task<T> ReadAsync<T>(HttpContext context)
    {
        // Browsers ask before sending JSON to another site, so no web page can write to a server on loopback.
        if (!context.Request.HasJsonContentType())
            throw new RecordException(RecordError.Invalid, "The body must be application/json.");
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, Protocol.Json, context.RequestAborted)
                ?? throw new JsonException();
        }
        catch (JsonException malformed)
        {
            // The parser's own message may quote the request, secrets and all.
            throw new RecordException(
                RecordError.Invalid,
                $"The body is not a {typeof(T).Name}, near byte {malformed.BytePositionInLine ?? 0} of line {malformed.LineNumber + 1 ?? 1}."
            );
        }
        catch (BadHttpRequestException broken)
        {
            throw broken.StatusCode == StatusCodes.Status413PayloadTooLarge
                ? new RecordException(RecordError.TooLarge, "The request is too large.")
                : new RecordException(RecordError.Invalid, "The request's body did not arrive whole.");
        }
    }
}
