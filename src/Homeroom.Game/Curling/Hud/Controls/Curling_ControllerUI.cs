using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>A hint balloon, which says what to do next.</summary>
public sealed class Curling_ControllerUI : Component
{
    private const float FadeTime = 0.5f;

    /// <summary>A part that is there only while the balloon is faded in; most balloons have none.</summary>
    public Node? balloonRoot { get; init; }

    /// <summary>From the figure that it follows to the balloon's centre.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>What must stay on the screen.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The room that it leaves above the banner.</summary>
    public float Clearance { get; init; }

    /// <summary>What points at the figure, about the balloon's centre; it turns over with the balloon's side.</summary>
    public Node? tail { get; init; }

    public void Init() => balloonRoot?.Active = false;

    /// <summary>Stands by a place on the screen, as far as the margins and the banner allow.</summary>
    /// <param name="onOtherSide">Whether to stand across the figure from where <see cref="Offset"/> puts it.</param>
    public void Follow(Vector2 figure, bool onOtherSide = false)
    {
        var offset = onOtherSide ? Offset with { X = -Offset.X } : Offset;
        tail?.SetLocalScaleX(onOtherSide ? -1 : 1);
        var inset = Size / 2 + new Vector2(UiLayout.Margin);
        var lowest = inset + new Vector2(0, UiLayout.BannerHeight + Clearance);
        Node.Position = new(Vector2.Clamp(figure + offset, lowest, Screen.Size - inset), Node.Position.Z);
    }

    public void FadeProcess_ControlInfomationUI(bool fadeIn)
    {
        if (fadeIn)
            balloonRoot?.Active = true;
        this.TweenOpacity(fadeIn ? 1 : 0, FadeTime).Exclusive().OnComplete(() => balloonRoot?.Active = fadeIn);
    }
}
