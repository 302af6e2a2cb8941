using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Online;

/// <summary>The players who won most today or yesterday. Build one for each list: it destroys itself after closing.</summary>
public sealed class OnlineDailyRanking : Component
{
    private const float OpenDelay = 0.3f;
    private const float FoldTime = 0.2f;
    private const float RemoveDelay = 0.3f;
    private const float SwitchRest = 0.8f;

    private UserData[] userList = [];
    private bool deleteOkFlg;
    private double switchOkAt;

    public required OnlineRanking onlineRanking { get; init; }

    public required ListView<OnlineRankBase> scrollRect { get; init; }

    public required Node dialog { get; init; }

    /// <summary>The dimmer behind the list.</summary>
    public required Node Frame { get; init; }

    public required OnlineRankingUser user { get; init; }

    public required Label dayText { get; init; }

    public required Label numText { get; init; }

    /// <summary>Stands in place of a list without players.</summary>
    public required Node EmptyNote { get; init; }

    /// <summary>Opens the list at the player's own row.</summary>
    /// <param name="askedAt">The clock when the list was asked for, which chose its day. Midnight may have passed since.</param>
    public void Show(bool toDay, UserData[] players, DateTime askedAt)
    {
        userList = players;
        var myId = ZevavNetwork.Instance.myData.userId;
        var myRow = Array.FindLastIndex(players, player => player.userId == myId);
        var day = askedAt.AddDays(toDay ? 0 : -1);

        dayText.Text = $"{day.Year}年{day.Month}月{day.Day}日";
        numText.Text = myRow < 0 ? "あなたの順位：ランク外" : $"あなたの順位：{myRow + 1}位";
        EmptyNote.Active = players.Length == 0;
        scrollRect.Show(players.Length, (row, item) => item.SetData(row, players[row].userName, row == myRow));
        scrollRect.CenterOn(Math.Max(0, myRow));

        Frame.Active = true;
        switchOkAt = Time.Now + SwitchRest;
        Invoke(ShowInvoke, OpenDelay);
    }

    public void ShowUser(int index)
    {
        if (!deleteOkFlg)
            return;
        OnlineSounds.Click();
        user.Show(userList[index], index);
    }

    public void ClickToDayDaily() => Switch(toDay: true);

    public void ClickYesterdayDaily() => Switch(toDay: false);

    /// <summary>Closes the player's card if that is open, and else the list, once it has unfolded.</summary>
    public void Hide()
    {
        if (user.IsShowDialog())
        {
            user.ClickHide();
        }
        else if (deleteOkFlg)
        {
            OnlineSounds.Click();
            deleteOkFlg = Frame.Active = false;
            dialog.TweenScaleX(0, FoldTime).Ease(Ease.OutQuad);
            Invoke(Node.Destroy, RemoveDelay);
        }
    }

    private void Switch(bool toDay)
    {
        if (deleteOkFlg && Time.Now >= switchOkAt)
            onlineRanking.GetDairyRanking(toDay);
    }

    private void ShowInvoke()
    {
        dialog.Active = true;
        dialog.Scaled(0, 1).TweenScaleX(1, FoldTime).Ease(Ease.OutQuad).OnComplete(DeleteOk);
    }

    private void DeleteOk() => deleteOkFlg = true;
}
