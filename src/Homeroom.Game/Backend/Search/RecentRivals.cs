/*
 * Keeps the ids of recent rivals with their battle times, and writes them to the player
 * preferences after each change as two lists matched by position. Entries do not expire by
 * themselves: they stay until Prune is called with the current time.
 */
using Homeroom.Game.Save;

namespace Homeroom.Game.Backend;

/// <summary>The rivals of the last hour, whom a search leaves out.</summary>
internal sealed class RecentRivals
{
    public const string IdsKey = "DEFINE_BATTLE_ID_LIST";
    public const string TimesKey = "DEFINE_BATTLE_TIME_LIST";

    private static readonly TimeSpan Memory = TimeSpan.FromHours(1);

    private List<(string Id, DateTime Time)> battles = [];

    public List<string> battleIdList => battles.ConvertAll(battle => battle.Id);

    private List<DateTime> battleTimeList => battles.ConvertAll(battle => battle.Time);

    public void Load()
    {
        var ids = PlayerPrefsUtility.LoadList<string>(IdsKey);
        var times = PlayerPrefsUtility.LoadList<DateTime>(TimesKey);
        // Lists of different lengths can no longer be paired, so both are dropped.
        battles = ids.Count == times.Count ? [.. ids.Zip(times)] : [];
    }

    public void Add(string id, DateTime time)
    {
        battles.Add((id, time));
        Save();
    }

    public void Prune(DateTime now)
    {
        // A battle exactly one hour old is kept, and nothing is written if none has expired.
        if (battles.RemoveAll(battle => battle.Time < now - Memory) > 0)
            Save();
    }

    public void Clear()
    {
        battles.Clear();
        Save();
    }

    private void Save()
    {
        PlayerPrefsUtility.SaveList(IdsKey, battleIdList);
        PlayerPrefsUtility.SaveList(TimesKey, battleTimeList);
    }
}
