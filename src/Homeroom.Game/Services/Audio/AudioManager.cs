using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Services;

/// <summary>
/// The game's one sound service: music, effects and the switches for both. Delays count game time and take at least a
/// frame; fades count real time.
/// </summary>
public sealed partial class AudioManager : SingletonCustom<AudioManager>
{
    private readonly SoundSwitch mBgmFlg = new("PREF_BGM_FLG");
    private readonly SoundSwitch mSeFlg = new("PREF_SE_FLG");
    private readonly SoundSwitch mVoiceFlg = new("PREF_VOICE_FLG");
    private readonly SoloBank<BGM_INDEX> music;
    private readonly SoloBank<VOICE_GIRL_INDEX> girl;
    private readonly SoloBank<VOICE_BOY_INDEX> boy;
    private readonly SoundBank<SE_INDEX> effects;

    /// <summary>Loads the clips. Each list has one name for each value of its index; a missing or damaged clip is silent.</summary>
    public AudioManager(
        string[] arrayBgmName,
        string[] arrayVoiceGirlName,
        string[] arrayVoiceBoyName,
        string[] arraySeName
    )
    {
        music = new(this, "", arrayBgmName)
        {
            IsOn = IsBgmFlg,
            OnFade = SetBgmFade,
            OnFadedOut = CompleteFadeBgm,
        };
        girl = new(this, "Girl/", arrayVoiceGirlName)
        {
            IsOn = IsVoiceFlg,
            OnFade = SetVoiceGirlFade,
            OnFadedOut = CompleteFadeVoiceGirl,
        };
        boy = new(this, "Boy/", arrayVoiceBoyName)
        {
            IsOn = IsVoiceFlg,
            OnFade = SetVoiceBoyFade,
            OnFadedOut = CompleteFadeVoiceBoy,
        };
        effects = new(Node, "", arraySeName);
    }

    /// <summary>True once every clip has been looked for and the service is ready to play.</summary>
    public bool IsLoadResource { get; private set; }

    /// <summary>The track that was started last, also after it has stopped; -1 before the first.</summary>
    public int LastBgmNo => (int?)music.Last ?? -1;

    /// <summary>The usual change of music: whatever plays fades out, and then the track loops at the usual volume.</summary>
    public void ChangeBgm(BGM_INDEX bgmIndex)
    {
        BgmStop();
        BgmPlay(bgmIndex, loop: true, volume: GameDataParams.BGM_VOLUME);
    }

    /// <summary>Starts a track once no music plays, its own included. Only <see cref="ChangeBgmPitch"/> changes its pitch.</summary>
    public void BgmPlay(
        BGM_INDEX bgmIndex,
        bool loop = false,
        float setTime = 0,
        float volume = 1,
        float pitch = 1,
        float delay = 0
    ) => music.Play(bgmIndex, loop, setTime, volume, delay);

    /// <summary>Stops one track or all, and drops the requests for them that are still waiting.</summary>
    public void BgmStop(BGM_INDEX bgmIndex = BGM_INDEX.MAX_NUM, bool fade = true) => music.Stop(bgmIndex, fade);

    public void RestartPlay() => music.Restart(GameDataParams.BGM_VOLUME);

    public bool IsBgmPlaying(BGM_INDEX bgmIndex) => music.IsPlaying(bgmIndex);

    public void ChangeBgmPitch(BGM_INDEX bgmIndex, float pitch) => music.Find(bgmIndex)?.Pitch = pitch;

    public void BgmVolumeChange(float volume = 1) => music.LastSource?.Volume = volume;

    public AudioClip? GetBgmClip(BGM_INDEX bgmIndex) => music.Clip(bgmIndex);

    public void SetBgmFade(float value) => music.SetFade(value);

    public void CompleteFadeBgm() => music.CompleteFade();

    /// <summary>Plays an effect. One that still sounds starts over; different ones sound together.</summary>
    public void SePlay(
        SE_INDEX seIndex,
        bool loop = false,
        float setTime = 0,
        float volume = 1,
        float pitch = 1,
        float delay = 0
    ) => StartRoutine(_SePlay(seIndex, loop, setTime, volume, pitch, delay));

    /// <summary>The steps of <see cref="SePlay"/>, for a caller whose sound must not start once it is gone.</summary>
    public IEnumerable<Wait> _SePlay(
        SE_INDEX seIndex,
        bool loop = false,
        float setTime = 0,
        float volume = 1,
        float pitch = 1,
        float delay = 0
    )
    {
        yield return Wait.Seconds(delay);
        if (!IsSeFlg() || effects.Obtain(seIndex) is not { } source)
            yield break;
        source.Stop();
        (source.Volume, source.Pitch, source.Loop) = (volume, pitch, loop);
        source.Play(setTime);
    }

    /// <summary>Stops one effect or all. One that still waits for its delay sounds later all the same.</summary>
    public void SeStop(SE_INDEX seIndex = SE_INDEX.MAX_NUM) => effects.Stop(seIndex);

    public bool IsSePlaying(SE_INDEX seIndex) => effects.IsPlaying(seIndex);

    public void ChangeSePitch(SE_INDEX seIndex, float pitch) => effects.Find(seIndex)?.Pitch = pitch;

    public void SeVolumeChange(SE_INDEX seIndex, float volume = 1) => effects.Find(seIndex)?.Volume = volume;

    public AudioClip? GetSeClip(SE_INDEX seIndex) => effects.Clip(seIndex);

    /// <summary>The music switch doubles as the switch for all sound.</summary>
    public bool IsSound() => IsBgmFlg();

    public bool IsBgmFlg() => mBgmFlg.IsOn;

    public bool IsSeFlg() => mSeFlg.IsOn;

    /// <summary>Sets all three switches. No switch starts or stops a sound: that is up to the caller.</summary>
    public void SetSoundFlg(bool on)
    {
        SetBgmFlg(on);
        SetSeFlg(on);
        SetVoiceFlg(on);
    }

    public void SetBgmFlg(bool on) => mBgmFlg.Set(on);

    public void SetSeFlg(bool on) => mSeFlg.Set(on);

    public void ReverseBgmFlg() => mBgmFlg.Reverse();

    public void ReverseSeFlg() => mSeFlg.Reverse();

    protected override void OnCreate() => IsLoadResource = true;
}
