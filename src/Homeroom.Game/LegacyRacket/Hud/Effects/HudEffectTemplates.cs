/*
 * Builds the nodes of the HUD's passing effects in code. Register files the factories of those
 * that are instantiated by name, and must run before anything asks for them; the other public
 * methods return a component already wired to its parts. Parts are both assigned to the
 * component's properties and added as children, so that the component can drive them and they live
 * and die with its node. Letters and Band give the banners their common look.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The banners, captions and covers that pass over the racket match.</summary>
public static class HudEffectTemplates
{
    /// <summary>
    /// ScoreDisplay instantiates PointEffect by this name, so the registration and its users must
    /// share these constants.
    /// </summary>
    public const string AreaNum = "EffectAreaNum";
    public const string StartProduction = "StartProduction_Main";
    public const string PointEffect = "PointEffect";

    /// <summary>Above the centre, where they leave the falling ball in view.</summary>
    public const float BannerY = 200;

    /// <summary>By <see cref="EffectRuleText.Type"/>.</summary>
    private static readonly string[] Calls =
    [
        "ネット",
        "アウト",
        "デュース",
        "マッチポイント",
        "サーブミス",
        "フォルト",
        "ダブルフォルト",
        "レット",
    ];

    /// <summary>
    /// The factories are registered, not run, so nodes are built on demand. Those with a Fleeting
    /// remove themselves; the area banner does so through EffectAreaNum.
    /// </summary>
    public static void Register()
    {
        Templates.Register(AreaNum, AreaBanner);
        Templates.Register(
            StartProduction,
            () => new Node(StartProduction) { Caption("試合開始！", Palette.Green), new Fleeting(1.5f) }
        );
        Templates.Register(PointEffect, () => Ui.StarBurst().With(new Fleeting(1.3f)).Node);
        Templates.Register(
            ResourceName.EFFECT_YOUR_SERVE,
            () =>
                new Node("YourServe")
                {
                    Ui.Bobbing(Ui.Ribbon("あなたのサーブ", Palette.Green)).At(0, -70),
                    new Fleeting(1.5f),
                }
        );
    }

    /// <summary>Large letters on a band across the screen.</summary>
    public static Node Caption(string text, Color color) => Band(color).With(Letters(text, color)).At(0, BannerY);

    /// <summary>
    /// The captions keep the order of Calls, which must match EffectRuleText.Type because Show
    /// indexes them by its value. They start hidden, and Show activates the one it needs.
    /// </summary>
    public static EffectRuleText RuleText()
    {
        var captions = Calls.Select(call => Ui.Heading(call, 90, Palette.Gold).Hidden()).ToArray();
        return new EffectRuleText { arrayObjSprite = captions }.With(captions);
    }

    public static EffectBossWarning BossWarning() =>
        new EffectBossWarning().With(
            Band(Palette.Red),
            Ui.Pulsing(Letters("ボス登場！", Palette.Red), 0.08f),
            Ui.Icon("icon_warning", 84, Palette.Gold).At(-300, 0),
            Ui.Icon("icon_warning", 84, Palette.Gold).At(300, 0)
        );

    /// <summary>
    /// The text stays empty and the band hidden until ShowTurnCutIn fills and reveals them.
    /// </summary>
    public static TurnCutIn CutIn()
    {
        var words = Letters("", Palette.Blue);
        var band = Band(Palette.Blue).With(words).Hidden();
        return new TurnCutIn { mTurnCutInObj = band, mTurnCutInRenderer = words }.With(band);
    }

    public static RemainingCountDown CountDown()
    {
        // A picture's index is its digit, so the whole seconds left can index the list directly.
        string[] figures = [.. "0123456789".Select(digit => DigitPictures.NameOf(DigitPictures.DefaultPrefix, digit))];
        var figure = Ui.Image(figures[0], 150, Palette.Gold).Scaled(0, 0);
        return new RemainingCountDown { countSp = figure, arrayCountSpName = figures }.With(figure);
    }

    public static TransFade Fade()
    {
        // The cover is twice the screen's size and centred on the bottom left corner, so one
        // quarter of it fills the screen. The shape is as wide as the screen's diagonal, about
        // 2203 on a screen of 1920 by 1080, so at full scale a centred circle reaches the corners.
        var fade = new TransFade
        {
            transImage = new SectorSprite("ui_white") { Size = 2 * Screen.Size }.At(Anchor.BottomLeft, 0, 0),
            shape = Ui.Image("ui_circle", Screen.Size.Length()),
            matTransition = ["ui_circle", "fx_star"],
            touchObj = Ui.Dimmer(0).Hidden().Node,
        };
        return fade.With(fade.shape.Node, fade.transImage, fade.touchObj);
    }

    private static Label Letters(string text, Color color) => Ui.Heading(text, 80, Color.White, Palette.Deep(color));

    /// <summary>
    /// At 1.5 times the screen's width, a centred band runs past both sides by a quarter of the
    /// screen. The white lines are centred on its edges, at 70 and -70.
    /// </summary>
    private static Node Band(Color color)
    {
        const float Height = 140;
        var width = 1.5f * Screen.Width;
        return new("Band")
        {
            Ui.Fill(width, Height, color.WithAlpha(0.92f)).Node,
            Ui.Fill(width, 8, Color.White).At(0, Height / 2),
            Ui.Fill(width, 8, Color.White).At(0, -Height / 2),
        };
    }

    /// <summary>
    /// The number starts empty because EffectAreaNum.Show writes it.
    /// </summary>
    private static Node AreaBanner()
    {
        var banner = new EffectAreaNum
        {
            background = Band(Palette.Green),
            textAreaTitle = Letters("エリア", Palette.Green).At(-80, 0),
            textAreaNum = Ui.Heading("", 112, Palette.Gold).Within(220).At(150, 0),
        };
        return banner.With(banner.background, banner.textAreaTitle, banner.textAreaNum).At(0, BannerY).Node;
    }
}
