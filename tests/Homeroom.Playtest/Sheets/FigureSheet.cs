/*
 * Fills the screen with 24 small pictures of figures. Each opening method hands Grid two
 * functions, which turn a cell's number into a figure and into a camera view, and Grid renders
 * every cell as a snapshot of its own Studio scene. Cells count from left to right and then
 * downwards, so cell % Columns is the column and cell / Columns the row.
 */
using Homeroom.Game.Art;

namespace Homeroom.Playtest;

/// <summary>Contact sheets of the figures: their looks from the front and from behind, their poses and their faces.</summary>
internal static class FigureSheet
{
    private const int Columns = 4;
    private const int Rows = 6;
    /// <summary>
    /// Taken off the height before the rows share it. As the rows start at the top, the free strip
    /// is at the bottom.
    /// </summary>
    private const float BannerHeight = 100;

    /// <summary>
    /// Two neighbouring cells share a look: the even one shows it from the front, the odd one from
    /// behind and from higher up.
    /// </summary>
    [Opens("FigureSheet")]
    public static Node Looks() =>
        Grid(
            cell => new(FigureLook.Numbered(cell / 2), FigurePoses.AtEase),
            cell => cell % 2 == 0 ? new(12, 165) : new(35, 25)
        );

    [Opens("FigurePoseSheet")]
    public static Node Poses()
    {
        // The first four rows each show one of these poses; the last two rows show the watching
        // poses, one to a column. Sweep fills two rows because the fourth looks down from 45
        // degrees and turns by 90 degrees from cell to cell.
        FigurePose[] playing = [FigurePoses.Stand, FigurePoses.Throw, FigurePoses.Sweep, FigurePoses.Sweep];
        FigurePose[] watching = [FigurePoses.AtEase, FigurePoses.Cheer, FigurePoses.Wave, FigurePoses.Sit];
        Vector2[] views = [new(15, 180), new(12, 100), new(15, 250), new(35, 0)];
        return Grid(
            cell =>
                new(
                    FigureLook.Numbered(cell, cell is 17 or 18 ? Mood.Happy : Mood.Calm),
                    cell / Columns < playing.Length ? playing[cell / Columns] : watching[cell % Columns],
                    team: (cell + cell / Columns) % 2,
                    number: cell % Columns
                ),
            cell =>
                (cell / Columns) switch
                {
                    < 3 => views[cell % Columns],
                    3 => new(45, 90 * cell - 50),
                    4 => new(10, 170),
                    _ => new(25, 10),
                },
            height: 1.8f
        );
    }

    /// <summary>
    /// The mood changes with the row and repeats after three, while the column picks the face.
    /// Looks are numbered 0, 2, up to 22 in the first twelve cells, then 25, 27, up to 47, so none
    /// is asked for twice.
    /// </summary>
    [Opens("FigureFaceSheet")]
    public static Node Moods() =>
        Grid(
            cell =>
                new(
                    FigureLook.Numbered(2 * cell + cell / 12, (Mood)(cell / Columns % 3)) with
                    {
                        Face = cell % Columns,
                    },
                    FigurePoses.AtEase
                ),
            _ => new(5, 180),
            height: 1.15f,
            aimY: 0.93f
        );

    /// <param name="view">The camera's pitch and yaw.</param>
    private static Node Grid(
        Func<int, Figure> figure,
        Func<int, Vector2> view,
        float height = 1.65f,
        float aimY = 0.65f
    )
    {
        var size = new Vector2(Screen.Width / Columns, (Screen.Height - BannerHeight) / Rows);
        return new("FigureSheet") { Enumerable.Range(0, Columns * Rows).Select(Cell) };

        Sprite Cell(int cell) =>
            new Sprite(
                new Snapshot((int)(2 * size.X), (int)(2 * size.Y), () => Studio(figure(cell), view(cell), height, aimY))
            )
            {
                Size = size,
            }.At(Anchor.TopLeft, (cell % Columns + 0.5f) * size.X, -(cell / Columns + 0.5f) * size.Y);
    }

    private static Node Studio(Figure figure, Vector2 view, float height, float aimY)
    {
        // The figure is turned the opposite way instead of moving the camera around it, so the
        // camera only has to pitch.
        var turntable = new Node("Turntable") { figure.Root }.Turned(0, -view.Y, 0);
        // The camera aims at a point aimY above the ground under this part and stands 8 units back
        // along its line of sight. With an orthographic view, that distance does not change the
        // figure's size.
        var hips = figure.Parts[2].Node.Position with { Y = 0 };
        return new("Studio")
        {
            new Camera { Background = Palette.Sky, OrthographicHeight = height }
                .At(hips + new Vector3(0, aimY, 0) - Quaternion.Euler(view.X, 0, 0).Rotate(new(0, 0, 8)))
                .Turned(view.X, 0, 0),
            new MeshRenderer(Shapes.Disc(3).Colored(Palette.Sand).ToMesh()).Node,
            new ShadowCatcher(4, 4).At(0, 0.01f, 0),
            turntable,
        };
    }
}
