namespace Homeroom.Game.Framework;

/// <summary>Destroys its node as soon as it first runs.</summary>
public sealed class AutoDestroyObject : Component
{
    protected override void OnStart() => Node.Destroy();
}
