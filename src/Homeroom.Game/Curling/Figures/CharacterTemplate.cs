using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>Builds figures, and the managers that they need.</summary>
public static class CharacterTemplate
{
    /// <summary>How far a stroke pushes the brush, in the units of the figure's joints.</summary>
    private const float StrokeLength = 0.075f;

    /// <summary>Clear of the sheet's markings.</summary>
    private const float MarkHeight = 0.022f;

    /// <summary>
    /// A figure with a random look. A thrower's stone belongs at <see cref="FigurePoses.StoneInHand"/>. It needs
    /// <see cref="Manager"/> on its screen.
    /// </summary>
    public static Curling_Character Build()
    {
        var figure = new Figure(FigureLook.Numbered(0), FigurePoses.AtEase);
        var character = new Curling_Character
        {
            style = figure.Root.Add(new CharacterStyle { figure = figure }),
            parts = CharacterParts.Of(figure),
            reflectionMesh = figure.Root.Add(
                new MeshRenderer(Reflections.Mesh, Reflections.Material).At(0, MarkHeight, 0)
            ),
            arrayReflectionTexture = Reflections.Textures,
            sweepBodyAnchor = figure
                .Parts[(int)CharacterParts.BodyPartsList.HIP]
                .Node.Add(new Node("SweepBodyAnchor").At(FigurePoses.Stroke(StrokeLength))),
            sweepLine = figure.Brush.Node.Add(Streak().At(0, MarkHeight / Figure.Scale, 0)),
        };
        return figure.Root.Add(character);
    }

    /// <summary>The poses and the wardrobe: once for a screen with figures.</summary>
    public static Node Manager() =>
        new("Figures")
        {
            new StyleTextureManager(),
            new Curling_CharacterManager
            {
                arrayCharcterPartsPref = [Posed(FigurePoses.Stand), Posed(FigurePoses.Throw), Posed(FigurePoses.Sweep)],
            },
        };

    private static CharacterParts Posed(FigurePose pose) => CharacterParts.Of(new(FigureLook.Numbered(0), pose));

    private static TrailRenderer Streak() =>
        new()
        {
            Emitting = false,
            LiesFlat = true,
            Texture = Brushes.Streak,
            Lifetime = 0.6f,
            StartWidth = 0.3f,
            EndWidth = 0.16f,
            StartColor = Color.White.WithAlpha(0.7f),
            EndColor = Color.White.WithAlpha(0),
        };
}
