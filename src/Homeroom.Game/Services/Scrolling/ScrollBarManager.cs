namespace Homeroom.Game.Services;

/// <summary>A list's scroll bar. Its knob runs from the start anchor, left or top, to the end anchor.</summary>
public sealed class ScrollBarManager : Component
{
    private bool isKnobTouch;

    public required Node scrollStartAnchor { get; init; }
    public required Node scrollEndAnchor { get; init; }
    public required Node knob { get; init; }
    public required Node background { get; init; }

    private Vector3 Start => scrollStartAnchor.Position;

    private Vector3 End => scrollEndAnchor.Position;

    public bool GetIsKnobTouch() => isKnobTouch;

    public bool GetIsKnobSlide() => isKnobTouch && !Input.PointerPressed;

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float GetScrollValue() => ValueAt(knob.Position.XY);

    public void SetKnobValue(float value) => knob.Position = Vector3.Lerp(Start, End, MathEx.Clamp01(value));

    /// <summary>Follows the pointer; the list calls this on every frame in which it takes input.</summary>
    public void UpdateMethod()
    {
        if (Input.PointerPressed)
        {
            var hit = HitArea.Pick(Input.PointerPosition)?.Node;
            isKnobTouch = hit == knob || hit == background;
            if (hit == knob)
                return;
        }
        isKnobTouch &= Input.PointerHeld;
        if (isKnobTouch)
            SetKnobValue(ValueAt(Input.PointerPosition));
    }

    private float ValueAt(Vector2 point)
    {
        var bar = (End - Start).XY;
        return bar == default ? 0 : Vector2.Dot(point - Start.XY, bar) / bar.LengthSquared();
    }
}
