using Homeroom.Game.Services;

namespace Homeroom.Game.Online;

/// <summary>The sounds that all of the online screen's parts make.</summary>
internal static class OnlineSounds
{
    public static void Click() => ButtonSound.Play();

    public static void Play(AudioManager.SE_INDEX effect, float delay = 0) =>
        AudioManager.Instance.SePlay(effect, delay: delay);

    /// <summary>Changes to the lobby's music, unless it is playing.</summary>
    public static void LobbyMusic()
    {
        if (!AudioManager.Instance.IsBgmPlaying(AudioManager.BGM_INDEX.ONLINE_MENU))
            AudioManager.Instance.ChangeBgm(AudioManager.BGM_INDEX.ONLINE_MENU);
    }
}
