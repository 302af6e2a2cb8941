using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager;

namespace Homeroom.Game.Frontend;

/// <summary>What the menus between the title and a match share: music, ads, the back key and the ways out.</summary>
public abstract class MenuScreen : Component, ILayer
{
    /// <summary>Whether the screen's buttons may act.</summary>
    public virtual bool IsActive() => Layers.IsActive(this);

    public virtual void LayerEnd(LayerCloseType closeType) => ReturnScene();

    public virtual void ReturnScene() => SceneManager.Instance.NextScene(SceneType.TITLE);

    public void ClickReturnButton() => Press(ReturnScene);

    public void ClickTitleButton() => Press(() => SceneManager.Instance.NextScene(SceneType.TITLE));

    public void ClickRacketSelectButton() => Press(() => SceneManager.Instance.NextScene(SceneType.RACKET_SELECT));

    /// <summary>Leaves for the match, when the loading panel's button is pressed.</summary>
    public void StartCallBack()
    {
        SceneManager.Instance.NextScene(SceneType.MAIN_GAME);
        ButtonSound.Play();
        Node.Active = false;
    }

    /// <summary>Whether the screen has to start the menus' music as it appears.</summary>
    protected virtual bool NeedsMusic() => SceneManager.Instance.CheckPrevScene(SceneType.MAIN_GAME);

    protected override void OnEnable()
    {
        if (NeedsMusic())
            AudioManager.Instance.ChangeBgm(AudioManager.BGM_INDEX.MENU);
        this.OpenLayer();
        AdManager.Instance.ShowInterstitial();
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, true);
    }

    /// <summary>Does a button's work and plays its sound, if the screen is active.</summary>
    protected void Press(Action work)
    {
        if (!IsActive())
            return;
        work();
        ButtonSound.Play();
    }
}
