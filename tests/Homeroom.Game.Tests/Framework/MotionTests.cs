/*
 * Checks tweens, easing curves, fades and idle animations by running the game to chosen moments
 * and comparing positions, angles, colours or pictures with values worked out from the curve.
 * Times are picked in mid-motion, where a wrong delay, direction or easing shows. Several tests
 * also stop time or re-enable a component to see which clock it follows and where it starts again.
 */
using Homeroom.Game.Framework;
using static Homeroom.Game.Framework.cTween;

namespace Homeroom.Game.Tests.Framework;

public sealed class MotionTests : WorldTest
{
    [Fact]
    public void APausedTweensClockRunsOn()
    {
        var tween = World.Spawn(new TweenPosition());
        tween.Play(default, new(10, 0, 0), tweenTime: 2, delay: 1);
        // After the delay of 1, half a second of 2 gives 2.5. The pause holds the position but not
        // the clock, so half a second paused and half a second resumed put the tween 1.5 seconds
        // in, at 7.5.
        Game.Run(1.5f);
        tween.Pause();
        Game.Run(0.5f);
        AssertNear(new(2.5f, 0, 0), tween.Node.LocalPosition);
        tween.Resume();
        Game.Run(0.5f);
        AssertNear(new(7.5f, 0, 0), tween.Node.LocalPosition);
        Game.Run(1);
        Assert.Equal((10, TweenPosition.State.Stop), (tween.Node.LocalPosition.X, tween.m_PlayState));
    }

    [Fact]
    public void ATweenOfNoLengthArrivesEvenWhileTimeStandsStill()
    {
        // With no time passing, a tween that waited for progress would never finish; one of zero
        // length must arrive on its first step.
        Time.Scale = 0;
        var sprite = new Sprite();
        World.Spawn(
            new TweenColor(sprite)
            {
                End = ColorPalet.red,
                m_TweenTime = 0,
                m_PlayOnAwake = true,
            }
        );
        Game.Step();
        Assert.Equal(ColorPalet.red, sprite.Color);
    }

    [Fact]
    public void EveryCurveRunsFromItsStartToItsEnd()
    {
        foreach (var type in Enum.GetValues<EASE_TYPE>().Except([EASE_TYPE.punch]))
        {
            Assert.Equal(2, Evaluate(type, 2, 6, 0), 0.01f);
            Assert.Equal(6, Evaluate(type, 2, 6, 1), 0.01f);
        }
        // This curve dips below its start before it rises, so a negative value halfway is right.
        Assert.Equal(-0.5002f, Evaluate(EASE_TYPE.easeInBackPowerful, 0, 1, 0.5f), 1e-4f);
        // Angles take the short way round, 20 degrees here: up through 360 from 350, or down
        // through 0 from 10.
        Assert.Equal((360, 0), (clerp(350, 10, 0.5f), clerp(10, 350, 0.5f)));
    }

    /// <summary>
    /// The node moves to 4 during the delay, and that is the start used. TO runs 4 to 10, FROM runs
    /// 10 to 4 and ADD runs 4 to 14, so the halfway points are 7, 7 and 9.
    /// </summary>
    [Theory]
    [InlineData(MODE.TO, 7, 10)]
    [InlineData(MODE.FROM, 7, 4)]
    [InlineData(MODE.ADD, 9, 14)]
    public void ADescribedMotionStartsFromWhereItsNodeIsAfterTheDelay(MODE mode, float halfway, float end)
    {
        var node = World.Spawn(new Node("Mover"));
        var ends = 0;
        Launch(
            node,
            new()
            {
                MODE = mode,
                AMOUNT = new(10, 0, 0),
                DELAY = 1,
                CALL_END_METHOD = () => ends++,
            }
        );
        Game.Run(0.5f);
        node.SetPositionX(4);

        Game.Run(1);
        Assert.Equal(halfway, node.Position.X, 0.01f);
        Game.Run(1);
        Assert.Equal((end, 1), (node.Position.X, ends));
    }

    /// <summary>
    /// A speed of 0 turns a page at every step. Ping-pong turns back at the last page without
    /// showing it twice, and a book of one page or none leaves the sprite as it was.
    /// </summary>
    [Theory]
    [InlineData(3, true, "1210121")]
    [InlineData(3, false, "1201201")]
    [InlineData(1, true, "0000000")]
    [InlineData(0, false, "0000000")]
    public void AFlipBookTurnsItsPages(int pages, bool pingPong, string expected)
    {
        var sprite = new Sprite("number_0");
        World.Spawn(
            new SimpleAnim(sprite, [.. Enumerable.Range(0, pages).Select(i => $"number_{i}")])
            {
                isPingPong = pingPong,
                animSpeed = 0,
            }
        );
        foreach (var page in expected)
        {
            Game.Step();
            Assert.Equal($"number_{page}", sprite.PictureName);
        }
    }

