/*
 * Builds the node tree of the daily bonus and wires its buttons to RoginBonus. Build first creates
 * the RoginBonus with its bare parts, then hangs them in the tree through Calendar and Points,
 * because the button handlers are methods of that instance. The calendar, the panel and the
 * dimmers start hidden, and RoginBonus switches them on in turn. The root stays active, since its
 * OnStart has to ask for the time.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;

namespace Homeroom.Game.Frontend;

/// <summary>The login bonus, hidden: the stamp card, and in front of it the panel with the day's points.</summary>
public static class RoginBonusTemplate
{
    private const float PointsDepth = -20;

    public static RoginBonus Build()
    {
        // Must not play on enable, or the burst would go off as the calendar pops up, before the
        // day's stamp falls.
        var stars = Ui.StarBurst(140).AtDepth(-5);
        stars.PlayOnEnable = false;
        var bonus = new RoginBonus
        {
            dialogBack = Ui.Dimmer(0.55f).Hidden().Node,
            listDialog = new BonusCalendar
            {
                monthText = Ui.Heading("", 56, Palette.Gold),
                cellParentObj = new Node("Cells"),
                checkEffect = stars,
            },
            lockCloseFade = Ui.Dimmer(0).Hidden().Node,
            getPointFade = new Node("Fade").Hidden(),
            getPointDialog = new BonusPointsPanel
            {
                getPointText = Ui.Heading("", 92, Palette.Gold),
                comeBack = Ui.Body("", 28),
                frame = new HitArea(600, 760),
                offer = new Node("Offer"),
                thanks = new Node("Thanks").Hidden(),
            },
        };
        // The points fade is an empty node up to here, because its dimmer needs
        // ClickCloseGetPointDialog of the finished bonus. Fade and うけとる share that handler, whose
        // flag lets only the first press count.
        return bonus.With(
            bonus.dialogBack,
            Calendar(bonus.listDialog, bonus).At(0, 30).Hidden(),
            bonus.lockCloseFade.AtDepth(PointsDepth),
            bonus.getPointFade.With(Ui.Dimmer(0.65f, bonus.ClickCloseGetPointDialog)).AtDepth(PointsDepth),
            Points(bonus.getPointDialog, bonus).At(0, -14, PointsDepth).Hidden()
        );
    }

    private static BonusCalendar Calendar(BonusCalendar calendar, RoginBonus bonus) =>
        calendar.With(
            Ui.Panel("ログインボーナス", 660, 920, color: Palette.Pink),
            calendar.monthText.At(-196, 338),
            Ui.Body("毎日あそんで\nスタンプを集めよう！", 28).At(40, 338),
            Ui.Image("gift_box", 96).Turned(-10).At(246, 336),
            calendar.cellParentObj.At(0, -8),
            Ui.MediumButton("とじる", Palette.Orange, bonus.CloseListDialog).At(0, -368),
            calendar.checkEffect
        );

    private static Node VideoOffer(RoginBonus bonus) =>
        new("VideoOffer")
        {
            Ui.TextButton("動画を見て2倍！", Palette.Green, 460, 100, bonus.ClickVideoAdButton, "icon_video")
                .At(0, -128),
            Ui.Caption("最後まで見ると、もう1回もらえるよ").At(0, -204),
        };

    /// <summary>
    /// The ad setting is read once, while building: with ads on, the come-back text is left out of
    /// the tree, and a later change of the setting does not swap the two.
    /// </summary>
    private static BonusPointsPanel Points(BonusPointsPanel panel, RoginBonus bonus) =>
        panel.With(
            Ui.Panel("きょうのボーナス", 600, 760, color: Palette.Red).With(panel.frame),
            Ui.Burst(420).At(0, 160),
            Ui.Bobbing(Ui.Image("coin_pile"), 5).At(0, 200),
            Ui.Sparkles(460, 260).At(0, 170),
            panel.getPointText.At(0, 56),
            Ui.Strong("ゲットしたよ！").At(0, -24),
            panel.offer.With(
                AdManager.Instance.Settings.Enabled ? VideoOffer(bonus) : panel.comeBack.At(0, -140).Node,
                Ui.TextButton("うけとる", Palette.Orange, 460, 108, bonus.ClickCloseGetPointDialog).At(0, -292)
            ),
            panel.thanks.With(
                Ui.BoxStamp("ボーナス2倍！").At(0, -160),
                Ui.Pulsing(Ui.Body("クリックでとじる", 28, Palette.SoftInk)).At(0, -300)
            )
        );
}
