using Microsoft.Extensions.Configuration;

namespace Homeroom.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("startup-").FullName;
    private readonly List<string> warnings = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--window 540")]
    [InlineData("--window 5x9")]
    [InlineData("--server ftp://localhost")]
    [InlineData("--colour red")]
    public void ABadOptionStartsNothing(string arguments) =>
        Assert.Equal(CommandLine.BadUsage, CommandLine.Run(arguments.Split(' '), _ => 0));

    [Fact]
    public void ABadSettingIsReportedAndSpoilsNoOther()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "Server": "nowhere", "DataDir": "kept" }""");
        var settings = Settings.Bind(Settings.Read(folder, warnings.Add).AsEnumerable(), warnings.Add);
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
        new DataFolder(folder).Dispose();
    }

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
