namespace Homeroom.Game.Curling;

/// <summary>The throwing gesture: press, pull down for power, let go.</summary>
public sealed class Slingshot
{
    /// <summary>The pull, in design units, that gives full power.</summary>
    public const float FullPull = 200;

    /// <summary>A pull must lean less than this from straight down.</summary>
    private const float WidestPull = 80;

    /// <summary>
    /// A shorter pull is a tap whose pointer drifted as it lifted, as on a touchpad, and throws nothing. The weakest pull
    /// that keeps a stone in play is several times longer.
    /// </summary>
    private const float ShortestPull = 8;

    private Vector2? pressedAt;
    private bool isHeldFromBefore;

    /// <summary>The <see cref="PointerZones.Side"/> of the latest press; it holds until the next.</summary>
    public int Side { get; private set; }

    /// <summary>Whether letting go would throw.</summary>
    public bool IsArmed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Power { get; private set; }

    /// <summary>Whether the pointer has been down since before the pull could begin, so that only a new press counts.</summary>
    public bool IsWaitingForLetGo => isHeldFromBefore && Input.PointerHeld;

    /// <summary>Reads this frame's pointer, and tells whether an armed pull was let go.</summary>
    public bool Read()
    {
        if (Input.PointerPressed || !Input.PointerHeld)
            isHeldFromBefore = false;
        if (PointerZones.IsPressedOnSheet())
            (pressedAt, Side) = (Input.PointerPosition, PointerZones.Side(Input.PointerPosition));
        var pull = pressedAt - Input.PointerPosition ?? Vector2.Zero;
        IsArmed = pull.Y > 0 && pull.Length() >= ShortestPull && Vector3.Angle(new(pull, 0), Vector3.Up) < WidestPull;
        Power = IsArmed ? MathF.Min(pull.Length(), FullPull) / FullPull : 0;
        if (!Input.PointerHeld)
            pressedAt = null;
        return IsArmed && Input.PointerReleased;
    }

    /// <summary>Forgets a pull that is being held; a pointer that stays down will have to be let go first.</summary>
    public void Drop() => (pressedAt, IsArmed, Power, isHeldFromBefore) = (null, false, 0, true);
}
