using Homeroom.Game.Ads;
using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.Frontend;

/// <summary>
/// The daily bonus. It asks the server for the time and, on a new day, pays the month's next bonus, stamps it on a
/// calendar and offers to double it for a video.
/// </summary>
public sealed class RoginBonus : Component
{
    public const int CELL_MAX_NUM = 25;

    private const float OpenTime = 0.4f;
    private const float CloseTime = 0.2f;
    private const float StampDelay = 2;
    private const float PointsDelay = 0.5f;

    /// <summary>Seconds for which the points stay put, so that a hasty click does not skip the offer.</summary>
    private const float PointsHold = 1;

    // csharpier-ignore
    public static readonly IReadOnlyList<int> bonusPointList =
    [
        500, 100, 100, 100,  500,
        100, 300, 100, 100, 1000,
        100, 100, 300, 100, 1500,
        100, 100, 100, 300, 2000,
        100, 100, 100, 100, 3000,
    ];

    private int saveGetPoint;
    private bool isCanClose;
    private bool isCanCloseGetPointDialog;
    private bool isWatchedVideoAd;

    /// <summary>Keeps the pointer from the title.</summary>
    public required Node dialogBack { get; init; }

    public required BonusCalendar listDialog { get; init; }

    /// <summary>Keeps the pointer from the calendar until the points show.</summary>
    public required Node lockCloseFade { get; init; }

    public required Node getPointFade { get; init; }

    public required BonusPointsPanel getPointDialog { get; init; }

    /// <summary>Runs when the calendar opens, if it does.</summary>
    public Action? callBackOpenDialog { get; set; }

    /// <summary>Runs once, when all is over: also if there was no bonus to give.</summary>
    public Action? callBackEndProcess { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>What has been paid but not yet taken by うけとる: the wallet on show waits for the press.</summary>
    public int PointsInHand { get; private set; }

    public void CloseListDialog()
    {
        if (!isCanClose)
            return;
        isCanClose = false;
        listDialog.TweenScale(0, CloseTime).OnComplete(CompleteCloseDialog);
        ButtonSound.Play();
    }

    public void ClickCloseGetPointDialog()
    {
        if (!isCanCloseGetPointDialog)
            return;
        isCanCloseGetPointDialog = false;
        PointsInHand = 0;
        getPointDialog.TweenScale(0, CloseTime).Ease(Ease.OutQuad).OnComplete(CompleteClosePointGetDialog);
        ButtonSound.Play();
    }

    public void ClickVideoAdButton()
    {
        if (AdManager.Instance.IsCanPlayVideoAds())
            AdManager.Instance.PlayVideoAds(CallBackCompleteVideoAd, limitless: true);
        else
            ReportFailure();
    }

    // Not in the creation hook: the reply must find the title's callbacks in place.
    protected override void OnStart() => ZevavNetwork.Instance.CallTime(CallbackTime);

    protected override void OnDisable() => CancelInvoke();

    private static void ReportFailure() =>
        DM.Instance.OpenDialog(new() { DIALOG_TEXT = "通信に失敗しました", SHOW_BACK_FADE = true });

    private static void PassOnHouseAds(ServerData server)
    {
        var ads = HouseAdManager.Instance;
        ads.showRecommendAppNo = server.appNum;
        ads.showRecommendTextNo = server.appTextNum;
        ads.showRecommendNativeNo = server.nativeNum;
        ads.ShowAppData = server.showAppData;
        ads.ShowNativeData = server.showNativeData;
    }

    private static Tween PopUp(Component panel)
    {
        panel.Scaled(0, 0).SetActive(true);
        return panel.TweenScale(1, OpenTime).Ease(Ease.OutBounce);
    }

    private void CallbackTime(ReturnData data)
    {
        if (data.result == RESULT.FALSE)
        {
            End();
            return;
        }
        PassOnHouseAds(data.serverData);
        var today = ZevavNetwork.Instance.GetClock();
        if (LoginRecord.CheckRoginToday(today) || LoginRecord.GetRoginCount() >= CELL_MAX_NUM)
        {
            End();
            return;
        }
        LoginRecord.SetDate(today);
        OpenListDialog(today.Month);
        callBackOpenDialog?.Invoke();
    }

    private void OpenListDialog(int month)
    {
        GiveRoginBonus();
        dialogBack.Active = lockCloseFade.Active = true;
        listDialog.CreateCellObj(month, LoginRecord.GetRoginCount());
        PopUp(listDialog).Delay(OpenTime);
        Invoke(StampToday, StampDelay);
    }

    // Paid before anything is shown, so that quitting during the show loses nothing.
    private void GiveRoginBonus()
    {
        saveGetPoint = bonusPointList[LoginRecord.GetRoginCount()];
        LoginRecord.AddRoginCount();
        PointsInHand = Pay(saveGetPoint);
    }

    /// <summary>Adds to the wallet, and says by how much it grew: a wallet near its top takes less.</summary>
    private static int Pay(int points)
    {
        var before = GameSaveData.GetHavePoint();
        GameSaveData.AddHavePoint(points);
        return GameSaveData.GetHavePoint() - before;
    }

    private void StampToday() => listDialog.StampToday(() => Invoke(DelayBonusGetDialog, PointsDelay));

    private void DelayBonusGetDialog()
    {
        getPointDialog.Show(saveGetPoint, isLastOfMonth: LoginRecord.GetRoginCount() >= CELL_MAX_NUM);
        PopUp(getPointDialog);
        (getPointFade.Active, lockCloseFade.Active, isCanClose) = (true, false, true);
        Invoke(DelayGetDialogTouchFlg, PointsHold);
        AudioManager.Instance.SePlay(SE_INDEX.ONLINE_WIN);
    }

    private void DelayGetDialogTouchFlg() => isCanCloseGetPointDialog = true;

    private void CallBackCompleteVideoAd(bool success)
    {
        if (!success)
        {
            ReportFailure();
            return;
        }
        PointsInHand += Pay(saveGetPoint);
        getPointDialog.ShowDoubled(2 * saveGetPoint);
        isWatchedVideoAd = true;
    }

    private void CompleteClosePointGetDialog()
    {
        getPointFade.Active = getPointDialog.Node.Active = false;
        if (isWatchedVideoAd)
            CompleteCloseDialog();
    }

    private void CompleteCloseDialog()
    {
        dialogBack.Active = listDialog.Node.Active = false;
        End();
    }

    private void End()
    {
        (HasEnded, PointsInHand) = (true, 0);
        callBackEndProcess?.Invoke();
    }
}
