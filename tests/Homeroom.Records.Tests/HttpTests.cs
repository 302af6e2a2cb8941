using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Homeroom.Records.Tests;

/// <summary>What only matters over a network.</summary>
public sealed class HttpTests
{
    [Fact]
    public async Task AServerWithKeysAnswersOnlyThoseWhoHaveBoth()
    {
        string application = new('A', 64),
            client = new('C', 64);
        await using var rig = await Rig.StartAsync(Home.Http, keys: AccessKeys.Parse(application, client));

        Assert.Single(await rig.Store.AllAsync(RecordClass.ServerData));
        using var inOtherCase = new HttpRecordStore(
            rig.Address,
            AccessKeys.Parse(application.ToLowerInvariant(), client.ToLowerInvariant())
        );
        Assert.Single(await inOtherCase.AllAsync(RecordClass.ServerData));
        foreach (
            var keys in new[] { null, AccessKeys.Parse(application, application), AccessKeys.Parse(client, client) }
        )
        {
            using var stranger = new HttpRecordStore(rig.Address, keys);
            Assert.Equal(RecordError.Unauthenticated, await Sample.ErrorOf(stranger.AllAsync(RecordClass.ServerData)));
        }
    }

    [Fact]
    public async Task AfterTenGuessesEvenTheRightTakeOverIdMustWait()
    {
        await using var rig = await Rig.StartAsync(Home.Http);
        var signUp = Sample.SignUp();
        await rig.Store.SignUpAsync(signUp);
        Task<RecordError?> Claim(string id) =>
            Sample.ErrorOf(rig.Store.TakeOverAsync(new(id, TakeOverIds.Generate(), rig.Clock.Now)));

        for (var guess = 0; guess < 10; guess++)
            Assert.Equal(RecordError.NotFound, await Claim(TakeOverIds.Generate()));
        Assert.Equal(RecordError.TooManyAttempts, await Claim(signUp.TakeOverId));
    }

    /// <summary>One IPv6 subscriber holds a whole network of addresses, and guesses from all of them count together.</summary>
    [Fact]
    public async Task GuessesFromAnywhereInOneIPv6NetworkShareTheirTen()
    {
        await using var rig = await Rig.StartAsync(Home.Http);
        var signUp = Sample.SignUp();
        await rig.Store.SignUpAsync(signUp);
        using var http = new HttpClient { BaseAddress = rig.Address.Root };
        async Task<HttpStatusCode> Claim(string id, string from)
        {
            var takeOver = JsonSerializer.Serialize(
                new TakeOver(id, TakeOverIds.Generate(), rig.Clock.Now),
                Protocol.Json
            );
            using var request = new HttpRequestMessage(HttpMethod.Post, Protocol.TakeOver)
            {
                Content = new StringContent(takeOver, Encoding.UTF8, "application/json"),
            };
            request.Headers.Add("X-Forwarded-For", from);
            using var response = await http.SendAsync(request);
            return response.StatusCode;
        }

        for (var guess = 1; guess <= 10; guess++)
            Assert.Equal(HttpStatusCode.NotFound, await Claim(TakeOverIds.Generate(), $"2001:db8:0:1::{guess:x}"));
        Assert.Equal(
            (HttpStatusCode)(int)RecordError.TooManyAttempts,
            await Claim(signUp.TakeOverId, "2001:db8:0:1:ffff:ffff:ffff:ffff")
        );
        Assert.Equal(HttpStatusCode.OK, await Claim(signUp.TakeOverId, "2001:db8:0:2::1"));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5280", "http://127.0.0.1:5280/")]
    [InlineData("http://[::1]:5280/", "http://[::1]:5280/")]
    [InlineData("HTTPS://Stones.Example:443/records", "https://stones.example/records/")]
    [InlineData("http://stones.example", null)]
    [InlineData("http://127.0.0.1.example", null)]
    [InlineData("https://me:password@stones.example", null)]
    [InlineData("/records", null)]
    public void AnAddressHasOneSpellingAndNeedsHttpsBeyondLoopback(string typed, string? spelling)
    {
        if (spelling is null)
            Assert.Throws<FormatException>(() => ServerAddress.Parse(typed));
        else
            Assert.Equal(spelling, ServerAddress.Parse(typed).ToString());
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("200 OK", "<html>Welcome to the hotel</html>")]
    [InlineData("200 OK", "null")]
    [InlineData("200 OK", "[null]")]
    [InlineData("200 OK", """[{"id":"1","updateDate":"2027-01-04T00:00:00","values":{}}]""")]
    [InlineData("404 Not Found", "")]
    [InlineData("307 Temporary Redirect\r\nLocation: http://127.0.0.1:1/", "")]
    [InlineData("not even HTTP", "")]
    public async Task SilenceOrGarbageReadsAsUnavailable(string? status, string? body)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var store = new HttpRecordStore(
            ServerAddress.Parse($"http://{listener.LocalEndpoint}"),
            timeout: TimeSpan.FromSeconds(status is null ? 0.2 : 60)
        );

        var error = Sample.ErrorOf(store.AllAsync(RecordClass.ServerData));
        using var socket = body is null ? null : await listener.AcceptSocketAsync();
        socket?.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body?.Length}\r\n\r\n{body}"));

