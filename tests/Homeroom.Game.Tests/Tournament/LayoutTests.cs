/*
 * Measures where the tournament screen draws its parts and checks that those which must not touch
 * keep a gap of Air. One test fills a bare board with extreme totals. The other takes a signed-up
 * device through the tournament scene in several window shapes, where AssertClear measures the
 * navigator, her bubble and the tap prompt in each cut-in. OnScreen turns sprites and labels into
 * upright rectangles in one coordinate space, so that parts from different branches of the node
 * tree can be compared.
 */
using Homeroom.Game.Services;
using Homeroom.Game.Tests.Backend;
using Homeroom.Game.Tournament;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Game.Tests.Tournament;

public sealed class LayoutTests
{
    /// <summary>What a player should see between two things that must not touch, in design units.</summary>
    private const float Air = 8;

    /// <summary>As many lines as any of hers, each as wide as the bubble takes.</summary>
    private const string WidestWord = "優勝おめでとう！\n優勝目指して頑張ろう！\nいこう！";

    /// <summary>
    /// A 9:16 window, a taller one and a wide 3:4 one.
    /// </summary>
    public static TheoryData<int, int> Windows =>
        new()
        {
            { 540, 960 },
            { 540, 1170 },
            { 600, 800 },
        };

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
                // Swapping turns (-2, -1) into (-1, -2), so both sides of a line are measured with
                // either value.
                line.SetData(new(round, no, winner == 0 ? points : (points.Item2, points.Item1), 0, false, null));
            }
        }

        var lines = board.tournamentLineList.SelectMany(round => round).ToList();
        var strokes = lines.SelectMany(line => line.Node.FindAll<Sprite>()).Select(OnScreen.Area).ToList();
        var plates = board.userData.Select(plate => OnScreen.Area(plate.card)).ToList();
        var totals = lines.SelectMany(line => line.pointText).Select(OnScreen.Area).ToList();
        // Each line has two totals. Without this check, an empty list would let the loop below
        // pass without measuring anything.
        Assert.Equal(2 * lines.Count, totals.Count);
        foreach (var (index, total) in totals.Index())
        {
            Assert.All(strokes.Concat(plates), other => OnScreen.AssertApart(total, other, Air));
            // Skipping up to the current index compares each pair once and no total with itself.
            Assert.All(totals.Skip(index + 1), other => OnScreen.AssertApart(total, other, Air));
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheNavigatorCoversNoButtonAndNoTextOfACutIn(int width, int height)
    {
        // The store's clock is in UTC, nine hours behind Japan time, in which the run's day is
        // given.
        var store = new Backstage(withRivals: true) { UtcNow = SavedRun.Day(0).AddHours(-9) };
        using var device = new Device(store, surface: (width, height));
        device.SignUp();
        var game = device.Game;
        Scene_Tournament Enter()
        {
            // Going through the title builds the tournament scene anew, even when it is already
            // showing, so it reads the run that was saved just before. Each run must therefore be
            // stored before Enter is called.
            game.GoTo(TITLE);
            game.GoTo(TOURNAMENT);
            game.RunUntil(() => !device.Network.accessFlg);
            return Assert.IsType<Scene_Tournament>(World.Find<Scene_Tournament>());
        }

        SavedRun.Begin();
        SavedRun.Play("W");
        var screen = Enter();
        // Buttons on the board are left out, as are hidden ones, which cover nothing.
        var footerAndCorners = screen
            .Node.FindAll<Button>()
            .Where(button => !IsUnder(button.Node, screen.board.Node) && button.Node.ActiveInHierarchy)
            .Select(button => button.Node)
            .ToList();
        Assert.Equal(4, footerAndCorners.Count);
        var plates = screen.board.userData.Select(plate => plate.card).ToList();
        var prompt = AssertClear(game, screen.navigatorQuote, footerAndCorners, screen.startBtn.Node);
        Assert.All(plates, plate => OnScreen.AssertApart(prompt, OnScreen.Area(plate), Air));
        game.Click(screen.navigatorQuote);
        // The quote has to be over before the start button can be reached.
        game.RunUntil(() => !screen.navigatorQuote.IsPlay);

        game.Click(screen.startBtn);
        prompt = AssertClear(game, screen.battleStartProduction, footerAndCorners, screen.startBtn.Node);
        Assert.All(plates, plate => OnScreen.AssertApart(prompt, OnScreen.Area(plate), Air));

        SavedRun.Begin();
        // Three wins take the whole bracket, so entering the scene plays the victory cut-in.
        SavedRun.Play("W.W.W");
        var victory = Enter().victoryProduction;
        AssertClear(
            game,
            victory,
            [victory.victoryUserName.Node, victory.headLine.Node, .. victory.letters.Select(letter => letter.Node)]
        );

        SavedRun.Begin();
        SavedRun.Play("L");
        var defeat = Enter().loseProduction;
        Node[] texts =
        [
            defeat.battleDataText.Node,
            defeat.userNameText.Node,
            .. defeat.letters.Select(letter => letter.Node),
        ];
        AssertClear(game, defeat, texts);
        game.Click(defeat);
        // The prompt must be gone right after the tap. Otherwise the wait in AssertClear would end
        // at once and measure the first stage of the cut-in again.
        Assert.False(defeat.tapPrompt.Active);
        AssertClear(game, defeat, texts);
    }

    /// <summary>Waits for her to speak, makes her say the most, and checks her, her bubble and the prompt.</summary>
    /// <param name="promptStandsOn">A button, out of reach while she speaks, that the prompt may stand on if wholly inside it.</param>
    /// <returns>Where the prompt stands.</returns>
    private static Rect AssertClear(
        TestGame game,
        Production production,
        IReadOnlyList<Node> keepClear,
        Node? promptStandsOn = null
    )
    {
        // The prompt shows that the cut-in has come to rest and waits for a tap, so nothing is
        // measured in mid-movement.
        game.RunUntil(() => production.tapPrompt.Active);
        var navigator = CharacterManager.Instance;
        // The widest text replaces her own line, so the check doesn't depend on which line she
        // happens to say. The second that follows gives the bubble time to grow.
        navigator.ShowWord(WidestWord);
        game.Run(1);
        var bubble = OnScreen.Area(navigator.wordObj.frame);
        var prompt = OnScreen.Area(production.tapPrompt);
        foreach (var node in keepClear)
        {
            var other = OnScreen.Area(node);
            Assert.All(
                (Rect[])[OnScreen.Area(navigator.caddieSprite), bubble],
                part => OnScreen.AssertApart(part, other, Air)
            );
            // The exception concerns the prompt only. The navigator and her bubble must stay off
            // this button too.
            if (node != promptStandsOn)
                OnScreen.AssertApart(prompt, other, Air);
            else
                Assert.True(
                    other.Contains(prompt.Min) && other.Contains(prompt.Max),
                    $"{prompt} is not wholly on {other}."
                );
        }
        OnScreen.AssertApart(bubble, prompt, Air);
        // Only the left and right edges of the screen are checked, and only for the bubble and the
        // prompt.
        Assert.All(
            (Rect[])[bubble, prompt],
            part => Assert.True(part.Min.X >= 0 && part.Max.X <= Screen.Width, $"{part} leaves the screen.")
        );
        return prompt;
    }

    /// <summary>
    /// The search begins at the parent, so a node does not count as being under itself.
    /// </summary>
    private static bool IsUnder(Node node, Node ancestor)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above == ancestor)
                return true;
        }
        return false;
    }
}

