/*
 * Runs the points dialog and polls the ad service for offer wall currency. OpenDialog and
 * DialogContract zoom the panel in and out, while Update polls about once a second and hands
 * UpdatePoint to the service as the receiver. UpdatePoint and finished videos lead back to
 * Refresh, which redraws the total and the two buttons.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Game.Frontend;

/// <summary>The dialog in which videos and offers earn points. Open or not, it collects what the offer wall owes.</summary>
public sealed class PointGetManager : SingletonCustom<PointGetManager>
{
    private const float ScaleTime = 0.5f;
    private const float PollInterval = 1;
    private const float UnavailableOpacity = 0.6f;

    private readonly Action<int> receiveOffer;
    /// <summary>
    /// True only from the end of the opening zoom until closing starts. The anchor's Active covers
    /// both zooms as well, so the two differ while the panel moves.
    /// </summary>
    private bool mDialogShowFlg;
    private float mPointCheckInterval;

    public PointGetManager() => receiveOffer = UpdatePoint;

    public required Node mDialogAnchor { get; init; }

    public required Label mHavePointText { get; init; }

    public required Node mTouchBlock { get; init; }

    public required Button offerWallButton { get; init; }

    public required Button videoAdButton { get; init; }

    private static bool IsCollectingScreen =>
        SceneManager.Instance.GetNowScene() is TITLE or MAIN_GAME or AREA_SELECT or CLUB_SELECT or MULTI_MENU or GACHA;

    public bool IsOpenDialog() => mDialogAnchor.Active;

    public void OpenDialog()
    {
        mTouchBlock.Active = mDialogAnchor.Active = true;
        Refresh();
        // The scale is set to zero first, so that the zoom starts from nothing even if the panel
        // was left at another size.
        Zoom(mDialogAnchor.Scaled(0, 0), 1).Ease(Ease.OutBack).OnComplete(() => mDialogShowFlg = true);
    }

    /// <summary>Closes the dialog.</summary>
    public void DialogContract()
    {
        mDialogShowFlg = false;
        // The touch block stays up until the panel has shrunk away.
        Zoom(mDialogAnchor, 0).Ease(Ease.InBack).OnComplete(() => mTouchBlock.Active = mDialogAnchor.Active = false);
        ButtonSound.Play();
    }

    /// <summary>Takes the dialog away at once and silently, as a screen change does with every dialog.</summary>
    public void CloseAtOnce()
    {
        mDialogShowFlg = false;
        mDialogAnchor.CancelTweens();
        mTouchBlock.Active = mDialogAnchor.Active = false;
    }

    public void ClickMovieAdButton()
    {
        // Clicks only if PlayVideoAd returns true; Refresh goes along as its paid callback.
        if (PointVideo.PlayVideoAd(paid: Refresh))
            ButtonSound.Play();
    }

    public void ClickRewardButton()
    {
        AdManager.Instance.ShowOfferWall();
        ButtonSound.Play();
    }

    /// <summary>Takes the offer wall's currency into the wallet, one for one.</summary>
    public void UpdatePoint(int value)
    {
        GameSaveData.AddHavePoint(value);
        if (mDialogShowFlg)
            Refresh();
    }

    protected override void Update()
    {
        // The interval starts at zero, so the first Update polls at once.
        mPointCheckInterval -= Time.DeltaTime;
        if (mPointCheckInterval > 0)
            return;
        mPointCheckInterval = PollInterval;
        // No poll is made while the panel zooms in or out, since it is then open without the flag.
        // With the dialog closed, only the listed screens collect.
        if (mDialogShowFlg || (!IsOpenDialog() && IsCollectingScreen))
            AdManager.Instance.GetRewardPoint(receiveOffer);
        if (mDialogShowFlg)
            Refresh();
    }

    private static Tween Zoom(Node panel, float to)
    {
        // Drops a zoom still under way, so that opening and closing do not both drive the scale.
        panel.CancelTweens();
        return panel.TweenScale(to, ScaleTime);
    }

    private void Refresh()
    {
        mHavePointText.Text = $"{GameSaveData.GetHavePoint()}P";
        videoAdButton.Node.Opacity = AdManager.Instance.IsCanPlayVideoAds() ? 1 : UnavailableOpacity;
        offerWallButton.Node.Active = AdManager.Instance.OfferWall.IsReady;
    }
}
