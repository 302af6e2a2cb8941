/*
 * Holds the saved game to its exact keys and stored values, and checks that damaged values read as
 * defaults. Keys lists, for each entry, the key, the value it must store, a call that writes it
 * and a check that reads it back. The kill tests write in one world, abandon it and read in a
 * second world over the same folder. The damage tests compare what ReadEverything returns before
 * and after the stored values are spoiled.
 */
using System.Globalization;
using System.Reflection;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Save.GameSaveData;
using static Homeroom.Game.Save.TournamentType;

namespace Homeroom.Game.Tests.Save;

/// <summary>The stored form is a contract with every existing save.</summary>
public sealed class SavedKeysTests : IDisposable
{
    /// <summary>
    /// Each number differs from the others, so a field saved under another's key or read back into
    /// the wrong place breaks the comparison with the loaded entrant.
    /// </summary>
    private static readonly UserData Entrant = new()
    {
        userName = "たろう",
        kindPen = 1,
        color = 2,
        gender = 3,
        age = 4,
        subject = 5,
        club = 6,
        address = 7,
        tactics = 8,
        achieve1 = 9,
        achieve2 = 10,
        achieveLink = 11,
        battleWin = 1200,
        battleLose = 13,
        battleDraw = 14,
    };

    // csharpier-ignore
    private static readonly (string Key, object Stored, Action Write, Func<bool> ReadsBack)[] Keys =
    [
        ("SELECT_MAIN_GAME_MODE", 1, () => SetSelectMainGameMode(MainGameMode.MULTI), () => CheckSelectGameMode(MainGameMode.MULTI)),
        ("MAIN_GAME_GAME_SETTINGMAX", 1, () => SetMainGameGameSetting(1), () => GetMainGameGameSetting() == 1),
        ("MAIN_GAME_SET_SETTINGMAX", 3, () => SetMainGameSetSetting(3), () => GetMainGameSetSetting() == 3),
        ("GAME_POINTMAX", 5, () => SetGamePoint(5), () => GetGamePoint() == 5),
        ("MAX_POINT", 15, () => SetMaxPoint(15), () => GetMaxPoint() == 15),
        ("MEMBER_NUM1", 2, () => SetMemberNum(2), () => !IsSinglePlay()),
        ("PLAYER_NUM1", 1, () => SetPlayerNum(1), () => IsPlayerCpu(1) && !IsPlayerCpu(0)),
        ("CPU_NUM1", 0, () => SetCpuNum(0), () => GetCpuNum() == 0),
        ("SELECT_DESK_NO2", 11, () => SetSelectDeskNo(11, MainGameMode.NETWORK), () => GetSelectDeskNo(MainGameMode.NETWORK) == 11),
        ("CPU_STRENGTH1", 3, () => SetCpuStrength(CpuStrength.STRONG), () => GetCpuStrength() == 3),
        ("CPU_TACTICS", 2, () => SetCpuTactics(AiTacticsType.DEFENSE), () => GetCpuTactics() == 2),
        ("SELECT_RACKET_NOMULTI1", "7,2", () => SetSelectRacketNo(7, 2, 1), () => (GetSelectRacketNo(1), GetSelectRacketColor(1)) == (7, 2)),
        ("SELECT_RACKET_NOMULTI", "12,0", () => SetSelectRacketNo(12, 0), () => GetSelectRacketNo() == 12),
        ("HAVE_POINT", 1_234_567, () => SetHavePoint(1_234_567), () => GetHavePoint() == 1_234_567),
        ("IS_CLUB_UNLOCK31_COLOR_2", 1, () => SetUnlockRacket(31, true, color: RACKET_COLOR_TYPE.COLOR_2), () => GetNumUnlockRacket() == 5),
        ("SINGLE_SELECT_AREA", 6, () => SetSelectArea(6), () => GetSelectArea() == 6),
        ("SINGLE_HIGHEST_REACHING_AREA", 999, () => SetHighestReachingArea(1500), () => GetHighestReachingArea() == 999),
        ("SINGLE_AREA_POINT", 40, () => SetSingleAreaPoint(40), () => GetSingleAreaPoint() == 40),
        ("SINGLE_SUSPEND_DATA", "3,1,0", () => SetSuspendData("3,1,0"), () => GetSuspendData() == "3,1,0"),
        ("SINGLE_SUSPEND_AREA_OBJ", "1/4", () => SetSuspendAreaObj("1/4"), () => GetSuspendAreaObj() == "1/4"),
        ("SINGLE_VIDEO_CONTINUE", 1, () => SetVideoContinue(1), () => GetVideoContinue() == 1),
        ("CAMERA_TYPE", 1, () => SetCameraType(1), () => GetCameraType() == 1),
        ("MAIN_GAME_TUTORIAL", 1, () => SetTutorial(true), () => !GetTutorial()),
        ("CLEAR_AREA_DATA4", 2, () => SetClearAreaData(4, 2), () => GetClearAreaData(4) == 2),
        ("GACHA_PREVIEW", " ", () => SetGachaPreview(" "), () => GetGachaPreview() == " "),
        ("FLOATS", "1.5|-0.25|3", () => PlayerPrefsCustom.SetVector3("FLOATS", new(1.5f, -0.25f, 3)), () => PlayerPrefsCustom.GetVector3("FLOATS") == new Vector3(1.5f, -0.25f, 3)),
        ("TOURNAMENT_TYPE", 1, () => SetNowTournamentType(REGIONAL_COMPE), () => CheckNowTournamentType(REGIONAL_COMPE)),
        ("TOURNAMENT_OPEN_DAY", "2024/7/5", () => SetTournamentOpenDay(new(2024, 7, 5, 9, 30, 0)), () => GetTournamentOpenDay() == new DateTime(2024, 7, 5)),
        ("TOURNAMENT_PT", 1, () => SetTournamentPt(true), IsTournamentPt),
        ("TOURNAMENT_LOSE", 1, () => SetTournamentLose(true), IsTournamentLose),
        ("TOURNAMENT_NEXT_CPU_NO", 4, () => SetTournamentNextCpuNo(4), () => GetTournamentNextCpuNo() == 4),
        ("TOURNAMENT_BATTLE_NUM_REGIONAL_COMPE", 1, () => AddTournamentBattleNum(), () => GetTournamentBattleNum() == 1),
        ("TOURNAMENT_PT_NO_REGIONAL_COMPE", 6, () => SetTournamentPtNo(6), () => GetTournamentPtNo() == 6),
        ("TOURNAMENT_LOAD_OPPONENT_REGIONAL_COMPE", 1, () => SetLoadTournamentOpponent(true), () => IsLoadTournamentOpponent()),
        ("TOURNAMENT_BATTLE_RESULT_REGIONAL_COMPE_1_1", "-1,-2", () => TournamentRetire(), () => GetTournamentBattleResult() == 0),
        ("TOURNAMENT_BATTLED_REGIONAL_COMPE_1_1", 1, () => SetTournamentBattled(true), () => IsTournamentBattled()),
        ("TOURNAMENT_VICTORY_NUMNATIONAL_COMPE", 2, () => AddTournamentVictoryNum(2, NATIONAL_COMPE), () => GetTournamentVictoryNum(NATIONAL_COMPE) == 2),
        ("TOURNAMENT_CONTINUITY_VICTORY_NUM_BEST_NATIONAL_COMPE", 3, () => AddTournamentContinuityVictoryNum(3, NATIONAL_COMPE), () => GetTournamentContinuityVictoryBestNum(NATIONAL_COMPE) == 3),
        ("TOURNAMENT_CONTINUITY_VICTORY_NUMNATIONAL_COMPE", 1, () => SetTournamentContinuityVictoryNum(1, NATIONAL_COMPE), () => GetTournamentContinuityVictoryNum(NATIONAL_COMPE) == 1),
        ("TOURNAMENT_USERDATA_RACKET_NUM_4", 1, () => SetTournamentUserData(4, Entrant), () => GetTournamentBattleMemberData(1) == Entrant),
    ];

