namespace Homeroom.Game.Tests;

/// <summary>For tests that keep texts at a size a player can read.</summary>
internal static class LabelSizes
{
    /// <summary>The font size that a label is drawn at once it has shrunk to fit its width.</summary>
    public static float DrawnSize(this Label label)
    {
        var unfitted = new Label(label.Text, label.FontSize) { Weight = label.Weight, Markup = label.Markup };
        return label.FontSize * label.Size.X / unfitted.Size.X;
    }
}
