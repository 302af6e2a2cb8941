/*
 * Reports a finished battle by raising counters on both players' records, on the daily ranking and
 * on the profile ranking. RequestSteps runs each public method as a step of its own, the players'
 * records first. Those two steps restart the clock from the saved record, and the ranking steps
 * then take their month and day from that clock. Each ranking step looks for an existing record
 * and lets Raise update it or create it.
 */
using Homeroom.Game.Save;
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>
/// The steps that report a battle. They only say which counters rise: the store works out the win rates, and copies names
/// and totals into the daily ranking.
/// </summary>
internal sealed class ResultUpload(ZevavNetwork network, StoreLink link)
{
    private BATTLE_RESULT Outcome => network.argData.battleResult;

    public void SendMyResult() =>
        Count(
            network.myObject,
            BATTLE_RESULT.WIN,
            saved =>
            {
                // Runs only once the store has saved the result, so a failed upload does not put
                // the rival among the recent ones.
                network.recentRivals.Add(network.rivalData.userId, network.GetClock());
                network.myData.ReadBattles(saved);
            }
        );

    public void SendRivalResult() =>
        Count(network.rivalObject, BATTLE_RESULT.LOSE, saved => network.rivalData.ReadBattles(saved));

    /// <summary>
    /// A player has one row per month, with a counter for each day. The caller chooses whose row
    /// rises, and RequestSteps picks the winner, or both players after a draw.
    /// </summary>
    public void SendDailyRanking(string userId)
    {
        var month = RankingDates.MonthToString(network.GetClock(), today: true);
        var day = RankingDates.DayKey(network.GetClock(), today: true);
        Condition[] where = [Condition.Equal(RankingKeys.UserId, userId), Condition.Equal(RankingKeys.Month, month)];
        link.FindOne(
            RecordClass.DailyRanking,
            where,
            order: null,
            found =>
                Raise(
                    RecordClass.DailyRanking,
                    found,
                    new() { [RankingKeys.UserId] = userId, [RankingKeys.Month] = month },
                    [day]
                )
        );
    }

    public void SendProfileRanking()
    {
        var day = RankingDates.DateToString(network.GetClock(), today: true);
        // Only the winner's columns count. A draw raises none, but still goes through Raise, which
        // ends the step.
        var counters = Outcome switch
        {
            BATTLE_RESULT.WIN => ColumnsOf(network.myData),
            BATTLE_RESULT.LOSE => ColumnsOf(network.rivalData),
            _ => [],
        };
        RankingReads.FindDay(
            link,
            day,
            found => Raise(RecordClass.ProfileRanking, found, new() { [RankingKeys.Day] = day }, counters)
        );
    }

    /// <summary>A number outside its table counts nowhere.</summary>
    private static string[] ColumnsOf(in UserData winner)
    {
        // Gives null for a negative number or one past the end, and OfType below drops the nulls,
        // so one bad number does not cost the winner the other two columns.
        string?[] keys =
        [
            RankingKeys.Addresses.ElementAtOrDefault(winner.address),
            RankingKeys.Subjects.ElementAtOrDefault(winner.subject),
            RankingKeys.Clubs.ElementAtOrDefault(winner.club),
        ];
        return [.. keys.OfType<string>()];
    }

    /// <param name="winsOn">The outcome that is a win for this record.</param>
    private void Count(StoredObject? record, BATTLE_RESULT winsOn, Action<StoredObject> then)
    {
        // Both records are needed even to count the player's own side, so without a rival neither
        // side is counted.
        if (record is null || network.rivalObject is null)
        {
            link.Fail();
            return;
        }

        // The outcome is from the player's side. After LOSE, the player's record (winsOn WIN)
        // raises BattleLose and the rival's (winsOn LOSE) raises BattleWin; a draw raises
        // BattleDraw on both.
        var counter =
            Outcome is not (BATTLE_RESULT.WIN or BATTLE_RESULT.LOSE) ? UserKeys.BattleDraw
            : Outcome == winsOn ? UserKeys.BattleWin
            : UserKeys.BattleLose;
        // Read before the update is sent, because the callback runs in a later frame.
        var wakes = network.Wakes;
        link.Update(
            new(RecordClass.UserData, record.Id) { Increment = [counter] },
            saved =>
            {
                network.StartClock(saved, wakes);
                then(saved);
                link.Succeed();
            }
        );
    }

    private void Raise(RecordClass ranking, StoredObject? found, Fields identity, string[] counters)
    {
        if (found is not null)
        {
            link.Update(new(ranking, found.Id) { Increment = counters }, _ => link.Succeed());
            return;
        }
        // A new record has nothing to increment, so its counters start at 1 beside the fields that
        // identify it.
        foreach (var counter in counters)
            identity[counter] = 1;
        link.Create(new(ranking, identity), _ => link.Succeed());
    }
}
