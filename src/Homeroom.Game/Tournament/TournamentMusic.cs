using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>The tournament's track, which drops back while the navigator speaks.</summary>
internal static class TournamentMusic
{
    public const float Lowered = GameDataParams.BGM_VOLUME / 2;

    private const AudioManager.BGM_INDEX Track = AudioManager.BGM_INDEX.TOURNAMENT;

    public static void Start(float volume) => AudioManager.Instance.BgmPlay(Track, loop: true, volume: volume);

    /// <summary>Has it play at the usual volume, without starting it over.</summary>
    public static void Resume()
    {
        if (AudioManager.Instance.IsBgmPlaying(Track))
            Raise();
        else
            Start(GameDataParams.BGM_VOLUME);
    }

    public static void Lower() => AudioManager.Instance.BgmVolumeChange(Lowered);

    public static void Raise() => AudioManager.Instance.BgmVolumeChange(GameDataParams.BGM_VOLUME);
}
