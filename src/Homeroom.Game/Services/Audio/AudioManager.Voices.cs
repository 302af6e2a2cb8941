/*
 * Voice requests go to two SoloBanks, girl and boy; the overload or the AUDIO_TYPE picks which.
 * Play starts a routine that waits for its delay and for silence, then asks IsVoiceFlg. As the
 * answer is no, the routine only records the index as the bank's Last and makes no source, so the
 * methods that look for a source to change its pitch or volume find none.
 */
namespace Homeroom.Game.Services;

// The game has no voices: their requests are accepted and dropped, as music is while it is switched off.
public sealed partial class AudioManager
{
    /// <summary>Always false, whatever the saved voice switch says.</summary>
    public bool IsVoiceFlg() => false;

    /// <summary>
    /// Saves the setting but leaves IsVoiceFlg as it is, since that does not read it.
    /// </summary>
    public void SetVoiceFlg(bool on) => mVoiceFlg.Set(on);

    public void ReverseVoiceFlg() => mVoiceFlg.Reverse();

    public void VoicePlay(
        VOICE_GIRL_INDEX voiceIndex,
        bool loop = false,
        float setTime = 0,
        float volume = 1,
        float pitch = 1,
        float delay = 0,
        bool fade = false
    ) => girl.Play(voiceIndex, loop, setTime, volume, delay);

    public void VoicePlay(
        VOICE_BOY_INDEX voiceIndex,
        bool loop = false,
        float setTime = 0,
        float volume = 1,
        float pitch = 1,
        float delay = 0,
        bool fade = false
    ) => boy.Play(voiceIndex, loop, setTime, volume, delay);

    /// <summary>
    /// The default index stands for the whole bank, yet a call must name an index: without
    /// arguments the two overloads are ambiguous. Requests still waiting are dropped too.
    /// </summary>
    public void VoiceStop(VOICE_GIRL_INDEX voiceIndex = VOICE_GIRL_INDEX.MAX_NUM, bool fade = false) =>
        girl.Stop(voiceIndex, fade);

    public void VoiceStop(VOICE_BOY_INDEX voiceIndex = VOICE_BOY_INDEX.MAX_NUM, bool fade = false) =>
        boy.Stop(voiceIndex, fade);

    public bool IsVoicePlaying(VOICE_GIRL_INDEX voiceIndex) => girl.IsPlaying(voiceIndex);

    public bool IsVoicePlaying(VOICE_BOY_INDEX voiceIndex) => boy.IsPlaying(voiceIndex);

    public void ChangeVoicePitch(VOICE_GIRL_INDEX voiceIndex, float pitch) => girl.Find(voiceIndex)?.Pitch = pitch;

    public void ChangeVoicePitch(VOICE_BOY_INDEX voiceIndex, float pitch) => boy.Find(voiceIndex)?.Pitch = pitch;

    public AudioClip? GetVoiceClip(VOICE_GIRL_INDEX voiceIndex) => girl.Clip(voiceIndex);

    public AudioClip? GetVoiceClip(VOICE_BOY_INDEX voiceIndex) => boy.Clip(voiceIndex);

    public void VoiceVolumeChange(AUDIO_TYPE type, float volume = 1)
    {
        if (type == AUDIO_TYPE.VOICE_GIRL)
            girl.LastSource?.Volume = volume;
        else if (type == AUDIO_TYPE.VOICE_BOY)
            boy.LastSource?.Volume = volume;
    }

    /// <summary>
    /// Asks for the bank's Last again, looped from its beginning; before the first request there is
    /// nothing to ask for.
    /// </summary>
    public void RestartPlayVoice(AUDIO_TYPE type)
    {
        if (type == AUDIO_TYPE.VOICE_GIRL)
            girl.Restart(volume: 1);
        else if (type == AUDIO_TYPE.VOICE_BOY)
            boy.Restart(volume: 1);
    }

    /// <summary>
    /// The constructor hands the fade methods to the banks as OnFade and OnFadedOut, so a bank's
    /// own fade calls back through here.
    /// </summary>
    public void SetVoiceGirlFade(float value) => girl.SetFade(value);

    public void CompleteFadeVoiceGirl() => girl.CompleteFade();

    public void SetVoiceBoyFade(float value) => boy.SetFade(value);

    public void CompleteFadeVoiceBoy() => boy.CompleteFade();
}
