/*
 * Covers what happens between the command line and a running game: options, settings, the data
 * folder, failure messages and the window's size. Each test has a temporary folder of its own, and
 * the code under test reports through the warnings list in place of a terminal or a message box.
 * Tests therefore count the warnings as well as read them, so that a problem told twice fails as
 * surely as one not told.
 */
using Microsoft.Extensions.Configuration;

namespace Homeroom.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("startup-").FullName;
    private readonly List<string> warnings = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The callback that stands for starting the game returns 0, so BadUsage can come only from the
    /// options being refused.
    /// </summary>
    [Theory]
    [InlineData("--window 540")]
    [InlineData("--window 5x9")]
    [InlineData("--server ftp://localhost")]
    [InlineData("--colour red")]
    public void ABadOptionStartsNothing(string arguments) =>
        Assert.Equal(CommandLine.BadUsage, CommandLine.Run(arguments.Split(' '), _ => 0));

    [Fact]
    public void ABadOptionIsShownInTheWordsThatTheTerminalGets()
    {
        Assert.Equal(CommandLine.BadUsage, CommandLine.Run(["--window", "540"], _ => 0, warnings.Add));
        Assert.EndsWith("not '540'. Try --help.", Assert.Single(warnings));
        Assert.Equal(0, CommandLine.Run(["--window", "540x960"], _ => 0, warnings.Add));
        // The count is still one, so the good option added no warning of its own.
        Assert.Single(warnings);
    }

    [Theory]
    [InlineData("a second copy on the same folder", "is already running on")]
    [InlineData("a data folder inside a file", "cannot be used; choose another with --data-dir")]
    [InlineData("a server with half its keys", "ServerKeys:Application and ServerKeys:Client must both be")]
    public void AStartThatCannotGoOnShowsWhyAndFails(string start, string reason)
    {
        var data = Path.Combine(folder, "data");
        // Holds the folder until the test ends, so that Launcher.Run meets it in use. In the other
        // cases this is null, which using accepts.
        using var running = start.Contains("second copy") ? new DataFolder(data) : null;
        if (start.Contains("inside a file"))
        {
            // A plain file stands where a parent folder is needed, so the data folder cannot be
            // created beneath it.
            File.WriteAllText(Path.Combine(folder, "file"), "");
            data = Path.Combine(folder, "file", "data");
        }
        if (start.Contains("half its keys"))
        {
            Directory.CreateDirectory(data);
            File.WriteAllText(
                Path.Combine(data, "settings.json"),
                """{ "Server": "https://records.example.org", "ServerKeys": { "Application": "abc" } }"""
            );
        }
        Assert.Equal(1, Launcher.Run(new(data, null, null), alert: warnings.Add));
        Assert.Contains(reason, Assert.Single(warnings));
    }

    [Fact]
    public void AnErrorThatEndsTheGameIsShownInTheWordsFirstSaidOfIt()
    {
        var said = new List<string>();
        var log = new CrashLog(folder, said.Add);
        var error = Assert.ThrowsAny<Exception>(() => File.ReadAllText(Path.Combine(folder, "missing")));
        var shown = log.Write(error);
        // Writing the same exception again returns the first text and says nothing more, so code
        // that catches an error at two levels can log it at both.
        Assert.Equal(shown, log.Write(error));
        Assert.Equal([shown], said);
        Assert.Contains(Path.Combine(folder, "crash.log"), shown);
    }

    /// <summary>
    /// Lines break at spaces only. The first line of the long message has 67 characters and
    /// "graphics" would bring it to 76, so the limit lies in between. A word longer than a line
    /// stays whole on a line of its own, and line breaks already in the message are kept.
    /// </summary>
    [Theory]
    [InlineData("Close it.", "Close it.")]
    [InlineData(
        "No OpenGL window could be opened (the driver said no). Install your graphics driver (on Debian and Ubuntu: apt install libgl1).",
        "No OpenGL window could be opened (the driver said no). Install your\ngraphics driver (on Debian and Ubuntu: apt install libgl1)."
    )]
    [InlineData("first\nsecond", "first\nsecond")]
    [InlineData(
        "in /tmp/a-folder-whose-name-is-far-too-long-for-one-line-of-any-box-that-fits-on-a-screen/data now",
        "in\n/tmp/a-folder-whose-name-is-far-too-long-for-one-line-of-any-box-that-fits-on-a-screen/data\nnow"
    )]
    public void ABoxBreaksLongLinesAtSpacesAndKeepsEveryWord(string message, string shown) =>
        Assert.Equal(shown, FailureBox.Wrap(message));

    [Fact]
    public void ABadSettingIsReportedAndSpoilsNoOther()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "Server": "nowhere", "DataDir": "kept" }""");
        var settings = Settings.Bind(Settings.Read(folder, warnings.Add).AsEnumerable(), warnings.Add);
        // The unusable address is dropped to null with one warning, while the folder beside it
        // keeps its value.
        Assert.Equal((null, "kept"), (settings.Server, settings.DataDir));
        Assert.Contains("Server", Assert.Single(warnings));
    }

    [Fact]
    public void TheAdServicesKeysAreSettings()
    {
        File.WriteAllText(
            Path.Combine(folder, "settings.json"),
            """{ "Ads": { "Ids": { "MediationKey": "key", "NativeSpots": ["first", "second"] } } }"""
        );
        var ids = Settings.Bind(Settings.Read(folder, warnings.Add).AsEnumerable(), warnings.Add).Ads.Ids;
        Assert.Equal(("key", ""), (ids.MediationKey, ids.SUB_MEDIA_ID));
        Assert.Equal(["first", "second"], ids.NativeSpots);
        Assert.Empty(warnings);
    }

    /// <summary>
    /// In turn: no JSON at all, an object that is never closed, and valid JSON whose root is an
    /// array instead of an object. Each gives one warning and no exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"Server\": ")]
    [InlineData("[1]")]
    public void ADamagedSettingsFileIsReported(string content)
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), content);
        Settings.Read(folder, warnings.Add);
        Assert.Single(warnings);
    }

    [Fact]
    public void AFolderServesOneGameAtATime()
    {
        using (new DataFolder(folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(folder)).Message);
        // Opening the folder again must succeed here, which shows that disposing the first holder
        // released it.
        new DataFolder(folder).Dispose();
    }

    /// <summary>
    /// A window may use the display's full width, and its height less 100. On 1366 by 768 the
    /// height becomes 668 and the width 540 * 668 / 960 = 375, rounded down. The last case meets a
    /// lower limit: its shape would give a width of 9 at a height of 620, but the width stays at
    /// 120.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 1080, 540, 960)]
    [InlineData(540, 960, 1366, 768, 375, 668)]
    [InlineData(1600, 900, 1280, 1024, 1280, 720)]
    [InlineData(8192, 8192, 640, 480, 380, 380)]
    [InlineData(120, 8192, 1280, 720, 120, 620)]
    public void AWindowTooLargeForTheDisplayKeepsItsShape(
        int width,
        int height,
        int displayWidth,
        int displayHeight,
        int fittedWidth,
        int fittedHeight
    ) =>
        Assert.Equal(new(fittedWidth, fittedHeight), new WindowSize(width, height).Within(displayWidth, displayHeight));

    /// <summary>
    /// The surface stays between 3:4 and 3:7. A window of 1920 by 1080 is too wide, so it gets 1080
    /// * 3 / 4 = 810 with 555 left free on each side. One of 360 by 1200 is too tall, so it gets
    /// 360 * 7 / 3 = 840 with 180 free above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1920, 1080, 810, 1080)]
    [InlineData(360, 1200, 360, 840)]
    public void TheSurfaceIsPortraitAndCentred(int width, int height, int surfaceWidth, int surfaceHeight)
    {
        var window = new WindowSize(width, height);
        Assert.Equal(
            new((width - surfaceWidth) / 2, (height - surfaceHeight) / 2, surfaceWidth, surfaceHeight),
            window.Letterbox(window.PortraitSurface)
        );
    }
}
