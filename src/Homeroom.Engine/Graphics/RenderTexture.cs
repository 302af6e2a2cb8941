namespace Homeroom.Engine;

/// <summary>A texture of so many pixels that a camera draws into.</summary>
public class RenderTexture(int width, int height) : Texture
{
    public override Vector2 Size => new(width, height);
}

/// <summary>A still picture of a tree that never wakes, taken when it is first shown: a thumbnail, for one.</summary>
/// <param name="scene">Builds the tree, which holds the camera.</param>
public sealed class Snapshot(int width, int height, Func<Node> scene) : RenderTexture(width, height)
{
    internal Node BuildScene() => scene();
}
