/*
 * Builds the components that show pieces and lays out their nodes. Each builder creates the
 * component with its parts, then arranges those parts as children, because buttons and stages need
 * the component's own members. Showcase includes a Profile, which in turn uses Ability for its
 * bars and ShotIcon for its emblem. The results hold no piece yet: the caller fills them through
 * CreateRacket, Show, SetData or ShowRewardDialog.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Frontend.ParamGauge.GaugeType;

namespace Homeroom.Game.Frontend;

/// <summary>The ways in which any screen shows a piece: on a card, in the showcase and as a reward.</summary>
public static class ShowcaseTemplate
{
    public const float Height = 424;
    public const float CardSize = 160;

    /// <summary>The middle of the room that the showcase leaves for a button of 300 by 88.</summary>
    public static readonly Vector2 ButtonSpot = new(166, -136);

    /// <summary>
    /// PieceStand shows a round piece 315 units across at 1, so this makes it about 368.
    /// </summary>
    private const float RewardSize = 1.167f;
    /// <summary>
    /// The picture is added after the lock and would cover the padlock; this depth brings the
    /// padlock's disc in front of it.
    /// </summary>
    private const float OverPicture = -1;

    /// <summary>
    /// Picture and label for each shot type. A type may appear once, as it becomes a dictionary key
    /// in ShotIcon, and a type left out would show no emblem.
    /// </summary>
    private static readonly (SuperShotType Type, string Picture, string Name)[] Shots =
    [
        (SuperShotType.SMASH, "shot_smash", "スマッシュ"),
        (SuperShotType.ROB, "shot_rob", "ロブ"),
        (SuperShotType.DROP, "shot_drop", "ドロップ"),
        (SuperShotType.SLICE, "shot_slice", "スライス"),
    ];

    /// <summary>A chalkboard as wide as the content, with the model on the left and its profile on the right.</summary>
    public static RacketSelectManager Showcase()
    {
        var showcase = new RacketSelectManager
        {
            rootRacketOperation = new("Turntable"),
            hitCheckArea = new HitArea(330, 370),
            Profile = Profile(),
        };
        var stage = new Node("Stage")
        {
            Ui.Glow(380, Palette.Lemon.WithAlpha(0.75f)),
            Ui.Burst(340, Palette.Chalk.WithAlpha(0.5f)),
            new Node("Model") { SortsAsOne = true }
                .Scaled(0.94f)
                .With(showcase.rootRacketOperation),
            Ui.Sparkles(260, 300, 2),
            showcase.hitCheckArea.Node,
        };
        // The profile shares the button's centre line. Being 260 high and centred at 48, it ends
        // at -82, and a button 88 high at -136 begins at -92, so 10 units stay free between them.
        return showcase.With(
            Ui.Chalkboard(UiLayout.ContentWidth, Height, withChalk: false),
            stage.At(-160, 0),
            showcase.Profile.At(ButtonSpot.X, 48)
        );
    }

    /// <summary>300 wide and 260 high, written in chalk.</summary>
    public static PieceProfile Profile()
    {
        // Three sockets, at x = -130, -89 and -48. ToList matters: a lazy query would create new
        // images each time it was read.
        var sockets = Enumerable
            .Range(0, 3)
            .Select(i => Ui.Image("emblem_star_empty", 40).At(i * 41 - 130, 46))
            .ToList();
        // The faint sockets stay visible under the stars, which take their positions, so a low
        // rarity still shows how many are missing.
        sockets.ForEach(socket => socket.Alpha = 0.35f);
        var profile = new PieceProfile
        {
            racketNameText = Ui.Heading("", 42, Palette.YellowChalk).Within(300),
            rarity = [.. sockets.Select(socket => Ui.Image("emblem_star", 44).At(socket.Node.LocalPosition))],
            superShot = ShotIcon(),
            powerGauge = Ability("パワー", POWER, Palette.Red),
            controlGauge = Ability("コントロール", CONTROL, Palette.Blue),
            chargeGauge = Ability("チャージ", CHARGE_GAUGE, Palette.Gold),
        };
        return profile.With(
            profile.racketNameText.At(0, 102),
            new Node("Rarity") { sockets, profile.rarity },
            profile.superShot.At(4, 46),
            profile.powerGauge.At(0, -10),
            profile.controlGauge.At(0, -56),
            profile.chargeGauge.At(0, -102)
        );
    }

    /// <summary>A square card; fill it with <see cref="RacketSelectButton.SetData"/>.</summary>
    public static RacketSelectButton Card()
    {
        // 160 / 2 - 28 = 52, used for the padlock at the lower right and the colour mark at the
        // lower left.
        const float corner = CardSize / 2 - 28;
        var card = new RacketSelectButton
        {
            frame = Ui.Pressable(CardSize, CardSize),
            Picture = new(0, 130, isBtn: true),
            lockObjBack = new("Lock"),
            lockObj = Ui.Icon("icon_lock", 30, Color.White),
            objOtherColorMark = Ui.Image("other_color_mark").Hidden(),
        };
        // The grey card and the padlock share one parent, so SetUnlockData can show or hide both
        // with a single flag.
        card.lockObjBack.With(
            Ui.Card(CardSize, CardSize, Palette.Gray.Lighter(0.25f)),
            Ui.Disc(50, Color.White).At(corner, -corner, OverPicture).With(Ui.Disc(44, Palette.Ink), card.lockObj.Node)
        );
        // The order of children is the drawing order: the grey card covers the pale one and the
        // glow, yet the piece comes later and stays visible when locked.
        return card.With(
            card.frame.With(
                Ui.Card(CardSize, CardSize, Palette.Ice),
                Ui.Glow(CardSize, Color.White),
                card.lockObjBack,
                card.Picture.At(0, 2),
                card.objOtherColorMark.At(-corner, -corner)
            )
        );
    }

    /// <summary>The closed dialog, at a panel's depth.</summary>
    public static RacketGetDialog RewardDialog()
    {
        const float width = 640;
        const float height = 800;
        // Both dialog and backBlock start hidden, as IsOpen reads the dialog's state and must say
        // closed before the first reward.
        var reward = new RacketGetDialog
        {
            dialog = new Node("Dialog").Hidden(),
            backBlock = new Node("Back") { Ui.Dimmer(0.6f), Ui.Confetti() }.Hidden(),
            Stand = new(RewardSize),
            Heading = Ui.Ribbon("ストーンゲット！", Palette.Red, 490),
            NameText = Ui.Heading("", 56, Palette.Gold).Within(width - 80),
        };
        var prize = new Node("Prize")
        {
            Ui.Glow(560),
            Ui.Burst(580, Palette.Gold),
            Ui.Bobbing(reward.Stand),
            Ui.Sparkles(440, 400),
            Ui.StarBurst(300),
        };
        // The button is wired to CloseDialog, so a press goes through the same closing zoom as the
        // layer's own end.
        reward.dialog.With(
            Ui.Paper(width, height),
            prize.At(0, 96),
            reward.Heading.At(0, height / 2 - 8),
            reward.NameText.At(0, -176),
            Ui.MediumButton("やったね！", Palette.Orange, reward.CloseDialog).OnClick(ButtonSound.Play).At(0, -300)
        );
        return reward.With(reward.backBlock, reward.dialog.At(0, 30)).AtDepth(UiLayout.PanelDepth);
    }

    /// <summary>
    /// The name starts at -150 and the bar's centre is 152 - 152 / 2 = 76, so the bar runs from 0
    /// to 152 and the row fills the profile's 300. The gauge and gaugeMaxLength must get the same
    /// length, because ParamGauge divides its minimum of 10 by it.
    /// </summary>
    private static ParamGauge Ability(string name, ParamGauge.GaugeType type, Color color)
    {
        const float length = 152;
        var bar = new ParamGauge
        {
            gauge = Ui.Gauge(length, color, height: 32),
            gaugeMaxLength = length,
            gaugeType = type,
        };
        return bar.With(Ui.ChalkText(name, 24).AlignedLeft().At(-150, 0), bar.gauge.At(152 - length / 2, 0));
    }

    /// <summary>
    /// Each emblem is built hidden, and all lie in the same place, so nothing shows until SetType
    /// picks one.
    /// </summary>
    private static ParamSuperShot ShotIcon()
    {
        var icons = Shots.ToDictionary(
            shot => shot.Type,
            shot =>
                new Node(shot.Name)
                {
                    Ui.Image(shot.Picture, 44).At(10, 0),
                    Ui.ChalkText(shot.Name, 24).AlignedLeft().Within(114).At(36, 0),
                }.Hidden()
        );
        // The dictionary and the tree hold the same nodes, which lets ParamSuperShot switch them
        // without a search.
        return new ParamSuperShot { Icons = icons }.With([.. icons.Values]);
    }
}
