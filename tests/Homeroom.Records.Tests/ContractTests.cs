/*
 * Runs the same expectations against a record store in each home that a test names, so that the
 * homes cannot drift apart. Most tests start a Rig, which supplies the store, a clock set by hand
 * and a Scratch for reaching the stored data directly; they act through the store as signed-up
 * players and compare what comes back. The last test opens its store from a Scratch instead, with
 * a clock that can slip another operation into the middle of a write. Sample supplies valid
 * requests, which the tests vary one detail at a time.
 */
namespace Homeroom.Records.Tests;

/// <summary>What a store promises, wherever it is kept.</summary>
public sealed class ContractTests
{
    [Theory, InHome(Home.Embedded), InHome(Home.Http), InHome(Home.Postgres)]
    public async Task ANewStoreHasOpenSettingsAndRivalsForEverySearch(Home home)
    {
        await using var rig = await Rig.StartAsync(home, withRivals: true);

        var settings = Assert.Single(await rig.Store.AllAsync(RecordClass.ServerData));
        Assert.Equal(
            (2, 2, 0, 0),
            (
                settings.Integer("android_version"),
                settings.Integer("iOS_version"),
                settings.Integer("android_status"),
                settings.Integer("iOS_status")
            )
        );
        // Each house ad is drawn afresh, rather than always the first.
        Assert.Equal(
            (-1, -1, -1),
            (settings.Integer("appNum"), settings.Integer("appTextNum"), settings.Integer("nativeNum"))
        );

        var rivals = await rig.Store.AllAsync(RecordClass.UserData);
        // Four rivals for each of 47 addresses, 188 in all. Every count is the same, so the order
        // of the groups does not matter.
        Assert.Equal(
            Enumerable.Repeat(4, 47),
            rivals.CountBy(rival => rival.Integer(UserKeys.Address)).Select(group => group.Value)
        );
        Assert.Equal(188, rivals.DistinctBy(rival => rival.Text(UserKeys.UserName)).Count());
        // All 21 win rates from 0 to 1 in steps of 0.05 must occur. They are worked out as floats
        // and then widened, because the store keeps single-precision rates: 1 / 20f widened is not
        // the double 0.05.
        Assert.Equal(
            Enumerable.Range(0, 21).Select(step => (double)(step / 20f)),
            rivals.Select(rival => rival.Point(UserKeys.BattleWinPercentage).Latitude).Distinct().Order()
        );
        foreach (var rival in rivals)
        {
            WriteRules.CheckValues(Schema.UserData, rival.Values);
            Assert.Equal(1, rival.Integer(UserKeys.ComputerMade));
            var (wins, losses) = (rival.Integer(UserKeys.BattleWin), rival.Integer(UserKeys.BattleLose));
            Assert.True(wins + losses + rival.Integer(UserKeys.BattleDraw) is 40 or 100);
            // A lopsided record passes only with at most 40 decided battles: 38 to 2 is accepted,
            // 95 to 5 is not.
            Assert.True(Math.Min(wins, losses) >= 10 || wins + losses <= 40, $"{wins} to {losses} is past belief");
        }

        var person = await rig.Store.JoinAsync();
        // The range 0 to 1 lets the generated rivals in as well, so this holds only if someone who
        // has just joined is ordered ahead of them.
        Assert.Equal(person.PlayerId, (await rig.Store.FindAsync(Sample.RivalSearch(0, 1)))[0].Id);
    }

