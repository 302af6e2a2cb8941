namespace Homeroom.Engine;

/// <summary>Plays one of some named states. A state poses things for the game seconds since it began.</summary>
public sealed class Animator(IReadOnlyDictionary<string, Action<float>> states) : Component
{
    private Action<float>? pose;
    private float elapsed;

    public void Play(string state)
    {
        (pose, elapsed) = (states[state], 0);
        pose(elapsed);
    }

    protected override void Update() => pose?.Invoke(elapsed += Time.DeltaTime);
}
