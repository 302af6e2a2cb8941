/*
 * Builds the screenshot manager together with its flash, its share dialog and the components that
 * go with it. Build makes the manager first, so that its flash and dialog can then be added as its
 * children through its own properties.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>The camera's flash, its keys and the share dialog.</summary>
public static class ScreenShotTemplate
{
    /// <param name="ads">What a thumbnail leaves out.</param>
    public static ScreenShotManager Build(Node ads)
    {
        var camera = new ScreenShotManager
        {
            flash = Ui.Fill(Screen.Width, Screen.Height, Color.White),
            dialogObject = Dialog(),
        };
        // The flash has to start hidden, because ScreenShot returns at once while that node is
        // active. The dialog's own node is hidden as well, and IsDialogFlg reads that state.
        return camera.With(
            new ThumbnailScreenShot(ads),
            new ScreenShotScript(),
            new PermissionsCheck(),
            camera.dialogObject.AtDepth(Depth.Ads - 200).Hidden(),
            camera.flash.AtDepth(Depth.BootCover).Hidden()
        );
    }

    private static ShareDialog Dialog()
    {
        // Made before its contents, since both buttons call its methods and the photo's nodes are
        // reached through it.
        var dialog = new ShareDialog
        {
            screenShotSpriteAnchor = new("Photo"),
            screenShotSprite = new(),
            texBack = Ui.Box(100, 100, Color.White, 8),
        };
        return dialog.With(
            Ui.Dimmer(),
            Ui.Panel("スクリーンショット", 660, 900).At(0, 50),
            Ui.Box(590, 536, Palette.Sand, 24).With(Ui.Icon("icon_camera", 140, Palette.Paper)).At(0, 147),
            Ui.Body("この写真をシェアしますか？", 34).At(0, -180),
            Ui.TextButton("やめる", Palette.Blue, 270, 104, dialog.ClickScreenShotNoButton).At(-150, -298),
            Ui.TextButton("シェア", Palette.Orange, 270, 104, dialog.ClickScreenShotYesButton, "icon_share")
                .At(150, -298),
            dialog.screenShotSpriteAnchor.With(dialog.texBack.Node, dialog.screenShotSprite.Node)
        );
    }
}
