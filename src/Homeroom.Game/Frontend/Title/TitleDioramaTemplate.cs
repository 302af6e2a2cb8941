using Homeroom.Game.Art;
using Homeroom.Game.Curling;

namespace Homeroom.Game.Frontend;

/// <summary>The classroom's desk behind the title, seen from just short of the rings.</summary>
internal static class TitleDioramaTemplate
{
    private const float PieceScale = 1.8f;
    private const float CameraPitch = 26;
    private const float CameraDistance = 10;

    /// <summary>Design units that a metre measures at the centre of the rings, whatever the screen's shape.</summary>
    private const float UnitsPerMetre = 142;

    /// <summary>The rings lie left of the middle, which leaves the right to the navigator.</summary>
    private const float CameraShift = 0.6f;

    private static readonly int[] ThrownPieces = [1, 25, 18, 27, 0, 23];

    /// <param name="focusY">The height on the screen at which the centre of the rings is to appear.</param>
    public static Node Build(float focusY)
    {
        var diorama = new TitleDiorama
        {
            Pieces = [.. ThrownPieces.Select(no => Piece(no).Hidden())],
            PieceScale = PieceScale,
            Sweeper = Child(2, FigurePoses.Sweep, team: 0),
            Fans =
            [
                Child(5, FigurePoses.Cheer, team: 0),
                Child(0, FigurePoses.Wave, team: 1),
                Child(3, FigurePoses.Cheer, team: 1),
            ],
        };
        var house = new Node("House")
        {
            diorama.Pieces,
            Piece(7).At(0.95f, 0, -0.55f).Turned(0, 20, 0),
            Standing(diorama.Sweeper, -1.1f, -0.5f, 115),
            Standing(diorama.Fans[0], -0.75f, 1.1f, 165),
            Standing(diorama.Fans[1], 0.4f, 1.4f, 178),
            Standing(diorama.Fans[2], 1.5f, 1.15f, 190),
            Lens(focusY),
        };
        return diorama
            .With(
                Classroom.Model.Build(),
                Classroom.Light.Build(),
                SheetTemplate.Still(Classroom.Model.Court),
                house.At(0, 0, SheetLayout.FarTee)
            )
            .InWorldSpace()
            .Node;
    }

    private static Node Lens(float focusY)
    {
        static float AngleOf(float units) => MathF.Atan(units / UnitsPerMetre / CameraDistance) / MathEx.DegToRad;
        var camera = new Camera
        {
            Background = Palette.Sky,
            Near = 1,
            FieldOfView = 2 * AngleOf(Screen.Height / 2),
        };
        var offset = Quaternion.Euler(CameraPitch, 0, 0).Rotate(new(CameraShift, 0, -CameraDistance));
        return camera.At(offset).Turned(CameraPitch + AngleOf(focusY), 0, 0).Node;
    }

    private static Node Piece(int no)
    {
        var model = PieceModels.Get(no);
        var body = new MeshRenderer(model.Mesh, model.Material) { CastsShadow = true };
        return new Node("Piece") { body.Turned(0, -PieceModel.FrontYaw, 0) }.Scaled(PieceScale);
    }

    private static Node Child(int look, FigurePose pose, int team) =>
        new Figure(FigureLook.Numbered(look, Mood.Happy), pose, team, look % TeamKit.Numbers).Root;

    private static Node Standing(Node child, float x, float z, float yaw) =>
        new Node("Place") { child }
            .At(x, 0, z)
            .Turned(0, yaw, 0);
}
