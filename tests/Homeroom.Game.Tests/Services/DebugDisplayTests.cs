/*
 * Checks the frame rate displays and the visibility of debug objects. The rate test replaces the
 * World's clock with one moved by hand, steps thirty frames and compares the text and colour
 * shown. The other test spawns a debug object before and after the debug switch is turned on.
 */
using Homeroom.Game.Services;

namespace Homeroom.Game.Tests.Services;

public sealed class DebugDisplayTests
{
    [Theory]
    [InlineData(25, "40", "safe")]
    [InlineData(30, "33.3", "caution")]
    [InlineData(51, "19.6", "danger")]
    public void TheFrameRateIsReadOffTheDevicesClock(int millisecondsPerFrame, string rate, string verdict)
    {
        var clock = new SteppedClock();
        using var world = new World(new() { Clock = clock });
        var display = World.Spawn(DebugTemplate.FrameRate()).Get<FPSDisplay>();
        var tool = World.Spawn(DebugTemplate.Tool()).Get<DebugTool>();
        for (var frame = 0; frame < 30; frame++)
        {
            // The clock moves before each step, so every frame lasts exactly the given time: 1000
            // / 25 is 40, and 1000 / 51 rounds to 19.6.
            clock.Milliseconds += millisecondsPerFrame;
            world.Step();
        }

        var color = verdict switch
        {
            "safe" => display.fpsSafeColor,
            "caution" => display.fpsCautionColor,
            _ => display.fpsDangerColor,
        };
        Assert.Equal(($"FPS：{rate}", color), (display.fpsText.Text, display.fpsText.Color));
        Assert.StartsWith($"FPS : {rate}", tool.mFPS.Text);
    }

    [Fact]
    public void ADebugObjectShowsOnlyWhileTheSwitchIsOn()
    {
        using var world = new World();
        World.Spawn(DebugTemplate.Build());
        Assert.False(World.Spawn(new DebugObject()).Node.Active);

        DebugManager.Instance.SetDebug(true);
        Assert.True(World.Spawn(new DebugObject()).Node.Active);
    }

    private sealed class SteppedClock : TimeProvider
    {
        public long Milliseconds { get; set; }

        /// <summary>
        /// A thousand ticks a second lets the timestamp be plain milliseconds.
        /// </summary>
        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
