using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text.Json;

namespace Homeroom.Records;

/// <summary>The store on a server. Nothing is retried, and an answer is checked before anyone sees it.</summary>
public sealed class HttpRecordStore : IRecordStore
{
    private const int LargestAnswerBytes = 2 << 20;
    private const int LongestToken = 128;
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private readonly HttpClient http;
    private readonly TimeSpan timeout;

    public HttpRecordStore(ServerAddress server, AccessKeys? keys = null, TimeSpan? timeout = null)
    {
        // A redirect would hand the keys, and a take-over id, to an address that nobody chose.
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = !server.Root.IsLoopback,
        };
        // The client's own limit runs on the device's clock, which goes on while the process is held or the computer
        // sleeps, and would give up on waking on an answer that came in the meantime: a result counted by the server
        // would then be taken for one never sent.
        this.timeout = timeout ?? DefaultTimeout;
        http = new HttpClient(handler)
        {
            BaseAddress = server.Root,
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestAnswerBytes,
        };
        if (keys is not null)
        {
            http.DefaultRequestHeaders.Add(Protocol.ApplicationKeyHeader, keys.Application);
            http.DefaultRequestHeaders.Add(Protocol.ClientKeyHeader, keys.Client);
        }
    }

    public Task<IReadOnlyList<StoredObject>> FindAsync(Query query) =>
        Post<IReadOnlyList<StoredObject>>(
            Protocol.Find,
            query,
            null,
            found => found.Count <= query.Limit && found.All(stored => IsWhole(stored, query.Class))
        );

    public Task<StoredObject> CreateAsync(Creation creation, Credential? player) =>
        Post<StoredObject>(Protocol.Create, creation, player, stored => IsWhole(stored, creation.Class));

    public Task<StoredObject> UpdateAsync(Update update, Credential? player) =>
        Post<StoredObject>(Protocol.Update, update, player, stored => IsWhole(stored, update.Class));

    public Task<Account> SignUpAsync(SignUp signUp) => Post<Account>(Protocol.SignUp, signUp, null, IsWhole);

    public Task<Account> TakeOverAsync(TakeOver takeOver) => Post<Account>(Protocol.TakeOver, takeOver, null, IsWhole);

    public void Dispose() => http.Dispose();

    private static bool IsWhole(Account account) =>
        IsWhole(account.Player, RecordClass.UserData) && IsToken(account.Secret);

    private static bool IsWhole(StoredObject? stored, RecordClass recordClass) =>
        stored is not null
        && IsToken(stored.Id)
        && Field.IsSound(stored.UpdateDate)
        && Schema
            .Of(recordClass)
            .Fields.All(field => stored.Values.TryGetValue(field.Key, out var value) && field.Allows(value));

    private static bool IsToken(string text) =>
        text.Length is > 0 and <= LongestToken && text.All(char.IsAsciiLetterOrDigit);

    private static RecordException Garbled(Exception? cause = null) =>
        new(RecordError.Unavailable, "The server's answer makes no sense.", cause);

    // Even the first steps of a request, such as finding the proxy, can take longer than a frame.
    private Task<T> Post<T>(string path, object argument, Credential? player, Func<T, bool> isSound) =>
        Task.Run(async () =>
        {
            using var late = new CancellationTokenSource();
            using var answered = new CancellationTokenSource();
            var watch = GiveUpAfterRunning(late, answered.Token);
            try
            {
                var answer = await ExchangeAsync<T>(path, argument, player, late.Token);
                return answer is not null && isSound(answer) ? answer : throw Garbled();
            }
            catch (JsonException garbage)
            {
                throw Garbled(garbage);
            }
            catch (Exception failure)
                when (failure is HttpRequestException or OperationCanceledException or ObjectDisposedException)
            {
                throw new RecordException(RecordError.Unavailable, "The server did not answer.", failure);
            }
            finally
            {
                await answered.CancelAsync();
                await watch;
            }
        });

    /// <summary>Cancels <paramref name="late"/> once the request has waited its time while this process ran.</summary>
    private async Task GiveUpAfterRunning(CancellationTokenSource late, CancellationToken answered)
    {
        if (timeout == Timeout.InfiniteTimeSpan)
            return;
        var waited = new RunningTime(timeout);
        var clock = TimeProvider.System;
        try
        {
            for (var last = clock.GetTimestamp(); !waited.IsOver; )
            {
                await Task.Delay(waited.Tick, clock, answered);
                var now = clock.GetTimestamp();
                waited.Count(clock.GetElapsedTime(last, now));
                last = now;
            }
            await late.CancelAsync();
        }
        catch (OperationCanceledException) when (answered.IsCancellationRequested) { }
    }

    private async Task<T?> ExchangeAsync<T>(string path, object argument, Credential? player, CancellationToken late)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path);
        request.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(argument, Protocol.Json));
        request.Content.Headers.ContentType = new MediaTypeHeaderValue(MediaTypeNames.Application.Json);
        if (player is not null)
        {
            if (!IsToken(player.PlayerId) || !IsToken(player.Secret))
                throw new RecordException(RecordError.Unauthenticated, "The player's id or secret is malformed.");
            request.Headers.Add("Authorization", Protocol.ToAuthorization(player));
        }

        using var response = await http.SendAsync(request, late);
        var body = await response.Content.ReadAsByteArrayAsync(late);
        if (response.IsSuccessStatusCode)
            return JsonSerializer.Deserialize<T>(body, Protocol.Json);

        // Only the record server's own word counts: a proxy's 404 does not mean that there is no such player.
        var refusal = JsonSerializer.Deserialize<Refusal>(body, Protocol.Json) ?? throw Garbled();
        throw new RecordException(refusal.Error, refusal.Reason);
    }
}
