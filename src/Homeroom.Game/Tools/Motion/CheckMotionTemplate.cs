using Homeroom.Game.Art;
using static Homeroom.Game.Curling.CharacterParts;

namespace Homeroom.Game.Tools;

/// <summary>The motion preview. Its buttons stand in rows of ten, or of as many as the screen has room for.</summary>
public static class CheckMotionTemplate
{
    private const int MostColumns = 10;
    private const float Inset = 20;

    private static readonly Vector2 ButtonSize = new(150, 50);

    public static CheckMotionScene Build(float guiButtonOffset_X = 180, float guiButtonOffset_Y = 60)
    {
        var scene = new CheckMotionScene { motion = Performer() };
        var columns = Math.Min(MostColumns, 1 + (int)((Screen.Width - 2 * Inset - ButtonSize.X) / guiButtonOffset_X));
        var buttons = new Node("Buttons").At(Anchor.TopLeft, 0, 0);
        foreach (var (i, (label, type, _)) in CheckMotionScene.Buttons.Index())
        {
            var (row, column) = Math.DivRem(i, columns);
            var centre =
                new Vector2(Inset) + new Vector2(guiButtonOffset_X * column, guiButtonOffset_Y * row) + ButtonSize / 2;
            buttons.Add(MotionButton(label).OnClick(scene.ClickMotion, type).At(centre.X, -centre.Y));
        }
        return scene.With(
            DeskStudio.Build(distance: 5, pitch: 12, aimY: 1).With(scene.motion.Turned(0, 150, 0)),
            buttons
        );
    }

    /// <summary>A figure that can play motions.</summary>
    public static CharaTweenMotion Performer()
    {
        var figure = new Figure(FigureLook.Numbered(0), FigurePoses.AtEase);
        var parts = new BodyParts(figure.Anchor, figure.Parts, figure.Hair);

        // Motions jump and turn by the hip alone, so here the legs hang from it, in the places where they stood.
        var legs = parts.RendererParts(BodyPartsList.HIP).Add(new Node("Legs").At(-FigurePoses.AtEase.Hip.Position));
        legs.With(parts.RendererParts(BodyPartsList.LEG_L), parts.RendererParts(BodyPartsList.LEG_R));
        return figure.Root.Add(new CharaTweenMotion { bodyParts = parts });
    }

    private static Button MotionButton(string label) =>
        Ui.Pressable(ButtonSize.X, ButtonSize.Y)
            .With(Ui.Card(ButtonSize.X, ButtonSize.Y), Caption(label).Within(ButtonSize.X - 12).At(0, 2));

    /// <summary>A name in two parts takes two lines.</summary>
    private static Label Caption(string label)
    {
        var caption = Ui.Strong(label.Replace("_", "_\n"), label.Contains('_') ? 17 : 20);
        caption.LineSpacing = 1;
        return caption;
    }
}
