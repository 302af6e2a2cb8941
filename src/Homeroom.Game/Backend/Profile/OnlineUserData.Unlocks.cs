using System.Globalization;
using Homeroom.Game.Save;

namespace Homeroom.Game.Backend;

// Which title words this device may use, and which of them the player has not seen yet.
public sealed partial class OnlineUserData
{
    private const string ACHIEVE_OPEN = "ACHIEVE_OPEN";
    private const string ACHIEVE_INT = "ACHIEVE_INT";
    private const string NEW_ACHIEVE_FLG = "NEW_ACHIEVE_FLG";
    private const int BeginnerWord = 1;

    /// <summary>Each <see cref="ACHIEVE_TYPE"/>'s first row.</summary>
    private static readonly int[] IndexBase = [29, 34, 50, 61, 68, 69, 75];

    /// <summary>The word for 777 wins is a lucky find, and nobody's default.</summary>
    private static readonly (int Wins, int Row)[] DefaultWords =
    [
        (10, 50),
        (30, 51),
        (60, 52),
        (100, 53),
        (300, 54),
        (600, 55),
        (1000, 57),
        (3000, 58),
        (5000, 59),
        (10000, 60),
    ];

    /// <summary>The rows unlocked since the picker was last closed, oldest first.</summary>
    public static IReadOnlyList<int> newAchieveList => Unseen;

    private static List<int> Unseen => World.State<UnseenWords>().Rows;

    private static Preferences Saved => Preferences.Current;

    public static int CheckIndexBase(ACHIEVE_TYPE type) => IndexBase[(int)type];

    public static bool CheckOpenAchieve(int index) => Saved.GetBool(ACHIEVE_OPEN + index);

    public static bool CheckOpenAchieveType(ACHIEVE_TYPE type, int index) =>
        CheckOpenAchieve(CheckIndexBase(type) + index);

    /// <summary>Unlocks a word and, unless it is one of the defaults, marks it as new.</summary>
    public static void OpenAchieve(int index, bool defaultFlg = false)
    {
        if (Saved.GetInt(ACHIEVE_OPEN + index) != 0)
            return;
        Saved.SetBool(ACHIEVE_OPEN + index, true);
        if (!defaultFlg)
            Unseen.Add(index);
    }

    public static void OpenAchieveType(ACHIEVE_TYPE type, int index) => OpenAchieve(CheckIndexBase(type) + index);

    public static void DefaultOpenAchieve()
    {
        if (CheckOpenAchieve(0))
            return;
        foreach (var (row, _) in AchiveList.Index().Where(word => word.Item.Condition == TitleTable.OpenFromStart))
            OpenAchieve(row, defaultFlg: true);
    }

    public static void AllOpenAchieve()
    {
        for (var row = 0; row < AchiveList.Count; row++)
            OpenAchieve(row);
    }

    public static bool CheckNewAchieve() => Unseen.Count > 0;

    public static void SaveNewAchieve() => Saved.SetString(NEW_ACHIEVE_FLG, string.Join(',', Unseen));

    public static void LoadNewAchieve()
    {
        Unseen.Clear();
        foreach (var item in Saved.GetString(NEW_ACHIEVE_FLG).Split(','))
        {
            if (int.TryParse(item, CultureInfo.InvariantCulture, out var row) && AchiveList.HasIndex(row))
                Unseen.Add(row);
        }
    }

    public static void DeleteNewAchieve()
    {
        Unseen.Clear();
        SaveNewAchieve();
    }

    public static int GetAchieveInt(ACHIEVE_TYPE type) => Saved.GetInt(ACHIEVE_INT + (int)type);

    public static void SetAchieveInt(ACHIEVE_TYPE type, int num)
    {
        Saved.SetInt(ACHIEVE_INT + (int)type, num);
        Saved.Flush();
    }

    public static void PlusAchieveInt(ACHIEVE_TYPE type, int num) => SetAchieveInt(type, GetAchieveInt(type) + num);

    /// <summary>The row of the word that stands in for a title that a player has not chosen.</summary>
    public static int CheckDefaultAchieveWinNum(int win) =>
        DefaultWords.LastOrDefault(word => word.Wins <= win, (Wins: 0, Row: BeginnerWord)).Row;

    private sealed class UnseenWords
    {
        public List<int> Rows { get; } = [];
    }
}
