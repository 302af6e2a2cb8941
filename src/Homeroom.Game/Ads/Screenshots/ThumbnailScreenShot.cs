using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

/// <summary>With the debug switch on, K photographs most of the screen under the name of the area or desk in play.</summary>
/// <param name="hideObj">What is kept out of the picture.</param>
public sealed class ThumbnailScreenShot(params Node[] hideObj) : Component
{
    private const float Share = 0.95f;

    private static string texName =>
        GameSaveData.GetSelectMainGameMode() switch
        {
            MainGameMode.SINGLE => $"single_area_{GameSaveData.GetSelectArea()}",
            MainGameMode.MULTI => $"multi_desk_{GameSaveData.GetSelectDeskNo()}",
            _ => "img_ZELK",
        };

    protected override void Update()
    {
        if (!Input.KeyPressed(Key.K) || !DebugManager.Instance.DEBUG)
            return;
        var size = Screen.Size * Share;
        var spare = Screen.Size - size;
        var area = new Rect((int)(spare.X / 2), (int)spare.Y, (int)size.X, (int)size.Y);
        ScreenShotManager.Instance.ScreenShot(
            area,
            texName,
            ScreenShotManager.IMAGE_FORMAT_TYPE.JPEG,
            ScreenShotBeforeAfter
        );
    }

    private void ScreenShotBeforeAfter(bool before)
    {
        foreach (var node in hideObj)
            node.Active = !before;
    }
}
