/*
 * Builds one contact sheet: a plate behind, and a grid with one card per piece model. Build works
 * out the number of rows, and Card uses it to centre its place around the grid's origin. View adds
 * the two small angled renders to a card. The grid is only scaled after the cards are laid out, so
 * Card always works in full-size units.
 */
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

    // As many rows as fit between the banner and the bottom at full size; more pieces shrink the grid.
    private const int RowsAtFullSize = 6;

    [Opens("PieceSheet")]
    public static Node Build()
    {
        // Rounds up, so a part-filled last row still counts: 13 pieces give (13 + 5) / 6 = 3 rows.
        // Eight rows would shrink the grid to 6 / 8 = 0.75.
        var rows = (PieceModels.Count + Columns - 1) / Columns;
        var grid = new Node("Grid") { Enumerable.Range(0, PieceModels.Count).Select(no => Card(no, rows)) };
        return new("PieceSheet")
        {
            Plate(Screen.Size, 0x2F6B55).AtDepth(1),
            grid.At(0, 0.3f * Cell.Y).Scaled(Math.Min(1, (float)RowsAtFullSize / rows)),
        };
    }

    /// <summary>
    /// Columns run from x -307.5 to 307.5, and piece 0 is at the top left.
    /// </summary>
    private static Node Card(int no, int rows) =>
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
        }.At((no % Columns - (Columns - 1) / 2f) * Cell.X, ((rows - 1) / 2f - no / Columns) * Cell.Y);

    private static Node View(int no, float pitch)
    {
        var (mesh, material) = PieceModels.Get(no);
        // Moving the mesh by minus its centre makes the turns below pivot about its middle.
        var model = new MeshRenderer(mesh, material).At(-mesh.Bounds.Center);
        var facing = new Node { model }.Turned(0, -PieceModel.FrontYaw, 0);
        return new Node { SortsAsOne = true }
            .With(facing)
            .Turned(-pitch, 0, 0)
            .Scaled(ViewSize / (2 * PieceModel.Radius));
    }

    private static Sprite Plate(Vector2 size, int color) => new() { Size = size, Color = Color.Hex(color) };
}
