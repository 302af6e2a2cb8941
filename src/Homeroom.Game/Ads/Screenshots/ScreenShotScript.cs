using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

/// <summary>With the debug switch on, S saves the whole screen as it is.</summary>
public sealed class ScreenShotScript : Component
{
    protected override void LateUpdate()
    {
        if (Input.KeyPressed(Key.S) && DebugManager.Instance.DEBUG)
            ScreenShotManager.Instance.CaptureScreen(default, "ScreenShot", ScreenShotManager.IMAGE_FORMAT_TYPE.PNG);
    }
}
