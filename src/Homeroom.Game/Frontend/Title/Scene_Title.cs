/*
 * Runs the title: its buttons, wallet, tournament tile, mini game mark and the login bonus with
 * what follows it. OnStart does the one-time work, including the first gift, while OnEnable
 * refreshes what other screens may have changed. Button presses pass through Press, which checks
 * that the title takes input, and the mode buttons go through the help screen as well. When the
 * login bonus closes, its callback brings on promotions, the announcement or an ad, and the
 * tournament.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Online;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Game.Frontend;

/// <summary>The title, from which every mode starts. It is built once, and sleeps while another screen shows.</summary>
public sealed class Scene_Title : Component, ILayer
{
    /// <summary>
    /// Preference that is 0 until the first-start gift has been given.
    /// </summary>
    public const string PREF_YOYAKU_POINT_PRESENT = "PREF_YOYAKU_POINT_PRESENT";

    private const string ALREADY_PLAYED_TUTORIAL = "ALREADY_PLAYED_TUTORIAL";
    private const string PLAYING_TUTORIAL = "PLAYING_TUTORIAL";
    private const int FirstStartGift = 2000;
    private const float LoginBonusDepth = -300;
    private const float AnnouncementDelay = 0.4f;

    /// <summary>
    /// True until the first OnEnable, so that the interstitial is skipped at launch and shown on
    /// later returns to the title.
    /// </summary>
    private bool isImmediatelyStartup = true;
    private RoginBonus? loginBonus;
    /// <summary>
    /// The amount last written to the label; -1 makes the first ShowWallet write even an empty
    /// wallet as "0P".
    /// </summary>
    private int shownPoints = -1;

    public required TitlePresentation presentation { get; init; }

    public required TitlePromotions promotions { get; init; }

    public required Announcements announcements { get; init; }

    public required TournamentPlate tournamentPlate { get; init; }

    /// <summary>Greyed while no tournament is held. It still takes a press, which tells when the next opens.</summary>
    public required ButtonFace tournamentTile { get; init; }

    public required OptionButton option { get; init; }

    /// <summary>The parent of the title's modal panels, in front of the navigator.</summary>
    public required Node panels { get; init; }

    public required Label textHighestArea { get; init; }

    /// <summary>Holds <see cref="textHighestArea"/>; hidden until an area has been reached.</summary>
    public required Node highestAreaPlate { get; init; }

    public required Label textHavePoint { get; init; }

    /// <summary>Marks the mini game as ready to be played.</summary>
    public required Node miniGameIcon { get; init; }

    private static Preferences Store => Preferences.Current;

    /// <summary>Whether the buttons may act: the title is the top layer, and no house ad lies over it.</summary>
    public bool IsActive() => Layers.IsActive(this) && !HouseAdManager.Instance.IsShowNative();

    /// <summary>
    /// Closing the title's layer does not leave it but asks about quitting. The second callback is
    /// null, so declining does nothing. The option button uses the same method through
    /// placementScene.
    /// </summary>
    public void LayerEnd(SceneManager.LayerCloseType closeType) =>
        DM.Instance.OpenDialog(
            new()
            {
                DIALOG_TEXT = "アプリを終了しますか？",
                CALL_BACK = [AppQuit, null],
                SHOW_BACK_FADE = true,
            }
        );

    public void ClickSingleButton() => PressAfterHelp(ClickSingle);

    public void ClickMultiButton() => PressAfterHelp(ClickMulti);

    public void ClickChallengeButton() => PressAfterHelp(ClickChallenge);

    public void ClickEventButton() => PressAfterHelp(ClickEvent);

    public void ClickGachaButton() => PressAfterHelp(ClickGacha);

    public void ClickPleasureBtn() => PressAfterHelp(ClickPleasure);

    public void ClickWorldBattle() => Press(OnlineEvents.EnterOnlineBattle);

    public void ClickRankingBtn() =>
        Press(() =>
        {
            // The flag must be stored before the scene changes, for the online screen to find it;
            // OnEnable clears it on the way back.
            Store.SetBool(Scene_Online.DEFINE_OPEN_RANKING, true);
            Go(ONLINE_BATTLE);
        });

    public void ClickTournament() => Press(OnlineEvents.EnterTournament);

    public void ClickHelpButton() => Press(() => Scene_Help.Instance.ShowHelp());

    /// <summary>Runs a button's action, with the click's sound, if the title takes input.</summary>
    internal void Press(Action action)
    {
        // A blocked press makes no sound either, since the check comes before both the action and
        // the click.
        if (!IsActive())
            return;
        action();
        ButtonSound.Play();
    }

    protected override void OnEnable()
    {
        this.OpenLayer();
        AudioManager.Instance.ChangeBgm(AudioManager.BGM_INDEX.MENU);
        if (!isImmediatelyStartup)
            AdManager.Instance.ShowInterstitial();
        isImmediatelyStartup = false;
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, true);

        miniGameIcon.Active = MiniGameWait.CheckTime();
        // Both flags are requests to another screen and are withdrawn here, so that an old one
        // does not steer the next visit.
        Store.SetBool(PendingBattle.DEFINE_BATTLE, false);
        Store.SetBool(Scene_Online.DEFINE_OPEN_RANKING, false);
        // 0 means that no area has been reached, and hides the plate.
        var highestArea = GameSaveData.GetHighestReachingArea();
        (textHighestArea.Text, highestAreaPlate.Active) = ($"{highestArea}", highestArea > 0);
        ShowWallet();
        ShowTournament(init: false);
    }

    protected override void OnStart()
    {
        Store.SetBool(ALREADY_PLAYED_TUTORIAL, true);
        Store.SetBool(PLAYING_TUTORIAL, false);
        Store.Flush();
        if (Store.GetInt(PREF_YOYAKU_POINT_PRESENT) == 0)
        {
            // The flag goes before the points, so that a save of the gift includes it and the next
            // start does not pay again.
            Store.SetBool(PREF_YOYAKU_POINT_PRESENT, true);
            GameSaveData.AddHavePoint(FirstStartGift);
        }

        // The field lets ShowWallet hold back the bonus points; until it is set, ShowWallet treats
        // them as 0.
        var bonus = loginBonus = panels.Add(RoginBonusTemplate.Build().AtDepth(LoginBonusDepth));
        bonus.callBackOpenDialog = CallBackRoginBonusOpen;
        bonus.callBackEndProcess = CallBackRoginBonusClose;
        option.placementScene = LayerEnd;
    }

    protected override void Update()
    {
        // Asked each frame, so points gained in any dialog over the title appear; the label is
        // written just when the amount changes.
        ShowWallet();
        if (tournamentPlate.IsOutOfDate)
            ShowTournament(init: false);
        // The wait may end while the title is open; nothing on the title starts a new one.
        if (!miniGameIcon.Active)
            miniGameIcon.Active = MiniGameWait.CheckTime();
    }

    /// <summary>
    /// Drops an announcement still waiting out its delay, which would otherwise open while another
    /// screen shows.
    /// </summary>
    protected override void OnDisable() => CancelInvoke();

    private static void AppQuit() => Application.Quit();

    private static void Go(SceneManager.SceneType scene) => SceneManager.Instance.NextScene(scene);

    /// <summary>
    /// The mode is stored before any question. Without a suspended game the player goes on to
    /// choose a piece; otherwise yes resumes the game and no leads to a second question about
    /// discarding it.
    /// </summary>
    private static void ClickSingle()
    {
        GameSaveData.SelectModeAgainstCpu(MainGameMode.SINGLE);
        if (GameSaveData.GetSuspendData().Length == 0)
            Go(RACKET_SELECT);
        else
            Ask("中断データがあります\n再開しますか？", 380, () => Go(MAIN_GAME), AskToDiscard);
    }

    /// <summary>
    /// Yes erases the suspended game and goes on to choose a piece. No has no callback, so the
    /// player stays on the title with the game kept.
    /// </summary>
    private static void AskToDiscard() =>
        Ask(
            "中断データを削除して\nゲームを開始しますか？\n\n※前回のプレイ状況は\n保存されません",
            530,
            () =>
            {
                GameSaveData.SetSuspendData("");
                Go(RACKET_SELECT);
            }
        );

    /// <summary>
    /// The callbacks are in the order yes, no; a null one leaves that button with nothing to run.
    /// </summary>
    private static void Ask(string question, float height, Action yes, Action? no = null) =>
        DM.Instance.OpenDialog(
            new()
            {
                DIALOG_TEXT = question,
                SHOW_BACK_FADE = true,
                DIALOG_SIZE = new(600, height),
                CALL_BACK = [yes, no],
            }
        );

    private static void ClickMulti()
    {
        GameSaveData.SelectModeAgainstCpu(MainGameMode.MULTI);
        Go(MULTI_MENU);
    }

    private static void ClickChallenge()
    {
        GameSaveData.SetSelectMainGameMode(MainGameMode.CHALLENGE);
        Go(CHALLENGE_SELECT);
    }

    private static void ClickEvent() => Go(EVENT_SELECT);

    private static void ClickGacha() => Go(GACHA);

    private static void ClickPleasure()
    {
        GameSaveData.SetSelectMainGameMode(MainGameMode.MINI_GAME);
        Go(MINI_GAME);
    }

    /// <summary>
    /// The mode's action is handed to the help screen instead of being run here, so the help can
    /// come before the mode starts.
    /// </summary>
    private void PressAfterHelp(Action start) => Press(() => Scene_Help.Instance.ShowHelp(start, firstPlay: true));

    private void CallBackRoginBonusOpen() => presentation.isopenLoginBonusDialog = true;

    private void CallBackRoginBonusClose()
    {
        promotions.UpdateRecommendApp();
        // The notice waits 0.4 s after the bonus closes. It checks its switch and its seen flag
        // when it runs, so this call is harmless when nothing is due.
        Invoke(announcements.ShowPlumhavenReleaseDialog, AnnouncementDelay);
        // IsDue is read now, before the delayed call marks the announcement as seen, so the start
        // ad gives way to a notice that is about to open.
        if (!Announcements.IsDue)
            TitlePromotions.ShowStartAd();
        ShowTournament(init: true);
        presentation.isfinishLoginBonusDialog = true;
    }

    /// <summary>
    /// Refreshes the plate first, because the tile's look depends on its countdown: while it counts
    /// down to the next tournament the tile is grey. init is true just for the call after the login
    /// bonus.
    /// </summary>
    private void ShowTournament(bool init)
    {
        tournamentPlate.ShowTournamentData(init);
        tournamentTile.ShowEnabled(!tournamentPlate.IsCountingDown);
    }

    private void ShowWallet()
    {
        // Bonus points still in hand are already in the saved total but not yet shown as received:
        // a total of 2500 with 500 in hand reads "2000P".
        var points = GameSaveData.GetHavePoint() - (loginBonus?.PointsInHand ?? 0);
        if (points != shownPoints)
            (shownPoints, textHavePoint.Text) = (points, $"{points}P");
    }
}
