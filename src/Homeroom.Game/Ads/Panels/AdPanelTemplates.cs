/*
 * Builds the node trees of three ad panels in code and hands each one's parts to a
 * NativeAdManager, which is returned as the panel. The loading panel and the bare strip both get
 * their ad area from WithStrip, while the house panel lays out its own. Construction is circular:
 * the manager needs the nodes, and the buttons need the manager's click methods. So parts come
 * first, then the manager, then the handlers and the final layout.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>The panels that <see cref="NativeAdManager"/> drives. All start hidden.</summary>
public static class AdPanelTemplates
{
    /// <summary>
    /// Leaves one margin above and below when the strip is centred in the rectangle's height.
    /// </summary>
    private const float StripHeight = UiLayout.RectangleHeight - 2 * UiLayout.Margin;
    private const float GaugeWidth = 600;

    /// <summary>The panel before a match. Its top is left to the rectangle ad, or else shows the logo.</summary>
    public static NativeAdManager Loading()
    {
        var tips = new TipsManager { textUI = Ui.Strong("", 32).Within(580), picture = Ui.Image("help_aim", 440) };
        var start = Ui.BigButton("スタート！", Palette.Orange, icon: "icon_play");
        // Twin of the start button at the same spot; LoadingGauge keeps just one of the two
        // active, so keep their positions equal.
        var notYet = Ui.BigButton("スタート！", Palette.Orange, icon: "icon_play");
        notYet.Interactable = false;
        var gauge = new LoadingGauge
        {
            gaugeTex = Ui.Gauge(GaugeWidth, Palette.Green, height: 56),
            piece = Ui.Image("loading_obj_0", 104),
            pieceTravel = GaugeWidth - 60,
            startButton = start.Node,
            startButtonUnload = notYet.Node,
            loadingTextNow = Ui.Heading("じゅんび中…", 28).Node,
            loadingTextEnd = Ui.Heading("じゅんびOK！", 28, Palette.Lemon).Node,
        };
        var panel = WithStrip(Anchor.Top, gauge, tips);
        // Wired only now because the panel, whose method this is, needs the gauge and so the
        // button first.
        start.OnClick(panel.ClickStart);

        // Smaller depth is nearer, so the backdrop at 2 lies behind the logo at 1. The gauge
        // rewrites the piece's own position on each fill, with y at 0, so the Lane node carries
        // the height. With a travel of 540 the piece runs from -270 to 270.
        return panel
            .Named("LoadingPanel")
            .With(
                Ui.Backdrop("backdrop_desk").AtDepth(2).With(new HitArea()),
                Ui.Image("title_logo", 420).At(Anchor.Top, 0, -UiLayout.RectangleHeight / 2).AtDepth(1),
                TipSheet(tips).At(0, 82),
                gauge.With(
                    gauge.gaugeTex.With(gauge.loadingTextNow, gauge.loadingTextEnd).At(0, -354),
                    new Node("Lane") { gauge.piece.Node }.At(0, -288),
                    gauge.startButtonUnload.At(0, -476),
                    gauge.startButton.At(0, -476)
                )
            )
            .AtDepth(Depth.Ads - 20);
    }

    /// <summary>An ad area alone, where a rectangle would be.</summary>
    public static NativeAdManager Strip(Vector2 edge) => WithStrip(edge).AtDepth(Depth.Ads - 20);

    /// <summary>A house ad on a modal panel.</summary>
    public static NativeAdManager House()
    {
        var panel = new NativeAdManager
        {
            nativeObj = new("Ad"),
            adTex = new(500, 340),
            adTitle = Ui.Strong("", 40).Within(560),
            adDescription = Ui.Body("", 28).WrappedAt(560),
        };
        panel.adDescription.Pivot = Anchor.Top;
        // The mask's offset of half its height puts its top edge at its node's origin, where the
        // top-pivoted description begins. Text therefore grows downward and is cut after 124
        // units.
        panel.nativeObj.With(
            Ui.Pressable(560, 380, panel.ClickAd)
                .With(Ui.Box(560, 380, Palette.Ice, 24), Ui.Glow(380, Color.White), panel.adTex.Node)
                .At(0, 150),
            panel.adTitle.At(0, -90),
            new Mask(580, 124) { Offset = new(0, -62) }
                .With(panel.adDescription.Node)
                .At(0, -130),
            Ui.BigButton("見てみる", Palette.Orange, panel.ClickAd, "icon_globe").At(0, -326)
        );
        return panel
            .Named("HousePanel")
            .With(
                new BackKeyTrap(panel.ClickClose),
                Ui.Dimmer(),
                new PopIn().With(Ui.Panel("おすすめ", 650, 860, panel.ClickClose, Palette.Pink).With(panel.nativeObj))
            )
            .AtDepth(Depth.HouseAd)
            .Hidden();
    }

    private static Button TipSheet(TipsManager tips)
    {
        var sheet = Ui.Pressable(640, 610, tips.ClickTips)
            .With(
                tips,
                Ui.Paper(640, 610),
                tips.picture.At(0, 56),
                tips.textUI.At(0, -218),
                Ui.Tape("ワンポイント", Palette.Lemon).At(-196, 290).Turned(5),
                Ui.Icon("icon_right", 40, Palette.SoftInk).At(272, 56)
            );
        sheet.PressedScale = 0.98f;
        return sheet;
    }

    private static NativeAdManager WithStrip(Vector2 edge, LoadingGauge? gauge = null, TipsManager? tips = null)
    {
        // The text column spans -100 to 320, clear of the picture box, which ends at -126.
        const float textWidth = 420;
        const float textCenter = 110;
        var strip = Ui.Pressable(UiLayout.ContentWidth, StripHeight);
        var panel = new NativeAdManager
        {
            nativeObj = strip.Node,
            adTex = new(200, StripHeight - 32),
            adTitle = Ui.Strong("", 34).Within(textWidth),
            adDescription = Ui.Body("", 28).AlignedLeft(),
            gauge = gauge,
            tipsManager = tips,
        };
        // The description is not wrapped: it starts at the mask's left edge, -210, and whatever
        // passes 420 is clipped. NativeAdTextScroll must get the same width as the mask.
        strip
            .OnClick(panel.ClickAd)
            .With(
                Ui.Card(UiLayout.ContentWidth, StripHeight),
                panel.adTex.At(-226, 0),
                panel.adTitle.At(textCenter, 36),
                new Mask(textWidth, 60)
                    .With(
                        panel.adDescription.At(-textWidth / 2, 0),
                        new NativeAdTextScroll(panel.adDescription, textWidth)
                    )
                    .At(textCenter, -28)
            );
        // Moves the centre half a rectangle inward from the edge: edge.Y of 1 gives -0.5 heights,
        // 0 gives +0.5, and 0.5 no shift.
        return panel.With(strip.At(edge, 0, (0.5f - edge.Y) * UiLayout.RectangleHeight)).Hidden();
    }
}
