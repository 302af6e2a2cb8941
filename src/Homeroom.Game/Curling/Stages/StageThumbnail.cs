using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>Photographs a stage for the menus: the house, the props around it and what lies beyond.</summary>
public static class StageThumbnail
{
    public const int Width = 320;
    public const int Height = 240;

    public static Snapshot Of(Func<Node> stage) => new(Width, Height, () => Scene(stage()));

    private static Node Scene(Node stage)
    {
        var sheet = SheetTemplate.Still(stage.Get<StageScript>().courtMat);
        var camera = new Camera
        {
            FieldOfView = 40,
            Near = 1,
            Background = Palette.Sky,
        };
        return sheet.With(stage, camera.At(0, 4.6f, 27).Turned(6, 0, 0).Node);
    }
}
