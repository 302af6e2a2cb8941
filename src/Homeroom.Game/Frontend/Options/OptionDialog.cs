/*
 * Reads and changes the stored sound flags and camera type. OpenDialog first copies the stored
 * values into the controls, then opens the panel. After that a click passes through
 * ClickToggleButton, which flips a toggle and hands its new state to the matching Switch method,
 * or swaps the camera type. OnCloseComplete lets the owner drop the panel; OptionButton sets it
 * before opening.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.Frontend;

/// <summary>The switches for music, effects, voices and the camera. Each takes effect, and is saved, at once.</summary>
public sealed class OptionDialog : SimpleDialogBase
{
    public enum ButtonType
    {
        bgm,
        se,
        voice,
        camera_type,
    }

    public required Toggle bgmButton { get; init; }

    public required Toggle seButton { get; init; }

    public required Toggle voiceButton { get; init; }

    public required Button cameraTypeButton { get; init; }

    private static AudioManager Audio => AudioManager.Instance;

    public void OpenDialog()
    {
        LoadParams();
        Open();
    }

    public void LoadParams()
    {
        (bgmButton.IsOn, seButton.IsOn, voiceButton.IsOn) = (Audio.IsBgmFlg(), Audio.IsSeFlg(), Audio.IsVoiceFlg());
        ShowCameraType();
    }

    public void ClickToggleButton(ButtonType soundType)
    {
        if (!IsBtnActive())
            return;
        // The sound cases pass on the value that Flip returns, so the toggle on screen and the
        // stored flag change together.
        switch (soundType)
        {
            case ButtonType.bgm:
                SwitchMusic(Flip(bgmButton));
                break;
            case ButtonType.se:
                SwitchEffects(Flip(seButton));
                break;
            case ButtonType.voice:
                SwitchVoices(Flip(voiceButton));
                break;
            case ButtonType.camera_type:
                // Type 0 becomes 1, and any other stored value becomes 0.
                GameSaveData.SetCameraType(GameSaveData.GetCameraType() == 0 ? 1 : 0);
                ShowCameraType();
                break;
        }
        ButtonSound.Play();
    }

    public void ClickCloseBtn()
    {
        if (!IsBtnActive())
            return;
        Close();
        ButtonSound.Play();
    }

    public void ClickDesideBtn() => ClickCloseBtn();

    /// <summary>Leads to the tutorial screen; no button is bound to it while there is no tutorial.</summary>
    public void ClickTutorial()
    {
        if (!IsBtnActive())
            return;
        // Runs the owner's handler directly instead of going through Close; with OptionButton as
        // owner, that destroys this panel before the scene change is requested.
        OnCloseComplete?.Invoke();
        SceneManager.Instance.NextScene(SceneManager.SceneType.TUTORIAL);
        ButtonSound.Play();
    }

    /// <summary>
    /// The assignment's own value is returned, so a toggle that was off gives true.
    /// </summary>
    private static bool Flip(Toggle toggle) => toggle.IsOn = !toggle.IsOn;

    private static void SwitchMusic(bool on)
    {
        Audio.SetBgmFlg(on);
        var isMatch = SceneManager.Instance.CheckNowScene(SceneManager.SceneType.MAIN_GAME);
        // A negative LastBgmNo leaves no track to restart, so one is chosen by screen: the match
        // music in MAIN_GAME, the menu music elsewhere.
        if (!on)
            Audio.BgmStop();
        else if (Audio.LastBgmNo < 0)
            Audio.BgmPlay(isMatch ? BGM_INDEX.MAIN_GAME : BGM_INDEX.MENU, true, 0, GameDataParams.BGM_VOLUME);
        else
            Audio.RestartPlay();
    }

    private static void SwitchEffects(bool on)
    {
        Audio.SetSeFlg(on);
        if (!on)
            Audio.SeStop();
    }

    private static void SwitchVoices(bool on)
    {
        Audio.SetVoiceFlg(on);
        if (on)
            return;
        Audio.VoiceStop(VOICE_BOY_INDEX.MAX_NUM);
        Audio.VoiceStop(VOICE_GIRL_INDEX.MAX_NUM);
    }

    private void ShowCameraType() =>
        cameraTypeButton.Face.Text = GameSaveData.GetCameraType() == 0 ? "タイプA" : "タイプB";
}