    /// <summary>
    /// Both worlds of a kill test share this folder, which is how the second finds what the first
    /// stored.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Taken while the test object is built, before a test can change the culture, so that Dispose
    /// can restore it.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// The culture is put back so that it cannot leak into later tests on the same thread. A
    /// restarted world is disposed when its test method ends, so it is gone before the folder is
    /// deleted.
    /// </summary>
    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Each culture would spoil a value formatted or parsed by its rules: German turns 1.5 into
    /// 1,5, Swedish writes the minus of -0.25 as another character, and the Thai calendar takes the
    /// year 2024 for 1481.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "ja-JP")]
    [InlineData("ja-JP", "de-DE")]
    [InlineData("sv-SE", "th-TH")] // One has its own minus sign, the other its own calendar.
    public void ValuesSurviveAKillUnderExactlyTheirKeys(string writtenIn, string readIn)
    {
        CultureInfo.CurrentCulture = Cultures.Get(writtenIn);
        var killed = Launch();
        // The order of the table matters. The tournament type is set before the calls that name no
        // type, since it becomes part of their keys, as in TOURNAMENT_PT_NO_REGIONAL_COMPE.
        foreach (var key in Keys)
            key.Write();
        // Abandoned rather than disposed, so the values have to outlast a world that had no
        // orderly end.
        killed.Abandon();

        CultureInfo.CurrentCulture = Cultures.Get(readIn);
        using var restarted = Launch();
        var stored = Preferences.Current.Values;
        // The values are compared as objects, so the type counts too: a number stored as text
        // fails, and so does a missing key, which gives null. The stored form can differ from the
        // argument, as when area 1500 is kept as 999.
        Assert.All(Keys, key => Assert.Equal(key.Stored, stored.GetValueOrDefault(key.Key)));
        Assert.All(Keys, key => Assert.True(key.ReadsBack(), key.Key));
        // An entrant is spread over one key for each name in the enum but the last, here with the
        // entrant's number 4 at the end.
        var entrantKeys = Enum.GetNames<TournamentUserParam>()
            .SkipLast(1)
            .Select(field => $"TOURNAMENT_USERDATA_{field}_4");
        // Nothing may be left over once the table's keys and the entrant's are taken away, so a
        // setter that also writes an unlisted key fails here.
        Assert.Empty(stored.Keys.Except(Keys.Select(key => key.Key)).Except(entrantKeys));
    }

