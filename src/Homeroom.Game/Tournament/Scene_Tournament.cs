/*
 * Drives the tournament screen from entry to the next match. OnEnable clears the per-visit state
 * and starts Enter, which either goes straight to Resume or first asks the server, whose answer
 * comes to OpenToday. Resume reads the saved run, shows the board, announces a newly decided match
 * and sets the start button, whose action then depends on the calendar. Button presses go through
 * Press, which ignores them while the screen is leaving or the network is busy. Leaving raises
 * touchBlockObj, and the next OnEnable lowers it.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.Tournament;

/// <summary>The tournament screen: fetches today's level, lays out its board, and leads into the player's next match.</summary>
public sealed class Scene_Tournament : Component, ILayer
{
    private const float FirstWinQuoteDelay = 4.2f;
    private const float LaterWinQuoteDelay = 3.2f;
    private const float VictorySparkleDelay = 3;
    private const float VictoryDelay = 4.5f;
    private const float LoseExtraDelay = 1;

    private TournamentCalendar calendar = new();
    /// <summary>
    /// Null from OnEnable until Resume has read the run, so StartMatch has no opponent to offer
    /// before then.
    /// </summary>
    private Progression? progression;

    /// <summary>The player has just joined a new cycle, and the screen is being entered again for its first draw.</summary>
    private bool startPrefecturalCompe;

    public required HeadlinePlate headLine { get; init; }
    public required TournamentBoard board { get; init; }
    public required Button startBtn { get; init; }

    /// <summary>Up from the moment the screen begins to leave.</summary>
    public required Node touchBlockObj { get; init; }

    public required TournamentUser userDetailsDialog { get; init; }
    public required TournamentRewardDialog tournamentRewardDialog { get; init; }
    public required SimpleDialogBase helpDialog { get; init; }

    public required NavigatorQuote navigatorQuote { get; init; }
    public required OpenProduction openProduction { get; init; }
    public required BattleStartProduction battleStartProduction { get; init; }
    public required VictoryProduction victoryProduction { get; init; }
    public required LoseProduction loseProduction { get; init; }

    private static ZevavNetwork Network => ZevavNetwork.Instance;

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Read afresh from the save on each use, so its value can differ before and after a call that
    /// changes the saved level.
    /// </summary>
    private static TournamentType showTounamentType => GameSaveData.GetNowTournamentType();

    private static string TournamentName =>
        TournamentNames.CheckTournamentName(showTounamentType, Network.myData.address);

    private bool isEndScene => touchBlockObj.Active;

    public bool IsButtonActive() => this.IsActive() && !isEndScene && !Network.accessFlg;

    /// <summary>
    /// The calendar's button type selects the action. Where no case matches, the action is null and
    /// Press only plays the sound.
    /// </summary>
    public void ClickStartBtn() =>
        Press(
            calendar.startBtnType switch
            {
                StartBtnType.START_GAME or StartBtnType.RESUME_GAME => StartMatch,
                StartBtnType.LOSE => ShowMessageNewTournament,
                StartBtnType.VICTORY => ShowMessageNextTournament,
                StartBtnType.NEXT_TOURNAMENT or StartBtnType.NEW_TOURNAMENT => Reload,
                _ => null,
            }
        );

    public void ClickUserBtn(int no) => Press(() => userDetailsDialog.Show(no));

    public void ClickRewardBtn() => Press(() => tournamentRewardDialog.Open(showTounamentType, help: true));

    public void ClickHelpBtn() => Press(helpDialog.Open);

    public void ClickReturnBtn() => Press(GoToTitle);

    /// <summary>
    /// Returns to the title when the layer closes, except during a network request or while a
    /// native ad is up in the loading slot.
    /// </summary>
    public void LayerEnd(LayerCloseType closeType)
    {
        if (!Network.accessFlg && !AdManager.Instance.IsShowNativeAd(AdManager.LoadingSlot))
            GoToTitle();
    }

    /// <summary>Carries out a button's action with its sound, if the screen takes buttons now.</summary>
    internal void Press(Action? action)
    {
        // Tested before the action runs, because actions such as Reload and StartMatch raise the
        // block themselves; testing afterwards would drop their sound.
        if (!IsButtonActive())
            return;
        action?.Invoke();
        ButtonSound.Play();
    }

    /// <summary>
    /// Enters this same scene again, so that OnEnable rebuilds it from the save. The block goes up
    /// first to keep further presses out meanwhile.
    /// </summary>
    internal void Reload()
    {
        touchBlockObj.Active = true;
        SceneManager.Instance.NextScene(SceneType.TOURNAMENT);
    }

    /// <summary>
    /// Resets what the last visit left behind. startPrefecturalCompe is deliberately not reset
    /// here, since it carries JoinCycle's decision into this entry. The start button stays disabled
    /// until Resume has worked out its text.
    /// </summary>
    protected override void OnEnable()
    {
        (calendar, progression) = (new(), null);
        touchBlockObj.Active = false;
        this.OpenLayer();
        CharacterManager.Instance.Hide();
        headLine.Show("トーナメント", showTounamentType);
        board.Reset();
        startBtn.Face.ShowEnabled(false);
        StartRoutine(Enter());
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, true);
    }

    private static void GoToTitle() => SceneManager.Instance.NextScene(SceneType.TITLE);

    private static void ShowMessage(string text) =>
        DM.Instance.OpenDialog(new() { DIALOG_TEXT = text, SHOW_BACK_FADE = true });

    private IEnumerable<Wait> Enter()
    {
        // The productions are enabled after the screen, and reset themselves then.
        yield return Wait.Frame;
        // Back from a match, the run is resumed from the save without a new request to the server.
        if (SceneManager.Instance.CheckPrevScene(SceneType.MAIN_GAME))
        {
            Resume();
            Audio.ChangeBgm(BGM_INDEX.TOURNAMENT);
        }
        else if (startPrefecturalCompe)
        {
            // Cleared before anything else, so the entry after this one asks the server again
            // instead of joining a second time.
            startPrefecturalCompe = false;
            GameSaveData.SetTournamentPt(true);
            Audio.BgmStop();
            TournamentMusic.Start(TournamentMusic.Lowered);
            Resume();
        }
        else
        {
            // Tournament music that is already playing is left to run on; any other music stops
            // before the request.
            if (!Audio.IsBgmPlaying(BGM_INDEX.TOURNAMENT))
                Audio.BgmStop();
            FindRivalCompetition();
        }
    }

    /// <summary>
    /// Also serves as the retry button's callback, so each retry sends a new request that ends in
    /// OpenToday again.
    /// </summary>
    private void FindRivalCompetition() => Network.CallFindRivalCompetition(COMPETITION.PREFECTURAL, OpenToday);

    /// <summary>
    /// Why the day's draw could not be made. A notice, a closure or an old version is the server's answer, not a
    /// bad connection, and the player is told so.
    /// </summary>
    private static string FailureText(ReturnData answer) =>
        answer.result switch
        {
            RESULT.OLD_VERSION => "新しいバージョンがあります\nトーナメントで遊ぶには\nアップデートしてください",
            RESULT.SERVER_INFO or RESULT.SERVER_STOP when !string.IsNullOrWhiteSpace(answer.serverData.message) =>
                answer.serverData.message,
            RESULT.SERVER_INFO or RESULT.SERVER_STOP => "いまはトーナメントを\nお休みしています\nまたあとで来てね",
            _ => "通信に失敗しました\n通信環境のよい場所\nでお試しください",
        };

    /// <summary>
    /// Checks go from most to least final. A lost record offers only the title, a failed request
    /// offers the title or a retry, and only a success goes on to touch the entrants and the
    /// calendar.
    /// </summary>
    private void OpenToday(ReturnData answer)
    {
        if (DeviceAccount.IsRecordLost)
        {
            DM.Instance.OpenDialog(
                new()
                {
                    DIALOG_TEXT = DeviceAccount.RecordLostText,
                    BUTTON_TEXT = ["タイトル"],
                    CALL_BACK = [GoToTitle],
                    SHOW_BACK_FADE = true,
                }
            );
            return;
        }
        if (answer.result != RESULT.SUCCESS)
        {
            DM.Instance.OpenDialog(
                new()
                {
                    DIALOG_TEXT = FailureText(answer),
                    BUTTON_TEXT = ["タイトル", "リトライ"],
                    CALL_BACK = [GoToTitle, FindRivalCompetition],
                    SHOW_BACK_FADE = true,
                }
            );
            return;
        }

        // The search went by the instant of the sync. The clock has run on since, perhaps past midnight.
        if (Network.tournamentType != TournamentType.MAX)
            Entrants.Store(Network.myData, Network.rivalDataList);
        calendar.Open(Network.clock.serverTime);

        // Before the player has joined, only the opening is shown. Its join callback reloads the
        // screen, and that entry makes the first draw through Resume.
        if (TournamentCalendar.IsAwaitingFirstDraw)
        {
            ShowTouenamentName();
            openProduction.Play(TournamentName, showTounamentType, join: JoinCycle);
            return;
        }
        // The music goes first, since the opening of a new level silences it for its fanfare.
        TournamentMusic.Resume();
        Resume();
    }

    private void ShowTouenamentName() => headLine.Show(TournamentName, showTounamentType);

    private void JoinCycle()
    {
        // Must be set before the reload, as Enter reads it to tell a fresh joining from an
        // ordinary visit.
        startPrefecturalCompe = true;
        Reload();
    }

    /// <summary>Lays out the board from the saved state, drawing the bracket first if it is new.</summary>
    private void Resume()
    {
        ShowTouenamentName();
        var isDrawn = BracketDraw.InitTournamentData();
        // A new bracket gets its opening and roulette unless the calendar says the next tournament
        // is already finished; then Battlefield is called instead. A bracket drawn earlier takes
        // neither path.
        var opens = isDrawn && !calendar.isAlreadyFinishNextTournament;
        if (opens)
            StartRoutine(_ShowDescOpenTournament());
        else if (isDrawn)
            calendar.Battlefield(Network.clock.serverTime);

        // Comes after the draw, because the progression is built from the saved bracket. The
        // opening routine started above relies on the board being shown for its roulette.
        progression = Progression.UpdateTouenamentData();
        board.Show(progression.Matches, awaitsRoulette: opens);
        // News is null when there is no match result to announce, for which the board alone is
        // enough.
        if (progression.News is { } news)
            Announce(news, progression.tournamentLineAnimaDelay);

        startBtn.Face.Text = calendar.CheckShowStartBtn();
        startBtn.Face.ShowEnabled(true);
        if (calendar.isShowMessageNewTournament)
            ShowMessageNewTournament();
        if (calendar.isShowMessageNextTournament)
            ShowMessageNextTournament();
    }

    private IEnumerable<Wait> _ShowDescOpenTournament()
    {
        // The first level has had its opening before the player joined.
        if (showTounamentType != TournamentType.PREFECTURAL_COMPE)
        {
            openProduction.Play(TournamentName, showTounamentType);
            yield return Wait.Until(() => !openProduction.IsPlay);
        }
        navigatorQuote.Play(0, TournamentWordList.GetRandomTournamentStart(), board.Roulette());
    }

    /// <summary>
    /// Picks one of three reactions: a loss, a win before the final, or a win of the final. Delays
    /// run alongside the board's own animation, and a loss waits 1 second beyond the reveal time.
    /// </summary>
    private void Announce(DecidedMatch news, float revealTime)
    {
        if (!news.IsPlayerWin)
        {
            // Round and No count from zero and are shown from one: round 0, match 3 is passed as 1
            // and 4.
            loseProduction.SetData(news.Round + 1, news.No + 1, Network.myData.userName);
            loseProduction.Play(revealTime + LoseExtraDelay, ShowMessageNewTournament);
        }
        else if (news.Round < GameSaveData.FinalRound)
        {
            navigatorQuote.Play(
                news.Round == 0 ? FirstWinQuoteDelay : LaterWinQuoteDelay,
                TournamentWordList.GetRandomWin()
            );
        }
        else
        {
            board.PlayVictoryTextEffect(VictorySparkleDelay);
            // Must stay ahead of EndRun: Play reads the level and the player's name from the save
            // at once, so the celebration is set up before the run is ended.
            victoryProduction.Play(VictoryDelay, TournamentName, ShowMessageNextTournament);
            if (calendar.isAlreadyFinishNextTournament)
                calendar.EndRun(firstLevelLost: showTounamentType + 1, Network.clock.serverTime);
        }
    }

    private void ShowMessageNewTournament() =>
        ShowMessage(calendar.MessageNewTournament(Network.GetClock(), Network.myData.address));

    private void ShowMessageNextTournament() =>
        ShowMessage(calendar.MessageNextTournament(Network.GetClock(), Network.myData.address));

    /// <summary>
    /// Does nothing without an opponent. Otherwise the screen is blocked and the opponent stored,
    /// then control passes from the cut-in to the loading panel to StartCallBack, which changes the
    /// scene.
    /// </summary>
    private void StartMatch()
    {
        if (progression?.Opponent is not { } opponent)
            return;
        touchBlockObj.Active = true;
        MatchSetup.Store(opponent);
        // Battle numbers are stored from zero, so both get 1 added for display.
        battleStartProduction.Play(
            GameSaveData.GetTournamentBattleNum() + 1,
            GameSaveData.ConvertPtNoToBattleNo() + 1,
            GameSaveData.GetTournamentPtNo(),
            opponent,
            FinishBattleStartProduction
        );
    }

    private void FinishBattleStartProduction() => AdManager.Instance.ShowLoadingPanel(StartCallBack);

    private void StartCallBack()
    {
        SceneManager.Instance.NextScene(SceneType.MAIN_GAME);
        ButtonSound.Play();
        this.SetActive(false);
    }
}
