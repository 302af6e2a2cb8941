namespace Homeroom.Game.Services;

/// <summary>Takes its node out of sight and out of reach unless the debug switch is on.</summary>
public sealed class DebugObject : Component
{
    private const float OffScreenY = 2000;

    protected override void OnCreate()
    {
        if (!DebugManager.Instance.DEBUG)
            this.At(Node.LocalPosition.X, OffScreenY).Hidden();
    }
}
