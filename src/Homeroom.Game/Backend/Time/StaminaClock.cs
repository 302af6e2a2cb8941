using System.Globalization;

namespace Homeroom.Game.Backend;

/// <summary>Counts the ten-minute intervals in which stamina comes back, also while the game is closed.</summary>
public sealed class StaminaClock(Clock clock)
{
    private const string Key = "DEFINE_START_HEAL_TIME";
    private static readonly TimeSpan healTimeSpan = TimeSpan.FromMinutes(10);

    private DateTime startHealTime;
    private bool startHealFlg;

    private long ElapsedTicks => Math.Max(0, (clock.clockTime - startHealTime).Ticks);

    /// <summary>The whole intervals that have passed.</summary>
    public int StaminaHeal() => startHealFlg ? (int)(ElapsedTicks / healTimeSpan.Ticks) : 0;

    /// <summary>Uses up some intervals or, when stamina is full, stops counting.</summary>
    public void StaminaHealed(int heal, bool maxFlg)
    {
        if (maxFlg)
            Stop();
        else
            CountFrom(startHealTime + heal * healTimeSpan);
    }

    /// <summary>The minutes and seconds left of the current interval.</summary>
    public string StaminaWaitingTime()
    {
        var left = startHealFlg ? healTimeSpan - new TimeSpan(ElapsedTicks % healTimeSpan.Ticks) : TimeSpan.Zero;
        return left.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }

    internal void Start()
    {
        startHealFlg = true;
        var stored = Preferences.Current.GetString(Key);
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, out startHealTime) || startHealTime == default)
            CountFrom(clock.clockTime);
    }

    internal void Stop()
    {
        startHealFlg = false;
        CountFrom(default);
    }

    private void CountFrom(DateTime time)
    {
        startHealTime = time;
        Preferences.Current.SetString(Key, time.ToString("s", CultureInfo.InvariantCulture));
    }
}
