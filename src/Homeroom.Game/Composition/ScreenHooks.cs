using Homeroom.Game.Ads;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Composition;

/// <summary>What a screen change resets in the other subsystems. The order of the calls matters.</summary>
internal sealed class ScreenHooks : IScreenHooks
{
    /// <summary>
    /// Closes the help, then any dialog and the points dialog, which keeps no back-key layer and so can be left open
    /// by the back key, then the points production.
    /// </summary>
    public void ClosePanels()
    {
        Scene_Help.Instance.CloseHelp(SceneManager.LayerCloseType.CHANGE_SCENE);
        DM.Instance.DialogClose(SceneManager.LayerCloseType.CHANGE_SCENE);
        PointGetManager.Instance.CloseAtOnce();
        PointGetProduction.Instance.ResetProduction();
    }

    /// <summary>Hides the share dialog and the native ads, then the navigator and her bubble, then the pause menu.</summary>
    public void ResetOverlays()
    {
        ScreenShotManager.Instance.ShowScreenShot(false);
        AdManager.Instance.HideNativeAds();
        CharacterManager.Instance.Hide();
        CharacterManager.Instance.HideWord();
        PauseManager.Instance.SceneReset();
    }

    public void PrepareScreen()
    {
        Physics.Gravity = GameDataParams.BASE_GRAVITY;
        AudioManager.Instance.SeStop();
    }

    public void BackKeyPressed() => ButtonSound.Play();
}
