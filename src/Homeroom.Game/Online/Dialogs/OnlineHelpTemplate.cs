/*
 * Draws the help pages and binds them into one dialog. All pages of all three helps lie on top of
 * each other on a single sheet, which is the dialog's only body; OnlineHelpDialog.TurnTo then
 * leaves one page active, so turning a page never reopens the dialog. Page lays out heading,
 * picture and text by the measures in HelpPageView, and Scene gives most pictures their card. The
 * battle price, the free battles and the prizes are read from the game's own constants, so those
 * texts follow a change there.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Frontend;

namespace Homeroom.Game.Online;

/// <summary>The help pages of the profile editor, the lobby and the rankings.</summary>
internal static class OnlineHelpTemplate
{
    public static OnlineHelpDialog Build(Scene_Online screen)
    {
        // The page sets must stand in the order of DIALOG_TYPE, which indexes them. The single dot
        // and the empty caption are only starting values: Show sets the number of dots from the
        // chosen help, and TurnTo writes the caption.
        var help = new OnlineHelpDialog
        {
            sceneOnline = screen,
            pages = [ProfilePages(), LobbyPages(), RankingPages()],
            dots = Ui.PageDots(1),
            button = Ui.TextButton("", Palette.Orange, 380, 108),
        };
        // The paper goes in first so that the pages lie over it. SelectMany flattens the three
        // sets, 3 + 3 + 2 = 8 pages, into one list of children. The button calls ClickHide on
        // every page, because the dialog's Hide turns the page until the last one and closes only
        // then.
        help.AddBodies(
            new Node("Book")
            {
                Ui.Paper(HelpPageView.Width, HelpPageView.Height),
                help.pages.SelectMany(pages => pages),
                help.dots.At(0, HelpPageView.DotsY),
                help.button.OnClick(help.ClickHide).At(0, HelpPageView.ButtonY),
            }
        );
        return help;
    }

    /// <summary>
    /// The seven days stand as plain text in the last page's ribbon and again in its lines, so a
    /// change to that rule has to be made in both places by hand.
    /// </summary>
    private static Node[] ProfilePages() =>
        [
            Page(
                "プロフィール",
                Scene(Palette.Ice, Ui.Image("avatar_boy", 230).At(-130, 90), Ui.Image("avatar_girl", 230).At(130, 90))
                    .With(
                        Ui.StickyNote("たろう\n東京・野球部", 240, 140).At(-134, -140).Turned(3),
                        Ui.StickyNote("はなこ\n大阪・美術部", 240, 140, Palette.Rose).At(134, -140).Turned(-3),
                        Clicking().At(232, 10)
                    ),
                "名前や部活を決めて登録しよう\n全国のライバルに見えるので、\n本名は使わないでね"
            ),
            Page(
                "称号",
                Scene(
                    Palette.Lemon,
                    Ui.Image("emblem_crown", 220).At(0, 130),
                    Ui.Tape("ことば", Palette.Rose, 170).At(-185, -60),
                    Ui.Tape("の", Palette.Mint, 96).At(0, -60),
                    Ui.Tape("ことば", Palette.Ice, 170).At(185, -60),
                    Ui.Strong("＋").At(-74, -60),
                    Ui.Strong("＋").At(74, -60),
                    Ui.Ribbon("あなただけの称号", Palette.Purple, 480).At(0, -180),
                    Clicking().At(228, 36)
                ),
                "2つのことばをつないで\n称号を作ろう\n対戦すると、ことばが増えるよ"
            ),
            Page(
                "変更できる日",
                Scene(
                    Palette.Mint,
                    Ui.Icon("icon_calendar", 300, Palette.Chalkboard).At(0, 60),
                    Ui.Image("emblem_lock", 170).At(130, -30),
                    Ui.Ribbon("7日に1回", Palette.Red, 400).At(0, -180)
                ),
                "名前・年齢・性別・出身・部活・教科は\n一度決めると7日間変えられないよ\nストーンや称号はいつでもOK！"
            ),
        ];

    /// <summary>
    /// The reward page shows the first three entries of OnlineRewardManager.Rewards, at x = -180, 0
    /// and 180 from (i - 1) * 180. With fewer entries the places on the right stay empty.
    /// Reordering that list changes this picture too.
    /// </summary>
    private static Node[] LobbyPages() =>
        [
            Page(
                "全国遠征",
                Ui.Image("help_online").Node,
                $"全国のライバルと対戦しよう！\n1日{DailyBattles.DailyBattleNum}回までは無料、\nそのあとは1回{OnlinePointDialog.Price}Pだよ"
            ),
            Page(
                "ポイント",
                Scene(
                    Palette.Lemon,
                    Ui.Image("coin_pile", 270).At(0, 150),
                    Prize("勝ち", Palette.Red, OnlineBattleDialog.WIN_POINT_NUM).At(0, -20),
                    Prize("引き分け", Palette.Green, OnlineBattleDialog.DRAW_POINT_NUM).At(0, -110),
                    Prize("負け", Palette.Blue, OnlineBattleDialog.LOSE_POINT_NUM).At(0, -200)
                ),
                "対戦するとポイントがもらえるよ\nるすの間も、あなたのストーンが\n挑戦を受けてポイントをためるよ"
            ),
            Page(
                "ごほうび",
                Scene(Palette.Rose, Ui.Image("gift_box", 300).At(0, 100))
                    .With(
                        new Node("Pieces")
                        {
                            OnlineRewardManager
                                .Rewards.Take(3)
                                .Select((reward, i) => new PiecePicture(reward.Piece, 170).At((i - 1) * 180, -150)),
                        }
                    ),
                "勝った数が増えると、\nここでしか手に入らない\nストーンがもらえるよ"
            ),
        ];

    /// <summary>
    /// The array's length alone decides the number of dots and the page on which the button closes,
    /// so a page can be added here without touching the dialog. The first medal is added after the
    /// other two because it overlaps them: it reaches from -130 to 130, and the second medal ends
    /// at -95.
    /// </summary>
    private static Node[] RankingPages() =>
        [
            Page(
                "ランキング",
                Scene(
                    Palette.Ice,
                    Ui.Image("mode_ranking", 360).At(0, 70),
                    Ui.Tape("出身地", Palette.Lemon, 170).At(-185, -190),
                    Ui.Tape("部活", Palette.Rose, 170).At(0, -190),
                    Ui.Tape("教科", Palette.Mint, 170).At(185, -190)
                ),
                "今日勝った人の出身地・部活・教科を\nかぞえているよ\n勝って仲間の順位を上げよう！"
            ),
            Page(
                "勝利数",
                Scene(
                    Palette.Lemon,
                    Ui.Image("emblem_medal_2", 180).At(-185, -10),
                    Ui.Image("emblem_medal_3", 180).At(185, -10),
                    Ui.Image("emblem_medal_1", 260).At(0, 80),
                    Ui.Ribbon("めざせ1位！", Palette.Red, 420).At(0, -180),
                    Clicking().At(214, 176)
                ),
                "今日と昨日、たくさん勝った人が\n見られるよ\n名前を押すとプロフィールが開くよ"
            ),
        ];

    /// <summary>
    /// The text wraps 64 short of the page's width, 32 on either side. The ribbon is added last, so
    /// it lies over the picture wherever the two meet.
    /// </summary>
    private static Node Page(string heading, Node picture, string text) =>
        new("Page")
        {
            picture.At(0, HelpPageView.PictureY),
            Ui.Strong(text, 32).Within(HelpPageView.Width - 64).At(0, HelpPageView.TextY),
            Ui.Ribbon(heading, Palette.Green, 520).At(0, HelpPageView.HeadingY),
        };

    /// <summary>The mouse, its button held, on a page that asks for a click.</summary>
    private static Sprite Clicking() => Ui.Image("hud_mouse_down", 112).Turned(-14);

    /// <summary>
    /// The things are added after the card and its white burst and so lie on top of them, in the
    /// order they are passed. List whatever should be in front last.
    /// </summary>
    private static Node Scene(Color color, params ReadOnlySpan<ISceneObject> things) =>
        new Node("Picture") { Ui.Card(592, 552, color), Ui.Burst(520, Color.White) }.With(things);

    /// <summary>
    /// The badge is scaled as a whole, caption included, from 140 to 182 wide. Centred at -140 it
    /// ends at -49, which leaves the right half to the pill.
    /// </summary>
    private static Node Prize(string outcome, Color color, int points) =>
        new("Prize") { Ui.Badge(outcome, color, 140).Scaled(1.3f).At(-140, 0), Ui.PointsPill($"{points}P").At(110, 0) };
}
