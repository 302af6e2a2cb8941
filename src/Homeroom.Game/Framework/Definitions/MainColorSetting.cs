namespace Homeroom.Game.Framework;

/// <summary>The game's main colour, and a component that paints its own node in it.</summary>
public sealed class MainColorSetting : Component
{
    public static readonly Color MainColor = Color.FromBytes(169, 212, 255);

    protected override void OnCreate()
    {
        if (Node.Find<Camera>() is { } camera)
            camera.Background = MainColor;
        else
            Node.Get<IColored>().Color = MainColor;
    }
}
