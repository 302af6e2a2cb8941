using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Homeroom.Records.Tests;

/// <summary>Spoils sound requests at random, each in a way that no rule allows.</summary>
public sealed class MalformedRequestTests
{
    private const int Requests = 10_000;
    private const string Hole = "<hole>";

    /// <summary>JSON that is wrong in every place that a test puts it.</summary>
    private static readonly string[] Poisons =
    [
        "null",
        "1e999",
        "-1e400",
        "99999999999999999999",
        "[[]]",
        "[null]",
        "[1,2,3,{}]",
        "[91,0]",
        "[0,1e999]",
        "{\"\":null}",
        "\"\\u0000\"",
        "\"\\ud800\"",
        "{\"date\":\"0001-01-01T00:00:00\"}",
        "{\"date\":\"soon\"}",
        "{\"date\":7}",
        "NaN",
        $"\"{new string('x', 600)}\"",
        $"\"{new string('x', 40_000)}\"",
        new string('[', 200) + new string(']', 200),
    ];

    private static readonly string[] BadKeys =
    [
        "secretHash",
        "takeoverHash",
        "",
        "age\" = 1; DROP TABLE \"UserData\"; --",
        "$type",
    ];

    [Theory, InHome(Home.Http), InHome(Home.Postgres)]
    public async Task EachOfTenThousandGetsA4xxWithAReasonAndNoneChangesAnything(Home home)
    {
        await using var rig = await Rig.StartAsync(home);
        var signUp = Sample.SignUp();
        var me = (await rig.Store.SignUpAsync(signUp)).ToCredential();
        (string Path, object Argument)[] sound =
        [
            (Protocol.Find, Sample.RivalSearch(0, 1) with { Order = new(UserKeys.GeoPoint, NearestTo: new(1, 2)) }),
            (Protocol.Create, Sample.DailyWin(me.PlayerId)),
            (Protocol.Create, Sample.ProfileWin()),
            (
                Protocol.Update,
                Sample.Edit(me.PlayerId, UserKeys.UserName, "じろう") with
                {
                    Increment = [UserKeys.BattleWin],
                }
            ),
            (Protocol.SignUp, Sample.SignUp()),
            (Protocol.TakeOver, new TakeOver(signUp.TakeOverId, TakeOverIds.Generate(), rig.Clock.Now)),
        ];
        using var http = new HttpClient { BaseAddress = rig.Address.Root };
        http.DefaultRequestHeaders.Add("Authorization", Protocol.ToAuthorization(me));
        var before = await rig.Scratch.DumpAsync();
        rig.Clock.Now += TimeSpan.FromHours(1);

        await Parallel.ForAsync(
            0,
            Requests,
            async (seed, cancel) =>
            {
                var random = new Random(seed);
                var (path, argument) = sound[random.Next(sound.Length)];
                var body = Spoil(argument, random);
                using var response = await Post(path, body, caller: seed);

                Assert.True(
                    (int)response.StatusCode is >= 400 and < 500,
                    $"{response.StatusCode} for {Encoding.UTF8.GetString(body)}"
                );
                Assert.NotEmpty(
                    (await response.Content.ReadFromJsonAsync<Refusal>(Protocol.Json, cancel))?.Reason ?? ""
                );
            }
        );

        Assert.Equal(before, await rig.Scratch.DumpAsync());
        foreach (var (path, argument) in sound)
            (
                await Post(path, JsonSerializer.SerializeToUtf8Bytes(argument, Protocol.Json), caller: Requests)
            ).EnsureSuccessStatusCode();

        // Each comes from its own address, or the take-overs would all be turned away unread.
        Task<HttpResponseMessage> Post(string path, byte[] body, int caller) =>
            http.SendAsync(
                new(HttpMethod.Post, path)
                {
                    Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } },
                    Headers = { { "X-Forwarded-For", $"10.0.{caller / 256}.{caller % 256}" } },
                }
            );
    }

    private static byte[] Spoil(object argument, Random random)
    {
        var whole = JsonSerializer.SerializeToUtf8Bytes(argument, Protocol.Json);
        var nodes = Descend(JsonNode.Parse(whole)).ToList();
        switch (random.Next(8))
        {
            case 0:
                return whole[..random.Next(whole.Length)];
            case 1:
                whole[random.Next(whole.Length)] = (byte)(random.Next(2) == 0 ? 0 : 0xFF);
                return whole;
            case 2:
                Pick([.. nodes.OfType<JsonObject>()])[Pick(BadKeys)] = 1;
                return Encoding.UTF8.GetBytes(nodes[0].ToJsonString());
            default:
                var victim = Pick([.. nodes.Skip(1)]);
                var poison = Pick(Poisons);
                var optional = victim.GetPath() == "$.order" && poison == "null";
                victim.ReplaceWith(Hole);
                return Encoding.UTF8.GetBytes(
                    nodes[0].ToJsonString().Replace(JsonSerializer.Serialize(Hole), optional ? "true" : poison)
                );
        }

        T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
    }

    private static IEnumerable<JsonNode> Descend(JsonNode? node) =>
        node switch
        {
            null => [],
            JsonObject members => [node, .. members.SelectMany(member => Descend(member.Value))],
            JsonArray items => [node, .. items.SelectMany(Descend)],
            _ => [node],
        };
}