    /// <summary>
    /// The texts cover no parts, empty parts, too few and too many, letters, a number beyond the
    /// int range, and a date with month 13 and day 40. The float is a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(",")]
    [InlineData("7")]
    [InlineData("a,b")]
    [InlineData("1,2,3")]
    [InlineData("99999999999,0")]
    [InlineData("2024/13/40")]
    [InlineData(1.5f)]
    public void AnUnparsableValueReadsAsOnAFreshInstallAndHarmsNoOtherKey(object damage)
    {
        using var world = new World();
        var fresh = ReadEverything();
        // These three hold free text, for which the damaged strings are valid values, so they
        // would rightly differ from a fresh install.
        string[] freeTexts = ["SINGLE_SUSPEND_DATA", "SINGLE_SUSPEND_AREA_OBJ", "GACHA_PREVIEW"];
        // The table's racket and tournament keys belong to MULTI and REGIONAL_COMPE. On a fresh
        // install the getters look under SINGLE and PREFECTURAL_COMPE instead, so those keys are
        // damaged as well.
        string[] ofAFreshInstall = ["SELECT_RACKET_NOSINGLE", "TOURNAMENT_BATTLE_RESULT_PREFECTURAL_COMPE_0_0"];
        foreach (var key in Keys.Select(key => key.Key).Except(freeTexts).Concat(ofAFreshInstall))
        {
            if (damage is string text)
                Preferences.Current.SetString(key, text);
            else
                Preferences.Current.SetFloat(key, (float)damage);
        }
        // Copied after the damage and compared once everything has been read, so a getter that
        // repairs, removes or adds a key fails the test.
        var before = Preferences.Current.Values.ToDictionary();

        Assert.Equal(fresh, ReadEverything());
        Assert.Equal(before, Preferences.Current.Values);
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(GameDataParams.DESK_NUM)] // One past the last desk, and past every shorter table.
    [InlineData(int.MaxValue)]
    public void ANumberThatWouldIndexPastATableReadsAsItsDefault(int damage)
    {
        using var world = new World();
        // These are the keys that a fresh install reads, with suffix 0 or PREFECTURAL_COMPE. The
        // mode and the tournament type are damaged too, and unless both read as their defaults,
        // the getters that depend on them would look under other keys.
        string[] keys =
        [
            "SELECT_MAIN_GAME_MODE",
            "GAME_POINTMAX",
            "PLAYER_NUM0",
            "SELECT_DESK_NO0",
            "CPU_STRENGTH0",
            "TOURNAMENT_TYPE",
            "TOURNAMENT_PT_NO_PREFECTURAL_COMPE",
            "TOURNAMENT_BATTLE_NUM_PREFECTURAL_COMPE",
            "TOURNAMENT_NEXT_CPU_NO",
        ];
        var fresh = ReadEverything();
        foreach (var key in keys)
            Preferences.Current.SetInt(key, damage);

        Assert.Equal(fresh, ReadEverything());
    }

