using Homeroom.Game.Art;

namespace Homeroom.Game.Services;

/// <summary>
/// A small arrow under a list's window that says more lies below. It fades in while the content reaches further than
/// the window shows, and out once the last of it is in view, so that a list that fits shows nothing.
/// </summary>
public sealed class ScrollHint : Component
{
    private const float Size = 36;
    private const float Bob = 4;

    /// <summary>Seconds in which it fades fully in or out.</summary>
    private const float FadeTime = 0.25f;

    /// <summary>What is left to see below counts from this many units, so that an ease's last unit does not count.</summary>
    private const float Slack = 4;

    private ScrollHint(ScrollManager list) => List = list;

    public ScrollManager List { get; }

    /// <summary>The arrow for a list, in its colour; place it under the list's window.</summary>
    public static ScrollHint For(ScrollManager list, Color color)
    {
        var hint = new ScrollHint(list);
        hint.With(Ui.Bobbing(Ui.Icon("icon_down", Size, color), Bob)).Node.Opacity = 0;
        return hint;
    }

    public bool IsShown => List.IsMoreAhead(Slack);

    protected override void LateUpdate() =>
        Node.Opacity = MathEx.MoveTowards(Node.Opacity, IsShown ? 1 : 0, Time.UnscaledDeltaTime / FadeTime);
}
