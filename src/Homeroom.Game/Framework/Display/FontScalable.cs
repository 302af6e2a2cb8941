namespace Homeroom.Game.Framework;

/// <summary>Keeps a label sharp: its font never falls below a legible size, and its node is scaled to make up for that.</summary>
public sealed class FontScalable(float fontScale = 1) : Component
{
    private const float SmallestFont = 12;

    /// <summary>The size at which the letters appear with a font scale of 1.</summary>
    private const float ShownSize = 12.8f;

    protected override void Update()
    {
        var label = Node.Get<Label>();
        label.FontSize = Math.Max(SmallestFont, label.FontSize);
        Node.Scaled(ShownSize / label.FontSize * fontScale);
    }
}
