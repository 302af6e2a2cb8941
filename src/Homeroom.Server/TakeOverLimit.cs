/*
 * Counts take-over attempts for each caller's network and refuses those beyond the limit until the
 * window ends. The counts live in this object's memory, so servers that share a database count
 * separately.
 */
using System.Net;
using System.Threading.RateLimiting;

namespace Homeroom.Server;

/// <summary>Keeps a caller from guessing take-over ids.</summary>
internal sealed class TakeOverLimit : IDisposable
{
    private const int Attempts = 10;
    private const int IPv6NetworkBytes = 8;
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(15);

    private readonly PartitionedRateLimiter<string> limiter = PartitionedRateLimiter.Create<string, string>(network =>
        RateLimitPartition.GetFixedWindowLimiter(network, _ => new() { PermitLimit = Attempts, Window = Window })
    );

    public void Spend(IPAddress? caller)
    {
        // Disposing the lease does not give the attempt back. Callers without an address share one
        // count.
        using var attempt = limiter.AttemptAcquire(NetworkOf(caller ?? IPAddress.None));
        if (!attempt.IsAcquired)
            throw new RecordException(RecordError.TooManyAttempts, "Too many take-overs were tried. Wait a while.");
    }

    public void Dispose() => limiter.Dispose();

    /// <summary>One IPv6 subscriber has a whole network of addresses to call from.</summary>
    private static string NetworkOf(IPAddress caller)
    {
        // Mapped IPv4 addresses all begin with the same eight bytes, so without this they would
        // share one count. Unmapped, an address has four bytes and is counted by itself.
        var address = caller.IsIPv4MappedToIPv6 ? caller.MapToIPv4() : caller;
        return Convert.ToHexString([.. address.GetAddressBytes().Take(IPv6NetworkBytes)]);
    }
}
