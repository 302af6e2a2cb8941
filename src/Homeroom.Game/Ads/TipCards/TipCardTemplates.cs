/*
 * Builds the node trees of the built-in ads, which TipCardProvider places and opens. Banner and
 * Rectangle give a TipCardView set against an edge; PopUp, Interstitial and Video give an AdCover
 * finished by Modal. A TipCardView deals itself a tip when it is enabled and writes it through the
 * delegate passed in here, which is why the labels start empty. On the covers, the buttons and the
 * back key lead to the same AdCover.ClickClose.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>The tip cards, one for each shape of ad. All start hidden.</summary>
internal static class TipCardTemplates
{
    /// <summary>How far a card at an edge runs on beyond it, to hide its frame there.</summary>
    private const float Overhang = 40;

    public static TipCardView Banner(Vector2 edge)
    {
        var emblem = new AdPicture(80, 76);
        var title = Ui.Strong("", 28, Palette.YellowChalk).AlignedLeft().Within(440);
        var text = Ui.ChalkText("", 24).AlignedLeft().Within(590);
        var content = new Node("Tip") { emblem.At(-308, -4), title.At(-252, 14), text.At(-252, -22) };
        // A tip's text has two lines, but the banner has room for one below the title, so it takes
        // the joined form.
        var card = WithEmblem(content, emblem, title, text, tip => tip.OneLine);
        // The card's upper rim is at BannerHeight / 2. The dark stripe, 4 high and centred 9 below
        // the rim, covers 7 to 11 below it and leaves the top 7 to the wood strip centred at 3.5.
        card.With(
            Ui.Fill(Screen.Width, UiLayout.BannerHeight, Palette.Chalkboard).With(new HitArea()),
            Ui.Fill(Screen.Width, 4, Palette.Chalkboard.Darker(0.25f)).At(0, UiLayout.BannerHeight / 2 - 9),
            Ui.Line(Screen.Width, Palette.Wood).Scaled(1, 7 / 3f).At(0, UiLayout.BannerHeight / 2 - 3.5f),
            Ui.Icon("icon_pencil", 30, Palette.Chalk.WithAlpha(0.35f)).At(334, 16),
            content
        );
        return AtEdge(card, edge, UiLayout.BannerHeight).AtDepth(Depth.Ads);
    }

    /// <summary>It spans the screen, so that a banner which comes back under it is not seen.</summary>
    public static TipCardView Rectangle(Vector2 edge)
    {
        // Gives -1 for the bottom edge, 1 for the top and 0 for the centre. The panel is 40 taller
        // than the card and moves 20 outwards, so its inner side stays level with the card while
        // its outer side runs 40 beyond the screen.
        var outwards = 2 * edge.Y - 1;
        var emblem = new AdPicture(170, 170);
        var title = Ui.Strong("", 36, Palette.YellowChalk).AlignedLeft().Within(460);
        var text = Ui.ChalkText("", 30).AlignedLeft().Within(460);
        var content = new Node("Tip") { emblem.At(-238, 0), title.At(-122, 52), text.At(-122, -28) };
        var card = WithEmblem(content, emblem, title, text, tip => tip.Text);
        card.With(
            Ui.Sliced("panel_chalkboard", Screen.Width + 2 * Overhang, UiLayout.RectangleHeight + Overhang)
                .With(new HitArea())
                .At(0, outwards * Overhang / 2),
            content.At(0, outwards * 12)
        );
        return AtEdge(card, edge, UiLayout.RectangleHeight).AtDepth(Depth.Ads - 100);
    }

    public static AdCover PopUp()
    {
        // Comes first because the buttons below need its ClickClose.
        var cover = new AdCover();
        var emblem = new AdPicture(220, 220);
        var title = Ui.Strong("", 42).Within(540);
        var text = Ui.Body("", 32).Within(540);
        var content = new Node("Tip")
        {
            Ui.Glow(340).At(0, 140),
            emblem.At(0, 140),
            title.At(0, -20),
            text.At(0, -106),
        };
        // This card has no parts of its own. It stands beside the content and is enabled with the
        // cover, so each opening from hidden deals a new tip.
        var card = WithEmblem(content, emblem, title, text, tip => tip.Text);
        return Modal(
            cover,
            Ui.Dimmer(),
            new PopIn().With(
                card,
                Ui.Panel("まめちしき", 620, 660, cover.ClickClose, Palette.Green),
                content,
                Ui.MediumButton("とじる", Palette.Blue, cover.ClickClose).At(0, -238)
            )
        );
    }

    public static AdCover Interstitial()
    {
        var cover = new AdCover();
        var picture = Ui.Image("help_score", 540);
        var title = Ui.Strong("", 44).Within(580);
        var text = Ui.Body("", 34).Within(580);
        var content = new Node("Tip") { picture.At(0, 100), title.At(0, -218), text.At(0, -316) };
        // Built without WithEmblem, since it swaps the large picture by name and deals from the
        // deck for breaks. The picture named above is replaced as soon as the first tip is shown.
        var card = new TipCardView(
            content,
            tip => (picture.PictureName, title.Text, text.Text) = (tip.Picture, tip.Title, tip.Text),
            TipCard.NextBreak
        );
        return Modal(
            cover,
            Backdrop("backdrop_sky"),
            new PopIn().With(card, Ui.Panel("ちょっとひとやすみ", 670, 880, color: Palette.Green), content).At(0, 50),
            Ui.BigButton("ゲームにもどる", Palette.Orange, cover.ClickClose).At(0, -500),
            CornerClose(cover)
        );
    }

    public static AdCover Video()
    {
        var cover = new AdCover();
        var video = new TipVideo
        {
            Picture = Ui.Image("help_aim", 540),
            Caption = Ui.Strong("", 38, Palette.Chalk).Within(580),
            Countdown = Ui.Heading("", 56),
            Progress = Ui.Gauge(450, Palette.Gold),
            Playing = new("Playing"),
            Reward = new("Reward"),
        };
        video.Playing.With(
            Ui.Chalkboard(680, 740, withChalk: false)
                .With(video.Picture.At(0, 56), video.Caption.At(0, -272))
                .At(0, 130),
            Ui.Paper(680, 200)
                .With(
                    Ui.Disc(124, Palette.Blue)
                        .With(Ui.Image("ui_ring", 124, Palette.Ice), video.Countdown.At(0, 3))
                        .At(-246, 2),
                    Ui.Strong("さいごまで見ると ごほうび！", 32).At(72, 38),
                    video.Progress.At(72, -30)
                )
                .At(0, -376)
        );
        // The button only closes the cover. The reward comes from CardAd, which finds the TipVideo
        // under the cover and checks that this node is active, so closing by another way at this
        // point earns it too, and closing earlier does not.
        video.Reward.With(
            Ui.Burst(900).At(0, 90),
            Ui.Bobbing(Ui.Image("gift_box", 400)).At(0, 90),
            Ui.StarBurst(300).At(0, 90),
            Ui.Heading("見てくれて ありがとう！", 54).At(0, -200),
            Ui.Pulsing(Ui.BigButton("うけとる", Palette.Orange, cover.ClickClose, "icon_gift")).At(0, -376)
        );
        return Modal(
            cover,
            video,
            Backdrop("backdrop_gym"),
            Ui.Header("なげかた教室"),
            video.Playing,
            video.Reward.Hidden(),
            CornerClose(cover)
        );
    }

    private static TipCardView WithEmblem(
        Node content,
        AdPicture emblem,
        Label title,
        Label text,
        Func<TipCard, string> words
    ) =>
        new(
            content,
            tip =>
            {
                emblem.Show(Picture.Named(tip.Emblem));
                (title.Text, text.Text) = (tip.Title, words(tip));
            }
        );

    /// <summary>
    /// Moves the card inwards by half its height so that it ends at the screen's edge: with a
    /// height of 100, an edge.Y of 0 gives 50, 1 gives -50 and 0.5 gives 0.
    /// </summary>
    private static TipCardView AtEdge(TipCardView card, Vector2 edge, float height) =>
        card.At(edge, 0, (0.5f - edge.Y) * height).Hidden();

    private static Sprite Backdrop(string picture) => Ui.Backdrop(picture).AtDepth(0).With(new HitArea());

    private static Button CornerClose(AdCover cover) =>
        Ui.CloseButton(cover.ClickClose).At(Anchor.TopRight, -UiLayout.CornerInset, -UiLayout.CornerInset);

    /// <summary>
    /// The back key takes the same path as a click, so the cover count, the callback and the
    /// resuming of the game stay in step. A second press during the fade is ignored by ClickClose.
    /// </summary>
    private static AdCover Modal(AdCover cover, params ReadOnlySpan<ISceneObject> parts) =>
        cover.With(new BackKeyTrap(cover.ClickClose)).With(parts).AtDepth(Depth.FullScreenAd).Hidden();
}
