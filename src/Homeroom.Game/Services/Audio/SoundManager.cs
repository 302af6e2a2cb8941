/*
 * Folds a row of switches in and out and turns the game's sound on and off through AudioManager. A
 * click on the speaker leads to Fold, whose opacity tweens end in OpenComplete; until then the
 * switches ignore clicks. A click on a switch changes the saved flags, starts or stops sounds to
 * match, and ends in Confirm. Update folds the row after a press elsewhere.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Services;

/// <summary>A speaker button from under which the sound and voice switches fold out, in real time.</summary>
public sealed class SoundManager : Component
{
    private const float animationTime = 0.75f;

    private float[] defPos = [];
    private bool isOpen;
    private bool isOpenComplete;
    private bool showsSound;

    public required Button soundBtn { get; init; }

    /// <summary>The switch for all sound, then the voice switches, each where it lies when unfolded.</summary>
    public required IReadOnlyList<Button> configBtnlist { get; init; }

    /// <summary>Whether a match against a boss is running, which has music of its own.</summary>
    public Func<bool>? IsBossMatch { get; init; }

    private static AudioManager Audio => AudioManager.Instance;

    public void ClickConfigBtn()
    {
        if (isOpen)
            Close();
        else
            Open();
    }

    public void ClickMusicBtn()
    {
        if (!isOpenComplete)
            return;
        if (Audio.IsSound())
            SwitchSoundOff();
        else
            SwitchSoundOn();
        Confirm();
    }

    /// <summary>
    /// With sound off this does the same as the sound switch. With sound on it only saves the voice
    /// setting as on, and never turns it off.
    /// </summary>
    public void ClickVoiceBtn()
    {
        if (!isOpenComplete)
            return;
        if (Audio.IsSound())
            Audio.SetVoiceFlg(true);
        else
            SwitchSoundOn();
        Confirm();
    }

    public void Open() => Fold(open: true);

    public void Close() => Fold(open: false);

    public void UpdateTexture()
    {
        showsSound = Audio.IsSound();
        soundBtn.Face.Icon = showsSound ? GameDataParams.SOUND_ON_TEX_NAME : GameDataParams.SOUND_OFF_TEX_NAME;
        foreach (var (index, button) in configBtnlist.Index())
            button.Face.ShowEnabled(index == 0 ? showsSound : Audio.IsVoiceFlg());
    }

    /// <summary>Whether the pointer is on the speaker or one of the switches.</summary>
    public bool CheckTouchBtn() =>
        HitArea.Pick(Input.PointerPosition)?.Node.Find<Button>() is { } hit
        && (hit == soundBtn || configBtnlist.Contains(hit));

    /// <summary>
    /// Has to read the unfolded positions before OnEnable moves the switches to 0, or Fold would
    /// have no place to send them.
    /// </summary>
    protected override void OnCreate() => defPos = [.. configBtnlist.Select(button => button.Node.LocalPosition.X)];

    protected override void OnEnable()
    {
        isOpen = isOpenComplete = false;
        foreach (var button in configBtnlist)
        {
            button.CancelTweens();
            button.At(0, button.Node.LocalPosition.Y).Node.Opacity = 0;
        }
        UpdateTexture();
    }

    protected override void Update()
    {
        if (isOpen && Input.PointerPressed && !CheckTouchBtn())
            Close();

        // The options dialog has a switch of its own, and opens right beside the speaker.
        if (showsSound != Audio.IsSound())
            UpdateTexture();
    }

    private static void SwitchSoundOff()
    {
        // Setting the flags silences nothing by itself, so each kind of sound is stopped as well.
        // SeStop misses effects that are still waiting out a delay, but those find their switch
        // off and end.
        Audio.SetSoundFlg(false);
        Audio.BgmStop();
        Audio.VoiceStop(AudioManager.VOICE_BOY_INDEX.MAX_NUM);
        Audio.VoiceStop(AudioManager.VOICE_GIRL_INDEX.MAX_NUM);
        Audio.SeStop();
    }

    private void SwitchSoundOn()
    {
        // Without an IsBossMatch, or when it answers false, a scene other than the title gets
        // MAIN_GAME.
        var track =
            SceneManager.Instance.CheckNowScene(SceneManager.SceneType.TITLE) ? AudioManager.BGM_INDEX.MENU
            : IsBossMatch?.Invoke() == true ? AudioManager.BGM_INDEX.BOSS
            : AudioManager.BGM_INDEX.MAIN_GAME;
        Audio.SetSoundFlg(true);
        // If the old track is still in its half-second fade-out, this request waits until it is
        // silent.
        Audio.BgmPlay(track, true, 0, GameDataParams.BGM_VOLUME);
    }

    private void Confirm()
    {
        UpdateTexture();
        // Played after the switch has changed, so turning sound on clicks and turning it off does
        // not.
        ButtonSound.Play();
    }

    private void Fold(bool open)
    {
        if (isOpen == open)
            return;
        (isOpen, isOpenComplete) = (open, false);
        foreach (var (index, button) in configBtnlist.Index())
        {
            button.CancelTweens();
            button.TweenLocalX(open ? defPos[index] : 0, animationTime).Ease(Ease.OutExpo).RealTime();
            // The opacity takes 0.375 s and the slide 0.75 s, so the switches accept clicks while
            // they are still gliding into place.
            button.TweenOpacity(open ? 1 : 0, animationTime / 2).RealTime().OnComplete(OpenComplete);
        }
    }

    /// <summary>
    /// At the end of folding isOpen is false, so the hidden switches go on ignoring clicks.
    /// </summary>
    private void OpenComplete() => isOpenComplete = isOpen;
}
