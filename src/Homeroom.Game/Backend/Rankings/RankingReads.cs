/*
 * Fetches the profile ranking and the daily ranking from the store, puts the answer into
 * network.returnData and then ends the step through the link. The answer must be in place before
 * Succeed, which reports the end of the step. ResultUpload shares FindDay, so wins are added to a
 * day's record by the same lookup that reads it.
 */
using Homeroom.Game.Save;
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>The steps that fetch the rankings, for the day that the game's clock shows.</summary>
internal sealed class RankingReads(ZevavNetwork network, StoreLink link)
{
    /// <summary>A list longer than the first of these is cut back to one of them, to make a round "top N".</summary>
    private static readonly int[] Lengths = [100, 150, 200, 250, 300];

    /// <summary>
    /// Takes the greatest length that fits, or the count itself below 100: 130 rows become 100, 99
    /// stay 99.
    /// </summary>
    public static int Trim(int count) => Lengths.LastOrDefault(length => length <= count, count);

    public static void FindDay(StoreLink link, string day, Action<StoredObject?> then) =>
        link.FindOne(
            RecordClass.ProfileRanking,
            [Condition.Equal(RankingKeys.Day, day)],
            new(ObjectKeys.CreateDate),
            then
        );

    public void GetProfileRanking() =>
        FindDay(
            link,
            RankingDates.DateToString(network.GetClock(), today: true),
            day =>
            {
                network.returnData.profileRanking = ProfileRanking.Read(day);
                link.Succeed();
            }
        );

    public void GetDailyRanking()
    {
        var (now, today) = (network.GetClock(), network.argData.today);
        // Month and day key both follow the today flag, so on the 1st, yesterday means the last
        // day of the previous month.
        var day = RankingDates.DayKey(now, today);
        Condition[] scoredThatDay =
        [
            Condition.Equal(RankingKeys.Month, RankingDates.MonthToString(now, today)),
            Condition.NotEqual(day, 0),
        ];
        link.Find(
            new(RecordClass.DailyRanking, scoredThatDay, Lengths[^1], new(day, Descending: true)),
            rows =>
            {
                network.returnData.dailyRanking = new([.. rows.Take(Trim(rows.Count)).Select(ReadRow)]);
                link.Succeed();
            }
        );
    }

    private static UserData ReadRow(StoredObject row)
    {
        var player = new UserData();
        player.InitRanking(row);
        return player;
    }
}
