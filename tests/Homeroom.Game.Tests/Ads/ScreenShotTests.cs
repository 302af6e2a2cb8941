using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;
using SkiaSharp;

namespace Homeroom.Game.Tests.Ads;

public sealed class ScreenShotTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();
    private readonly TestGame game = new();

    public ScreenShotTests()
    {
        World.Provide<IScreenCapture>(new PatchedWindow());
        World.Provide(new PictureFolder(Path.Combine(root.FullName, "pictures")));
    }

    private static ScreenShotManager Camera => ScreenShotManager.Instance;

    private IEnumerable<string> Files =>
        root.GetFiles("*", SearchOption.AllDirectories)
            .Select(file => $"{file.Directory?.Name}/{file.Name}")
            .Order(StringComparer.Ordinal);

    public void Dispose()
    {
        game.Dispose();
        root.Delete(recursive: true);
    }

    [Fact]
    public void TheFileHoldsExactlyTheRectangleAskedFor()
    {
        Camera.ScreenShot(new(100, 200, 200, 100), "patch");
        game.Run(0.5f);

        using var picture = SKBitmap.Decode(Camera.texturePath);
        Assert.Equal((100, 50), (picture.Width, picture.Height));
        Assert.All(picture.Pixels, pixel => Assert.Equal(SKColors.Red, pixel));
    }

    [Fact]
    public void NamesAreFilledInAndNeverLeaveTheFolder()
    {
        foreach (var name in new[] { "a[count]", "a[count]", "", "../up", "/root\\x" })
        {
            Camera.ScreenShot(textureName: name);
            game.Run(0.5f);
        }
        Assert.Equal(
            ["pictures/_root_x.png", "pictures/_up.png", "pictures/a0.png", "pictures/a1.png", "pictures/img_.png"],
            Files
        );
    }

    [Fact]
    public void AWriteCutShortLeavesTheEarlierPictureWholeAndNoPartOfTheNewOne()
    {
        Camera.ScreenShot(textureName: "shot");
        game.Run(0.5f);
        var earlier = File.ReadAllBytes(Camera.texturePath!);

        // As a disk that fills up half-way through the picture.
        World.Provide(
            new PictureFolder(
                Path.Combine(root.FullName, "pictures"),
                (file, content) =>
                {
                    file.Write(content, 0, content.Length / 2);
                    file.Flush();
                    throw new IOException("No space left on device");
                }
            )
        );
        Camera.ScreenShot(textureName: "shot");
        game.Run(0.5f);

        Assert.Null(Camera.texturePath);
        Assert.Equal(["pictures/shot.png"], Files);
        Assert.Equal(earlier, File.ReadAllBytes(Path.Combine(root.FullName, "pictures", "shot.png")));
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "pictures/ScreenShot.png", "pictures/single_area_1.jpg" })]
    public void TheKeysNeedTheDebugSwitch(bool debug, string[] files)
    {
        DebugManager.Instance.SetDebug(debug);
        game.World.Input.PressKey(Key.S);
        game.World.Input.PressKey(Key.K);
        game.Run(0.5f);
        Assert.Equal(files, Files);
    }

    [Fact]
    public void ClosingAShareDialogThatIsNotOpenLeavesTheLayersAlone()
    {
        var top = SceneManager.Instance.GetNowLayerCloseCallBack();
        Camera.ShowScreenShot(false);
        Assert.Equal(top, SceneManager.Instance.GetNowLayerCloseCallBack());

        Camera.ShowScreenShot(true);
        game.GoTo(SceneManager.SceneType.TITLE);
        Assert.False(Camera.IsDialogFlg());
    }

    [Fact]
    public void OnlyAPlainYesGrantsThePermission()
    {
        var check = PermissionsCheck.Instance;
        check.CheckPermissionContacts();
        game.RunUntil(() => !check.IsCheckWait());
        Assert.True(check.IsPermit());
        check.OnRequestPermissions("denied");
        Assert.False(check.IsPermit());
    }

    /// <summary>A window at half size, blue but for a red patch at (100, 200) to (300, 300) in design units.</summary>
    private sealed class PatchedWindow : IScreenCapture
    {
        public SKBitmap Capture()
        {
            Assert.False(Camera.flash.Node.Active);
            var surface = new SKBitmap(375, 667);
            surface.Erase(SKColors.Blue);
            surface.Erase(SKColors.Red, new(50, 667 - 150, 150, 667 - 100));
            return surface;
        }
    }
}
