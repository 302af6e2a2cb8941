/*
 * Builds the closed notice for a gift: a dimmer and a pink panel with the occasion, the amount and
 * a button to accept. The points are just text here; Announcements credits the wallet before it
 * builds the notice, adds it to its node and calls Open.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>A notice with a gift of points. It is destroyed once it has been closed.</summary>
public static class AnnouncementTemplate
{
    public static SimpleDialogBase Build(string occasion, int points)
    {
        var dimmer = Ui.Dimmer().Hidden();
        var notice = new SimpleDialogBase { backGround = dimmer }.Named("Announcement");
        // Each notice is built for one showing, so closing it removes the whole node, dimmer
        // included.
        notice.OnCloseComplete = notice.Node.Destroy;
        // The panel is set after the notice exists because its button calls the notice's
        // ClickReturnButton.
        notice.dialog = Ui.Panel("おしらせ", 620, 800, color: Palette.Pink)
            .With(
                Ui.Burst(420).At(0, 50),
                Ui.Strong(occasion, 32).At(0, 270),
                Ui.Bobbing(Ui.Image("gift_box"), 6).At(0, 80),
                Ui.Sparkles(460, 300).At(0, 60),
                Ui.Heading($"{points}P", 92, Palette.Gold).At(0, -92),
                Ui.Strong("プレゼント！").At(0, -174),
                Ui.TextButton("うけとる", Palette.Orange, 420, 108, notice.ClickReturnButton)
                    .OnClick(ButtonSound.Play)
                    .At(0, -296)
            )
            .At(0, 30)
            .Hidden();
        return notice.With(dimmer, notice.dialog);
    }
}
