using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>Gives a button that is built from several pictures and texts one colour and one alpha.</summary>
public sealed class ButtonScript : Component, IColored
{
    public required ButtonController Button { get; init; }

    /// <summary>The sprites, nine-slice sprites and labels that follow the button.</summary>
    public IReadOnlyList<IColored> Parts { get; init; } = [];

    public Color Color
    {
        get => Button.Color;
        set
        {
            Button.Color = value;
            foreach (var part in Parts)
                part.Color = value;
        }
    }

    public float Alpha
    {
        get => Button.ColorA;
        set
        {
            Button.ColorA = value;
            foreach (var part in Parts)
                part.Color = part.Color.WithAlpha(value);
        }
    }

    public string TextureName
    {
        get => Button.TextureName;
        set => Button.TextureName = value;
    }
}
