namespace Homeroom.Game.Curling;

/// <summary>The screen's left, middle and right, which choose a curl and the kind of a brush stroke.</summary>
public static class PointerZones
{
    private const float CenterHalfWidth = 150;

    /// <summary>-1 on the left, 0 in the middle, 1 on the right.</summary>
    public static int Side(Vector2 position)
    {
        var fromCenter = position.X - Screen.Center.X;
        return MathF.Abs(fromCenter) > CenterHalfWidth ? MathF.Sign(fromCenter) : 0;
    }

    /// <summary>Whether the pointer went down in this frame, and not on a button.</summary>
    public static bool IsPressedOnSheet() =>
        Input.PointerPressed && HitArea.Pick(Input.PointerPosition)?.Node.Find<Button>() is null;
}
