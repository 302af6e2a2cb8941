/*
 * Checks the small overhead picture of the house: how many pixels it is drawn with and where
 * places on the ice appear in it. The lens renders into a target sized for the window, the monitor
 * shows that target, and Locate turns a place on the sheet into one in the frame. After a change
 * of window size the target is replaced only once the size has held for some frames, and the
 * monitor has to show the new one.
 */
using Homeroom.Game.Curling;

namespace Homeroom.Game.Tests.Curling;

public sealed class HouseMonitorTests
{
    private const float Metres = 5.4f;
    /// <summary>
    /// The picture leaves a margin of 12 units on each side of the monitor.
    /// </summary>
    private const float Inside = HouseMonitorTemplate.Size - 24;

    /// <summary>Below the pixels of a 540-pixel-wide window, its thin lines would fall between them.</summary>
    [Theory]
    [InlineData(375, 667, 173)]
    [InlineData(540, 960, 173)]
    [InlineData(600, 800, 173)]
    [InlineData(720, 1280, 231)]
    [InlineData(1080, 1920, 346)]
    public void ItsPictureHasTheWindowsPixelsOrMoreAndStillFindsEveryPlaceInTheFrame(int width, int height, int pixels)
    {
        using var world = new World(new() { Surface = (width, height) });
        var center = new Vector3(0, 0, 30);
        var lens = HouseMonitorTemplate.Lens(center, Metres);

        // Width alone doesn't decide: 600 by 800 is wider than 540 by 960 but lower, and gets the
        // same 173. Twice 540 by 960 gives 346.
        Assert.Equal(pixels, lens.Target!.Size.Y);
        // The view is Metres across, so half of that ahead of the centre lies on the upper or
        // lower edge and a quarter to the side lies halfway out.
        var far = HouseMonitorTemplate.Locate(lens, center + new Vector3(Metres / 4, 0, Metres / 2));
        Assert.Equal(Inside / 2, MathF.Abs(far.Y), 0.5f);
        Assert.Equal(Inside / 4, MathF.Abs(far.X), 0.5f);
    }

    /// <summary>A player who starts in a small window and maximises it would otherwise see the rings in coarse steps.</summary>
    [Theory]
    [InlineData(360, 640, 1080, 1920, 346)]
    [InlineData(1080, 1920, 540, 960, 173)]
    public void AResizedWindowGetsAPictureWithItsNewPixelsOnceItsSizeHolds(
        int width,
        int height,
        int newWidth,
        int newHeight,
        int pixels
    )
    {
        using var world = new World(new() { Surface = (width, height) });
        var center = new Vector3(0, 0, 30);
        var lens = HouseMonitorTemplate.Lens(center, Metres);
        var monitor = World.Spawn(HouseMonitorTemplate.Build(lens));
        World.Spawn(lens);
        var made = lens.Target!;
        world.Step();

        // Building a draw list for the new size is what tells the world of the resize.
        new DrawList().Build(new(newWidth, newHeight));
        world.Step();
        // One frame is too early: a window being dragged changes size again and again, and a new
        // target for each size would be waste.
        Assert.Same(made, lens.Target);
        for (var frame = 0; frame < 20; frame++)
            world.Step();

        Assert.Equal(pixels, lens.Target!.Size.Y);
        Assert.Same(lens.Target, monitor.Get<MonitorAim>().picture.Texture);
        var far = HouseMonitorTemplate.Locate(lens, center + new Vector3(Metres / 4, 0, Metres / 2));
        Assert.Equal(Inside / 2, MathF.Abs(far.Y), 0.5f);
        // With the size unchanged the target must stay, or it would be made anew at intervals for
        // nothing.
        var kept = lens.Target;
        for (var frame = 0; frame < 20; frame++)
            world.Step();
        Assert.Same(kept, lens.Target);
    }
}
