using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tournament;

/// <summary>The chalkboard with the bracket, which runs from the plates on the left to the trophy on the right.</summary>
internal static class BoardTemplate
{
    private const float PlateWidth = 308;
    private const float PlateHeight = 80;
    private const float PlateX = -164;
    private const float LineThickness = 6;

    /// <summary>The widest total, and the chalkboard left clear between it and the lines around it.</summary>
    private const float PointsWidth = 66;
    private const float PointsGap = 10;

    /// <summary>Where the lines start, where each round's two sides meet, and where the winner's line ends.</summary>
    private static readonly float[] Columns = [-12, 66, 138, 196, 226];

    public static TournamentBoard Build(float height)
    {
        var pitch = (height - 66) / Entrants.Count;
        float Row(int round, int place) => (Entrants.Count / 2f - (place + 0.5f) * (1 << round)) * pitch - 6;

        var board = new TournamentBoard
        {
            userData =
            [
                .. Enumerable.Range(0, Entrants.Count).Select(slot => EntrantPlate(slot).At(PlateX, Row(0, slot))),
            ],
            tournamentLineList =
            [
                .. Enumerable
                    .Range(0, GameDataParams.TOURNAMENT_BATTLE_NUM)
                    .Select(round =>
                        Enumerable
                            .Range(0, Entrants.Count >> (round + 1))
                            .Select(no => MatchLine(round, [Row(round, 2 * no), Row(round, 2 * no + 1)]))
                            .ToArray()
                    ),
            ],
            trophy = Ui.Image("trophy_bronze", 136),
            victoryTextEffect = Ui.StarBurst(260),
        };
        board.victoryTextEffect.PlayOnEnable = false;
        board.Node.Add(Ui.Chalkboard(UiLayout.ContentWidth, height));
        board.With(Ui.Image("tournament_doodle").At(248, height / 2 - 124));
        board.Node.Add(board.tournamentLineList.SelectMany(round => round));
        board.Node.Add(board.userData);
        return board.With(Goal(board).At(262, 14, -2));
    }

    private static Node Goal(TournamentBoard board) =>
        new("Goal")
        {
            Ui.Glow(190, Palette.Lemon.WithAlpha(0.45f)).Node,
            board.trophy,
            Ui.Sparkles(110, 150, 2),
            Ui.Heading("優勝", 38, Palette.Gold).At(0, -112),
            board.victoryTextEffect,
        };

    private static TournamentUserData EntrantPlate(int slot)
    {
        var plate = new TournamentUserData
        {
            btnNo = slot,
            button = Ui.Pressable(PlateWidth, 96),
            card = Ui.Sliced("underlay37", PlateWidth, PlateHeight),
            front = new(),
            back = new PlateFace().Turned(180, 0, 0),
            dataLabel = new(Ui.Sliced("tournament_tag", 211, 52), Ui.Strong("", 40).At(0, 1)),
        };
        plate.card.With(plate.front, plate.back).Node.SortsAsOne = true;
        return plate.With(plate.button.With(plate.card, plate.dataLabel.At(18, 39).Scaled(0.6f, 0.6f))).AtDepth(-2);
    }

    /// <param name="rows">The heights at which the two sides come in.</param>
    private static TournamentLine MatchLine(int round, float[] rows)
    {
        var (from, corner, to) = (Columns[round], Columns[round + 1], Columns[round + 2]);
        var middle = rows.Average();
        var onward = Segment(new(corner, middle), new(to, middle));

        // In the later rounds the way in is the line that left the match before.
        Sprite[] Path(float row) =>
            round == 0
                ? [Segment(new(from, row), new(corner, row)), Segment(new(corner, row), new(corner, middle)), onward]
                : [Segment(new(corner, row), new(corner, middle)), onward];

        // A total stands on the outer side of its line, clear of the highlight, which is twice as thick as the line,
        // and of the line that comes in from the round before. Past the corner the line turns away from it.
        Label Points(float row)
        {
            var side = MathF.Sign(row - middle);
            var points = Ui.Strong("", 24).Within(PointsWidth);
            points.Pivot = new(0.5f, side > 0 ? 0 : 1);
            return points.At(
                from + LineThickness + PointsGap + PointsWidth / 2,
                row + side * (LineThickness + PointsGap)
            );
        }

        Sprite[][] paths = [.. rows.Select(Path)];
        var line = new TournamentLine
        {
            paths = paths,
            animationLine = [.. paths[0].Select(_ => Stroke(0).AtDepth(-1))],
            pointText = [.. rows.Select(Points)],
        };
        line.Node.Add([.. paths.SelectMany(path => path).Distinct(), .. line.animationLine, .. line.pointText]);
        return line;
    }

    private static Sprite Segment(Vector2 from, Vector2 to)
    {
        // It starts a little early, so that segments join without a notch.
        var direction = (to - from).Normalized;
        var start = from - direction * LineThickness / 2;
        return Stroke(Vector2.Distance(from, to) + LineThickness)
            .At(start.X, start.Y)
            .Turned(MathF.Atan2(direction.Y, direction.X) / MathEx.DegToRad);
    }

    private static SlicedSprite Stroke(float length)
    {
        var stroke = Ui.Sliced("tournament_line", length, LineThickness, Palette.Chalk.Darker(0.08f));
        stroke.Pivot = Anchor.Left;
        return stroke;
    }
}
