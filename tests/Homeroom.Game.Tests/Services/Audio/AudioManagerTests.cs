/*
 * Builds a World whose audio device is a Speaker, spawns the audio template in it and then takes
 * AudioManager.Instance, in that order. Each test gives the manager orders, runs the world for
 * some seconds and compares Sounding, the clips and volumes of the voices not yet disposed. The
 * manager reaches the Speaker through Play, which lists a Voice; disposing that Voice takes it off
 * the list again. Time passes just when a test runs or steps the world, so fades and delays are
 * repeatable.
 */
using Homeroom.Game.Services;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.Tests.Services;

/// <summary>Drives the sound service and listens to what reaches the sound device.</summary>
public sealed class AudioManagerTests : IDisposable
{
    private readonly Speaker speaker = new();
    private readonly World world;
    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        world = new(new() { Audio = speaker });
        World.Spawn(AudioTemplate.Build());
        audio = AudioManager.Instance;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void AChangeOfMusicFadesTheOldTrackOutBeforeTheNewOneFadesInEvenWhilePaused()
    {
        Start(BGM_INDEX.MAIN_GAME);
        // With game time stopped, the fades below can finish only if they follow real time.
        Time.Scale = 0;

        audio.ChangeBgm(BGM_INDEX.MENU);
        world.Run(0.2f);
        // One entry at each reading shows that the tracks do not overlap: the old one falls from
        // 0.45 to 0.2, and by 0.6 seconds the new one has begun, at 0.18.
        Assert.Equal([("main_game", 0.45)], speaker.Sounding);
        world.Run(0.2f);
        Assert.Equal([("main_game", 0.2)], speaker.Sounding);
        world.Run(0.2f);
        Assert.Equal([("menu", 0.18)], speaker.Sounding);
        world.Run(120);
        Assert.Equal([("menu", 0.45)], speaker.Sounding);
        Assert.Equal((int)BGM_INDEX.MENU, audio.LastBgmNo);
    }

    [Fact]
    public void AStopDropsTheRequestThatWasWaitingForSilence()
    {
        Start(BGM_INDEX.MENU);
        // BgmPlay does not interrupt the music; it waits until the current track is silent.
        audio.BgmPlay(BGM_INDEX.TOURNAMENT, loop: true);
        world.Run(1);
        Assert.Equal([("menu", 0.45)], speaker.Sounding);

        // Changing the track stops the menu music. The waiting tournament request must go with it,
        // or it would take that silence as its turn.
        Start(BGM_INDEX.MAIN_GAME);

        Assert.Equal([("main_game", 0.45)], speaker.Sounding);
    }

    [Fact]
    public void AFadeThatWasCutShortDoesNotStopTheNextTrack()
    {
        Start(BGM_INDEX.MENU);
        audio.BgmStop();
        world.Run(0.1f);
        // This cuts the fade off after 0.1 seconds. Had it lived on, it would lower or stop the
        // boss track, which must stay at 1.0.
        audio.BgmStop(fade: false);
        audio.BgmPlay(BGM_INDEX.BOSS, loop: true);
        world.Run(1);

        Assert.Equal([("boss", 1.0)], speaker.Sounding);
    }

