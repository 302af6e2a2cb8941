/*
 * Builds the speaker and its switches and wires their clicks to a SoundManager. The switches are
 * placed where they lie unfolded, at -104 and -208, because SoundManager reads those positions
 * when it is created.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Services;

/// <summary>The speaker button, with its two switches folding out to the left.</summary>
public static class SpeakerTemplate
{
    private const float Step = 104;
    private const float SwitchSize = 88;

    public static Node Build(Func<bool>? isBossMatch = null)
    {
        var music = Ui.RoundButton("icon_music", null, Palette.Green, SwitchSize).At(-Step, 0);
        var voice = Ui.RoundButton("icon_voice", null, Palette.Green, SwitchSize).At(-2 * Step, 0);
        // The order of configBtnlist matters: SoundManager shows the sound state on index 0 and
        // the voice state on the rest.
        var speaker = new SoundManager
        {
            soundBtn = Ui.RoundButton(GameDataParams.SOUND_ON_TEX_NAME),
            configBtnlist = [music, voice],
            IsBossMatch = isBossMatch,
        };
        return speaker
            .With(
                voice.OnClick(speaker.ClickVoiceBtn),
                music.OnClick(speaker.ClickMusicBtn),
                speaker.soundBtn.OnClick(speaker.ClickConfigBtn)
            )
            .Node;
    }
}
