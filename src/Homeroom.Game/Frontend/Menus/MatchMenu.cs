using Homeroom.Game.Ads;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Frontend;

/// <summary>The last menu before a match. Once it has put up the loading panel, it takes no more input.</summary>
public abstract class MatchMenu : MenuScreen
{
    public required Node touchBlockObj { get; init; }

    private bool isEndScene => touchBlockObj.Active;

    public override bool IsActive() => base.IsActive() && !isEndScene;

    public override void LayerEnd(SceneManager.LayerCloseType closeType)
    {
        if (!AdManager.Instance.IsShowNativeAd(AdManager.LoadingSlot))
            ReturnScene();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        touchBlockObj.Active = false;
    }

    protected void ShowLoadingPanel()
    {
        AdManager.Instance.ShowLoadingPanel(StartCallBack);
        touchBlockObj.Active = true;
    }
}
