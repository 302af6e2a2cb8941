using Homeroom.Game.Art;

namespace Homeroom.Game.Services;

/// <summary>
/// Lists that show their content through a window of the given size, and their scroll bars. Put a bar wherever it
/// belongs on the screen, and hand it to its list.
/// </summary>
public static class ScrollTemplate
{
    private const float Overshoot = 40;
    private const float KnobLength = 96;
    private const float GripWidth = 64;

    /// <summary>From the window's lower edge to the middle of the arrow that says more lies below.</summary>
    private const float HintGap = 52;

    /// <summary>A list whose content travels left; give it a negative x with <c>SetEndAnchorPos</c>.</summary>
    public static ScrollManager Sideways(float width, float height, Node content, ScrollBarManager? bar = null) =>
        InWindow(width, height, new() { scrollObj = content, scrollBarManager = bar });

    /// <summary>
    /// A list whose content travels up; give it a positive y with <c>SetEndAnchorPos</c>. Without a bar, an arrow
    /// in the given colour stands under its window while more lies below.
    /// </summary>
    public static ScrollManager Upright(
        float width,
        float height,
        Node content,
        ScrollBarManager? bar = null,
        Color? hint = null
    )
    {
        var list = InWindow(
            width,
            height,
            new()
            {
                scrollObj = content,
                scrollBarManager = bar,
                scrollTypeHorizon = ScrollManager.SCROLL_TYPE.NONE,
                scrollTypeVertical = ScrollManager.SCROLL_TYPE.UP,
                effectiveNeedLength = new(0, 10),
            }
        );
        return bar is null ? list.With(ScrollHint.For(list, hint ?? Palette.Blue).At(0, -height / 2 - HintGap)) : list;
    }

    /// <summary>A list that snaps to pages, which lie one window's width apart.</summary>
    public static ScrollManager Paged(float width, float height, Node content, int pageCount)
    {
        var list = InWindow(width, height, new() { scrollObj = content, isAutoScrollAnchor = true });
        list.SetAutoScrollAnchor(Enumerable.Range(0, pageCount).Select(page => -Vector3.Right * width * page));
        return list;
    }

    public static ScrollBarManager Bar(float length, bool upright = false)
    {
        var travel = (length - KnobLength) / 2;
        var bar = new ScrollBarManager
        {
            scrollStartAnchor = new Node("Start").At(-travel, 0),
            scrollEndAnchor = new Node("End").At(travel, 0),
            background = new Node("Track") { new HitArea(length, GripWidth), Ui.Gauge(length, Palette.Gold, 0, 26) },
            knob = Knob().At(-travel, 0),
        };
        return bar.With(bar.scrollStartAnchor, bar.scrollEndAnchor, bar.background, bar.knob).Turned(upright ? -90 : 0);
    }

    private static Node Knob() =>
        new("Knob") { new HitArea(KnobLength, GripWidth), Ui.Image("scroll_knob", KnobLength) };

    private static ScrollManager InWindow(float width, float height, ScrollManager list)
    {
        list.scrollTourchArea = new(height / 2, -height / 2, -width / 2, width / 2);
        list.scrollOverLength = new(Overshoot);
        // The mask has a node of its own, so that what stands beside the window is not clipped with the content.
        return list.With(new Node("Window") { new Mask(width, height), list.scrollObj });
    }
}