    [Theory, InHome(Home.Embedded), InHome(Home.Http), InHome(Home.Postgres)]
    public async Task AnUpdateChangesOnlyItsKeysReturnsEverythingAndAlwaysRenewsTheTime(Home home)
    {
        await using var rig = await Rig.StartAsync(home);
        // An emoji, both kinds of quote mark, a semicolon and dashes have to come back unchanged,
        // which fails if text is ever pasted into a statement.
        var signUp = Sample.SignUp(new() { [UserKeys.UserName] = "🥌'\";--" });
        var account = await rig.Store.SignUpAsync(signUp);
        // Goes through the sent keys only, as the stored player may hold more than was sent.
        Assert.All(signUp.Values, sent => Assert.Equal(sent.Value, account.Player.Values[sent.Key]));

        rig.Clock.Now += TimeSpan.FromMilliseconds(1500);
        var edited = await rig.Store.UpdateAsync(
            Sample.Edit(account.Player.Id, UserKeys.Age, 12),
            account.ToCredential()
        );
        // Compares the whole set of values, so a key that was lost, left out of the answer or
        // changed by accident fails as surely as a wrong age.
        Assert.Equal(new Fields(account.Player.Values) { [UserKeys.Age] = 12 }, edited.Values);
        Assert.Equal(rig.Clock.Now, edited.UpdateDate);

        rig.Clock.Now += TimeSpan.FromDays(1);
        var settings = Assert.Single(await rig.Store.AllAsync(RecordClass.ServerData));
        // Writes the one settings field that may be written without a credential. The values stay
        // equal, yet the update date must still move.
        var touched = await rig.Store.UpdateAsync(
            new(RecordClass.ServerData, settings.Id) { Set = { [ServerKeys.Field] = 0 } },
            null
        );
        Assert.Equal(settings.Values, touched.Values);
        Assert.Equal(rig.Clock.Now, touched.UpdateDate);
    }

    [Theory, InHome(Home.Embedded), InHome(Home.Http), InHome(Home.Postgres)]
    public async Task TheStoreWorksOutTheWinRateInSinglePrecisionWithoutDraws(Home home)
    {
        await using var rig = await Rig.StartAsync(home);
        // The counts add up from row to row, so the order matters. The draw alone gives 0 rather
        // than a division by zero; then come 1/1, 1/2 and 1/3, and the last draw leaves 1/3 as it
        // was.
        var (me, rival) = (await rig.Store.JoinAsync(), await rig.Store.JoinAsync());
        (string Counter, float Rate)[] battles =
        [
            (UserKeys.BattleDraw, 0),
            (UserKeys.BattleWin, 1),
            (UserKeys.BattleLose, 0.5f),
            (UserKeys.BattleLose, 1f / 3),
            (UserKeys.BattleDraw, 1f / 3),
        ];

        foreach (var (counter, rate) in battles)
        {
            var saved = await rig.Store.UpdateAsync(Sample.Count(rival.PlayerId, counter), me);
            // The rate is kept as the latitude of a point whose longitude is 0.
            Assert.Equal(new GeoPoint(rate, 0), saved.Point(UserKeys.BattleWinPercentage));
        }

        // Both ends of the range are inclusive, and the stored rate equals the float 1/3 to the
        // last bit. Starting the range at the next float up, as below, already misses it.
        Assert.Equal(rival.PlayerId, Assert.Single(await rig.Store.FindAsync(Sample.RivalSearch(1f / 3, 1f / 3))).Id);
        Assert.Empty(await rig.Store.FindAsync(Sample.RivalSearch(float.BitIncrement(1f / 3), 1.3f)));
    }

    [Theory, InHome(Home.Embedded), InHome(Home.Http), InHome(Home.Postgres)]
    public async Task ASearchAppliesEveryConditionThenItsOrderAndLimit(Home home)
    {
        await using var rig = await Rig.StartAsync(home);
        async Task<string> Join(int day, int noBattle = 0) =>
            (
                await rig.Store.JoinAsync(
                    new() { [UserKeys.LoginTime] = new DateTime(2026, 1, day), [UserKeys.NoBattle] = noBattle }
                )
            ).PlayerId;
        async Task<string[]> Ids(Query query) => [.. (await rig.Store.FindAsync(query)).Select(found => found.Id)];
        // By position, the players logged in on days 2, 3, 1, 9 and 8. The fourth has opted out
        // through NoBattle and the fifth is excluded by the search; their dates are the latest, so
        // either would come first if its condition were ignored.
        string[] ids = [await Join(2), await Join(3), await Join(1), await Join(9, noBattle: 1), await Join(8)];
        var search = Sample.RivalSearch(-0.1f, 0.1f, excluded: ids[4]);

        // Latest login first: days 3, 2 and 1.
        Assert.Equal([ids[1], ids[0], ids[2]], await Ids(search));
        Assert.Equal([ids[1], ids[0]], await Ids(search with { Limit = 2 }));
        // Drops the player who led the list, showing that a second NotEqual on the same key adds
        // to the first instead of replacing it.
        Assert.Equal(
            [ids[0], ids[2]],
            await Ids(search with { Where = [.. search.Where, Condition.NotEqual(ObjectKeys.ObjectId, ids[1])] })
        );
        // These two replace all the conditions. Fresh players have counts of 0, which is neither
        // at least 1 nor less than 0, so nobody matches.
        Assert.Empty(await Ids(search with { Where = [Condition.AtLeast(UserKeys.BattleWin, 1)] }));
        Assert.Empty(await Ids(search with { Where = [Condition.LessThan(UserKeys.BattleChallenged, 0)] }));
        // An id that is not a number matches nobody, and is neither an error nor read as part of a
        // statement.
        Assert.Empty(await Ids(Sample.ById("1 OR 1=1")));
    }

