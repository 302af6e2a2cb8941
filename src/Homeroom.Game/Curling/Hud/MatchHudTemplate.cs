/*
 * Assembles the whole HUD once and returns its root node. Build first makes the parts that several
 * owners share, such as the house camera, the counter's labels and the skip button, then hands
 * them to a Curling_UIManager and hangs them in the tree. What belongs to play goes under
 * playRoot, and the result's parent beside it. The texts of the counter stay empty until
 * Curling_UIManager.Init fills them.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>The match's HUD, around the screen's centre. It keeps to the edges and leaves the sheet clear.</summary>
public static class MatchHudTemplate
{
    /// <summary>
    /// Half a frame in from the content's edge, so that the frame's outer side meets that edge; the
    /// first place takes the negative value.
    /// </summary>
    private const float FrameX = (UiLayout.ContentWidth - TeamFrameTemplate.Width) / 2;
    private const float FrameY = -UiLayout.Margin - TeamFrameTemplate.Height / 2;

    /// <summary>Beside the thrower, where the eye already is, and over the skip button.</summary>
    private const float MonitorY = 372;

    /// <summary>On the bare sheet behind the thrower's heels, where it hides no scenery.</summary>
    private const float CounterY = UiLayout.BannerHeight + 30;
    /// <summary>
    /// Half the counter's width, 158, is added because the position is that of its centre; its left
    /// side then lies on the margin.
    /// </summary>
    private const float CounterX = UiLayout.Margin + CounterWidth / 2;
    private const float CounterWidth = 316;

    private const float BannerStartX = 1500;

    /// <summary>Behind the rest, with room for each floating number to lie before the last.</summary>
    private const float PointsDepth = 100;

    public static Node Build()
    {
        // Aims 0.4 short of the tee, on the side from which the stones come.
        var house = HouseMonitorTemplate.Lens(new(0, 0, SheetLayout.FarTee - 0.4f), metres: 5.4f);
        var monitor = HouseMonitorTemplate.Build(house);
        monitor.At(Anchor.BottomRight, -UiLayout.Margin - HouseMonitorTemplate.Size / 2, MonitorY);
        var (end, ends) = (Ui.Strong("", 24), Ui.Body("", 24));
        var counter = EndCounter(end, ends).At(Anchor.BottomLeft, CounterX, CounterY);
        var skip = Ui.TextButton(MatchWords.Pick("スキップ", "Skip"), Palette.Orange, 240, 96, icon: "icon_skip");
        var pause = Ui.RoundButton("icon_pause", size: 88);
        var hud = new Curling_UIManager
        {
            RendererTextureCamera = house,
            turnCutIn = BannerTemplates.Turn(),
            arrayTeamFrameAnchor =
            [
                new Node("First").At(Anchor.Top, -FrameX, FrameY),
                new Node("Second").At(Anchor.Top, FrameX, FrameY),
            ],
            screenFade = Cover(),
            controls = ThrowControlsTemplate.Build([monitor, counter], monitor.Get<MonitorAim>(), skip),
            guides = TurnGuidesTemplate.Build(),
            gameCnt = end,
            totalGameCnt = ends,
            getPointRoot = new Node("Points").AtDepth(PointsDepth),
            pauseBtn = pause.At(Anchor.Top, 0, FrameY).Node,
            playRoot = new("Play"),
            OtherUIRott = new Node("Other").AtDepth(UiLayout.PanelDepth),
        };
        // Wired only now, because the handlers are methods of the hud, which itself needs the
        // finished buttons.
        skip.OnClick(hud.ClickSkipBtn);
        pause.OnClick(hud.ClickPause);

        hud.playRoot.With(
            new Node("HouseCamera") { house.Node }.InWorldSpace(),
            hud.getPointRoot,
            hud.guides,
            hud.controls,
            hud.screenFade,
            new Node("Frames") { hud.arrayTeamFrameAnchor.AsEnumerable() },
            hud.pauseBtn,
            hud.turnCutIn,
            BannerTemplates.Start(BannerStartX),
            BannerTemplates.Finish(BannerStartX)
        );
        // OtherUIRott must stay outside playRoot: ShowResult switches playRoot off, and the result
        // would vanish with it.
        return hud.With(hud.playRoot, hud.OtherUIRott).Node;
    }

    /// <summary>
    /// Each label may be 124 wide about 72 from the middle, so it spans 10 to 134 and leaves the
    /// slash its room, within a tape that reaches 158.
    /// </summary>
    private static Node EndCounter(Label end, Label ends) =>
        Ui.Sliced("ui_tape", CounterWidth, 44, Palette.Lemon)
            .With(end.Within(124).At(-72, 2), Ui.Body("/", 24).At(0, 2), ends.Within(124).At(72, 2))
            .Node;

    private static TurnCover Cover()
    {
        var sign = new Node("SkipSign")
        {
            Ui.Glow(700, Color.White),
            Ui.Bobbing(Ui.Image("access_stone_blue", 200), 12).At(0, 70),
            Ui.Heading(MatchWords.Pick("スキップ中…", "Skipping…"), 52).At(0, -90),
        };
        // The sign is a child of the cover, so it fades with it; TurnCover switches it on only for
        // a skip.
        var cover = new Node("Cover") { FaderTemplate.Sheet(), sign }.Hidden();
        return new TurnCover { cover = cover, skipSign = sign }.With(cover);
    }
}
