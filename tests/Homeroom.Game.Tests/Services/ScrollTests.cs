/*
 * Drives scroll lists and pagers with simulated presses, drags and wheel notches, and checks where
 * the content node comes to rest. Spawn puts a list into the world and steps a frame before it is
 * used, and Drag steps a frame after each pointer event. A sideways list moves its X down towards
 * a negative end, while an upright one moves its Y up towards a positive end. Easing and page
 * turns take time, so tests run the world before they read the resting place.
 */
using Homeroom.Game.Services;

namespace Homeroom.Game.Tests.Services;

public sealed class ScrollTests : IDisposable
{
    private const float Width = 750;

    private readonly World world = new(new());
    private readonly Node content = new();

    private float X => content.LocalPosition.X;

    public void Dispose() => world.Dispose();

    [Fact]
    public void AListFollowsADragGlidesOnAndRefusesClicksUntilItRests()
    {
        var list = FreeList(-2000);
        // This drag starts at y 400, outside the 200-high list. The next one is mostly upright, so
        // a sideways list ignores it too.
        Drag(0, 400, release: true, new Vector2(-100, 0));
        Drag(0, 0, release: true, new Vector2(-9, 80));
        Assert.Equal((0, false), (X, list.IsButtonInvalid()));

        Drag(0, 0, release: true, new Vector2(-50, 0));
        // The 40.5 is 0.9 of 45. If each frame keeps nine tenths of the last step, the glide tends
        // to 45 / (1 - 0.9) = 450 in all, the far bound of the range below.
        Assert.Equal(-45 - 40.5f, X, 0.01f);
        Assert.True(list.IsButtonInvalid());
        world.Run(2);
        Assert.InRange(X, -450, -410);
        Drag(0, 0, release: true);
        Assert.False(list.IsButtonInvalid());
    }

    /// <summary>
    /// A held drag goes at most 40 past an end. With the end at 80 there is nothing to scroll, so
    /// the only resting place is 0.
    /// </summary>
    [Theory]
    [InlineData(-100, -300, -140, -100)]
    [InlineData(-100, 300, 40, 0)]
    [InlineData(80, -300, -40, 0)]
    public void ADragOvershootsTheEndsOnlyALittleAndEasesBack(float end, float drag, float held, float rest)
    {
        FreeList(end);
        Drag(0, 0, release: false, new Vector2(drag, 0));
        Assert.Equal(held, X);
        world.Input.Release(new(drag, 0));
        world.Run(2);
        Assert.Equal(rest, X);
    }

    /// <summary>
    /// Past a small threshold the length of the drag does not matter: -30 and -2000 both turn one
    /// page. ForcingMove(99) is clamped to the last page, 3, and a further turn stays there.
    /// </summary>
    [Theory]
    [InlineData(1, -10, 1)]
    [InlineData(1, -30, 2)]
    [InlineData(1, -2000, 2)]
    [InlineData(1, 30, 0)]
    [InlineData(0, 30, 0)]
    [InlineData(99, -30, 3)]
    public void AReleaseTurnsAtMostOnePage(int from, float drag, int expected)
    {
        var list = Spawn(ScrollTemplate.Paged(Width, 200, content, pageCount: 4));
        list.ForcingMove(from);
        world.Run(2);
        Drag(0, 0, release: true, new Vector2(drag, 0));
        world.Run(2);
        Assert.Equal((expected, -Width * expected), (list.nowAnchorNo, X));
    }

    [Fact]
    public void TheEaseEndsOnLongFramesToo()
    {
        var list = FreeList(-2000);
        // Each frame now covers twenty times as much time. The ease has to land on -500 exactly
        // and report its end, not step past it.
        Time.Scale = 20;
        list.ForcingMove(-500, 0, 0);
        world.Run(1);
        Assert.Equal((-500, false), (X, list.IsAutoScrolling()));
    }

    [Fact]
    public void AnUprightListTakesTheWheelOnlyWhileItIsEnabled()
    {
        var list = Spawn(ScrollTemplate.Upright(Width, 200, content));
        list.SetEndAnchorPos(0, 200, 0);
        // One notch moves 140, so a second would reach 280 and is held at the end, 200.
        foreach (var (disabled, expected) in new[] { (true, 0), (false, 140), (false, 200) })
        {
            list.isDisable = disabled;
            world.Input.Scroll(-1);
            world.Run(1);
            Assert.Equal(expected, content.LocalPosition.Y);
        }
    }