    [Theory, InHome(Home.Embedded), InHome(Home.Http), InHome(Home.Postgres)]
    public async Task NearestAgreesWithMeasuringEveryoneHoweverFarAwayTheyAre(Home home)
    {
        await using var rig = await Rig.StartAsync(home, withRivals: true);
        var everyone = await rig.Store.AllAsync(RecordClass.UserData);
        // A fixed seed gives every home and every run the same points.
        var random = new Random(1);
        // Both poles and the date line come first, where distances worked out on a flat map go
        // wrong. The upper bounds of Next are exclusive, so 91 and 181 let 90 and 180 occur.
        GeoPoint[] points =
        [
            new(90, 0),
            new(-90, 180),
            new(0, -180),
            .. Enumerable.Range(0, 40).Select(_ => new GeoPoint(random.Next(-90, 91), random.Next(-180, 181))),
        ];

        foreach (var point in points)
        {
            // One prefecture has only four rivals, so a limit of 7 asks for more than there are;
            // the others cut 188 rivals down to 1 and to 7.
            foreach (var (prefectures, limit) in new[] { (1, 7), (47, 1), (47, 7) })
            {
                var expected = everyone
                    .Where(player => player.Integer(UserKeys.Address) < prefectures)
                    .OrderBy(player => Haversine(point, player.Point(UserKeys.GeoPoint)))
                    .Take(limit);
                var found = await rig.Store.FindAsync(
                    Sample.Nearest(point, limit, [.. Enumerable.Range(0, prefectures)])
                );
                Assert.Equal(expected.Select(player => player.Id), found.Select(player => player.Id));
            }
        }

        // Only the inner term of the haversine formula: it grows with distance, so it sorts
        // correctly without the arcsine or the earth's radius. SinPi multiplies by pi, so dividing
        // degrees by 360 gives half the angle. Longitudes 180 and -180 differ by 360, and SinPi(1)
        // is exactly 0, so they count as the same meridian.
        static double Haversine(GeoPoint a, GeoPoint b) =>
            Math.Pow(double.SinPi((a.Latitude - b.Latitude) / 360), 2)
            + double.CosPi(a.Latitude / 180)
                * double.CosPi(b.Latitude / 180)
                * Math.Pow(double.SinPi((a.Longitude - b.Longitude) / 360), 2);
    }

