/*
 * Builds the card as each of three places uses it, fills it with the widest profile and measures
 * its labels. Each label must be drawn large enough, stay on the card and keep clear of the other
 * labels. All areas are in world positions, so the card is hung in the world and run briefly
 * before measuring.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Online;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tests.Online;

/// <summary>The widest record and profile that a player's card can be given, in the lobby, at the face-off and in the rankings.</summary>
public sealed class RecordFitTests : IDisposable
{
    private const float SmallestBody = 24;

    private static readonly UserData Widest = new()
    {
        userName = "ＷＷＷＷＷＷＷ",
        battleWin = 9999,
        battleLose = 9999,
        battleDraw = 9999,
        age = 99,
        address = 13,
        club = 19,
        subject = 9,
        tactics = 0,
    };

    private readonly TestGame game = new();
    private readonly Scene_Online screen = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Cards => ["lobby", "face-off", "rankings"];

    [Theory]
    [MemberData(nameof(Cards))]
    public void FourDigitCountsStayAtBodySizeAndNothingOnTheCardOverlaps(string where)
    {
        var card = where switch
        {
            "lobby" => PlayerCardTemplate.Build("ライバル", Palette.Team(1)),
            "face-off" => PlayerCardTemplate.Build("ライバル", Palette.Team(1)),
            _ => DailyRankingTemplate.Build(screen, toDay: true).user.Card,
        };
        // The lobby and face-off cards are built alike; only this frame sets them apart.
        if (where != "lobby")
            card.WearVersusFrame();
        // A card that belongs to a larger part is moved by its parent, while a free-standing one
        // has no parent and is moved itself.
        var root = card.Node.Parent ?? card.Node;
        root.SetParent(World.Spawn(new Node().At(Screen.Center.X, Screen.Center.Y)));
        card.Show(Widest);
        game.Run(0.1f);

        Assert.Equal("9999勝9999敗9999分", card.textBattle.Text);
        var labels = card
            .Node.Subtree()
            .SelectMany(node => node.Components.OfType<Label>())
            .Where(label => label.Text.Length > 0)
            .ToList();
        // The face-off's frame rises above the card with its owner's name and portrait.
        var paper = Rect.Around(card.Node.Position.XY, new(PlayerCardTemplate.Width, PlayerCardTemplate.Height));
        foreach (var (i, label) in labels.Index())
        {
            var size = label.DrawnSize();
            Assert.True(size >= SmallestBody, $"{label.PlainText} is drawn at {size} units");
            var area = Area(label);
            if (label.Node.Position.Y < paper.Max.Y)
                Assert.True(
                    paper.Contains(area.Min) && paper.Contains(area.Max),
                    $"{label.PlainText} at {area} leaves the card"
                );
            // Comparing only with the labels before it tests each pair once.
            foreach (var other in labels.Take(i))
                Assert.True(area.Intersect(Area(other)).IsEmpty, $"{label.PlainText} overlaps {other.PlainText}");
        }
    }

    private static Rect Area(Label label) =>
        Rect.Around(label.Node.Position.XY + (new Vector2(0.5f) - label.Pivot) * label.Size, label.Size);
}
