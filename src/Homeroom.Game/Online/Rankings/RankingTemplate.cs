/*
 * Builds the node tree of the rankings screen and hands its parts to the components that drive
 * them. Build makes three charts, each of which Chart puts together from a Pie and a column of
 * LegendRow rows. OnlineRanking.RankingColor sets the counts: one slice for each colour, and one
 * legend row for each colour but the last, so slice and row of the same index share a colour. The
 * labels start empty and are filled by OnlineChart.Show.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using static Homeroom.Game.Frontend.MenuParts;
using static Homeroom.Game.Online.OnlineChart;

namespace Homeroom.Game.Online;

/// <summary>The rankings: three charts, one under another, and the buttons.</summary>
internal static class RankingTemplate
{
    private const float ChartHeight = 300;
    private const float PieSize = 204;
    private const float HubSize = 74;
    private const float PieX = -196;
    private const float LegendWidth = 388;
    private const float LegendStep = 53;

    /// <summary>Where a legend row's longest name must end, counted from the legend's middle.</summary>
    private const float NameRight = 70;

    /// <summary>
    /// The last colour belongs to the rest, which gets a slice but no legend row: six colours make
    /// five rows.
    /// </summary>
    private static int LeadingColumns => OnlineRanking.RankingColor.Count - 1;

    public static OnlineRanking Build(Scene_Online screen)
    {
        // Both buttons exist before the ranking because RequestButtons needs them, while their
        // handlers are attached further down because those are methods of the ranking.
        var reload = Ui.RoundButton("icon_retry");
        var daily = Ui.TextButton("勝利数ランキング", Palette.Orange, 420, 112, icon: "icon_crown");
        var ranking = new OnlineRanking
        {
            sceneOnline = screen,
            addressChart = Chart(CHART_TYPE.ADDRESS, "出身地", "icon_pin", Palette.Rose),
            clubChart = Chart(CHART_TYPE.CLUB, "部活", "icon_flag", Palette.Mint),
            subjectChart = Chart(CHART_TYPE.SUBJECT, "教科", "icon_book", Palette.Ice),
            RequestButtons = [reload, daily],
        };
        ranking.AddGroup(600, new("AddressFrame") { ranking.addressChart.At(0, Spread(376)) });
        ranking.AddGroup(600, Ui.Header("今日のランキング", ranking.ClickReturn).With(Ui.HelpButton(screen.ClickHelp)));
        ranking.AddGroup(-1500, new("ClubFrame") { ranking.clubChart.At(0, Spread(59)) });
        ranking.AddGroup(-1500, new("SubjectFrame") { ranking.subjectChart.At(0, Spread(-258)) });
        ranking.AddGroup(
            -500,
            new("ButtonFrame")
            {
                reload.OnClick(ranking.ClickGetRanking).At(-290, MainButtonY),
                daily.OnClick(ranking.ClickGetDairyRanking).At(0, MainButtonY),
                PrivacyButton(ranking.ClickPrivacyPolicy).At(286, MainButtonY),
            }
        );
        return ranking;
    }

    /// <summary>
    /// The type only decides which names the legend rows look up. The counts follow the
    /// RANKING_KIND that OnlineRanking passes to the same chart, so the two must agree, or wins
    /// appear under the wrong names.
    /// </summary>
    private static OnlineChart Chart(CHART_TYPE type, string title, string icon, Color tape)
    {
        var chart = new OnlineChart
        {
            rankList = [.. Enumerable.Range(0, LeadingColumns).Select(rank => LegendRow(type, rank))],
            pieChart = Pie(icon),
        };
        // The mask is 404 wide and so reaches 202 from the legend's middle. A row parked at x 700
        // begins at 506, well outside it, and slides into view from the right edge.
        var legend = new Node("Legend") { new Mask(LegendWidth + 16, ChartHeight), chart.rankList };
        return chart.With(
            Ui.Paper(UiLayout.ContentWidth, ChartHeight),
            chart.pieChart.At(PieX, -18),
            legend.At(136, 3),
            Ui.Tape($"強い{title}", tape, 220).At(-228, ChartHeight / 2 - 26).Turned(3)
        );
    }

    private static OnlinePieChart Pie(string icon)
    {
        // OnlinePieChart uses one index for slices, figures and edges, so the three lists must be
        // equally long.
        var slices = OnlineRanking.RankingColor.Count;
        var pie = new OnlinePieChart
        {
            Slices =
            [
                .. OnlineRanking.RankingColor.Select(color => new SectorSprite("ui_circle")
                {
                    Size = new(PieSize),
                    Color = color,
                }),
            ],
            ShareTexts = [.. Enumerable.Range(0, slices).Select(_ => Ui.Heading("", 24).Hidden())],
            Edges =
            [
                .. Enumerable
                    .Range(0, slices)
                    .Select(_ =>
                        new Node("Edge") { Ui.Box(4, PieSize / 2, Color.White, 2).At(0, PieSize / 4) }.Hidden()
                    ),
            ],
            LabelRadius = (PieSize + HubSize) / 4,
            EmptyNote = new("Empty") { Ui.Disc(PieSize, Palette.Sand), Ui.Body("まだ記録が\nありません", 24) },
        };
        // Later children cover earlier ones: the discs nest into rings, the edges lie on the
        // slices, the hub hides the slices' tips, and the empty note's own disc covers the whole
        // pie.
        return pie.With(
            Ui.Disc(PieSize + 22, Palette.Ink),
            Ui.Disc(PieSize + 14, Color.White),
            Ui.Disc(PieSize, Palette.Sand),
            new Node("Roulette") { pie.Slices.Select(slice => slice.Node) },
            new Node("Edges") { pie.Edges },
            Ui.Image("ui_dome", PieSize),
            Ui.Disc(HubSize + 6, Palette.Ink.WithAlpha(0.2f)).At(0, -3),
            Ui.Disc(HubSize, Color.White),
            Ui.Icon(icon, 44),
            new Node("Shares") { pie.ShareTexts.Select(text => text.Node) },
            pie.EmptyNote
        );
    }

    private static OnlineRankingData LegendRow(CHART_TYPE type, int rank)
    {
        // Measured from the row's middle: left is -194, the name starts at -112, the wins end at
        // 150 and the mark is centred on 172. TextRoom is thus 262. A name may take up to 70 + 112
        // = 182 of it, which after the gap of 8 in SetData leaves at least 72 for the wins.
        const float left = -LegendWidth / 2;
        const float rankWidth = 72;
        const float markX = -left - 22;
        const float countRight = markX - 22;
        const float nameLeft = left + rankWidth + 10;
        var color = OnlineRanking.RankingColor[rank];
        var row = new OnlineRankingData
        {
            ChartType = type,
            Tint = color,
            back = Ui.Box(LegendWidth, 46, color.Lighter(0.8f), 16),
            rankPlate = Ui.Box(rankWidth, 46, color, 16).At(left + rankWidth / 2, 0),
            rankText = Ui.Heading("", 26, outline: Palette.Deep(color)).At(left + rankWidth / 2, 1),
            itemText = Ui.Strong("", 28).AlignedLeft().Within(NameRight - nameLeft).At(nameLeft, 0),
            countText = Ui.Strong("", 24).AlignedRight().At(countRight, 0),
            TextRoom = countRight - nameLeft,
            rankImage = Ui.Image("emblem_trend_same", 32),
        };
        // Centres the rows on the legend's middle: with five, rank 0 stands at 106, rank 2 at 0
        // and rank 4 at -106. Dividing by 2f keeps the half step that an even number of rows would
        // need.
        return row.With(row.back, row.rankPlate, row.rankText, row.itemText, row.countText, row.rankImage.At(markX, 0))
            .At(0, ((LeadingColumns - 1) / 2f - rank) * LegendStep);
    }

    private static Button PrivacyButton(Action handler)
    {
        var button = Ui.Pressable(130, 96, handler)
            .With(Ui.Card(130, 96), Ui.Body("個人情報\nについて", 24, Palette.BlueInk).At(0, 2));
        // Without a policy link the button is built but stays inactive. This is decided once, when
        // the screen is built.
        button.SetActive(Links.IsSet(Links.Settings.PrivacyPolicy));
        return button;
    }
}
