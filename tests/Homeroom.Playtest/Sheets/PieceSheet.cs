using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;

namespace Homeroom.Playtest;

/// <summary>A contact sheet of the pieces: each in the menus' pose and, smaller, from the side and from above.</summary>
public static class PieceSheet
{
    private const int Columns = 6;
    private const float PictureSize = 108;
    private const float ViewSize = 54;

    private static readonly Vector2 Cell = new(123, 200);

    [Opens("PieceSheet")]
    public static Node Build() =>
        new("PieceSheet")
        {
            Plate(Screen.Size, 0x2F6B55).AtDepth(1),
            Enumerable.Range(0, PieceModels.Count).Select(Card),
        };

    private static Node Card(int no) =>
        new Node($"Piece{no}")
        {
            Plate(Cell - new Vector2(4), 0xF3E3C3).Node,
            new PiecePicture(no, PictureSize).At(0, 38),
            new Label(GameDataParams.GetRacketData(no).name, 15)
            {
                Color = Color.Hex(0x4A3426),
                MaxWidth = PictureSize,
            }.At(0, -29),
            View(no, pitch: 20).At(-29, -68),
            View(no, pitch: 90).At(29, -68),
        }.At((no % Columns - 2.5f) * Cell.X, (2.8f - no / Columns) * Cell.Y);

    private static Node View(int no, float pitch)
    {
        var (mesh, material) = PieceModels.Get(no);
        var model = new MeshRenderer(mesh, material).At(-mesh.Bounds.Center);
        var facing = new Node { model }.Turned(0, -PieceModel.FrontYaw, 0);
        return new Node { SortsAsOne = true }
            .With(facing)
            .Turned(-pitch, 0, 0)
            .Scaled(ViewSize / (2 * PieceModel.Radius));
    }

    private static Sprite Plate(Vector2 size, int color) => new() { Size = size, Color = Color.Hex(color) };
}
