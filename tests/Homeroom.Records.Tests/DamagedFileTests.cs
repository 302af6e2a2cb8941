namespace Homeroom.Records.Tests;

/// <summary>What the embedded store does about a file that has come to harm.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private readonly Scratch scratch = new();
    private readonly List<string> warnings = [];

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0.5, 0.6, true)]
    [InlineData(0.5, 1, false)]
    [InlineData(0, 1, false)]
    public async Task TheLastGoodCopyTakesOverAndTheRemainsAreKept(double from, double to, bool overwritten)
    {
        Credential player;
        using (var before = Open())
        {
            player = await before.JoinAsync();
            await before.UpdateAsync(Win(player), player);
        }
        var content = await File.ReadAllBytesAsync(scratch.File);
        var harmed = (int)(from * content.Length)..(int)(to * content.Length);
        new Random(1).NextBytes(content.AsSpan(harmed));
        var remains = overwritten ? content : content[..harmed.Start];
        await File.WriteAllBytesAsync(scratch.File, remains);

        using var store = Open();

        Assert.Equal(2, (await store.UpdateAsync(Win(player), player)).Integer(UserKeys.BattleWin));
        Assert.Contains("restored", warnings[^1]);
        if (remains.Length > 0)
            Assert.Equal(remains, await File.ReadAllBytesAsync(scratch.File + ".damaged-1"));
    }

    [Fact]
    public async Task AFileThatCannotBeOpenedIsReportedOnceAndTriedAgain()
    {
        var obstacle = Directory.CreateDirectory(scratch.File);
        using var store = Open();
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Equal(RecordError.Unavailable, await Sample.ErrorOf(store.AllAsync(RecordClass.ServerData)));

        obstacle.Delete();

        Assert.Single(await store.AllAsync(RecordClass.ServerData));
        Assert.Single(warnings);
    }

    private static Update Win(Credential player) => Sample.Count(player.PlayerId, UserKeys.BattleWin);

    private EmbeddedRecordStore Open() => new(scratch.File, TimeProvider.System, warn: warnings.Add);
}
