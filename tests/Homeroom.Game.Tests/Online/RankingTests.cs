/*
 * Checks the ranking page's pie, its charts for clubs, addresses and subjects, and the long list
 * of players. Spawn hangs a part at the middle of the screen, Init or Show fills it, and the tests
 * then read its texts, colours and positions. The parts come from the scene held in screen or from
 * a template built for it.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Online;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tests.Online;

public sealed class RankingTests : IDisposable
{
    /// <summary>
    /// Fields initialise in the order they are written, so the game is there by the time the scene
    /// is constructed.
    /// </summary>
    private readonly TestGame game = new();
    private readonly Scene_Online screen = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The sixth slice gathers whatever follows the fifth column: in the second row the last two
    /// counts, 1 and 1, become one slice of 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 3, 1, 0, 0, 0 }, new[] { 6, 3, 1, 0, 0, 0 })]
    [InlineData(new[] { 5, 4, 3, 2, 1, 1, 1 }, new[] { 5, 4, 3, 2, 1, 2 })]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 4, 0, 0, 0, 0, 0 }, new[] { 4, 0, 0, 0, 0, 0 })]
    public void ThePieHasFiveColumnsAndTheRestEndToEnd(int[] counts, int[] slices)
    {
        var pie = Spawn(screen.onlineRanking.clubChart).pieChart;
        var total = counts.Sum();

        pie.Init(counts, total);
        game.Run(2);

        Assert.Equal(total == 0, pie.EmptyNote.Active);
        foreach (var (index, slice) in pie.Slices.Index())
        {
            // The floor of 1 keeps the empty pie from dividing 0 by 0; its slices must all be
            // filled to 0.
            Assert.Equal(slices[index] / Math.Max(1f, total), slice.FillAmount, 1e-4f);
            // Slices run clockwise, each starting where the ones before it end. For 6, 3 and 1 of
            // 10 the starts are 0, -216 and -324 degrees. DeltaAngle treats -216 and 144 as the
            // same angle. With a total of 0 the start is not a number, but then no slice is above
            // 0 and it goes unused.
            var start = -360f * slices[..index].Sum() / total;
            if (slices[index] > 0)
                Assert.Equal(0, MathEx.DeltaAngle(start, slice.Node.LocalEulerAngles.Z), 0.01f);
        }

        // A slice tells its share where it has room, and is parted from its neighbours; a lone slice has none.
        var shown = slices.Count(count => count > 0);
        Assert.Equal(
            slices
                .Where(count => count > 0 && count >= OnlinePieChart.SmallestLabelledShare * total)
                .Select(count => $"{MathF.Round(100f * count / total)}%"),
            pie.ShareTexts.Where(text => text.Node.Active).Select(text => text.Text)
        );
        Assert.Equal(shown > 1 ? shown : 0, pie.Edges.Count(edge => edge.Active));
    }

    [Fact]
    public void TheColumnAfterThePrefecturesIsAbroad()
    {
        var chart = Spawn(screen.onlineRanking.addressChart);
        // Prefectures have the indices 0 to 46, so 47 is abroad. 48 and -1 lie outside the list
        // and fall back to the first prefecture, 北海道.
        ProfileData[] columns = [new(47, 5), new(46, 4), new(48, 3), new(-1, 2), new(12, 1)];

        chart.Show(RANKING_KIND.ADDRESS, ProfileRanking.Empty with { addressRankArray = columns });

        Assert.Equal(["海外", "沖縄", "北海道", "北海道", "東京"], chart.rankList.Select(row => row.itemText.Text));
    }

    [Fact]
    public void TheLegendCountsEachColumnsWinsAndGreysThoseWithout()
    {
        var chart = Spawn(screen.onlineRanking.clubChart);
        // Only the first column has wins; its plate must take the row's own tint, while a column
        // at 0 must not.
        ProfileData[] columns = [new(1, 3), new(0, 0), new(2, 0), new(3, 0), new(4, 0)];

        chart.Show(RANKING_KIND.CLUB, ProfileRanking.Empty with { clubRankArray = columns });

        Assert.Equal(["3勝", "0勝", "0勝", "0勝", "0勝"], chart.rankList.Select(row => row.countText.Text));
        var (won, none) = (chart.rankList[0], chart.rankList[1]);
        Assert.Equal(won.Tint, won.rankPlate.Color);
        Assert.NotEqual(none.Tint, none.rankPlate.Color);
    }

    /// <summary>The longest names with the counts that they leave room for; a short name leaves room for more.</summary>
    public static TheoryData<RANKING_KIND, int> NamesAndCounts =>
        new()
        {
            { RANKING_KIND.CLUB, 999 },
            { RANKING_KIND.ADDRESS, 9_999_999 },
            { RANKING_KIND.SUBJECT, 9_999_999 },
        };

    [Theory]
    [MemberData(nameof(NamesAndCounts))]
    public void TheLongestNamesAndTheirCountsStayAtBodySizeWithinTheirRows(RANKING_KIND kind, int wins)
    {
        var (chart, names) = kind switch
        {
            RANKING_KIND.CLUB => (screen.onlineRanking.clubChart, OnlineUserData.ClubList),
            RANKING_KIND.ADDRESS => (screen.onlineRanking.addressChart, OnlineUserData.AddressList),
            _ => (screen.onlineRanking.subjectChart, OnlineUserData.SubjectList),
        };
        Spawn(chart);
        // Index pairs each name with its place in the list, which survives the sorting and becomes
        // the ProfileData index that the chart looks the name up by.
        var longest = names.Index().OrderByDescending(name => name.Item.Length).Take(5);
        ProfileData[] columns = [.. longest.Select(name => new ProfileData(name.Index, wins))];

        // The same columns go into all three arrays, so whichever one the kind selects holds the
        // long names.
        chart.Show(
            kind,
            ProfileRanking.Empty with
            {
                clubRankArray = columns,
                addressRankArray = columns,
                subjectRankArray = columns,
            }
        );

        foreach (var row in chart.rankList)
        {
            Label[] labels = [row.rankText, row.itemText, row.countText];
            foreach (var label in labels)
            {
                var size = label.DrawnSize();
                Assert.True(size >= 24, $"{label.Text} is drawn at {size} units");
            }
            var (name, count) = (row.itemText, row.countText);
            // The name is placed by its left edge and the count by its right. A name at 100 that
            // is 200 wide ends at 300, and must end before a count at 400 that is 80 wide, which
            // begins at 320.
            Assert.True(
                name.Node.Position.X + name.Size.X < count.Node.Position.X - count.Size.X,
                $"{name.Text} runs into {count.Text}"
            );
            Assert.True(count.Node.Position.X < row.rankImage.Node.Position.X - row.rankImage.Size.X / 2);
        }
    }

    [Fact]
    public void ALongListOpensAtTheOwnRowAndAWildRecordShowsFallBacks()
    {
        var players = Enumerable
            .Range(0, 300)
            .Select(row => new UserData { userId = $"{row}", userName = $"p{row}" })
            .ToArray();
        // Each of these values lies outside its table, and the card must still show a valid entry
        // for it, such as 野球部 for club -3.
        players[211] = players[211] with
        {
            kindPen = -1,
            gender = 9,
            club = -3,
            address = 99,
            achieve1 = 244,
            achieveLink = -1,
        };
        // The own row is found by this id, so it is set before Show. Row 211 counts from 0, which
        // makes it rank 212.
        ZevavNetwork.Instance.myData.userId = "211";
        var list = Spawn(DailyRankingTemplate.Build(screen, toDay: true));

        list.Show(toDay: true, players, ZevavNetwork.Instance.GetClock());
        game.Run(1);
        game.Click(list.scrollRect);
        game.Run(1);

        Assert.Equal(("あなたの順位：212位", "212位"), (list.numText.Text, list.user.textNum.Text));
        var card = list.user.Card;
        Assert.Equal(
            ("p211", "初心者", "男", "野球部", "北海道"),
            (card.textName.Text, card.textAchieve.Text, card.textGender.Text, card.textClub.Text, card.textAddress.Text)
        );
    }

    private static T Spawn<T>(T part)
        where T : Component
    {
        // The new parent sits at the screen's centre, and placing the part at 0, 0 under it drops
        // the position the part was built with.
        part.Node.SetParent(World.Spawn(new Node().At(Screen.Center.X, Screen.Center.Y)));
        part.At(0, 0);
        return part;
    }
}
