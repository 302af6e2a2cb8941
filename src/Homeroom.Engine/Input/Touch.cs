namespace Homeroom.Engine;

/// <summary>One finger in one frame, at a position in design units. The mouse, while its button is down, is finger 0.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position);

public enum TouchPhase
{
    Began,
    Held,
    Ended,

    /// <summary>The finger is gone without having let go on purpose, as when the window lost it: nothing takes it for a release.</summary>
    Cancelled,
}
