/*
 * Lets a developer send backend requests one at a time and read the results. Each Click method
 * goes through Send, which passes the request a callback; the callback puts the outcome in
 * resultText and the log through Tell. Requests that can be answered with a server notice use
 * ReportServerAnswer, the rest use Report or a ranking report built on it. Separately, Update
 * compares the network's two records and clock with what was last drawn and rewrites the labels
 * when they differ.
 */
using System.Globalization;
using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using static System.FormattableString;

namespace Homeroom.Game.Tools;

/// <summary>A developer's screen: sends each backend request, logs how it ended, and shows both records and the clock.</summary>
public sealed class NetworkTest : Component
{
    private const string Succeeded = "通信成功";
    private const string Failed = "通信失敗";
    private const int NameNumbers = 999;

    /// <summary>What the server can answer to a request that begins by asking for the time.</summary>
    private static readonly Dictionary<RESULT, string> ServerAnswers = new()
    {
        [RESULT.OLD_VERSION] = "バージョンが古い",
        [RESULT.SERVER_INFO] = "メッセージを表示",
        [RESULT.SERVER_STOP] = "ログインさせたくない",
    };

    /// <summary>
    /// Null until the first Update, which therefore fills in the labels whatever the records hold.
    /// </summary>
    private (UserData Mine, UserData Rival, long Second)? shown;

    /// <summary>
    /// Fixed when the screen is built; ClickBattleResult sends this same outcome at each press.
    /// </summary>
    public BATTLE_RESULT battleResult { get; init; }

    public required Label myDataText { get; init; }

    public required Label rivalDataText { get; init; }

    public required Label clockText { get; init; }

    /// <summary>Repeats the outcome, since the game runs with its log switched off.</summary>
    public required Label resultText { get; init; }

    private static ZevavNetwork Network => ZevavNetwork.Instance;

    private static string takeOverId => World.Service<GameSettings>().TakeOverId;

    public void ClickTime() => Send(Network.CallTime, ReportServerAnswer);

    /// <summary>
    /// Signs up under a made-up name, てすと followed by a random number, with 0 for all the other
    /// values.
    /// </summary>
    public void ClickSignUp() =>
        Send(
            done => Network.CallSignUp($"てすと{Rand.Range(0, NameNumbers)}", 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, done),
            ReportServerAnswer
        );

    public void ClickLogin() => Send(Network.CallLogin, ReportServerAnswer);

    public void ClickTakeOver() => Send(done => Network.CallTakeOver(takeOverId, done), ReportServerAnswer);

    /// <summary>
    /// Reported through Report, so any result but SUCCESS reads 通信失敗, even one that has a text in
    /// ServerAnswers.
    /// </summary>
    public void ClickUpdate() => Send(done => Network.CallUpdateUserData(editableTimeFlg: true, done), Report);

    public void ClickFindRival() => Send(Network.CallFindRival, Report);

    public void ClickBattleResult() => Send(done => Network.CallBattleResult(battleResult, done), Report);

    public void ClickGetProfileRanking() => Send(Network.CallGetProfileRanking, ReportProfileRanking);

    public void ClickGetDailyRanking() =>
        Send(done => Network.CallGetDailyRanking(today: true, done), ReportDailyRanking);

    protected override void Update()
    {
        // Whole seconds, not ticks, are compared: the clock's ticks differ from frame to frame,
        // and the labels would be rewritten each time.
        var now = (Network.myData, Network.rivalData, Network.GetClock().Ticks / TimeSpan.TicksPerSecond);
        if (shown == now)
            return;
        shown = now;
        myDataText.Text = Describe(Network.myData);
        rivalDataText.Text = Describe(Network.rivalData);
        clockText.Text = Network.GetClock().ToString("HH:mm:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Formatted with the invariant culture, so that dates and numbers look the same whatever the
    /// machine's language. The empty last line ends the text with a line break.
    /// </summary>
    private static string Describe(UserData user) =>
        Invariant(
            $"""
            名前:{user.userName}
            ペン:{user.kindPen}
            性別:{user.gender}
            年齢:{user.age}
            教科:{user.subject}
            部活:{user.club}
            住所:{user.address}
            作戦:{user.tactics}
            称号1:{user.achieve1}
            称号2:{user.achieve2}
            称号繋ぎ:{user.achieveLink}
            勝数:{user.battleWin}
            負数:{user.battleLose}
            引分:{user.battleDraw}
            ポイント:{user.battlePoint}
            試合数（離席）:{user.battleChallenged}
            編集時間:{user.editableTime:yyyy/MM/dd}
            ログイン:{user.loginTime:yyyy/MM/dd}
            機種:{user.platform}

            """
        );

    /// <summary>
    /// Each row's index is a position in names, so the list passed must belong to the same ranking;
    /// an index outside it throws.
    /// </summary>
    private static void LogRanking(
        int total,
        ProfileData[] ranking,
        IReadOnlyList<(string NAME, string FIELD)> names
    ) => Log.Info($"全体数:{total}\n{string.Concat(ranking.Select(row => $"{names[row.index].NAME}:{row.count}\n"))}");

    private void Send(Action<CallBackData> request, CallBackData report)
    {
        // While another request is under way the press is dropped, and the last outcome stays on
        // the screen.
        if (Network.accessFlg)
            return;
        // Cleared before the request goes out, so that an answer arriving at once is not wiped.
        resultText.Text = "";
        request(report);
    }

    /// <summary>
    /// The assignment's value is the text itself, so the label and the log get the same words.
    /// </summary>
    private void Tell(string outcome) => Log.Info(resultText.Text = outcome);

    private void Report(ReturnData data) => Tell(data.result == RESULT.SUCCESS ? Succeeded : Failed);

    private void ReportServerAnswer(ReturnData data)
    {
        // SUCCESS has no entry here, so it falls through to Report along with the other results
        // that have no text of their own.
        if (ServerAnswers.TryGetValue(data.result, out var answer))
            Tell(answer);
        else
            Report(data);
    }

    private void ReportProfileRanking(ReturnData data)
    {
        Report(data);
        // The outcome has been told by now; the ranking is read only after a success.
        if (data.result != RESULT.SUCCESS)
            return;
        var ranking = data.profileRanking;
        LogRanking(ranking.addressRankAll, ranking.addressRankArray, NetworkFieldList.AddressList);
        LogRanking(ranking.subjectRankAll, ranking.subjectRankArray, NetworkFieldList.SubjectList);
        LogRanking(ranking.clubRankAll, ranking.clubRankArray, NetworkFieldList.ClubList);
    }

    private void ReportDailyRanking(ReturnData data)
    {
        Report(data);
        if (data.result != RESULT.SUCCESS)
            return;
        // Places are counted from the row's position in the array, so the first row is printed as
        // 1. The array's order is taken as it comes.
        var rows = data.dailyRanking.rankArray.Select((user, i) => $"{i + 1}:{user.userName}\n");
        Log.Info($"順位:\n{string.Concat(rows)}");
    }
}
