using Homeroom.Game.Curling;

namespace Homeroom.Game.Tests.Curling;

public sealed class HouseMonitorTests
{
    private const float Metres = 5.4f;
    private const float Inside = HouseMonitorTemplate.Size - 24;

    [Theory]
    [InlineData(375, 667)]
    [InlineData(540, 960)]
    [InlineData(600, 800)]
    [InlineData(1080, 1920)]
    public void ItsPictureHasTheWindowsPixelsAndStillFindsEveryPlaceInTheFrame(int width, int height)
    {
        using var world = new World(new() { Surface = (width, height) });
        var center = new Vector3(0, 0, 30);
        var lens = HouseMonitorTemplate.Lens(center, Metres);

        Assert.Equal(MathF.Ceiling(Inside * Screen.PixelsPerUnit), lens.Target!.Size.Y);
        var far = HouseMonitorTemplate.Locate(lens, center + new Vector3(Metres / 4, 0, Metres / 2));
        Assert.Equal(Inside / 2, MathF.Abs(far.Y), 0.5f);
        Assert.Equal(Inside / 4, MathF.Abs(far.X), 0.5f);
    }
}