        Assert.Equal(RecordError.Unavailable, await error);
    }

    /// <summary>
    /// A request waits ten seconds of the time that the game ran. A computer that slept or a held process makes one
    /// tick come minutes late, which must not use up the wait, or an answer that came meanwhile is dropped on waking.
    /// </summary>
    [Theory]
    [InlineData(true, 1000, 1000, 1000, 1000, 1000, 1000, 1000, 1000, 1000, 1000)]
    [InlineData(false, 1000, 1000, 1000, 600_000, 1000, 1000, 1000, 1000, 1000)]
    [InlineData(false, 600_000, 600_000, 600_000)]
    [InlineData(true, 600_000, 600_000, 600_000, 600_000, 600_000, 600_000, 600_000, 600_000, 600_000, 600_000)]
    [InlineData(true, 1900, 1900, 1900, 1900, 1900, 1900)]
    [InlineData(false, 1900, 1900, 1900, 1900, 1900)]
    public void ARequestWaitsOnlyWhileTheGameRuns(bool givesUp, params int[] ticks)
    {
        var waited = new RunningTime(TimeSpan.FromSeconds(10));
        foreach (var tick in ticks)
        {
            Assert.False(waited.IsOver);
            waited.Count(TimeSpan.FromMilliseconds(tick));
        }

        Assert.Equal(givesUp, waited.IsOver);
    }

    /// <summary>A web page may send plain text to a server on loopback without asking first, but not JSON.</summary>
    [Theory]
    [InlineData("application/json", true)]
    [InlineData("text/plain", false)]
    public async Task OnlyABodyDeclaredAsJsonIsRead(string type, bool read)
    {
        await using var rig = await Rig.StartAsync(Home.Http);
        using var http = new HttpClient { BaseAddress = rig.Address.Root };
        var query = JsonSerializer.Serialize(new Query(RecordClass.ServerData, [], Limit: 1), Protocol.Json);

        using var response = await http.PostAsync(Protocol.Find, new StringContent(query, Encoding.UTF8, type));

        Assert.Equal(read, response.IsSuccessStatusCode);
    }

    [Fact]
    public async Task ARedirectIsNotFollowedSoTheKeysGoNowhereElse()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        using var elsewhere = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        elsewhere.Start();
        var keys = AccessKeys.Parse(new string('a', 64), new string('b', 64));
        using var store = new HttpRecordStore(
            ServerAddress.Parse($"http://{listener.LocalEndpoint}"),
            keys,
            timeout: TimeSpan.FromSeconds(2)
        );

        var error = Sample.ErrorOf(store.AllAsync(RecordClass.ServerData));
        using var socket = await listener.AcceptSocketAsync();
        socket.Send(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 307 Temporary Redirect\r\nLocation: http://{elsewhere.LocalEndpoint}/\r\nContent-Length: 0\r\n\r\n"
            )
        );

        Assert.Equal(RecordError.Unavailable, await error);
        Assert.False(elsewhere.Pending());
    }

    /// <summary>A damaged saved secret must neither reach a header nor fail in some other way than a refusal.</summary>
    [Theory]
    [InlineData("123", "se cret\r\nX-Other: 1")]
    [InlineData("1.2", "secret")]
    [InlineData("123", "")]
    public async Task AMalformedCredentialIsRefusedBeforeAnythingIsSent(string id, string secret)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var store = new HttpRecordStore(
            ServerAddress.Parse($"http://{listener.LocalEndpoint}"),
            timeout: TimeSpan.FromSeconds(2)
        );

        var update = store.UpdateAsync(Sample.Count(id, UserKeys.BattleWin), new(id, secret));

        Assert.Equal(RecordError.Unauthenticated, await Sample.ErrorOf(update));
        Assert.False(listener.Pending());
    }

    [Theory]
    [InlineData(30 << 10, true)]
    [InlineData(40 << 10, false)]
    public async Task ABodyOverThirtyTwoKilobytesIsRefusedAsTooLarge(int padding, bool read)
    {
        await using var rig = await Rig.StartAsync(Home.Http);
        using var http = new HttpClient { BaseAddress = rig.Address.Root };
        var query = JsonSerializer.Serialize(new Query(RecordClass.ServerData, [], Limit: 1), Protocol.Json);
        var body = new StringContent(new string(' ', padding) + query, Encoding.UTF8, "application/json");

        using var response = await http.PostAsync(Protocol.Find, body);

        Assert.Equal(read ? HttpStatusCode.OK : (HttpStatusCode)(int)RecordError.TooLarge, response.StatusCode);
    }

    [Theory]
    [InlineData("2027-01-04T10:00:00", true)]
    [InlineData("2027-01-04T10:00:00.125", true)]
    [InlineData("2027-01-04T10:00:00+09:00", false)]
    [InlineData("2027-01-04T01:00:00Z", false)]
    public void ATimeIsTakenAsTheClockOnTheWallReadsItOrNotAtAll(string time, bool taken)
    {
        var date = $$"""{"date":"{{time}}"}""";
        var takeOver = $$"""{"takeOverId":"a","newTakeOverId":"b","loginTime":"{{time}}"}""";
        var expected = DateTime
            .Parse(time[..19], CultureInfo.InvariantCulture)
            .AddMilliseconds(time.Length > 19 ? 125 : 0);

        if (taken)
        {
            Assert.Equal(new Value.Date(expected), JsonSerializer.Deserialize<Value>(date, Protocol.Json));
            Assert.Equal(expected, JsonSerializer.Deserialize<TakeOver>(takeOver, Protocol.Json)!.LoginTime);
            Assert.Equal(time, JsonSerializer.Deserialize<string>(JsonSerializer.Serialize(expected, Protocol.Json)));
        }
        else
        {
            Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Value>(date, Protocol.Json));
            Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<TakeOver>(takeOver, Protocol.Json));
        }
    }

    [Theory]
    [InlineData("""{"day":"2027-01-04T10:00:00"}""")]
    [InlineData("""{"date":"2027-01-04T10:00:00","zone":9}""")]
    [InlineData("""{"date":7}""")]
    [InlineData("[35.7]")]
    [InlineData("[35.7, 139.7, 0]")]
    [InlineData("true")]
    public void AValueOfNoKnownShapeIsRefused(string json) =>
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Value>(json, Protocol.Json));

    public static TheoryData<string?, Value?> AnswersOfAnotherServer =>
        new()
        {
            { null, null },
            { UserKeys.BattleWin, -5 },
            { UserKeys.Age, 1000 },
            { UserKeys.Address, 4600 },
            { UserKeys.UserName, "たろう\nじろう" },
            { UserKeys.UserName, new string('W', 40) },
        };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task AnAnswerOfMoreObjectsThanWereAskedForReadsAsUnavailable(int sent)
    {
        await using var rig = await Rig.StartAsync(Home.Embedded);
        Query query = new(RecordClass.ServerData, [], Limit: 1);
        var settings = (await rig.Store.FindAsync(query))[0];
        var body = JsonSerializer.Serialize(Enumerable.Repeat(settings, sent).ToList(), Protocol.Json);

        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var store = new HttpRecordStore(ServerAddress.Parse($"http://{listener.LocalEndpoint}"));
        var error = Sample.ErrorOf(store.FindAsync(query));
        using var socket = await listener.AcceptSocketAsync();
        var bytes = Encoding.UTF8.GetBytes(body);
        socket.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {bytes.Length}\r\n\r\n"));
        socket.Send(bytes);

        Assert.Equal(sent > 1 ? RecordError.Unavailable : null, await error);
    }

    /// <summary>A record that this store could never have kept is as garbled as one that does not parse.</summary>
    [Theory]
    [MemberData(nameof(AnswersOfAnotherServer))]
    public async Task ARecordThatBreaksTheStoresOwnRulesReadsAsUnavailable(string? key, Value? value)
    {
        await using var rig = await Rig.StartAsync(Home.Embedded);
        var account = await rig.Store.SignUpAsync(Sample.SignUp());
        if (key is not null)
            account.Player.Values[key] = value!;
        var body = JsonSerializer.Serialize(account, Protocol.Json);

        Assert.Equal(key is null ? null : RecordError.Unavailable, await SignUpAnsweredWith(body));
    }

    /// <summary>
    /// An account whose id or secret could not be sent back, or whose time no clock should start from, would be saved
    /// and then fail every later request; it is refused while the sign-up can still be tried again.
    /// </summary>
    [Theory]
    [InlineData("12 3", "secret", 2027)]
    [InlineData("123", "", 2027)]
    [InlineData("123", "se cret\r\nX-Other: 1", 2027)]
    [InlineData("123", "ひみつ", 2027)]
    [InlineData("123", "secret", 1)]
    public async Task AnAccountOfAMalformedIdSecretOrTimeReadsAsUnavailable(string id, string secret, int year)
    {
        await using var rig = await Rig.StartAsync(Home.Embedded);
        var account = await rig.Store.SignUpAsync(Sample.SignUp());
        var updated = account.Player.UpdateDate;
        var body = JsonSerializer.Serialize(
            new Account(account.Player with { Id = id, UpdateDate = updated.AddYears(year - updated.Year) }, secret),
            Protocol.Json
        );

        Assert.Equal(RecordError.Unavailable, await SignUpAnsweredWith(body));
    }

    /// <returns>What a sign-up makes of a server that answers it with this body.</returns>
    private static async Task<RecordError?> SignUpAnsweredWith(string body)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var store = new HttpRecordStore(ServerAddress.Parse($"http://{listener.LocalEndpoint}"));
        var error = Sample.ErrorOf(store.SignUpAsync(Sample.SignUp()));
        using var socket = await listener.AcceptSocketAsync();
        var bytes = Encoding.UTF8.GetBytes(body);
        socket.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {bytes.Length}\r\n\r\n"));
        socket.Send(bytes);
        return await error;
    }
}
