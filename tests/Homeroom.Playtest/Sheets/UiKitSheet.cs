/*
 * Lays out four sample sheets of the interface kit: controls, boards, icons and a prize panel.
 * Each public method builds a new node tree and is opened under the name in its attribute.
 * Settings, RankRow and Number supply parts that the sheets place inside their panels. The offsets
 * of nested parts count from the panel that holds them, so moving a panel moves its contents too.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Services;

namespace Homeroom.Playtest;

/// <summary>Every piece of the interface kit, to look at and to copy from.</summary>
internal static class UiKitSheet
{
    [Opens(nameof(UiKitSheet))]
    public static Node Controls()
    {
        // Built ahead of the tree because Interactable has to be set on the button itself, which
        // an initializer entry has no room for.
        var disabled = Ui.SmallButton("あと5時間", Palette.Green, icon: "icon_clock");
        disabled.Interactable = false;
        // Settings sits inside the paper at y 212, so its top row at 165 lands at 377 on the
        // sheet.
        return new()
        {
            Ui.Backdrop("backdrop_classroom"),
            Ui.Header("たいせんの設定"),
            Ui.BackButton(),
            Ui.HelpButton(),
            Ui.Tabs(600, ["ルール", "つくえ", "ランキング"]).At(0, 430),
            Ui.Paper(UiLayout.ContentWidth, 440).At(0, 212).With(Settings()),
            Ui.TileButton("ひとりで", "mode_single", Palette.Green, 222, 220).At(-240, -140),
            Ui.TileButton("全国遠征", "mode_online", Palette.Blue, 222, 220).At(0, -140),
            Ui.TileButton("トーナメント", "mode_tournament", Palette.Purple, 222, 220)
                .At(240, -140)
                .With(Ui.Badge("NEW").At(70, 100)),
            Ui.SmallButton("とじる", Palette.Paper).At(-240, -320),
            Ui.SmallButton("+100", Palette.Gold, icon: "emblem_coin").At(0, -320),
            disabled.At(240, -320),
            Ui.RoundButton("icon_gear", color: Palette.Teal).At(-303, -460),
            Ui.Pulsing(Ui.BigButton("スタート", Palette.Orange, icon: "icon_play")).Scaled(0.96f).At(0, -460),
            Ui.RoundButton("icon_gift", color: Palette.Pink).At(303, -460),
            Ui.PageDots(5).At(0, -545),
        };
    }

    /// <summary>
    /// The rank rows must keep step with the notebook's ruling: they lie at 56, -32 and -120, which
    /// is 88 apart, the same as rowHeight. Change one and the other has to follow. The long name in
    /// the first row and the six-digit points show how the kit copes with wide text.
    /// </summary>
    [Opens("UiKitBoards")]
    public static Node Boards() =>
        new()
        {
            Ui.Backdrop("backdrop_desk"),
            Ui.Ribbon("試合結果", Palette.Red, 420).At(-140, 595),
            Ui.PointsPill("999999").At(230, 600),
            Ui.Chalkboard(UiLayout.ContentWidth, 300)
                .At(0, 375)
                .With(
                    Ui.ChalkText("あかチーム").At(-170, 85),
                    Ui.ChalkText("あおチーム", color: Palette.YellowChalk).At(170, 85),
                    Number(1230, Palette.Gold).At(-170, -10),
                    Ui.Heading("VS").At(0, -10),
                    Number(4567, Color.White).At(180, -10)
                ),
            Ui.Notebook(UiLayout.ContentWidth, 400, rowHeight: 88)
                .At(0, -10)
                .With(
                    Ui.Strong("きょうのランキング").At(0, 135),
                    RankRow(1, "ながいなまえのひとです").At(0, 56),
                    RankRow(2, "たろう").At(0, -32),
                    RankRow(3, "はなこ").At(0, -120)
                ),
            Ui.StickyNote("ストーンを\n集めよう！", 210, 170).At(-240, -330).Turned(4),
            Ui.Card(220, 170).At(-5, -330).With(Ui.Stamp("合格", size: 150), Ui.Highlight(220, 170)),
            Ui.Card(220, 170, Palette.Ice).At(240, -330).With(Ui.BoxStamp("クリア", Palette.BlueInk).Scaled(0.9f)),
            Ui.Bubble("いっしょに がんばろう！", 400, 90, tailX: -120).At(-145, -480),
            Ui.Rosette("優勝").At(140, -485),
            Ui.CloseButton().At(290, -485),
        };

    /// <summary>
    /// Takes its icons from the picture list, so one added to the "icons" collection appears here
    /// without an edit. Eight go in a row, from x -311 to 312, and rows step down by 104: icon 8
    /// starts the second row at (-311, 376). Buttons of size 84 on a pitch of 89 leave a gap of 5.
    /// </summary>
    [Opens("UiKitIcons")]
    public static Node Icons() =>
        new()
        {
            Ui.Backdrop("backdrop_chalkboard"),
            Picture
                .All.Where(picture => picture.Collection == "icons")
                .Select((icon, i) => Ui.RoundButton(icon.Name, size: 84).At(i % 8 * 89 - 311, 480 - i / 8 * 104)),
        };

    /// <summary>
    /// The glow, burst, sparkles and star burst share the centre (0, 80), with the trophy 10
    /// higher, so they need to be moved together. The close handler is empty, so it does nothing
    /// itself to take the panel away.
    /// </summary>
    [Opens("UiKitPrize")]
    public static Node Prize() =>
        new()
        {
            Ui.Backdrop("backdrop_gym"),
            Ui.Dimmer(),
            Ui.Panel("おめでとう！", 640, 760, close: () => { })
                .With(
                    Ui.Glow(520).At(0, 80),
                    Ui.Burst(560, Palette.Gold).At(0, 80),
                    Ui.Bobbing(Ui.Image("trophy_gold", 260)).At(0, 90),
                    Ui.Sparkles(400, 360).At(0, 80),
                    Ui.StarBurst().At(0, 80),
                    Ui.Heading("1000ポイント", 56, Palette.Gold).At(0, -135),
                    Ui.Caption("あしたは地方大会です").At(0, -200),
                    Ui.MediumButton("うけとる", Palette.Orange).At(0, -290)
                ),
            Ui.Confetti(),
        };

    /// <summary>
    /// Contents of the settings paper in Controls, placed from its middle. The two toggles are
    /// built with opposite values so that both states can be compared in one row, and the 640 wide
    /// choices and line keep the same width.
    /// </summary>
    private static Node Settings() =>
        new()
        {
            Ui.Tape("ストーンの数").At(-215, 165).Turned(2),
            Ui.Stars(5, 3).At(210, 165),
            Ui.Choices(640, ["3個", "5個", "8個"]).At(0, 75),
            Ui.Icon("icon_music").At(-290, -35),
            Ui.Body("BGM").At(-220, -35),
            Ui.Toggle(true).At(-90, -35),
            Ui.Icon("icon_sound_on").At(50, -35),
            Ui.Body("SE").At(110, -35),
            Ui.Toggle(false).At(235, -35),
            Ui.Line(640).At(0, -90),
            Ui.Well(220, 64).At(-210, -145).With(Ui.Strong("パワー", 30)),
            Ui.Gauge(400, Palette.Green, 0.7f).At(120, -145),
        };

    /// <summary>
    /// The rank picks the medal picture by name and also makes up the wins: ranks 1, 2 and 3 give
    /// 23, 16 and 9. A rank above 4 would give a negative count. The name starts at -195 and is
    /// held to 320, so it ends by 125 and leaves room for the count, which is aligned right at 310.
    /// </summary>
    private static Node RankRow(int rank, string name) =>
        new()
        {
            Ui.Image($"emblem_medal_{rank}").At(-250, 0),
            Ui.Strong(name).AlignedLeft().Within(320).At(-195, 0),
            Ui.Strong($"{30 - rank * 7}勝", color: Palette.RedInk).AlignedRight().At(310, 0),
        };

    /// <summary>
    /// Sets the value after building and returns the numbers themselves, so that the caller can
    /// place them with At.
    /// </summary>
    private static SpriteNumbers Number(int value, Color color)
    {
        var numbers = SpriteNumbersTemplate.Build(4, 100, color: color);
        numbers.Set(value);
        return numbers;
    }
}
