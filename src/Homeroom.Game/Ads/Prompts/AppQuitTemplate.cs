/*
 * Builds the quit dialog's node tree and wires its buttons to an AppQuitDialog. That object is
 * made first, because the back key and the buttons take its methods as callbacks.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>The quit dialog.</summary>
public static class AppQuitTemplate
{
    public static AppQuitDialog Build()
    {
        var quit = new AppQuitDialog
        {
            dialogAnchor = new("Dialog"),
            adImage = new(500, 320),
            farewell = new("Farewell")
            {
                Ui.Image("loading_obj_0", 220).At(-110, 24),
                Ui.Image("loading_obj_3", 220).At(110, 24),
                Ui.Strong("またあそぼうね！", 32).At(0, -124),
            },
        };
        // The key trap, the dimmer and the panel share the anchor, so they come and go together;
        // PopIn holds the panel alone, so the dimmer does not spring.
        quit.dialogAnchor.With(
            new BackKeyTrap(quit.Hide),
            Ui.Dimmer(),
            new PopIn().With(
                Ui.Panel("おわる", 650, 720)
                    .With(
                        Ui.Box(560, 360, Palette.Ice, 24)
                            .With(
                                quit.farewell,
                                quit.adImage.With(new HitArea(), new Button().OnClick(quit.ClickAdBtn))
                            )
                            .At(0, 90),
                        Ui.Body("ゲームを終了しますか？", 34).At(0, -146),
                        Ui.TextButton("キャンセル", Palette.Blue, 270, 104, quit.ClickCancelBtn).At(-146, -262),
                        Ui.TextButton("終了する", Palette.Red, 270, 104, quit.ClickAppQuitBtn).At(146, -262)
                    )
            )
        );
        // Only the anchor is hidden: the dialog's own Update has to run meanwhile to count down
        // the interval that Show waits for.
        return quit.With(quit.dialogAnchor.Hidden()).AtDepth(Depth.HouseAd - 20);
    }
}
