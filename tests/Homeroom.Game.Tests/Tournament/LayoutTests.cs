using Homeroom.Game.Tournament;

namespace Homeroom.Game.Tests.Tournament;

public sealed class LayoutTests
{
    /// <summary>The chalkboard that a player should see between a total and a line, in design units.</summary>
    private const float Air = 8;

    [Theory]
    [InlineData(900, 0)]
    [InlineData(900, 1)]
    [InlineData(1120, 0)]
    [InlineData(1120, 1)]
    public void TheTotalsStandClearOfTheLinesThePlatesAndEachOther(float height, int winner)
    {
        using var world = new World(new());
        var board = World.Spawn(BoardTemplate.Build(height));
        foreach (var (round, matches) in board.tournamentLineList.Index())
        {
            foreach (var (no, line) in matches.Index())
            {
                // Wide digits, and a forfeit's dash, which is far narrower.
                var points = no % 2 == 0 ? (8888, 8888) : (-2, -1);
                line.SetData(new(round, no, winner == 0 ? points : (points.Item2, points.Item1), 0, false, null));
            }
        }

        var lines = board.tournamentLineList.SelectMany(round => round).ToList();
        var strokes = lines.SelectMany(line => line.Node.FindAll<Sprite>()).Select(OnScreen.Area).ToList();
        var plates = board.userData.Select(plate => OnScreen.Area(plate.card)).ToList();
        var totals = lines.SelectMany(line => line.pointText).Select(OnScreen.Area).ToList();
        Assert.Equal(2 * lines.Count, totals.Count);
        foreach (var (index, total) in totals.Index())
        {
            Assert.All(strokes.Concat(plates), other => OnScreen.AssertApart(total, other, Air));
            Assert.All(totals.Skip(index + 1), other => OnScreen.AssertApart(total, other, Air));
        }
    }
}

/// <summary>Where things are drawn, in design units from the screen's bottom left.</summary>
internal static class OnScreen
{
    public static Rect Area(Renderer part) =>
        part switch
        {
            Sprite sprite => Span(sprite.Node, sprite.LocalBounds),
            Label label => Span(label.Node, Rect.Around((Anchor.Center - label.Pivot) * label.Size, label.Size)),
            _ => throw new ArgumentException($"No area for {part.GetType().Name}."),
        };

    public static void AssertApart(Rect one, Rect other, float air)
    {
        var grown = new Rect(one.X - air, one.Y - air, one.Width + 2 * air, one.Height + 2 * air);
        Assert.True(grown.Intersect(other).IsEmpty, $"{one} comes within {air} of {other}.");
    }

    private static Rect Span(Node node, Rect local)
    {
        var box = new Bounds(new(local.Center, 0), new(local.Size, 0)).Transformed(node.LocalToWorld);
        return Rect.Around(box.Center.XY, box.Size.XY);
    }
}
