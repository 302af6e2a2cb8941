namespace Homeroom.Game.Services;

/// <summary>An on/off setting that starts on and is saved the moment it changes.</summary>
internal sealed class SoundSwitch(string key)
{
    private const int Off = 0;
    private const int On = 1;

    private int flag = Preferences.Current.GetInt(key, On);

    public bool IsOn => flag == On;

    public void Set(bool on)
    {
        flag = on ? On : Off;
        Preferences.Current.SetInt(key, flag);
        Preferences.Current.Flush();
    }

    public void Reverse() => Set(flag == Off);
}
