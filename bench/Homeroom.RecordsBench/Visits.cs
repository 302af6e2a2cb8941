/*
 * Replays what the game asks of its record store, against whichever store and population it is
 * given. All pairs each operation's name with a delegate, so the caller can run the same operation
 * on a local store or a remote one. An instance keeps no results: operations take their players
 * from the population and their search values from Random.Shared, which lets many run at once.
 * Logins and uploads write to the store, while the searches only read and go through FindAllAsync,
 * which throws when too few records come back.
 */
namespace Homeroom.RecordsBench;

/// <summary>The operations of the game's requests, in the game's order, each time for other players.</summary>
internal sealed class Visits(IRecordStore store, Population population)
{
    private const string Today = Population.Month + "/04";
    private const int Opponents = 7;

    public static (string Name, Func<Visits, Task> Run)[] All =>
        [
            ("Login", visits => visits.LoginAsync()),
            ("Result upload", visits => visits.UploadAsync()),
            ("Rival search", visits => visits.FindRivalAsync()),
            ("Prefectural draw", visits => visits.DrawPrefecturalAsync()),
            ("National draw", visits => visits.DrawNationalAsync()),
            ("Tournament search", visits => visits.SearchTournamentAsync()),
            ("Daily ranking", visits => visits.ReadRankingAsync()),
        ];

    /// <summary>
    /// Sorting by distance from a random point is what makes the draw random. Each read rolls a new
    /// point, and as the upper bound of Next is exclusive, the ranges are -90 to 90 and -180 to
    /// 180.
    /// </summary>
    private static Order Lottery =>
        new(UserKeys.GeoPoint, NearestTo: new(Random.Shared.Next(-90, 91), Random.Shared.Next(-180, 181)));

    /// <summary>
    /// Each read asks for a player anew, so the searches of one national draw can leave out
    /// different players.
    /// </summary>
    private Condition NotMe => Condition.NotIn(ObjectKeys.ObjectId, [population.AnyPlayer().PlayerId]);

    private async Task LoginAsync()
    {
        var me = population.AnyPlayer();
        // The population must hold a ServerData record, or the index throws.
        var settings = (await store.FindAsync(new(RecordClass.ServerData, [], Limit: 1)))[0];
        // This write is there for its answer: the record comes back with a new update date, which
        // then serves as the login time.
        settings = await store.UpdateAsync(
            new(RecordClass.ServerData, settings.Id) { Set = { [ServerKeys.Field] = 0 } },
            null
        );
        Fields login = new() { [UserKeys.BattleChallenged] = 0, [UserKeys.LoginTime] = settings.UpdateDate };
        await store.UpdateAsync(new(RecordClass.UserData, me.PlayerId) { Set = login }, me);
    }

    private async Task UploadAsync()
    {
        var me = population.AnyPlayer();
        await store.UpdateAsync(new(RecordClass.UserData, me.PlayerId) { Increment = [UserKeys.BattleWin] }, me);
        await store.UpdateAsync(
            new(RecordClass.UserData, population.AnyPlayer().PlayerId) { Increment = [UserKeys.BattleLose] },
            me
        );

        Condition[] mine =
        [
            Condition.Equal(RankingKeys.UserId, me.PlayerId),
            Condition.Equal(RankingKeys.Month, Population.Month),
        ];
        // Relies on the player having a ranking record for the population's month; without one the
        // index throws.
        var daily = (await store.FindAsync(new(RecordClass.DailyRanking, mine, Limit: 1)))[0];
        await store.UpdateAsync(new(RecordClass.DailyRanking, daily.Id) { Increment = [Population.DayKey] }, me);

        // Sorting by creation date makes uploads settle on the same record should the day have
        // several.
        var days = await store.FindAsync(
            new(
                RecordClass.ProfileRanking,
                [Condition.Equal(RankingKeys.Day, Today)],
                Limit: 1,
                new(ObjectKeys.CreateDate)
            )
        );
        // The first upload of the day finds no record and creates one with only the day in it;
        // later ones increment three counters in the record found.
        await (
            days is [var day]
                ? store.UpdateAsync(
                    new(RecordClass.ProfileRanking, day.Id)
                    {
                        Increment = ["address_tokyo", "subject_art", "club_judo"],
                    },
                    me
                )
                : store.CreateAsync(new(RecordClass.ProfileRanking, new() { [RankingKeys.Day] = Today }), me)
        );
    }

    private Task FindRivalAsync()
    {
        // The rate lies between 0 and 1 and is searched as the first coordinate of a point whose
        // second is 0. A rate of 0.5 accepts 0.4 to 0.6; near either end the box simply reaches
        // past the range.
        var rate = Random.Shared.NextSingle();
        Condition[] where =
        [
            NotMe,
            Condition.LessThan(UserKeys.BattleChallenged, 20),
            Condition.Equal(UserKeys.NoBattle, 0),
            Condition.WithinBox(UserKeys.BattleWinPercentage, new(rate - 0.1f, 0), new(rate + 0.1f, 0)),
        ];
        return FindAllAsync(new(RecordClass.UserData, where, Limit: 50, new(UserKeys.LoginTime, Descending: true)));
    }

    private Task DrawPrefecturalAsync() =>
        FindAllAsync(
            new(
                RecordClass.UserData,
                [NotMe, Condition.Equal(UserKeys.Address, Random.Shared.Next(47))],
                Opponents,
                Lottery
            )
        );

    private async Task DrawNationalAsync()
    {
        const int prefecturesPerRegion = 6;
        // Seven separate searches run one after another, each for one player from six consecutive
        // addresses: region 0 covers 0 to 5, region 6 covers 36 to 41.
        for (var region = 0; region < Opponents; region++)
        {
            var from = Condition.In(
                UserKeys.Address,
                Enumerable.Range(region * prefecturesPerRegion, prefecturesPerRegion)
            );
            await FindAllAsync(new(RecordClass.UserData, [from, NotMe], Limit: 1, Lottery));
        }
    }

    /// <summary>The whole request, as the game makes it at the national level: the time, a login, then the draw.</summary>
    private async Task SearchTournamentAsync()
    {
        await LoginAsync();
        await DrawNationalAsync();
    }

    private Task ReadRankingAsync()
    {
        Condition[] where =
        [
            Condition.Equal(RankingKeys.Month, Population.Month),
            Condition.NotEqual(Population.DayKey, 0),
        ];
        return FindAllAsync(new(RecordClass.DailyRanking, where, Limit: 300, new(Population.DayKey, Descending: true)));
    }

    /// <summary>A search that comes back short would look quicker than it is.</summary>
    private async Task FindAllAsync(Query query)
    {
        // Nothing in the benchmark catches this, so a population too sparse for a search ends the
        // run instead of yielding a flattering figure.
        if ((await store.FindAsync(query)).Count < query.Limit)
            throw new InvalidOperationException($"A search of {query.Class} did not fill its limit.");
    }
}