    [Theory, InHome(Home.Embedded), InHome(Home.Http), InHome(Home.Postgres)]
    public async Task RankingsAddUpAndShowThePlayersOwnRecord(Home home)
    {
        await using var rig = await Rig.StartAsync(home);
        var store = rig.Store;
        var (me, rival) = (await store.JoinAsync(), await store.JoinAsync(new() { [UserKeys.UserName] = "はなこ" }));

        await store.CreateAsync(Sample.DailyWin(me.PlayerId), me);
        await store.CreateAsync(Sample.DailyWin(me.PlayerId, month: "2026/12"), me);
        // Only the rival's id and a day column are sent; the name in the answer comes from the
        // rival's own record.
        var first = await store.CreateAsync(Sample.DailyWin(rival.PlayerId, "3days"), me);
        Assert.Equal(
            ("はなこ", 1, 0),
            (first.Text(UserKeys.UserName), first.Integer("3days"), first.Integer("31days"))
        );
        // Three rows exist by now, but one is for another month and the rival's has nothing under
        // "4days" yet.
        Assert.Single(await store.FindAsync(Sample.DaysBest()));

        await store.UpdateAsync(Sample.Count(rival.PlayerId, UserKeys.BattleWin), me);
        // A second creation for the same player and month adds to the row that exists: the id is
        // the same, "3days" keeps its 1, and the player's win count shows the win just recorded.
        var merged = await store.CreateAsync(Sample.DailyWin(rival.PlayerId), me);
        Assert.Equal(
            (first.Id, 1, 1, 1),
            (merged.Id, merged.Integer("3days"), merged.Integer("4days"), merged.Integer(UserKeys.BattleWin))
        );

        // The new name must show in the ranking although the ranking itself is not told of it. The
        // increment after it takes the rival to 2, ahead of the other player's 1.
        await store.UpdateAsync(Sample.Edit(rival.PlayerId, UserKeys.UserName, "さくら"), rival);
        await store.UpdateAsync(new(RecordClass.DailyRanking, first.Id) { Increment = ["4days"] }, me);
        Assert.Equal(
            [("さくら", 2), ("たろう", 1)],
            (await store.FindAsync(Sample.DaysBest())).Select(row =>
                (row.Text(UserKeys.UserName), row.Integer("4days"))
            )
        );

        // Both creations land in one shared row, whoever makes them. Tokyo gets 1 and then 1 more,
        // Osaka 1, art 1 from each creation, and the band 1 from the update.
        var day = await store.CreateAsync(Sample.ProfileWin(), me);
        await store.CreateAsync(Sample.ProfileWin("address_osaka"), rival);
        day = await store.UpdateAsync(
            new(RecordClass.ProfileRanking, day.Id) { Increment = ["address_tokyo", "club_band"] },
            me
        );
        // Leaves out zero counts and values that are not integers, so a count added to a wrong
        // column would appear as an extra entry.
        Assert.Equal(
            [("address_tokyo", 2), ("address_osaka", 1), ("subject_art", 2), ("club_band", 1)],
            day.Values.Where(entry => entry.Value is Value.Integer(> 0))
                .Select(entry => (entry.Key, day.Integer(entry.Key)))
        );
    }