/// <summary>Where things are drawn, in design units from the screen's bottom left.</summary>
internal static class OnScreen
{
    /// <summary>
    /// A label's node sits at its pivot, so its centre is offset by the pivot's distance from the
    /// middle: a pivot at the left edge of a label 100 wide puts the centre 50 to the right.
    /// </summary>
    public static Rect Area(Renderer part) =>
        part switch
        {
            Sprite sprite => Span(sprite.Node, sprite.LocalBounds),
            Label label => Span(label.Node, Rect.Around((Anchor.Center - label.Pivot) * label.Size, label.Size)),
            _ => throw new ArgumentException($"No area for {part.GetType().Name}."),
        };

    /// <summary>Around all that a node and the nodes under it draw.</summary>
    public static Rect Area(Node node)
    {
        // Other kinds of renderer are filtered out first, because the overload for a single part
        // throws on them.
        var areas = node.FindAll<Renderer>().Where(part => part is Sprite or Label).Select(Area).ToList();
        // Aggregate without a seed throws on an empty list. This fails first, with a clearer
        // reason.
        Assert.NotEmpty(areas);
        var min = areas.Select(area => area.Min).Aggregate(Vector2.Min);
        var max = areas.Select(area => area.Max).Aggregate(Vector2.Max);
        return Rect.Between(min, max);
    }

    public static void AssertApart(Rect one, Rect other, float air)
    {
        // One rectangle grows by the gap on each side, so any overlap means that the two are too
        // close: with air of 8, a gap of 5 leaves an overlap of 3.
        var grown = new Rect(one.X - air, one.Y - air, one.Width + 2 * air, one.Height + 2 * air);
        Assert.True(grown.Intersect(other).IsEmpty, $"{one} comes within {air} of {other}.");
    }

    /// <summary>
    /// The flat local box goes through the node's full transform, so scale and parents count. Only
    /// centre and size are kept, so a turned sprite is measured by the upright rectangle around it,
    /// which is larger than the sprite itself.
    /// </summary>
    private static Rect Span(Node node, Rect local)
    {
        var box = new Bounds(new(local.Center, 0), new(local.Size, 0)).Transformed(node.LocalToWorld);
        return Rect.Around(box.Center.XY, box.Size.XY);
    }
}