    [Fact]
    public void SwitchingSoundOffIsSavedAndDropsRequestsButRestartingPlaysTheLastAskedFor()
    {
        Start(BGM_INDEX.MINIGAME);
        audio.SetSoundFlg(false);
        audio.SePlay(SE_INDEX.CHEER_JOY);
        // This request makes no sound but is remembered, so RestartPlay later picks the menu track
        // and not the minigame one.
        Start(BGM_INDEX.MENU);
        audio.ReverseSeFlg();
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["PREF_BGM_FLG"] = 0,
                ["PREF_SE_FLG"] = 1,
                ["PREF_VOICE_FLG"] = 0,
            },
            Preferences.Current.Values
        );

        // Switching sound on again starts nothing by itself.
        audio.SetSoundFlg(true);
        world.Run(1);
        Assert.Empty(speaker.Sounding);

        audio.RestartPlay();
        world.Run(1);
        Assert.Equal([("menu", 0.45)], speaker.Sounding);
    }

    [Fact]
    public void EffectsStartAFrameLaterAndSoundTogetherButNeverTwice()
    {
        audio.SePlay(SE_INDEX.CHEER_JOY);
        audio.SePlay(SE_INDEX.TRAIN, volume: 0.5f);
        // The same effect is asked for twice, and by 0.2 seconds the later request has displaced
        // the earlier one: a single cheer_joy at 0.7, listed after train.
        audio.SePlay(SE_INDEX.CHEER_JOY, volume: 0.7f, delay: 0.1f);
        audio.SePlay(SE_INDEX.WHISTLE_LONG, delay: 1);
        Assert.Empty(speaker.Sounding);
        world.Run(0.2f);
        Assert.Equal([("train", 0.5), ("cheer_joy", 0.7)], speaker.Sounding);

        // Silences what is sounding but keeps the whistle, whose delay has not run out.
        audio.SeStop();
        Assert.Empty(speaker.Sounding);
        world.Run(1);
        Assert.Equal([("whistle_long", 1.0)], speaker.Sounding);
    }

    [Fact]
    public void EmptySlotsUnknownIndexesAndVoicesAreSilentAndBlockNothing()
    {
        audio.BgmVolumeChange(0.5f);
        audio.RestartPlay();
        audio.BgmPlay(BGM_INDEX.MAX_NUM);
        // An empty slot must not count as playing, or the menu request below would wait for it for
        // ever.
        audio.BgmPlay(BGM_INDEX.GACHA, loop: true);
        audio.SePlay(SE_INDEX.GACHA_RESULT);
        audio.SePlay((SE_INDEX)(-1));
        audio.VoicePlay(VOICE_GIRL_INDEX.TITLE_CALL);
        audio.BgmPlay(BGM_INDEX.MENU, loop: true);
        world.Run(1);
        audio.BgmStop((BGM_INDEX)99);
        world.Run(1);

        Assert.True(audio.IsLoadResource);
        Assert.Equal([("menu", 1.0)], speaker.Sounding);
    }

    [Fact]
    public void AnEnvironmentalSoundLoopsOnlyWhileItIsEnabled()
    {
        var ambience = World.Spawn(new EnvironmentalSound { _seType = SE_INDEX.TRAIN });
        ambience.Enabled = false;
        world.Run(1);
        Assert.Empty(speaker.Sounding);

        ambience.Enabled = true;
        world.Run(10);
        Assert.Equal([("train", 1.0)], speaker.Sounding);

        ambience.Node.Destroy();
        // Destroying the node takes effect in the next step, so the silence is checked after it.
        world.Step();
        Assert.Empty(speaker.Sounding);
    }

    private void Start(BGM_INDEX track)
    {
        // One second is enough for the old track to fade out and the new one to reach its 0.45.
        audio.ChangeBgm(track);
        world.Run(1);
    }

    private sealed class Speaker : IAudioDevice
    {
        private readonly List<Voice> voices = [];

        /// <summary>
        /// Rounded to two places so that float volumes equal the double literals in the tests; the
        /// order is that of starting.
        /// </summary>
        public (string Clip, double Volume)[] Sounding =>
            [.. voices.Select(voice => (voice.Clip.Name, Math.Round(voice.Volume, 2)))];

        public IAudioVoice Play(AudioClip clip, float fromSeconds, bool loop, float volume, float pitch)
        {
            // The loop flag is ignored and a Voice never ends by itself, so the caller has to
            // dispose of a clip that has run out.
            voices.Add(new(voices, clip) { Volume = volume });
            return voices[^1];
        }
    }

    private sealed class Voice(List<Voice> sounding, AudioClip clip) : IAudioVoice
    {
        public AudioClip Clip => clip;
        public float Volume { get; set; }

        public void Adjust(float volume, float pitch) => Volume = volume;

        public void Dispose() => sounding.Remove(this);
    }
}
