/*
 * Shows a picture enlarged on a layer of its own, shrinks it into its frame and waits for a yes or
 * a no. Both answers, and the end of the layer, are ignored while the picture is tweening; after
 * that they meet in CloseDialog, which runs the callback given to Open. A yes first hands the
 * picture's path to PostShare.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>Shows a screenshot at full size, shrinks it into a frame and asks whether to share it.</summary>
public sealed class ShareDialog : Component, ILayer
{
    private const float ImageHeight = 480;
    private const float MaxImageWidth = 560;
    private const float FrameMargin = 20;
    private const float RestingY = 147;
    private const float ShrinkDelay = 1.5f;
    private const float ShrinkTime = 1;

    private string? texturePath;
    private Action? closeDialog;

    /// <summary>Holds the picture and its frame.</summary>
    public required Node screenShotSpriteAnchor { get; init; }

    public required Sprite screenShotSprite { get; init; }

    public required Sprite texBack { get; init; }

    private bool TakesClicks => this.IsActive() && !screenShotSpriteAnchor.IsTweening;

    public void Open(Texture? picture, string? path, Action? closed)
    {
        // A second Open while the dialog shows adds no second layer. It replaces the path and the
        // callback, so the earlier callback is not run.
        if (!Node.Active)
            this.OpenLayer();
        (texturePath, closeDialog, Node.Active) = (path, closed, true);
        screenShotSpriteAnchor.CancelTweens();
        screenShotSpriteAnchor.Active = picture is not null;
        if (picture is not null)
            ShrinkIntoFrame(picture);
    }

    public void CloseDialog()
    {
        if (!Node.Active)
            return;
        (screenShotSprite.Texture, Node.Active) = (null, false);
        // The node is already inactive here, so a LayerEnd caused by this call changes nothing,
        // and the callback below may open the dialog again.
        this.CloseLayer();
        closeDialog?.Invoke();
    }

    public void ClickScreenShotYesButton()
    {
        if (!TakesClicks)
            return;
        PostShare.ToTwitter(imgPath: texturePath ?? "");
        CloseDialog();
    }

    public void ClickScreenShotNoButton()
    {
        if (TakesClicks)
            CloseDialog();
    }

    public void LayerEnd(SceneManager.LayerCloseType closeType) => ClickScreenShotNoButton();

    private void ShrinkIntoFrame(Texture picture)
    {
        // A picture of 720 by 1280 gets min(0.375, 0.78) = 0.375 and so a sprite of 270 by 480.
        // The anchor starts at scale 1 / 0.375, which shows it at 720 by 1280 again.
        var zoom = Math.Min(ImageHeight / picture.Size.Y, MaxImageWidth / picture.Size.X);
        (screenShotSprite.Texture, screenShotSprite.Size) = (picture, picture.Size * zoom);
        texBack.Size = screenShotSprite.Size + new Vector2(FrameMargin);
        screenShotSpriteAnchor.Scaled(1 / zoom, 1 / zoom).At(0, (Screen.Height - picture.Size.Y) / 2);
        screenShotSpriteAnchor.TweenScale(1, ShrinkTime).Ease(Ease.OutQuad).Delay(ShrinkDelay).RealTime();
        screenShotSpriteAnchor.TweenLocalY(RestingY, ShrinkTime).Ease(Ease.OutQuad).Delay(ShrinkDelay).RealTime();
    }
}