    [Theory, InHome(Home.Embedded), InHome(Home.Http), InHome(Home.Postgres)]
    public async Task WritesThatTheGameNeverMakesAreRefusedAndChangeNothing(Home home)
    {
        await using var rig = await Rig.StartAsync(home, withRivals: true);
        var store = rig.Store;
        var (me, victim) = (await store.JoinAsync(), await store.JoinAsync());
        var settings = Assert.Single(await store.AllAsync(RecordClass.ServerData)).Id;
        var ranking = (await store.CreateAsync(Sample.DailyWin(me.PlayerId), me)).Id;
        var rename = Sample.Edit(victim.PlayerId, UserKeys.UserName, "まけいぬ");
        var win = Sample.Count(me.PlayerId, UserKeys.BattleWin);
        // Starts from a creation that is valid and changes or adds one value, so that only this
        // value can be the reason for a refusal. Lacking does the same by taking one key away.
        Creation Daily(string key, Value value) =>
            new(RecordClass.DailyRanking, new(Sample.DailyWin(me.PlayerId).Values) { [key] = value });
        SignUp Lacking(string key)
        {
            var signUp = Sample.SignUp();
            signUp.Values.Remove(key);
            return signUp;
        }
        // The clock moves on after the dump, so even a refused write that only renewed a date
        // would make the two dumps differ.
        var before = await rig.Scratch.DumpAsync();
        rig.Clock.Now += TimeSpan.FromHours(1);

        // Either no credential is given, or its secret does not match its player id.
        await AllFail(
            RecordError.Unauthenticated,
            store.UpdateAsync(rename, null),
            store.UpdateAsync(rename, victim with { Secret = me.Secret }),
            store.UpdateAsync(rename with { Id = "1" }, new("1", "")),
            store.UpdateAsync(win, null),
            store.CreateAsync(Sample.ProfileWin(), null)
        );
        // The caller is properly signed in, but the write is not theirs to make. Someone else's
        // record stays closed even to an update that changes nothing, or one that mixes an edit
        // with an allowed increment. Counts and the win rate cannot be set outright, a counter
        // cannot be raised twice in one update, and a new ranking row cannot start at 2 or bring
        // its own name.
        await AllFail(
            RecordError.Forbidden,
            store.UpdateAsync(rename, me),
            store.UpdateAsync(rename with { Increment = [UserKeys.BattleLose] }, me),
            store.UpdateAsync(new(RecordClass.UserData, victim.PlayerId), me),
            store.UpdateAsync(Sample.Edit(me.PlayerId, UserKeys.BattleWin, 999), me),
            store.UpdateAsync(Sample.Edit(me.PlayerId, UserKeys.BattleWinPercentage, new GeoPoint(1, 0)), me),
            store.UpdateAsync(Sample.Edit(me.PlayerId, ObjectKeys.ObjectId, "7"), me),
            store.UpdateAsync(Sample.Count(victim.PlayerId, UserKeys.Age), me),
            store.UpdateAsync(win with { Increment = [UserKeys.BattleWin, UserKeys.BattleWin] }, me),
            store.UpdateAsync(new(RecordClass.ServerData, settings) { Set = { [ServerKeys.AndroidStatus] = 2 } }, me),
            store.UpdateAsync(new(RecordClass.ServerData, settings) { Increment = [ServerKeys.AndroidVersion] }, me),
            store.UpdateAsync(new(RecordClass.DailyRanking, ranking) { Set = { ["4days"] = 99 } }, me),
            store.CreateAsync(new(RecordClass.ServerData, []), me),
            store.CreateAsync(new(RecordClass.UserData, Sample.SignUp().Values), me),
            store.CreateAsync(Daily("4days", 2), me),
            store.CreateAsync(Daily("5days", 1), me),
            store.CreateAsync(Daily(UserKeys.UserName, "にせもの"), me),
            store.JoinAsync(new() { [UserKeys.BattleWin] = 100 })
        );
        // These are refused for their content. Addresses run from 0 to 46, so 47 is just past the
        // end; a name may not have eight characters or consist of blanks; a number sent as text is
        // not converted. The hash columns can be neither written nor searched, as if they did not
        // exist.
        await AllFail(
            RecordError.Invalid,
            store.UpdateAsync(Sample.Edit(me.PlayerId, UserKeys.Address, 47), me),
            store.UpdateAsync(Sample.Edit(me.PlayerId, UserKeys.Club, -1), me),
            store.UpdateAsync(Sample.Edit(me.PlayerId, UserKeys.UserName, "はちもじのなまえ"), me),
            store.UpdateAsync(Sample.Edit(me.PlayerId, UserKeys.UserName, "\u3000 "), me),
            store.UpdateAsync(Sample.Edit(me.PlayerId, UserKeys.Age, "12"), me),
            store.UpdateAsync(Sample.Edit(me.PlayerId, "secretHash", "00"), me),
            store.CreateAsync(Daily(RankingKeys.Month, "2027/13"), me),
            store.FindAsync(new(RecordClass.UserData, [Condition.Equal("takeoverHash", "00")], 1)),
            store.FindAsync(Sample.DaysBest() with { Limit = 301 }),
            store.SignUpAsync(Sample.SignUp(takeOverId: "1")),
            store.SignUpAsync(Lacking(UserKeys.UserName)),
            store.SignUpAsync(Lacking(UserKeys.GeoPoint))
        );
        await AllFail(
            RecordError.NotFound,
            store.UpdateAsync(win with { Id = "9999" }, me),
            store.CreateAsync(Sample.DailyWin("9999"), me)
        );
        Assert.Equal(before, await rig.Scratch.DumpAsync());

        // The attempts are already running when they arrive here. Comparing the errors as one
        // sequence in the order given shows which attempt came out differently.
        static async Task AllFail(RecordError expected, params Task[] attempts) =>
            Assert.Equal(
                attempts.Select(_ => (RecordError?)expected),
                await Task.WhenAll(attempts.Select(Sample.ErrorOf))
            );
    }

