/*
 * Runs the online lobby against a server store held in memory and checks uploads, payments, the
 * daily battles, the clock and the screens around them. A Device joins that store to a game whose
 * preferences lie in a temporary folder, and the store also serves as the device's clock, so a
 * test turns the day by setting UtcNow. Most tests prepare the store, enter the lobby, press a
 * button and run the game until a request or a change of scene has ended. FailAfter and
 * LosesAnswer cut the connection at a chosen operation. Every visit builds a new screen.
 */
using System.Globalization;
using System.Text.Json;
using Homeroom.Game.Ads;
using Homeroom.Game.Backend;
using Homeroom.Game.Composition;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Online;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using Homeroom.Game.Tests.Backend;
using Homeroom.Records;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Game.Tests.Online;

public sealed class LobbyTests : IDisposable
{
    private readonly Backstage store = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lobby-");
    private readonly Device device;

    public LobbyTests()
    {
        // The order matters: the device makes the preferences current before they are written. The
        // match scene is an empty node, as only the way in and out counts here, and the
        // first-visit help is marked as seen so that it does not cover the lobby.
        device = new(store, new(new PreferencesFile(folder.FullName, Assert.Fail)), clock: store);
        SceneManager.Register(MAIN_GAME, () => new Node());
        Preferences.Current.SetBool(Scene_Online.DEFINE_FIRST_HELP_MAIN, true);
        GameSaveData.SetHavePoint(0);
        device.SignUp();
    }

    /// <summary>
    /// Finds the screen of the present visit each time; one kept from an earlier visit would be
    /// gone. Outside the lobby it throws.
    /// </summary>
    private static Scene_Online Screen => World.Find<Scene_Online>() ?? throw new InvalidOperationException();

    private TestGame Game => device.Game;

