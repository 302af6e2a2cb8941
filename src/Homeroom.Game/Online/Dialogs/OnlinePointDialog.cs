using Homeroom.Game.Ads;
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Online;

/// <summary>Sells one more battle once the day's free ones are used up.</summary>
public sealed class OnlinePointDialog : OnlineDialog
{
    public const int Price = 100;

    private const float OpenDelay = 0.1f;

    public required Label pointText { get; init; }
    public required Button videoButton { get; init; }

    public void Show()
    {
        ShowWallet();
        Open(delay: OpenDelay);
    }

    public override void Hide()
    {
        base.Hide();
        sceneOnline.onlineMain.StateType = OnlineMain.STATE_TYPE.NONE;
    }

    public void ClickPoint()
    {
        // The offer stays up for a moment under the panels that the back key sends away, but the search it would pay
        // for could no longer start.
        if (sceneOnline.IsLeaving || Scene_Online.IsBusy)
            return;
        ClickHide();
        // Nothing is paid on a clock that may have missed a midnight.
        if (ZevavNetwork.Instance.clock.IsBehindDevice)
            sceneOnline.onlineMain.Resync(Spend);
        else
            Spend();
    }

    private void Spend()
    {
        // The server's day may have turned while the offer was open, which gives the free battles back.
        if (DailyBattles.CheckDayBattle())
        {
            sceneOnline.onlineMain.FindRival();
            return;
        }
        if (GameSaveData.GetHavePoint() < Price)
        {
            DM.Instance.OpenDialog(
                new()
                {
                    DIALOG_TEXT = "ポイントが足りません\n無料でポイントを\n獲得しますか？",
                    CALL_BACK = [ClickPoingGet],
                    SHOW_BACK_FADE = true,
                }
            );
            return;
        }
        // One write saves both, so that the points are never gone without the battle.
        GameSaveData.ReduceHavePoint(Price, save: false);
        DailyBattles.MinusDayBattleNum();
        ShowWallet();
        sceneOnline.onlineMain.FindRival();
    }

    public void ClickPoingGet()
    {
        if (SceneManager.Instance.GetFadeFlg())
            return;
        PointGetManager.Instance.OpenDialog();
        OnlineSounds.Click();
    }

    public void PlayVideoAd() => PointVideo.PlayVideoAd(paid: ShowWallet);

    protected override void Update()
    {
        if (!IsShowDialog())
            return;
        var canPlay = AdManager.Instance.IsCanPlayVideoAds();
        if (videoButton.Interactable != canPlay)
            videoButton.Interactable = canPlay;
    }

    private void ShowWallet() => pointText.Text = $"{GameSaveData.GetHavePoint()}P";
}
