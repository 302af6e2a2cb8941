namespace Homeroom.Game.Curling;

/// <summary>Turns a ring of clouds slowly about the vertical.</summary>
public sealed class Cloud : Component
{
    public enum Dir
    {
        Left,
        Right,
    }

    public required Dir direction { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 1;

    protected override void Update() =>
        Node.EulerAngles += Vector3.Up * (direction == Dir.Right ? speed : -speed) * Time.DeltaTime;
}
