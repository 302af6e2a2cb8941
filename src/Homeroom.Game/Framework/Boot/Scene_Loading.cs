namespace Homeroom.Game.Framework;

/// <summary>A boot scene without a splash: it gives way to the main scene at once.</summary>
public sealed class Scene_Loading(Func<Node> mainScene) : Component
{
    protected override void OnCreate()
    {
        Node.Destroy();
        World.Spawn(mainScene());
    }
}
