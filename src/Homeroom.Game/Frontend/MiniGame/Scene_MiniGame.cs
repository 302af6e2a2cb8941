using Homeroom.Game.Ads;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.Frontend;

/// <summary>The mini game's screen: one throw for points, from the start dialog to the result. Each visit is built anew.</summary>
public sealed class Scene_MiniGame : StateBaseClass, ILayer
{
    /// <summary>A breath between the start button and the aiming.</summary>
    private const float StartTime = 0.5f;

    public required Curling_CurlingRinkManager rink { get; init; }
    public required MiniGameManager game { get; init; }
    public required MiniGameStartDialog startDialog { get; init; }
    public required MiniGameResult miniGameResult { get; init; }

    private static bool IsFading => SceneManager.Instance.GetFadeFlg();

    /// <summary>Whether a play is under way, which cannot be left.</summary>
    public bool ChechGamePlay() => !startDialog.Node.Active && !miniGameResult.IsShow();

    public void LayerEnd(LayerCloseType closeType)
    {
        if (!ChechGamePlay())
            ReturnScene();
    }

    public void ClickStartButton()
    {
        // The wait panel stands in front of the button, but its pulse reaches a little beyond the panel's edge.
        if (IsFading || startDialog.timeCheckDialog.Active)
            return;
        MiniGameWait.Begin();
        StartPlay();
    }

    public void ClickReturnBtn()
    {
        if (!this.IsActive())
            return;
        ReturnScene();
        ButtonSound.Play();
    }

    public void ClickGlimmerfrostBtn()
    {
        Links.Open(Links.Settings.OtherGame);
        ButtonSound.Play();
    }

    /// <summary>Starts a play that no wait follows.</summary>
    public void ClickDebugButton()
    {
        if (!IsFading)
            StartPlay();
    }

    public void ClickDebugRetryButton()
    {
        if (IsFading)
            return;
        SceneManager.Instance.NextScene(SceneType.MINI_GAME);
        ButtonSound.Play();
    }

    protected override void Resume()
    {
        GameSaveData.SetSelectMainGameMode(MainGameMode.MINI_GAME);
        GameSaveData.SetMemberNum(1);
        GameSaveData.SetPlayerNum(1);
        this.OpenLayer();
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, true);
        if (!AudioManager.Instance.IsBgmPlaying(BGM_INDEX.MINIGAME))
            AudioManager.Instance.ChangeBgm(BGM_INDEX.MINIGAME);
    }

    // Not when enabled: the throw prediction needs the sheet's colliders to be awake.
    protected override void OnStart()
    {
        rink.Init(0);
        game.Init();
        startDialog.Show();
    }

    private static void ReturnScene() => SceneManager.Instance.NextScene(SceneType.TITLE);

    private void StartPlay()
    {
        SetState(StateStartInit, StateStart);
        ButtonSound.Play();
    }

    private void StateStartInit() => startDialog.Hide();

    private void StateStart()
    {
        if (mStateTime >= StartTime)
            SetState(StateKickCheckInit, StateThrowCheck);
    }

    private void StateKickCheckInit() => game.StateThrowInit();

    private void StateThrowCheck()
    {
        game.UpdateMethod();
        if (game.IsThrew)
            SetState(StateResultInit, StateResult);
    }

    private void StateResultInit() => miniGameResult.ShowResult(game.GetTotalPoint());

    private void StateResult()
    {
        if (Input.KeyPressed(Key.S) && DebugManager.Instance.DEBUG)
            ClickDebugRetryButton();
    }
}
