/*
 * Turns the HUD's button clicks into pauses, shares and scene changes. Nearly all the work goes
 * through Press, which runs the action and then plays the common button sound. LeaveResult and
 * ReturnTo wrap it for leaving the match: the former also stops the result's sound, the latter
 * first fades the navigator out.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

// The handlers that the HUD offers its buttons.
public sealed partial class LayoutManager
{
    private const float NavigatorFade = 1;

    public void ClickPause()
    {
        // A click counts only while the game's scene is active and uncovered. If no such scene is
        // found among the parents, the comparison with null fails and nothing happens, not even
        // the sound.
        if (Node.FindInParents<Scene_MainGame>()?.IsActiveAndUncovered() == true)
            Press(() => PauseManager.Instance.OpenPause(this));
    }

    public static void ClickCapture() => Press();

    public static void ClickTitle() => LeaveResult(SceneManager.SceneType.TITLE);

    public static void ClickRetry() => LeaveResult(SceneManager.SceneType.MAIN_GAME);

    public static void ClickTwitter() => Press(() => PostShare.ToTwitter());

    public static void ClickLINE() => Press(() => PostShare.ToLINE());

    public static void ClickNetworkClose() => ReturnTo(SceneManager.SceneType.ONLINE_BATTLE);

    public static void ClickTournamentClose() => ReturnTo(SceneManager.SceneType.TOURNAMENT);

    /// <summary>
    /// With no action, as for ClickCapture, only the sound is played.
    /// </summary>
    private static void Press(Action? action = null)
    {
        action?.Invoke();
        Audio.SePlay(SE_INDEX.BUTTON_COMMON);
    }

    private static void LeaveResult(SceneManager.SceneType scene)
    {
        Press(() => SceneManager.Instance.NextScene(scene));
        Audio.SeStop(SE_INDEX.SE_MAIN_GAME_RESULT);
    }

    private static void ReturnTo(SceneManager.SceneType scene)
    {
        CharacterManager.Instance.Hide(isFade: true, fadeTime: NavigatorFade);
        Press(() => SceneManager.Instance.NextScene(scene));
    }
}