    [Fact]
    public void AnUprightListWithoutABarShowsAnArrowOnlyWhileMoreLiesBelow()
    {
        var list = Spawn(ScrollTemplate.Upright(Width, 200, content));
        var hint = list.Node.FindInChildren<ScrollHint>() ?? throw new InvalidOperationException("No arrow.");
        // At 140 a notch, the three notches of the last two rounds make 420, past the end at 300,
        // and the arrow goes out.
        foreach (var (end, notches, shown) in new[] { (0, 0, 0), (300, 0, 1), (300, -1, 1), (300, -2, 0) })
        {
            list.SetEndAnchorPos(0, end, 0);
            world.Input.Scroll(notches);
            world.Run(1);
            Assert.Equal(shown, hint.Node.Opacity);
        }

        var withBar = ScrollTemplate.Upright(Width, 200, new(), ScrollTemplate.Bar(200, upright: true));
        Assert.Null(withBar.Node.FindInChildren<ScrollHint>(includeInactive: true));
    }

    [Theory]
    [InlineData(-1, 0, 2)]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 300, 1)]
    public void TheWheelTurnsOnePageItsWayAndOnlyOverTheList(float notches, float pointerY, int expected)
    {
        var list = Spawn(ScrollTemplate.Paged(Width, 200, content, pageCount: 4));
        list.ForcingMove(1);
        world.Run(2);
        world.Input.Move(new(0, pointerY));
        world.Input.Scroll(notches);
        world.Run(2);
        Assert.Equal(expected, list.nowAnchorNo);
    }

    /// <summary>
    /// The press comes while the page is turning and is never released. It must stay invalid after
    /// the turn, or letting go would click whatever has slid under the pointer.
    /// </summary>
    [Fact]
    public void APressOnAListThatTurnsAPageUnderItIsNoClick()
    {
        var list = Spawn(ScrollTemplate.Paged(Width, 200, content, pageCount: 4));
        list.ForcingMove(1);
        world.Input.Press(default);
        world.Run(2);
        Assert.Equal((false, true), (list.IsAutoScrolling(), list.IsButtonInvalid()));
    }

    [Fact]
    public void AListShorterThanItsWindowKeepsItsKnobAtTheStart()
    {
        var bar = ScrollTemplate.Bar(400, upright: true);
        World.Spawn(bar.Node);
        var list = Spawn(ScrollTemplate.Upright(Width, 200, content, bar));
        // An upright list scrolls towards a positive end, so -50 leaves nothing to scroll and the
        // knob must not leave its start.
        list.SetEndAnchorPos(0, -50, 0);
        world.Run(1);
        Assert.InRange(Vector3.Distance(bar.scrollStartAnchor.Position, bar.knob.Position), 0, 0.01f);
    }

    /// <summary>
    /// Each page lies at its number times 750. Neighbours appear only where they exist, so the
    /// first and last page have just one.
    /// </summary>
    [Theory]
    [InlineData(0, "0@0 1@750")]
    [InlineData(4, "3@2250 4@3000 5@3750")]
    [InlineData(9, "8@6000 9@6750")]
    public void BothKindsOfRecycledPagesSurroundTheCurrentOne(int page, string expected)
    {
        var list = ScrollTemplate.Paged(Width, 200, content, pageCount: 10);
        list.Carousel = new(() => new Node { Tag = "carousel" }, Width);
        list.Carousel.SetCallBackReplaceRepeatObj((node, no) => node.Name = $"{no}");
        var loop = Spawn(list).Node.Add(new LoopScrollManager { scrollManager = list });
        loop.Init(9, () => new Node { Tag = "loop" }, (no, node) => node.Name = $"{no}");

        list.ForcingMove(page);
        world.Step();
        // Both kinds hang their nodes under content, so the tag tells them apart.
        string Shown(string tag) =>
            string.Join(
                ' ',
                content.Where(n => n.Active && n.Tag == tag).Select(n => $"{n.Name}@{n.LocalPosition.X}").Order()
            );
        Assert.Equal((expected, expected), (Shown("carousel"), Shown("loop")));
        Assert.Equal($"{page}", loop.GetCenterObj()?.Name);
    }

    private ScrollManager FreeList(float end)
    {
        var list = Spawn(ScrollTemplate.Sideways(Width, 200, content));
        list.SetEndAnchorPos(end, 0, 0);
        return list;
    }

    private ScrollManager Spawn(ScrollManager list)
    {
        World.Spawn(list.Node);
        world.Step();
        return list;
    }

    private void Drag(float x, float y, bool release, Vector2 by = default)
    {
        var from = new Vector2(x, y);
        world.Input.Press(from);
        world.Step();
        world.Input.Move(from + by);
        world.Step();
        if (!release)
            return;
        world.Input.Release(from + by);
        world.Step();
    }
}
