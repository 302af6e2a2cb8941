namespace Homeroom.Game.Framework;

/// <summary>Colours the renderer on its node, once.</summary>
public sealed class TextColor(Color mColor) : Component
{
    protected override void OnCreate() => Node.Get<Renderer>().Color = mColor;
}
