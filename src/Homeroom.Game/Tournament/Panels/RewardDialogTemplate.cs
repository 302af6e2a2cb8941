/*
 * Assembles the reward dialog with its pages for points and pieces all built in advance, so that
 * opening it later only means filling in text and choosing what is visible. Build creates the
 * dialog object first and then hangs pages and buttons in its tree, because the buttons call
 * methods of that object. PointsPage and PiecePage supply what differs and leave the common layout
 * to Page. The labels for the national victory count are collected while the pages are made and
 * handed over as one list, which TournamentRewardDialog.Open rewrites together.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>The reward dialog, hidden: a page for a level's points and one for each piece, as a promise and as a prize.</summary>
internal static class RewardDialogTemplate
{
    private const float Width = 640;
    private const float Height = 860;
    private const float FootnoteY = -232;

    public static TournamentRewardDialog Build()
    {
        // Victories adds a label here at each call: one for the help page, one for the reward page
        // and one for each piece's help page. Three pieces would make five labels, and Open gives
        // them all the same count.
        List<Label> counts = [];
        Node Victories()
        {
            counts.Add(Ui.Strong("", 38, Palette.RedInk).Within(130));
            return Footnote("全国大会の優勝回数", -70).With(counts[^1].At(170, 2));
        }

        var pieces = GameDataParams.RACKET_TOURNAMENT_UNLOCK_NEED_NUM;
        var rewards = new TournamentRewardDialog
        {
            dialog = new Node("Dialog").Hidden(),
            backGround = Ui.Dimmer().Hidden(),
            pages = new("Pages"),
            helpPage = PointsPage(
                "優勝のごほうび",
                Palette.Pink,
                "この大会で優勝すると",
                Victories(),
                "次の大会にも出場できるよ！"
            ),
            rewardPage = PointsPage(
                "おめでとう！",
                Palette.Red,
                "優勝ポイントをゲット！",
                Victories(),
                "3連勝、おみごと！"
            ),
            pieceHelpPages =
            [
                .. pieces.Select(each =>
                    PiecePage(
                        "とくべつなストーン",
                        Palette.Pink,
                        each.Key,
                        $"全国大会で{each.Value}回優勝すると",
                        Victories()
                    )
                ),
            ],
            piecePages = pieces.ToDictionary(
                each => each.Key,
                each =>
                    PiecePage(
                            "ストーンをゲット！",
                            Palette.Red,
                            each.Key,
                            $"全国大会 {each.Value}回優勝の記念",
                            Footnote("コレクションに加わったよ！")
                        )
                        .With(Ui.StarBurst(300).At(0, 110))
            ),
            tournamentVictoryNumText = counts,
            pageChange = Ui.MediumButton("つぎへ", Palette.Orange),
            closeButton = Ui.MediumButton("OK", Palette.Orange),
        };
        // TurnTo walks the children of this node, so a page missing here could be neither shown
        // nor hidden.
        rewards.pages.Add([
            rewards.helpPage,
            rewards.rewardPage,
            .. rewards.pieceHelpPages,
            .. rewards.piecePages.Values,
        ]);
        // The two main buttons share one place, 84 - 430 = -346, since TurnTo shows one or the
        // other. The page button gets no sound here because ClickPageChange plays it, and only
        // when a page was really turned.
        rewards.dialog.With(
            Ui.Paper(Width, Height),
            rewards.pages,
            rewards.pageChange.OnClick(rewards.ClickPageChange).At(0, 84 - Height / 2),
            rewards.closeButton.OnClick(rewards.ClickReturnButton).OnClick(ButtonSound.Play).At(0, 84 - Height / 2),
            Ui.CloseButton(rewards.ClickReturnButton).OnClick(ButtonSound.Play).At(Width / 2 - 28, Height / 2 - 20)
        );
        return rewards.With(rewards.backGround.Node, rewards.dialog.At(0, 30));
    }

    /// <summary>
    /// The bronze trophy and the empty points label stand in until RewardPage.Show sets them for a
    /// level. Both footnotes lie at the same spot, and Show leaves just one active.
    /// </summary>
    private static RewardPage PointsPage(string title, Color color, string lead, Node victories, string outlook)
    {
        var page = new RewardPage
        {
            trophy = Ui.Image("trophy_bronze", 270),
            pointText = Ui.Heading("", 80, Palette.Gold),
            victories = victories,
            outlook = Footnote(outlook),
        };
        var prize = new Node("Prize") { page.trophy.At(-20, 0), Ui.Image("coin_pile", 190).At(130, -96) };
        return page.With(Page(title, color, lead, prize, page.pointText), page.victories, page.outlook);
    }

    /// <summary>
    /// Unlike the points, the piece's name is looked up while building and stays as it was then.
    /// </summary>
    private static Node PiecePage(string title, Color color, int no, string lead, Node footnote)
    {
        var name = Ui.Heading(GameDataParams.GetRacketData(no).name, 52, Palette.Gold).Within(Width - 80);
        return Page(title, color, lead, Ui.Bobbing(new PiecePicture(no, 290)), name).With(footnote);
    }

    private static Node Page(string title, Color color, string lead, Node prize, Label caption) =>
        new("Page")
        {
            Ui.Burst(540, Palette.Gold).At(0, 100),
            prize.At(0, 104),
            Ui.Sparkles(440, 340, 4).At(0, 104),
            Ui.Strong(lead, 34).At(0, 326),
            caption.At(0, -128),
            Ui.Ribbon(title, color, Width - 130).At(0, Height / 2 - 8),
        };

    /// <summary>
    /// The offset moves the text alone, not the well: -70 clears the right side for the count at
    /// 170.
    /// </summary>
    private static Node Footnote(string text, float x = 0) =>
        new Node("Footnote") { Ui.Well(520, 72), Ui.Body(text, 30).At(x, 0) }.At(0, FootnoteY);
}
