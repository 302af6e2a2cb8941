/*
 * Runs a match from loading to its end. OnStart copies the saved settings into the shared
 * managers, then initialises the UI, the rink and the game. Update waits for the screen fade to
 * finish and arms two timers, one for the start banner and one for play. From then until the game
 * reports its end, the three update callbacks pass each frame on to the game.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>The match screen: sets the match up from the stored settings, starts it, and drives it frame by frame.</summary>
public sealed class Scene_Curling : BehaviourExtension, ILayer
{
    private const float StartBannerDelay = 1;
    /// <summary>
    /// Counted from the same moment as the banner delay, so play begins 3 seconds after the banner
    /// is called up.
    /// </summary>
    private const float PlayDelay = 4;

    /// <summary>
    /// Set once the timers are armed, so that later frames do not arm them again; isStart follows
    /// only when play begins.
    /// </summary>
    private bool isInit;
    private bool isStart;

    public required Curling_GameManager game { get; init; }

    private bool IsPlaying => isStart && !game.isGameEnd;

    /// <summary>The back key must not end a match.</summary>
    public void LayerEnd(SceneManager.LayerCloseType closeType) { }

    public void ClickGlimmerfrostBtn()
    {
        Links.Open(Links.Settings.OtherGame);
        ButtonSound.Play();
    }

    protected override void OnEnable() => this.OpenLayer();

    // Not when enabled: the throw prediction needs the sheet's colliders to be awake.
    protected override void OnStart()
    {
        // The count is static and outlives the scene, so it is set anew for each match, before the
        // rink and game are initialised.
        Curling_Define.THROW_CNT = GameSaveData.CheckSelectMainGameMode(MainGameMode.MULTI)
            ? GameSaveData.GetGamePoint()
            : GameDataParams.GAME_POINT[0];

        var party = GameSettingManager.Instance;
        party.PlayerNum = GameSaveData.GetPlayerNum();
        // Old CPUs go first, because adding them again would leave duplicates in the groups. The
        // number of humans must be set before CPUs are added, as it selects which groups they
        // join.
        party.RemoveCpuToPlayerGroupList();
        party.SetCpuToPlayerGroupList();

        Curling_UIManager.Instance.Init();
        game.rink.Init(GameSaveData.GetSelectDeskNo());
        game.Init(this);

        AudioManager.Instance.ChangeBgm(AudioManager.BGM_INDEX.MAIN_GAME);
        AdManager.Instance.IsPlayedAnyMode = true;
    }

    protected override void FixedUpdate()
    {
        if (IsPlaying)
            game.FixedUpdateMethod();
    }

    protected override void Update()
    {
        if (!isInit && !SceneManager.Instance.GetFadeFlg())
            ArmStart();
        if (IsPlaying)
            game.UpdateMethod();
    }

    protected override void LateUpdate()
    {
        // Checked once for both calls, so the UI still gets its update in a frame where the game
        // ends during its own.
        if (!IsPlaying)
            return;
        game.LateUpdateMethod();
        Curling_UIManager.Instance.LateUpdateMethod();
    }

    private void ArmStart()
    {
        isInit = true;
        WaitAfterExec(StartBannerDelay, () => CommonStartSimple.Instance.Show(game.GameStart));
        WaitAfterExec(
            PlayDelay,
            () =>
            {
                isStart = true;
                game.StartPlayGame();
            }
        );
    }
}
