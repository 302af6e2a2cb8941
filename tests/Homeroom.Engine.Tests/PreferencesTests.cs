/*
 * Checks that preferences survive being written, damaged, locked or cut off by a crash. Open
 * builds a new Preferences over the same folder, as a fresh start of the program would, and Save
 * adds a whole round of opening, setting and flushing. Each write keeps the file before it as the
 * last good copy, so two saves are needed before there is one to fall back on. Warnings from every
 * opening gather in one list, which shows that a problem is reported once.
 */
namespace Homeroom.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("preferences-").FullName;
    private readonly List<string> warnings = [];

    private string FilePath => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirTypesInAFileThatOnlyItsOwnerReads()
    {
        var saved = Open();
        saved.SetInt("whole", 2);
        saved.SetFloat("real", 2);
        saved.SetString("text", "たろう \"2\"");
        saved.Flush();

        var read = Open();
        Assert.Equal(saved.Values, read.Values);
        // The 2 was stored as a real number and must not come back as a whole one, so the default
        // is returned.
        Assert.Equal(-1, read.GetInt("real", -1));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void AChangeIsWrittenThoughALaterSetRepeatsItAndARemovalIsWrittenToo()
    {
        var saved = Open();
        saved.SetString("sending", "1");
        saved.SetInt("points", 2);
        // Setting the same value again changes nothing, but it must not make the first, still
        // unwritten change look saved.
        saved.SetInt("points", 2);
        saved.Flush();
        Assert.Equal(2, Open().GetInt("points"));

        saved.Delete("sending");
        saved.Flush();
        Assert.Equal(["points"], Open().Values.Keys);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"points\": 2")]
    [InlineData("{\"points\": 2,")]
    [InlineData("{\"points\": 2, \"name\": \"x\"")]
    [InlineData("[1]")]
    [InlineData("{\"points\": {}}")]
    [InlineData("{\"points\": 1e39}")]
    [InlineData("{\"points\": -1e39}")]
    [InlineData("{\"points\": 2}{\"points\": 3}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodOneUsed(string damage)
    {
        // After these two saves the file holds 2 and the last good copy 1. That is why 1 is read
        // once the file is damaged.
        Save(1);
        Save(2);
        File.WriteAllText(FilePath, damage);

        Assert.Equal(1, Open().GetInt("points"));
        // This opens the folder a second time, which must neither warn again nor lose the damaged
        // text set aside.
        Save(3);
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Single(warnings);
    }

    [Fact]
    public void AFileThatBeginsWithAByteOrderMarkIsRead()
    {
        File.WriteAllBytes(FilePath, [0xEF, 0xBB, 0xBF, .. "{\"points\": 2}"u8]);

        Assert.Equal(2, Open().GetInt("points"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void WithNoGoodCopyWhatStandsBeforeTheDamageIsRescued()
    {
        // The text breaks off right after 25, which might have been the start of a longer number,
        // so points is dropped and only the two finished entries are kept.
        File.WriteAllText(FilePath, "{ \"name\": \"たろう\", \"pieces\": 7, \"points\": 25");
        Open().Flush();

        Assert.Equal(["name", "pieces"], Open().Values.Keys);
        Assert.Single(warnings);
    }

    [Fact]
    public void WithBothCopiesDamagedTheNewerOnesRemainsGoFirst()
    {
        File.WriteAllText(FilePath, "{ \"name\": \"たろう\", \"pieces\": 7, \"points\": 25");
        // Both copies have pieces, and the 7 of the newer one wins over this 3. Level is found
        // only here and fills the gap; x has no value and is left out.
        File.WriteAllText(Path.Combine(folder, "preferences.last-good.json"), "{ \"pieces\": 3, \"level\": 4, \"x\"");
        var rescued = Open();

        Assert.Equal(["level", "name", "pieces"], rescued.Values.Keys);
        Assert.Equal(7, rescued.GetInt("pieces"));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNeitherSetAsideNorWrittenOver()
    {
        Save(1);
        Save(2);
        Preferences running;
        // The lock is gone again before the flush below. The file still keeps its 2, because a
        // session that could not read it must not replace it with what it took from the older
        // copy.
        using (File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
            running = Open();

        Assert.Equal(1, running.GetInt("points"));
        Assert.True(running.File!.IsFailing);
        Assert.False(running.File.WasDamaged);
        running.SetInt("points", 3);
        running.Flush();
        Assert.Equal(2, Open().GetInt("points"));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        Assert.Single(warnings);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsMadeUpForLater()
    {
        Save(1);
        // A directory in the place of the draft makes the write fail. The change stays pending
        // through both flushes, with one warning, and is written once the directory is gone.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        var running = Open();
        running.SetInt("points", 2);
        running.Flush();
        running.Flush();
        Assert.Equal(1, Open().GetInt("points"));
        Assert.Single(warnings);

        obstacle.Delete();
        running.Flush();
        Assert.Equal(2, Open().GetInt("points"));
    }

    [Fact]
    public void ADraftLeftBesideTheFileByACrashIsWrittenOver()
    {
        Save(1);
        File.WriteAllText(FilePath + ".new", "{\"points\": 7");

        Save(2);
        Assert.Equal(2, Open().GetInt("points"));
        Assert.False(File.Exists(FilePath + ".new"));
        Assert.Empty(warnings);
    }

    private Preferences Open() => new(new PreferencesFile(folder, warnings.Add));

    private void Save(int points)
    {
        var preferences = Open();
        preferences.SetInt("points", points);
        preferences.Flush();
    }
}