    [Theory, InHome(Home.Embedded), InHome(Home.Http), InHome(Home.Postgres)]
    public async Task ATakeOverSpendsItsIdLocksTheOldDeviceOutAndStoresNoSecret(Home home)
    {
        await using var rig = await Rig.StartAsync(home);
        var (store, now) = (rig.Store, rig.Clock.Now);
        // The first id is the one signed up with; each take-over then spends the current id and
        // registers the next.
        string[] ids = [TakeOverIds.Generate(), TakeOverIds.Generate(), TakeOverIds.Generate()];
        var first = (await store.SignUpAsync(Sample.SignUp(takeOverId: ids[0]))).ToCredential();
        var edit = Sample.Edit(first.PlayerId, UserKeys.Age, 9);
        // The last id has not been registered yet, so it opens nothing. The failed attempt must
        // not use up ids[1] either, which the next take-over registers.
        Assert.Equal(RecordError.NotFound, await Sample.ErrorOf(store.TakeOverAsync(new(ids[2], ids[1], now))));

        var second = await store.TakeOverAsync(new(ids[0], ids[1], now));

        Assert.Equal((first.PlayerId, now), (second.Player.Id, second.Player.Date(UserKeys.LoginTime)));
        await store.UpdateAsync(edit, second.ToCredential());
        // The same edit has just succeeded with the new credential, so the old secret is the only
        // cause of this failure.
        Assert.Equal(RecordError.Unauthenticated, await Sample.ErrorOf(store.UpdateAsync(edit, first)));
        Assert.Equal(RecordError.NotFound, await Sample.ErrorOf(store.TakeOverAsync(new(ids[0], ids[2], now))));
        // Claims a login 50 years ahead. The store does not believe it, and records at most nine
        // hours past its own clock.
        var third = await store.TakeOverAsync(new(ids[1], ids[2], now.AddYears(50)));
        Assert.Equal(now.AddHours(9), third.Player.Date(UserKeys.LoginTime));

        var stored = await rig.Scratch.DumpAsync();
        // Searches everything stored for the ids and the latest secret in plain form; the line
        // after it checks that what a player is shown has no hash or take-over key.
        Assert.All([.. ids, third.Secret], secret => Assert.DoesNotContain(secret, stored));
        Assert.DoesNotContain(third.Player.Values.Keys, key => key.Contains("Hash") || key.Contains("takeover"));
    }

    /// <summary>A count that has reached the largest number it can hold is refused one more, and its object stays readable.</summary>
    [Theory, InHome(Home.Embedded), InHome(Home.Http), InHome(Home.Postgres)]
    public async Task AFullCounterIsRefusedAnotherAndItsObjectStaysReadable(Home home)
    {
        await using var rig = await Rig.StartAsync(home);
        var (store, full) = (rig.Store, int.MaxValue);
        var (me, rival) = (await store.JoinAsync(), await store.JoinAsync());
        var daily = await store.CreateAsync(Sample.DailyWin(rival.PlayerId), me);
        await store.CreateAsync(Sample.ProfileWin(), me);
        // Written straight to the tables, since the store only lets a count rise by one at a time.
        // With no WHERE, each statement fills the column in every row.
        await rig.Scratch.RunAsync(new($"""UPDATE "UserData" SET "battleWin" = {full}"""));
        await rig.Scratch.RunAsync(new($"""UPDATE "DailyRanking" SET "4days" = {full}"""));
        await rig.Scratch.RunAsync(new($"""UPDATE "ProfileRanking" SET "address_tokyo" = {full}"""));

        // Covers both ways for a count to rise: a direct increment, and a creation that merges
        // into an existing row.
        Task[] attempts =
        [
            store.UpdateAsync(Sample.Count(rival.PlayerId, UserKeys.BattleWin), me),
            store.UpdateAsync(new(RecordClass.DailyRanking, daily.Id) { Increment = ["4days"] }, me),
            store.CreateAsync(Sample.DailyWin(rival.PlayerId), me),
            store.CreateAsync(Sample.ProfileWin(), me),
        ];
        // A full counter gives the same error as an object that is not there.
        foreach (var attempt in attempts)
            Assert.Equal(RecordError.NotFound, await Sample.ErrorOf(attempt));

        Assert.Equal(full, (await store.PlayerAsync(rival.PlayerId)).Integer(UserKeys.BattleWin));
        Assert.Equal(full, Assert.Single(await store.FindAsync(Sample.DaysBest())).Integer("4days"));
        var day = Assert.Single(await store.AllAsync(RecordClass.ProfileRanking));
        // The refused creation would have raised the art count as well. It is still 1, so a
        // refusal undoes the whole write and not only the full column.
        Assert.Equal((full, 1), (day.Integer("address_tokyo"), day.Integer("subject_art")));
        // Another counter of the same player still works. The rate must be added up in floats, as
        // whole numbers would overflow: int.MaxValue becomes 2147483648f, adding 1 does not change
        // it, and the rate comes out as 1.
        var lost = await store.UpdateAsync(Sample.Count(rival.PlayerId, UserKeys.BattleLose), me);
        Assert.Equal(
            (full, 1, (double)(full / (full + 1f))),
            (
                lost.Integer(UserKeys.BattleWin),
                lost.Integer(UserKeys.BattleLose),
                lost.Point(UserKeys.BattleWinPercentage).Latitude
            )
        );
    }