    /// <summary>
    /// At 1.5 seconds a second leg of one second is half done, where InQuad gives a quarter.
    /// Ping-pong plays the first leg backwards, 40 * 0.25 = 10; continuing eases afresh from 40
    /// towards 0, 40 - 10 = 30. Without either, the swing rests at 40.
    /// </summary>
    [Theory]
    [InlineData(false, false, 40)]
    [InlineData(true, false, 10)]
    [InlineData(false, true, 30)]
    public void ASwingComesBackAsItIsTold(bool pingPong, bool again, float angle)
    {
        var swing = World.Spawn(
            new SimpleRotateAnimation(default, new(0, 0, 40))
            {
                isLoopPingPong = pingPong,
                isLoopContinue = again,
                tweenEaseType = Ease.InQuad,
            }
        );
        Game.Run(1.5f);
        Assert.Equal(angle, swing.Node.LocalEulerAngles.Z, 1.5f);
    }

    [Fact]
    public void IdleMotionsKeepTheirPace()
    {
        var breath = World.Spawn(new ScalingProduction(new(0.1f, 0.1f, 0), MathF.PI));
        var arrow = World.Spawn(new MoveArrow(10, 0.5f).At(0, 5));
        var spin = World.Spawn(new AddRotation(new(0, 2, 0)));
        var posed = World.Spawn(new AnimationController("rise"));
        posed.With(new Animator(new Dictionary<string, Action<float>> { ["rise"] = posed.SetLocalPositionY }));
        Game.Run(0.5f);
        // Half a second at a rate of pi brings the sine to its peak, so the full 0.1 is added.
        AssertNear(new(1.1f, 1.1f, 1), breath.Node.LocalScale);
        AssertNear(new(0, 15, 0), arrow.Node.LocalPosition);
        // Two degrees are added per step, and half a second holds 30 steps.
        AssertNear(new(0, 60, 0), spin.Node.LocalEulerAngles);
        AssertNear(new(0, 0.5f, 0), posed.Node.LocalPosition);
    }

    [Fact]
    public void ABlinkChangesEveryIntervalAndStartsOverLit()
    {
        var lamp = World.Spawn(new Sprite().With(new FlashingScript(0.5f)));
        // Samples fall every quarter second against an interval of a half, so each state is seen
        // twice after the first change at 0.5.
        foreach (var lit in new[] { true, false, false, true, true, false })
        {
            Game.Run(0.25f);
            Assert.Equal(lit, lamp.Enabled);
        }
        Reenable(lamp);
        Assert.True(lamp.Enabled);
    }

    [Fact]
    public void FadesRunInGameTimeUpToTheirLimit()
    {
        var (setter, capped) = (new SpriteColorSetter(), new Sprite());
        var sprite = World.Spawn(new Sprite().With(setter));
        var picture = World.Spawn(new ShowHideObj(capped) { setAlpha = 0.8f });
        setter.FadeIn();
        picture.SetDisplayFlgOnly(true);
        picture.Show(0.5f);
        Time.Scale = 0;
        Game.Run(1);
        Time.Scale = 1;
        Game.Run(0.25f);
        Assert.Equal(0.5f, sprite.Alpha, 1e-3f);
        // The limit of 0.8 caps the fade rather than scaling it: halfway it stands at 0.5, not
        // 0.4.
        Assert.Equal(0.5f, capped.Alpha, 1e-3f);
        Game.Run(0.3f);
        Assert.Equal((1, false, 0.8f), (sprite.Alpha, setter.IsFading, capped.Alpha));
    }

    /// <summary>
    /// The eye looks along +X, so the plate at -12 is behind it. That one and the near one at 2
    /// keep scale 1, and the far one grows.
    /// </summary>
    [Theory]
    [InlineData(-12, 1)]
    [InlineData(2, 1)]
    [InlineData(12, 3)]
    public void ANamePlateGrowsWithItsDepth(float x, float scale)
    {
        var (plate, eye) = (
            World.Spawn(new BillboardUI { isAdjustScale = true }.At(x, 9, 4)),
            new Node().Turned(30, 90, 0)
        );
        plate.SetLookTarget(eye);
        Game.Step();
        AssertNear(new(scale), plate.Node.LocalScale);
        // The plate takes the eye's own direction instead of turning towards its position, so its
        // offset in height and depth does not tilt it.
        AssertNear(eye.Forward, plate.Node.Forward);
    }
}
