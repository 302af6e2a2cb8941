/*
 * Keeps the player's points, the camera type, the tutorial flag and the gacha preview, and
 * supplies the Write overloads that the class's other settings share. Each overload changes the
 * store first and then flushes if asked, so one flush can cover several earlier writes. Points are
 * held within the wallet's limits on reading as well as on writing.
 */
namespace Homeroom.Game.Save;

/// <summary>
/// The saved state that several screens share, over the preferences. A setter's last argument, <c>save</c>, can put
/// off the flush to a later write. A missing or damaged value reads as its default.
/// </summary>
public static partial class GameSaveData
{
    private const string HavePointKey = "HAVE_POINT";
    private const string CameraTypeKey = "CAMERA_TYPE";
    private const string TutorialKey = "MAIN_GAME_TUTORIAL";
    private const string GachaPreviewKey = "GACHA_PREVIEW";

    private static Preferences Store => Preferences.Current;

    private static Unsaved Memory => World.State<Unsaved>();

    public static int GetHavePoint() => WithinWallet(Store.GetInt(HavePointKey));

    public static void SetHavePoint(int point, bool save = true) => Write(HavePointKey, WithinWallet(point), save);

    /// <summary>
    /// The sum is made as a long, so a large addition cannot overflow an int and turn negative
    /// before the clamp.
    /// </summary>
    public static void AddHavePoint(int point, bool save = true) =>
        SetHavePoint(WithinWallet((long)GetHavePoint() + point), save);

    /// <summary>
    /// Does not refuse a price that is too high: 30 points less 50 leaves 0. A caller that must
    /// refuse has to compare with GetHavePoint first.
    /// </summary>
    public static void ReduceHavePoint(int point, bool save = true) =>
        SetHavePoint(WithinWallet((long)GetHavePoint() - point), save);

    /// <summary>
    /// The first call reads the store and keeps the answer, even a 0; later calls use the kept one.
    /// SetCameraType therefore has to update both.
    /// </summary>
    public static int GetCameraType() => Memory.CameraType ??= Store.GetInt(CameraTypeKey);

    public static void SetCameraType(int type)
    {
        Memory.CameraType = type;
        Write(CameraTypeKey, type);
    }

    /// <summary>Whether the tutorial is still due.</summary>
    public static bool GetTutorial() => Store.GetInt(TutorialKey) == 0;

    /// <summary>
    /// GetTutorial reads this flag back as a number, where 0 means that the tutorial is still due.
    /// </summary>
    public static void SetTutorial(bool done) => Write(TutorialKey, done);

    public static string GetGachaPreview() => Store.GetString(GachaPreviewKey);

    public static void SetGachaPreview(string data) => Write(GachaPreviewKey, data);

    private static int WithinWallet(long points) => (int)Math.Clamp(points, 0, GameDataParams.MAX_HAVE_POINT);

    private static void Write(string key, int value, bool save = true)
    {
        Store.SetInt(key, value);
        FlushIf(save);
    }

    private static void Write(string key, bool value, bool save = true)
    {
        Store.SetBool(key, value);
        FlushIf(save);
    }

    private static void Write(string key, string value, bool save = true)
    {
        Store.SetString(key, value);
        FlushIf(save);
    }

    private static void Write(string key, (int First, int Second) pair, bool save)
    {
        Store.SetPair(key, pair.First, pair.Second);
        FlushIf(save);
    }

    private static void FlushIf(bool save)
    {
        if (save)
            Store.Flush();
    }

    /// <summary>What lasts only for the run.</summary>
    private sealed class Unsaved
    {
        public int? CameraType { get; set; }

        public int TournamentBenchNo { get; set; }
    }
}