    /// <summary>A flag is written as 1 or 0; any other number is damage, and reads as on a fresh install.</summary>
    [Theory, InlineData(2), InlineData(-1)]
    public void AFlagStoredAsAnotherNumberThanOneIsOff(int damage)
    {
        using var world = new World();
        foreach (var key in new[] { "TOURNAMENT_PT", "TOURNAMENT_LOSE", "IS_CLUB_UNLOCK31_COLOR_2" })
            Preferences.Current.SetInt(key, damage);
        // Both 2 and -1 would count as true in a test for anything but zero, so only a comparison
        // with 1 passes.
        Assert.Equal(
            (false, false, false),
            (IsTournamentPt(), IsTournamentLose(), IsUnlockRacket(31, RACKET_COLOR_TYPE.COLOR_2))
        );
    }

    /// <summary>
    /// The sums must hold beyond the int range: 50 plus int.MaxValue ends at the upper limit, and
    /// so does 50 minus int.MinValue. A negative amount turns the operation round, so adding -80 to
    /// 50 stops at 0 and reducing by -80 gives 130. The last two rows start outside the limits, and
    /// SetHavePoint already brings them to 0 and 9,999,999.
    /// </summary>
    [Theory]
    [InlineData(9_999_990, 100, 9_999_999, 9_999_890)]
    [InlineData(50, 80, 130, 0)]
    [InlineData(50, -80, 0, 130)]
    [InlineData(50, int.MaxValue, 9_999_999, 0)]
    [InlineData(50, int.MinValue, 0, 9_999_999)]
    [InlineData(-5, 0, 0, 0)]
    [InlineData(12_345_678, 0, 9_999_999, 9_999_999)]
    public void TheWalletStaysWithinItsLimits(int start, int amount, int afterAdding, int afterReducing)
    {
        using var world = new World();
        SetHavePoint(start);
        AddHavePoint(amount);
        // Read from the preferences and not through GetHavePoint, which applies the limits itself
        // and would hide a stored number beyond them.
        Assert.Equal(afterAdding, Preferences.Current.GetInt("HAVE_POINT"));
        SetHavePoint(start);
        ReduceHavePoint(amount);
        Assert.Equal(afterReducing, Preferences.Current.GetInt("HAVE_POINT"));

        // Only damage stores a number beyond the limits; it reads as the nearest limit.
        Preferences.Current.SetInt("HAVE_POINT", start);
        // SetInt goes round the limits of SetHavePoint, so -5 really is stored here and must read
        // as 0, and 12,345,678 as 9,999,999.
        Assert.Equal(Math.Clamp(start, 0, GameDataParams.MAX_HAVE_POINT), GetHavePoint());
    }

    [Fact]
    public void ASoundSwitchedOffStaysOffThroughAKill()
    {
        var killed = Launch();
        new SoundSwitch("PREF_SE_FLG").Set(false);
        killed.Abandon();

        using var restarted = Launch();
        // A new switch in a new world has only the stored key to go by, so the off state must have
        // come from the folder.
        Assert.False(new SoundSwitch("PREF_SE_FLG").IsOn);
    }

    /// <summary>What every getter that can be called without arguments answers.</summary>
    private static Dictionary<string, object?> ReadEverything() =>
        typeof(GameSaveData)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType != typeof(void) && method.GetParameters().All(each => each.IsOptional))
            .ToDictionary(
                method => method.Name,
                method => method.Invoke(null, [.. method.GetParameters().Select(_ => Type.Missing)])
            );

    /// <summary>
    /// Each call opens the preferences file in the shared folder afresh. Assert.Fail is its
    /// callback, so whatever the file reports through it fails the test instead of passing unseen.
    /// </summary>
    private World Launch() => new(new() { Preferences = new(new PreferencesFile(folder.FullName, Assert.Fail)) });
}
