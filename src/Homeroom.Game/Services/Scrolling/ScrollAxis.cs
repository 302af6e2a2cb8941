namespace Homeroom.Game.Services;

/// <summary>One axis of a list: which coordinate it moves, and which way leads from the start to the end.</summary>
/// <param name="Sign">1 or -1; 0 for an axis that does not scroll.</param>
internal readonly record struct ScrollAxis(int Index, int Sign)
{
    public static ScrollAxis Of(ScrollManager.SCROLL_TYPE type) =>
        type switch
        {
            ScrollManager.SCROLL_TYPE.RIGHT => new(0, 1),
            ScrollManager.SCROLL_TYPE.LEFT => new(0, -1),
            ScrollManager.SCROLL_TYPE.UP => new(1, 1),
            ScrollManager.SCROLL_TYPE.DOWN => new(1, -1),
            ScrollManager.SCROLL_TYPE.FAR => new(2, 1),
            ScrollManager.SCROLL_TYPE.NEAR => new(2, -1),
            _ => default,
        };

    /// <summary>The unit vector from the start towards the end.</summary>
    public Vector3 Forward => Vector3.Zero.WithElement(Index, Sign);

    /// <summary>How far an offset leads towards the end.</summary>
    public float Along(Vector3 offset) => offset[Index] * Sign;

    /// <summary>How far a finger's movement advances the list: leftwards on x, upwards on the others.</summary>
    public float Advance(Vector2 finger) => Index == 0 ? -finger.X : finger.Y;

    /// <summary>The way along this axis, towards the end or away from it.</summary>
    public ScrollManager.SCROLL_TYPE Way(bool forward) =>
        (Index, forward == Sign > 0) switch
        {
            (0, true) => ScrollManager.SCROLL_TYPE.RIGHT,
            (0, false) => ScrollManager.SCROLL_TYPE.LEFT,
            (1, true) => ScrollManager.SCROLL_TYPE.UP,
            (1, false) => ScrollManager.SCROLL_TYPE.DOWN,
            (_, true) => ScrollManager.SCROLL_TYPE.FAR,
            _ => ScrollManager.SCROLL_TYPE.NEAR,
        };
}
