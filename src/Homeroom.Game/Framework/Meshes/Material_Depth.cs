namespace Homeroom.Game.Framework;

/// <summary>Moves the mesh of its node later, or earlier, in the order of drawing.</summary>
public sealed class Material_Depth(int DEPTH) : Component
{
    protected override void OnCreate()
    {
        var renderer = Node.Get<MeshRenderer>();
        renderer.Material = renderer.Material with { RenderQueue = renderer.Material.RenderQueue + DEPTH };
    }
}
