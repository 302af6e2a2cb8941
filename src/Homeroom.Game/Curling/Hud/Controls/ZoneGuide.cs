using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>A card that says what a press in its part of the screen does. It lights up while the pointer is there.</summary>
/// <param name="side">Its <see cref="PointerZones.Side"/>.</param>
internal sealed class ZoneGuide(int side) : Component
{
    private const float IdleOpacity = 0.85f;
    private const float PressedScale = 1.08f;

    private int pointerSide;

    public required Sprite card { get; init; }

    protected override void Update()
    {
        // A drag belongs to the zone in which it began.
        if (Input.PointerPressed || !Input.PointerHeld)
            pointerSide = PointerZones.Side(Input.PointerPosition);
        var isLit = pointerSide == side;
        var size = isLit && Input.PointerHeld ? PressedScale : 1;
        card.Color = isLit ? Palette.Lemon : Palette.Paper;
        this.Scaled(size, size).Node.Opacity = isLit ? 1 : IdleOpacity;
    }
}
