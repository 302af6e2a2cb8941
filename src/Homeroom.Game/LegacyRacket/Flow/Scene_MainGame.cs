using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The screen of the racket match, a mode that no menu offers: two pieces knock a ball across a desk.</summary>
public sealed class Scene_MainGame : BehaviourExtension, ILayer
{
    private bool isInit;

    public void LayerEnd(SceneManager.LayerCloseType closeType) => Hud.ClickPause();

    protected override void OnEnable()
    {
        this.OpenLayer();
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, show: !IsTwoHumans);
        if (isInit)
            Flow.StartSettings();
    }

    // Not when first enabled: the managers below this node have not woken by then.
    protected override void OnStart()
    {
        Hud.Init();
        Cameras.Init();
        Rackets.Init();
        Flow.Init();
        isInit = true;
        Flow.StartSettings();
    }

    protected override void Update()
    {
        Rackets.UpdateMethod();
        Cameras.UpdateMethod();
    }

    protected override void OnDisable() => AudioManager.InstanceOrNull?.SeStop(SE_INDEX.MAX_GAUGE);
}
