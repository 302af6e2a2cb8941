using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager;

namespace Homeroom.Game.Curling;

/// <summary>The end of every match: shows the panel of the selected mode, and answers the buttons of both.</summary>
public sealed class Result : Component, ILayer
{
    private readonly SingleResultPanel singlePanel;
    private readonly MatchResultPanel matchPanel;
    private IMatchStanding? standing;

    /// <summary>Each panel is built for this result, whose handlers its buttons call.</summary>
    public Result(Func<Result, SingleResultPanel> single, Func<Result, MatchResultPanel> match)
    {
        (singlePanel, matchPanel) = (single(this), match(this));
        this.With(singlePanel, matchPanel);
    }

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>Hides both panels, and takes the match that is to be reported.</summary>
    public void Init(IMatchStanding match)
    {
        standing = match;
        singlePanel.Node.Active = matchPanel.Node.Active = false;
    }

    public bool IsShow() => singlePanel.Node.Active || matchPanel.Node.Active;

    public void Show()
    {
        var match = standing ?? throw new InvalidOperationException("The result has not been given its match.");
        if (PauseManager.Instance.IsShow())
            PauseManager.Instance.ClosePause();
        this.OpenLayer();
        Audio.SeStop(AudioManager.SE_INDEX.MAX_GAUGE);
        Audio.BgmStop();
        if (GameSaveData.CheckSelectMainGameMode(MainGameMode.SINGLE))
            singlePanel.Show(match);
        else
            matchPanel.Show(match);
    }

    /// <summary>Only a button leads away from the result.</summary>
    public void LayerEnd(LayerCloseType closeType) { }

    public void ClickRetryBtn() => NextScene(SceneType.MAIN_GAME);

    public void ClickGameSeleBtn() => NextScene(SceneType.MULTI_MENU);

    /// <summary>After a win the map frames the area that it opened, not the one just cleared.</summary>
    public void ClickAreaSeleBtn() =>
        NextScene(
            SceneType.AREA_SELECT,
            () =>
            {
                if (standing is { } match && match.ReachedAreaNum > match.SingleAreaNum)
                    GameSaveData.SetSelectArea(match.ReachedAreaNum);
            }
        );

    public void ClickRacketSeleBtn() => NextScene(SceneType.RACKET_SELECT);

    public void ClickTitleBtn() => NextScene(SceneType.TITLE);

    /// <summary>Back to the tournament or the lobby that started the match.</summary>
    public void ClickReturnBtn() => NextScene(SceneManager.Instance.GetPrevScene());

    public void ClickTwitter() => Press(() => PostShare.ToTwitter());

    public void ClickLINE() => Press(() => PostShare.ToLINE());

    public void ClickPoingGet()
    {
        if (SceneManager.Instance.GetFadeFlg())
            return;
        PointGetManager.Instance.OpenDialog();
        ButtonSound.Play();
    }

    public void PlayVideoAd() => PointVideo.PlayVideoAd();

    private void NextScene(SceneType type, Action? first = null) =>
        Press(() =>
        {
            first?.Invoke();
            SceneManager.Instance.NextScene(type);
            AdManager.Instance.ShowNativeAd(AdManager.ResultSlot, show: false);
        });

    private void Press(Action action)
    {
        if (!this.IsActive())
            return;
        action();
        ButtonSound.Play();
    }
}
