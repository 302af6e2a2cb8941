using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>Over the sheet while a human aims: ties the pointer to the place where it was pressed, like a sling.</summary>
public sealed class BallThrowUI : SingletonCustom<BallThrowUI>
{
    private Vector2? pressedAt;

    /// <summary>Stands where the press began, and turns its top away from the pointer.</summary>
    public required Node sling { get; init; }

    /// <summary>Hangs from <see cref="sling"/>.</summary>
    public required SlicedSprite band { get; init; }

    public required Node grip { get; init; }

    /// <summary>Where the pull that it shows began, while there is one.</summary>
    public Vector2? PressedAt => pressedAt;

    protected override void OnDisable() => (pressedAt, sling.Active) = (null, false);

    protected override void Update()
    {
        if (!Input.PointerHeld || Time.Scale == 0)
            pressedAt = null;
        else if (PointerZones.IsPressedOnSheet())
            pressedAt = Input.PointerPosition;
        sling.Active = pressedAt is not null;
        if (pressedAt is not { } origin)
            return;

        var pull = origin - Input.PointerPosition;
        var length = MathF.Min(pull.Length(), Slingshot.FullPull);
        sling.Position = new(origin, sling.Position.Z);
        sling.Turned(MathF.Atan2(-pull.X, pull.Y) * MathEx.RadToDeg);
        band.Size = band.Size with { Y = length };
        grip.At(0, -length);
    }
}