    /// <summary>A take-over that lands between a write's sign-in and the write itself locks the old device out of it too.</summary>
    [Theory, InHome(Home.Embedded), InHome(Home.Postgres)]
    public async Task ATakeOverThatLandsDuringAWriteKeepsTheOldDeviceOut(Home home)
    {
        // Opens the store directly, so that it reads this test's own clock.
        using var scratch = new Scratch(postgres: home == Home.Postgres);
        var clock = new ClockWithErrand();
        using var store = await scratch.OpenAsync(clock);
        var rival = await store.JoinAsync();
        (string Write, Func<Credential, Task> Make)[] writes =
        [
            ("own edit", old => store.UpdateAsync(Sample.Edit(old.PlayerId, UserKeys.Age, 9), old)),
            ("own count", old => store.UpdateAsync(Sample.Count(old.PlayerId, UserKeys.BattleWin), old)),
            ("rival's count", old => store.UpdateAsync(Sample.Count(rival.PlayerId, UserKeys.BattleWin), old)),
            ("daily ranking", old => store.CreateAsync(Sample.DailyWin(old.PlayerId), old)),
            ("profile ranking", old => store.CreateAsync(Sample.ProfileWin(), old)),
        ];

        foreach (var (write, make) in writes)
        {
            // Each write needs a new player, because the take-over has locked out the last one's
            // credential and spent the id. The name of the write goes into each comparison so that
            // a failure tells which one it was.
            var signUp = Sample.SignUp();
            var old = (await store.SignUpAsync(signUp)).ToCredential();
            // Armed only after the sign-up, so that the first reading of the clock to set it off
            // falls within the write under test.
            clock.Errand = () => store.TakeOverAsync(new(signUp.TakeOverId, TakeOverIds.Generate(), clock.Now));

            Assert.Equal((write, RecordError.Unauthenticated), (write, await Sample.ErrorOf(make(old))));
            var player = await store.PlayerAsync(old.PlayerId);
            // The age is still the 1 from the sign-up, not the 9 of the edit, and no win has been
            // counted.
            Assert.Equal((write, 1, 0), (write, player.Integer(UserKeys.Age), player.Integer(UserKeys.BattleWin)));
            Assert.Equal((write, 0), (write, (await store.PlayerAsync(rival.PlayerId)).Integer(UserKeys.BattleWin)));
            Assert.Empty(await store.AllAsync(RecordClass.DailyRanking));
            Assert.Empty(await store.AllAsync(RecordClass.ProfileRanking));
        }
    }

    /// <summary>A clock that, the first time it is read once armed, runs an errand to its end before it answers.</summary>
    private sealed class ClockWithErrand : TimeProvider
    {
        public DateTime Now { get; } = new(2027, 1, 4, 1, 0, 0);

        public Func<Task>? Errand { get; set; }

        public override DateTimeOffset GetUtcNow()
        {
            if (Errand is { } errand)
            {
                // Disarmed before it runs: the take-over reads this same clock and would otherwise
                // start itself again without end.
                Errand = null;
                // The clock is read synchronously, so the errand has to be waited for by blocking.
                // Task.Run keeps it off the caller's synchronisation context, where its
                // continuations could wait for the very thread that is blocked.
                Task.Run(errand).GetAwaiter().GetResult();
            }
            return new(Now, TimeSpan.Zero);
        }
    }
}