    public void Dispose()
    {
        device.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Counts the operations of the upload that still succeed; negative numbers break off in the
    /// login before it. A lost answer means that the store carries the operation out and the device
    /// never hears of it.
    /// </summary>
    [Theory]
    [InlineData(-3, false)]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    public void AnUploadThatBreaksOffAnywherePaysNothingThenOrLater(int operations, bool answerLost)
    {
        // Telling the time and logging in take five operations, so a row of 2 lets seven through
        // and fails at the eighth.
        const int timeThenLogin = 2 + 3;
        StartAMatchAgainstARival();

        (store.FailAfter, store.LosesAnswer) = (timeThenLogin + operations, answerLost);
        EnterLobby();
        Assert.Equal(FailureTexts.NoUpload, Screen.accessFailedDialog.message.Text);

        store.FailAfter = int.MaxValue;
        Game.GoTo(TITLE);
        EnterLobby();
        // The upload's first operation counts the win. It is missing if the break came earlier, or
        // at that very operation without being carried out; with only the answer lost it is there.
        // In no case does the wallet gain, either at the failed visit or at the next.
        Assert.Equal(operations < 0 || (operations == 0 && !answerLost) ? 0 : 1, Screen.myData.win);
        Assert.Equal(0, GameSaveData.GetHavePoint());
    }

    /// <summary>
    /// A write keeps what the file held as its last good copy, which is thus what a kill just before the last write
    /// would have left: with the match settled and its reward unpaid, no later visit would pay it.
    /// </summary>
    [Fact]
    public void TheMatchJustPlayedIsPaidAndSettledInOneWrite()
    {
        StartAMatchAgainstARival();

        EnterLobby();
        Assert.Equal(1, Screen.myData.win);
        Assert.Equal((OnlineBattleDialog.WIN_POINT_NUM, 1), OnDisk("preferences.json"));
        Assert.Equal((0, 0), OnDisk("preferences.last-good.json"));
    }

    /// <summary>
    /// A kill after the record has counted the match and before the answer has come leaves the match unpaid, as a failed
    /// upload does; the next visit must not pay it as a battle fought while the player was away. One fought by another
    /// player meanwhile is still owed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, BATTLE_RESULT.WIN)]
    [InlineData(1, 10, BATTLE_RESULT.WIN)]
    [InlineData(0, 0, BATTLE_RESULT.DRAW)]
    public void AMatchWhoseUploadAKillCutShortIsNotPaidAsAnAwayBattle(
        int lossesMeanwhile,
        int wallet,
        BATTLE_RESULT outcome
    )
    {
        StartAMatchAgainstARival();
        // Replaces the stored result, so that the last row uploads a draw.
        Preferences.Current.SetInt(OnlineMatchKeys.DEFINE_BATTLE_RESULT, (int)outcome);
        Game.GoTo(ONLINE_BATTLE);
        // Stops as soon as the record has counted the match, while the request still runs, and so
        // before any payment.
        Game.RunUntil(() => device.Network.myData.battleWin + device.Network.myData.battleDraw == 1);
        // Read while the first game still runs, because the store needs the owner's identity after
        // that game has been cut off.
        var owner = new Credential(
            DeviceAccount.GetUserId(),
            Preferences.Current.GetString(DeviceAccount.DEFINE_USER_SECRET)
        );
        Game.World.Abandon();
        store.CountBattles(owner, [.. Enumerable.Repeat(UserKeys.BattleLose, lossesMeanwhile)]);

        // A second device on the same folder and store plays the restart: it knows only what had
        // reached the disk.
        using var restarted = new Device(store, new(new PreferencesFile(folder.FullName, Assert.Fail)));
        restarted.Game.GoTo(ONLINE_BATTLE);
        restarted.Game.RunUntil(() => Screen.StateType == Scene_Online.STATE_TYPE.MAIN && !restarted.Network.accessFlg);

        // The record holds the player's own match and the losses added meanwhile. Only the losses
        // are paid, 10 for one, and afterwards nothing is owed, the own match included.
        var own = AwayBattles.Counting(outcome, (0, 0, 0));
        Assert.Equal(own with { Lose = lossesMeanwhile }, (Screen.myData.win, Screen.myData.lose, Screen.myData.draw));
        Assert.Equal(wallet, GameSaveData.GetHavePoint());
        Assert.Equal(default, AwayBattles.Within(own.Win, lossesMeanwhile, own.Draw));
    }

    /// <summary>A record restored from an older copy may hold fewer of one count than were settled: that pays nothing.</summary>
    [Fact]
    public void AwayBattlesOfARecordThatHasShrunkInOneCountPayOnlyForThoseItGainedInAnother()
    {
        // Three losses are settled and the record holds none, a difference of -3. It must count as
        // zero and not be set against the win, which pays its full 50; the dialog tells of one win
        // and no losses.
        AwayBattles.Settle(0, 3, 0);
        store.CountBattles(
            new(DeviceAccount.GetUserId(), Preferences.Current.GetString(DeviceAccount.DEFINE_USER_SECRET)),
            UserKeys.BattleWin
        );

        EnterLobby();

        Assert.Equal(50, GameSaveData.GetHavePoint());
        Assert.StartsWith(
            "1勝0敗",
            Screen.battleDialog.lines[(int)OnlineBattleDialog.DIALOG_TYPE.BATTLE_LEFT].Result.Text
        );
    }

    [Fact]
    public void BattlesFoughtAgainstTheRecordDuringAMatchArePaidAtTheNextVisit()
    {
        StartAMatchAgainstARival();
        // Counted after the match has begun and before its upload, so the record reads 3 and 1 at
        // the next visit, of which only one win is the player's own.
        store.CountBattles(
            new(DeviceAccount.GetUserId(), Preferences.Current.GetString(DeviceAccount.DEFINE_USER_SECRET)),
            UserKeys.BattleWin,
            UserKeys.BattleWin,
            UserKeys.BattleLose
        );

        EnterLobby();
        Assert.Equal((3, 1), (Screen.myData.win, Screen.myData.lose));
        var reward = GameSaveData.GetHavePoint();
        // This visit pays the own match alone and leaves two wins and one loss owed. The visit
        // after it pays them, 2 * 50 + 10, and then nothing is left.
        Assert.Equal(new AwayBattles(2, 1, 0), AwayBattles.Within(3, 1, 0));

        Game.GoTo(TITLE);
        EnterLobby();
        Assert.Equal(reward + 2 * 50 + 10, GameSaveData.GetHavePoint());
        Assert.Equal(default, AwayBattles.Within(3, 1, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleLookedForBeforeMidnightIsCountedOnThatDay(bool paid)
    {
        const string day = "DEFINE_BATTLE_NUM_2024/03/01";
        store.AddPlayer();
        // The game's day runs nine hours ahead of UTC, so this is ten seconds before midnight. The
        // search is started on the old day and the match opens on the new one.
        store.UtcNow = new(2024, 3, 1, 14, 59, 50);
        if (paid)
        {
            // Uses up the free battles and holds exactly the price of one more.
            Preferences.Current.SetInt(day, DailyBattles.DailyBattleNum);
            GameSaveData.SetHavePoint(OnlinePointDialog.Price);
        }
        EnterLobby();
        Assert.Equal(day, DailyBattles.Today);

        Screen.onlineMain.ClickFind();
        if (paid)
        {
            Game.Run(1);
            Screen.pointDialog.ClickPoint();
        }
        Game.RunUntil(() => SceneManager.Instance.CheckNowScene(MAIN_GAME));

        Assert.NotEqual(day, DailyBattles.Today);
        // The free battle raises the old day's count to 1. The bought one leaves it at 5, as the
        // free battles were spent already. The new day starts at 0 either way.
        Assert.Equal((paid ? 5 : 1, 0), (Preferences.Current.GetInt(day), DailyBattles.GetDayBattleNum()));
        Assert.Equal(0, GameSaveData.GetHavePoint());
    }

    /// <summary>
    /// A computer that sleeps steps no frames, and the game's clock, which runs on them, wakes where it stopped, while
    /// the server's day has turned.
    /// </summary>
    [Fact]
    public void ABattleBoughtAfterTheDeviceSleptPastMidnightIsTheNewDaysFreeOne()
    {
        const string evening = "DEFINE_BATTLE_NUM_2024/03/01";
        store.AddPlayer();
        store.UtcNow = new(2024, 3, 1, 13, 0, 0);
        Preferences.Current.SetInt(evening, DailyBattles.DailyBattleNum);
        GameSaveData.SetHavePoint(OnlinePointDialog.Price);
        EnterLobby();
        Screen.onlineMain.ClickFind();
        Game.Run(1);

        // From 22:00 to 08:00 the next morning, in the game's time, without a single frame in
        // between. The offer on screen still dates from the evening.
        store.UtcNow = store.UtcNow.AddHours(10);
        Screen.pointDialog.ClickPoint();
        Game.RunUntil(() => SceneManager.Instance.CheckNowScene(MAIN_GAME));

        // The price is not taken, and the battle is counted as the first of the new day while the
        // evening's count stays as it was.
        Assert.Equal(OnlinePointDialog.Price, GameSaveData.GetHavePoint());
        Assert.Equal((5, 1), (Preferences.Current.GetInt(evening), DailyBattles.GetDayBattleNum()));
    }

    [Fact]
    public void TheBattlesLeftAreToldAfreshWhenTheDayTurnsInTheLobby()
    {
        store.UtcNow = new(2024, 3, 1, 14, 59, 40);
        // Three of the five free battles are used, which leaves two until midnight, twenty seconds
        // away.
        Preferences.Current.SetInt("DEFINE_BATTLE_NUM_2024/03/01", 3);
        EnterLobby();
        Assert.Contains(">2回<", Screen.onlineMain.remainingText.Text);

        Game.RunUntil(() => device.Network.GetClock().Day == 2);
        Game.Run(0.1f);
        Assert.Contains($">{DailyBattles.DailyBattleNum}回<", Screen.onlineMain.remainingText.Text);
    }

    /// <summary>
    /// A computer that sleeps steps no frames, so the game's clock, which runs on them, wakes where it stopped. A leap
    /// of the device's time that no frame lasts takes the time again: the server's (an hour ahead here) when it
    /// answers, else the device's. A short stall or a clock put back leaves the game's clock running as it was.
    /// </summary>
    [Theory]
    [InlineData(10 * 3600, true, "2024/03/02 10:59", 5)]
    [InlineData(10 * 3600, false, "2024/03/02 09:59", 5)]
    [InlineData(20, true, "2024/03/01 23:59", 2)]
    [InlineData(-10 * 3600, true, "2024/03/01 23:59", 2)]
    public void ALeapOfTheDevicesTimeTakesTheTimeAgain(int seconds, bool reachable, string clock, int remaining)
    {
        store.UtcNow = new(2024, 3, 1, 14, 59, 0);
        Preferences.Current.SetInt("DEFINE_BATTLE_NUM_2024/03/01", 3);
        EnterLobby();
        (device.Network.debugAddHour, store.FailAfter) = (1, reachable ? int.MaxValue : 0);

        store.UtcNow = store.UtcNow.AddSeconds(seconds);
        Game.Run(0.5f);

        Assert.Equal(clock, device.Network.GetClock().ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture));
        // On the new day all five battles are free again; where the clock was left alone, two
        // remain.
        Assert.Contains($">{remaining}回<", Screen.onlineMain.remainingText.Text);
        // Until the server has told the time, a battle is paid for only after asking it once more.
        Assert.Equal(seconds > 60 && !reachable, device.Network.clock.IsBehindDevice);
    }

    /// <summary>A request's steps stamp what they write with the time of its own sync, which a wake must not move.</summary>
    [Fact]
    public void AWakeDuringARequestAsksTheServerOnlyOnceItHasEnded()
    {
        store.AddPlayer();
        EnterLobby();
        var synced = device.Network.clock.serverTime;
        device.Network.CallFindRival(_ => { });
        Game.Run(0.1f);

        // The leap comes while the search for a rival is under way. The first check makes sure
        // that the request still runs; without it, an unchanged time would prove nothing.
        store.UtcNow = store.UtcNow.AddHours(10);
        Game.Run(0.5f);
        Assert.True(device.Network.accessFlg);
        Assert.Equal(synced, device.Network.clock.serverTime);

        Game.RunUntil(() => !device.Network.accessFlg);
        Game.Run(0.5f);
        Assert.Equal(store.UtcNow + Clock.UtcOffset, device.Network.clock.serverTime);
    }

    /// <summary>
    /// The count is kept between zero and five: -3 does not give eight battles, and 9 does not give
    /// a negative number. CheckDayBattle agrees with what remains.
    /// </summary>
    [Theory]
    [InlineData(-3, 5)]
    [InlineData(4, 1)]
    [InlineData(9, 0)]
    public void ADamagedCountOfTheDayGivesNoMoreThanTheDaysFreeBattles(int stored, int remaining)
    {
        Preferences.Current.SetInt(DailyBattles.Today, stored);
        Assert.Equal((remaining, remaining > 0), (DailyBattles.Remaining, DailyBattles.CheckDayBattle()));
    }

    [Fact]
    public void ADailyListAskedForJustBeforeMidnightIsDatedByTheDayThatItLists()
    {
        store.UtcNow = new(2024, 3, 1, 14, 59, 30);
        EnterLobby();
        Screen.onlineMain.ClickRanking();
        Game.RunUntil(() => Screen.StateType == Scene_Online.STATE_TYPE.RANKING && !device.Network.accessFlg);
        // Waits until two seconds before midnight, so that the request leaves on the first of
        // March and its answer arrives on the second.
        Game.RunUntil(() => device.Network.GetClock() >= new DateTime(2024, 3, 1, 23, 59, 58));

        Screen.onlineRanking.ClickGetDairyRanking();
        Assert.True(device.Network.accessFlg);
        Game.RunUntil(() => Screen.onlineRanking.IsActiveDailyRanking());

        // Makes sure that midnight really passed during the request; the heading must still name
        // the day whose list was asked for.
        Assert.Equal(2, device.Network.GetClock().Day);
        var list = World.Find<OnlineDailyRanking>() ?? throw new InvalidOperationException();
        Assert.Equal("2024年3月1日", list.dayText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMatchWhoseLobbyCannotBeReachedIsToldAsNotSent(bool closed)
    {
        // Being in a match gives the next visit something to upload, which is why the message
        // speaks of the upload whether the lobby is closed or out of reach.
        StartAMatchAgainstARival();

        if (closed)
            store.Configure(new() { ["android_status"] = 2 });
        else
            store.FailAfter = 0;
        Game.GoTo(ONLINE_BATTLE);
        Game.RunUntil(() => Screen.accessFailedDialog.IsShowDialog());
        Assert.Equal(FailureTexts.NoUpload, Screen.accessFailedDialog.message.Text);
    }

    [Fact]
    public void TheSearchShowsForTwoSecondsAndTheFaceOffEndsInAMatchWithDifferentPieces()
    {
        store.AddPlayer(address: 46);
        EnterLobby();
        // The player holds piece 0, so the rival has to be given another, from 1 to 13.
        Screen.myData.kindPen = 0;

        Screen.onlineMain.ClickFind();
        Game.Run(1.9f);
        // The answer is already there after 1.9 seconds, yet the search stays on view until two
        // have passed.
        Assert.True(Screen.onlineMain.IsEndFindRival());
        Assert.True(OnlineAccessDialog.Instance.findDialog.Active);
        Game.Run(0.2f);
        Assert.False(OnlineAccessDialog.Instance.findDialog.Active);

        Game.RunUntil(() => SceneManager.Instance.CheckNowScene(MAIN_GAME));
        Assert.Equal(0, GameSaveData.GetSelectRacketNo(0));
        Assert.InRange(GameSaveData.GetSelectRacketNo(1), 1, 13);
        Assert.Equal("あいて", Preferences.Current.GetString("PREF_RIVAL_NAME"));
    }

    [Fact]
    public void TheBackKeyWhileTheRankingsSlideInLeadsBackToTheLobby()
    {
        EnterLobby();
        Game.Run(1);
        Screen.onlineMain.ClickRanking();
        // Leaves the rankings in mid-slide, where neither panel is at rest. The key must lead back
        // to the lobby, which ends up idle, and not out to the title.
        Game.Run(0.2f);

        Game.PressBack();
        Game.Run(2);
        Assert.True(SceneManager.Instance.CheckNowScene(ONLINE_BATTLE));
        Assert.Equal(Scene_Online.STATE_TYPE.MAIN, Screen.StateType);
        Assert.True(Screen.onlineMain.IsIdle);
    }

    /// <summary>The offer of a paid battle stays up while the back key sends the lobby's panels away.</summary>
    [Fact]
    public void APaymentPressedAsTheBackKeyLeavesTheLobbyTakesNothing()
    {
        store.AddPlayer();
        GameSaveData.SetHavePoint(OnlinePointDialog.Price);
        EnterLobby();
        // Used up only now, inside the lobby, so that the next search leads to the offer of a paid
        // battle.
        Preferences.Current.SetInt(DailyBattles.Today, DailyBattles.DailyBattleNum);
        Screen.onlineMain.ClickFind();
        Game.Run(1);
        // Picks the button by the method that it calls, so the test does not depend on its place
        // or its picture.
        var pay = Screen
            .pointDialog.Node.FindAll<Button>()
            .Single(button =>
                button.Listeners.Any(listener => listener.Handler.Method.Name == nameof(OnlinePointDialog.ClickPoint))
            );

        Game.PressBack();
        Game.Click(pay);
        Game.RunUntil(() => SceneManager.Instance.CheckNowScene(TITLE) && GameRoot.IsScreenReady);

        // The price is still in the wallet, no battle has been gained and no access overlay is
        // left standing over the title.
        Assert.Equal(
            (OnlinePointDialog.Price, 0, false),
            (GameSaveData.GetHavePoint(), DailyBattles.Remaining, OnlineAccessDialog.Instance.IsShow())
        );
    }

    [Fact]
    public void AVideoThatCannotPlayLeavesTheLobbyMusicOn()
    {
        // A video has just paid, and the next must wait.
        Preferences.Current.SetBool("MOVIE_AD_FLG", true);
        Preferences.Current.SetDate("MOVIE_AD_SAVE_TIME", Application.Now);
        EnterLobby();
        Assert.False(AdManager.Instance.IsCanPlayVideoAds());
        Assert.True(AudioManager.Instance.IsBgmPlaying(AudioManager.BGM_INDEX.ONLINE_MENU));

        // The music must not be stopped for a video that never starts, as no end of the video
        // would turn it on again.
        Screen.pointDialog.PlayVideoAd();
        Game.Run(2);
        Assert.True(AudioManager.Instance.IsBgmPlaying(AudioManager.BGM_INDEX.ONLINE_MENU));
    }

    [Fact]
    public void AnAnswerThatComesAfterTheScreenHasGoneIsDropped()
    {
        Game.GoTo(ONLINE_BATTLE);
        // Makes sure that the request is still open when the screen is left; otherwise there would
        // be no late answer to drop.
        Assert.True(device.Network.accessFlg);
        Game.GoTo(TITLE);

        // Acting on the time would start the login, and hold the overlay up over the title.
        Game.RunUntil(() => !device.Network.accessFlg, within: 3.5f);
        Assert.False(OnlineAccessDialog.Instance.IsShow());
    }

    [Fact]
    public void TheTargetReachesEveryPrefectureOnceFromWhereverItHasWandered()
    {
        var map = World.Spawn(MapTemplate.Build(702, 596));
        // Runs from one below to one above the valid addresses. Those without a place of their own
        // lead to the first one, and 46 may end at any of several.
        for (var address = -1; address <= 47; address++)
        {
            var arrivals = 0;
            // Lets the target wander for a random time first, so that it sets out from a different
            // place in each round.
            map.RandomStart();
            Game.Run(Rand.Range(0f, 1));
            map.SetAddress(address, () => arrivals++);
            Game.RunUntil(() => arrivals > 0, within: 6);
            // Runs on a little after the arrival, so that a callback made twice would be counted.
            Game.Run(0.1f);

            Assert.Equal(1, arrivals);
            var places = address == 46 ? map.addressOtherObject : [map.addressObject.AtOrFirst(address)];
            Assert.Contains(map.target.LocalPosition.XY, places);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(244)]
    public void ACardFallsBackForNumbersOutsideItsTablesAndDrawsANameLiterally(int number)
    {
        var card = World.Spawn(PlayerCardTemplate.Build("", Color.White));
        card.Show(
            new UserData
            {
                userName = "<b>あ",
                gender = number,
                subject = number,
                club = number,
                address = number,
                tactics = number,
                kindPen = number,
                achieve1 = 5,
                achieve2 = number,
                battleWin = 35,
            }
        );

        Label?[] texts =
        [
            card.textName,
            card.textGender,
            card.textSubject,
            card.textClub,
            card.textAddress,
            card.textTactics,
        ];
        Assert.Equal(
            ["<b>あ", "男", "国語", "野球部", "北海道", "バランスよく戦おう！"],
            texts.Select(text => text?.PlainText)
        );
        Assert.Equal(OnlineUserData.AchiveList[51].Word, card.textAchieve.Text);
        Assert.Equal(0, card.piece.RacketNo);
    }

    /// <summary>
    /// One win more, from 5 to 6, brings the first word, 34, and win 777 brings 56. Within each run
    /// of numbers the highest comes first.
    /// </summary>
    [Theory]
    [InlineData(5, 4, new int[0])]
    [InlineData(6, 4, new[] { 34 })]
    [InlineData(776, 10, new[] { 55, 54, 53, 52, 51, 50, 61, 38, 37, 36, 35, 34 })]
    [InlineData(777, 0, new[] { 56, 55, 54, 53, 52, 51, 50, 38, 37, 36, 35, 34 })]
    public void RecordsUnlockTheirWordsFromTheHighestDownAndOnlyOnce(int wins, int losses, int[] words)
    {
        var player = new OnlineUserData
        {
            win = wins,
            lose = losses,
            draw = 10,
        };
        TitleUnlocks.Check(player, withChoices: false);
        // The second check finds the same records and must neither repeat the words nor clear the
        // list.
        TitleUnlocks.Check(player, withChoices: false);
        Assert.Equal(words, OnlineUserData.newAchieveList);
    }

    /// <summary>
    /// The word does not follow from the club's number by one fixed step: 9 gives 233 and 11 gives
    /// 234, while 10 has 219, out of line. Club 15 gives two words, and 20 none.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { 233 })]
    [InlineData(10, new[] { 219 })]
    [InlineData(11, new[] { 234 })]
    [InlineData(15, new[] { 238, 239 })]
    [InlineData(19, new[] { 243 })]
    [InlineData(20, new int[0])]
    public void ChampionshipsAndTheProfilesChoicesUnlockTheirWords(int club, int[] clubWords)
    {
        GameSaveData.SetTournamentContinuityVictoryBestNum(4, TournamentType.NATIONAL_COMPE);
        TitleUnlocks.Check(
            new()
            {
                address = 46,
                subject = 10,
                club = club,
            },
            withChoices: true
        );
        // The first five words are the same in each row, since the streak of four, the address and
        // the subject do not change; only the club's words differ.
        Assert.Equal([77, 76, 75, 143, 223, .. clubWords], OnlineUserData.newAchieveList);
    }

    [Fact]
    public void TwoAccessPiecesTakeTurnsInTheCentre()
    {
        var (first, second) = (new OnlineAccessEraser(0), new OnlineAccessEraser(1));
        (first.oppornent, second.oppornent) = (second, first);
        World.Spawn(new Node { first.Node, second.Node });

        Game.Run(2.1f);
        Assert.Equal((OnlineAccessEraser.STATE_TYPE.LEFT, 0), (first.StateType, second.Node.LocalPosition.X));
        Game.Run(3.3f);
        Assert.Equal((OnlineAccessEraser.STATE_TYPE.LEFT, 0), (second.StateType, first.Node.LocalPosition.X));
    }

    [Fact]
    public void ADoubleClickOnTheProfileOpensTheProfileAlone()
    {
        Preferences.Current.SetBool(Scene_Online.DEFINE_FIRST_HELP_PROFILE, true);
        EnterLobby();
        Game.Run(1);
        var profile = Screen
            .onlineMain.Node.FindAll<Button>()
            .Single(button =>
                button.Listeners.Any(each => each.Handler.Method.Name == nameof(OnlineMain.ClickProfile))
            );
        // Noted before the first click, because the button moves away with its panel and the
        // second click has to land where the first one did.
        var where = profile.Node.Position.XY;

        // The second click of a double click: the lobby has just begun to slide away, and the reward button with it.
        Game.Click(profile);
        Game.World.Input.Press(where);
        Game.World.Input.Release(where);
        Game.Run(1);

        Assert.Equal(Scene_Online.STATE_TYPE.PROFILE, Screen.StateType);
        Assert.False(Screen.rewardList.IsShowDialog());
    }

    /// <summary>
    /// Returns the wallet and the settled wins as the file holds them, which shows what a restart
    /// would find; a missing key throws.
    /// </summary>
    private (int Wallet, int SettledWins) OnDisk(string file)
    {
        var saved = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            File.ReadAllText(Path.Combine(folder.FullName, file))
        )!;
        return (saved["HAVE_POINT"].GetInt32(), saved["DEFINE_BEFORE_WIN"].GetInt32());
    }

    /// <summary>Adds a rival to the store, finds it from the lobby and goes into the match against it.</summary>
    private void StartAMatchAgainstARival()
    {
        store.AddPlayer();
        EnterLobby();
        Screen.onlineMain.ClickFind();
        Game.RunUntil(() => SceneManager.Instance.CheckNowScene(MAIN_GAME) && GameRoot.IsScreenReady);
    }

    /// <summary>
    /// Entering is over only when the main panel is up and no request runs, so the login and a
    /// waiting upload have ended before a test looks at the results.
    /// </summary>
    private void EnterLobby()
    {
        Game.GoTo(ONLINE_BATTLE);
        Game.RunUntil(() => Screen.StateType == Scene_Online.STATE_TYPE.MAIN && !device.Network.accessFlg);
    }
}
