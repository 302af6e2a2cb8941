/*
 * Reads and writes the single-player progress straight through the store, one key per value, with
 * no copy held in fields. Range checks apply only to the selected and highest areas; the other
 * values pass through as they are. The suspended match lies under two keys that are written
 * separately, so setting or clearing one leaves the other as it was.
 */
namespace Homeroom.Game.Save;

// The progress of the single-player run.
public static partial class GameSaveData
{
    private const string SelectAreaKey = "SINGLE_SELECT_AREA";
    private const string HighestAreaKey = "SINGLE_HIGHEST_REACHING_AREA";
    private const string AreaPointKey = "SINGLE_AREA_POINT";
    private const string SuspendDataKey = "SINGLE_SUSPEND_DATA";
    private const string SuspendAreaObjKey = "SINGLE_SUSPEND_AREA_OBJ";
    private const string VideoContinueKey = "SINGLE_VIDEO_CONTINUE";
    private const string ClearAreaPrefix = "CLEAR_AREA_DATA";

    /// <summary>
    /// The -1 stands for a missing key, so an unset or negative area reads as 1, while a stored 0
    /// stays 0.
    /// </summary>
    public static int GetSelectArea() => Store.GetInt(SelectAreaKey, -1) is >= 0 and var area ? area : 1;

    public static void SetSelectArea(int area) => Write(SelectAreaKey, area);

    public static int GetHighestReachingArea() =>
        Math.Clamp(Store.GetInt(HighestAreaKey), 0, GameDataParams.MAX_SINGLE_AREA_NUM);

    /// <summary>
    /// Only the upper limit is applied here; a negative area is stored as given and read back as 0.
    /// </summary>
    public static void SetHighestReachingArea(int area) =>
        Write(HighestAreaKey, Math.Min(area, GameDataParams.MAX_SINGLE_AREA_NUM));

    public static int GetSingleAreaPoint() => Store.GetInt(AreaPointKey);

    /// <summary>
    /// Pass false for save in a run of writes that ends with one that flushes.
    /// </summary>
    public static void SetSingleAreaPoint(int point, bool save = true) => Write(AreaPointKey, point, save);

    /// <summary>A suspended match as comma-separated <see cref="SuspendDataDefine"/> fields; empty if there is none.</summary>
    public static string GetSuspendData() => Store.GetString(SuspendDataKey);

    public static void SetSuspendData(string data) => Write(SuspendDataKey, data);

    /// <summary>The indices of the suspended match's desk objects, separated by slashes.</summary>
    public static string GetSuspendAreaObj() => Store.GetString(SuspendAreaObjKey);

    public static void SetSuspendAreaObj(string objects) => Write(SuspendAreaObjKey, objects);

    public static int GetVideoContinue() => Store.GetInt(VideoContinueKey);

    public static void SetVideoContinue(int area) => Write(VideoContinueKey, area);

    /// <summary>
    /// The number follows the prefix directly, so area 3 is kept under CLEAR_AREA_DATA3.
    /// </summary>
    public static int GetClearAreaData(int no) => Store.GetInt($"{ClearAreaPrefix}{no}");

    public static void SetClearAreaData(int no, int data, bool save = true) =>
        Write($"{ClearAreaPrefix}{no}", data, save);
}
