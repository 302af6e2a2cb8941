/*
 * Flips the music switch through AudioManager, not through the button, and expects the speaker
 * button to show the sound-off icon one step later, so the button must follow the shared state.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tests.Services;

public sealed class SpeakerTests
{
    [Fact]
    public void TheSpeakerShowsASwitchThatWasFlippedElsewhere()
    {
        using var game = new TestGame();
        var speaker = World.Spawn(SpeakerTemplate.Build()).Get<SoundManager>();
        Assert.Equal(GameDataParams.SOUND_ON_TEX_NAME, speaker.soundBtn.Face.Icon);

        AudioManager.Instance.SetBgmFlg(false);
        game.World.Step();
        Assert.Equal(GameDataParams.SOUND_OFF_TEX_NAME, speaker.soundBtn.Face.Icon);
    }
}
