using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>
/// A card that says what a press in its part of the screen does. It lights up while the pointer is there, but not
/// for a pointer left resting where the last turn's presses put it: each turn's cards come up unlit.
/// </summary>
/// <param name="side">Its <see cref="PointerZones.Side"/>.</param>
internal sealed class ZoneGuide(int side) : Component
{
    private const float IdleOpacity = 0.85f;
    private const float PressedScale = 1.08f;

    /// <summary>No side at all: nothing is lit.</summary>
    private const int Nowhere = int.MinValue;

    private int pointerSide = Nowhere;
    private bool hasStirred;
    private Vector2 restingAt;

    public required Sprite card { get; init; }

    public int Side => side;

    /// <summary>Whether it shows as the card under the pointer.</summary>
    public bool IsLit => pointerSide == Side;

    protected override void OnEnable() =>
        (pointerSide, hasStirred, restingAt) = (Nowhere, false, Input.PointerPosition);

    protected override void Update()
    {
        hasStirred |= Input.PointerPressed || Input.PointerPosition != restingAt;
        // A drag belongs to the zone in which it began.
        if (hasStirred && (Input.PointerPressed || !Input.PointerHeld))
            pointerSide = PointerZones.Side(Input.PointerPosition);
        var size = IsLit && Input.PointerHeld ? PressedScale : 1;
        card.Color = IsLit ? Palette.Lemon : Palette.Paper;
        this.Scaled(size, size).Node.Opacity = IsLit ? 1 : IdleOpacity;
    }
}
