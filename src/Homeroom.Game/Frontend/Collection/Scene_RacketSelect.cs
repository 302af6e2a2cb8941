/*
 * Lets each human choose a piece and leads on to the area or desk menu. SeatChoices holds whose
 * turn it is and what has been picked; taps on the shelf and the decision and seat buttons change
 * it, and ShowSeats then redraws the frame, marks, banner and buttons from it. ShowPiece is the
 * common path for a new piece: it updates the showcase, then the shop's offer, then the seats.
 * Locked pieces may be looked at, so the buttons that confirm or move on go through PressIfOwned.
 * The shelf must be stocked before any of this runs, as the markers are placed on its cards.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager;

namespace Homeroom.Game.Frontend;

/// <summary>The collection, where each human picks the piece to throw and where pieces are bought.</summary>
public sealed class Scene_RacketSelect : MenuScreen
{
    public const string DEFINE_FIRST_HELP_RACKETSELECT = "DEFINE_FIRST_HELP_RACKETSELECT";

    private const int CollaboHouseAd = 35;
    private const int DebugPoints = 3000;

    private readonly SeatChoices seats = new();

    public required RacketSelectManager racketSelectManager { get; init; }
    public required PieceShelf Shelf { get; init; }
    public required PieceShop Shop { get; init; }
    public required MenuHelp Help { get; init; }
    public required PleaseChoiceRacket pleaseChoiceClub { get; init; }
    public required IReadOnlyList<Button> playerButton { get; init; }
    public required Button decisionButton { get; init; }
    public required Button areaSelectButton { get; init; }
    public required Button tableSelectButton { get; init; }

    private ScrollManager scrollManager => Shelf.Grid.scrollManager;

    public static void MoveSceneOnlineBattle() => OnlineEvents.EnterOnlineBattle();

    /// <summary>
    /// Without a signed-up account the way leads to the title screen instead of the tournament.
    /// </summary>
    public static void MoveSceneTournament()
    {
        if (DeviceAccount.IsSignedUp)
            OnlineEvents.EnterTournament();
        else
            SceneManager.Instance.NextScene(SceneType.TITLE);
    }

    public static void MoveSceneGacha() => SceneManager.Instance.NextScene(SceneType.GACHA);

    /// <summary>
    /// Open help makes the screen inactive, which also stops the shelf from scrolling through
    /// Update.
    /// </summary>
    public override bool IsActive() => base.IsActive() && !Help.IsShown;

    /// <summary>
    /// The number is checked first because CardOf finds no slot for an unknown one and would index
    /// the list with -1.
    /// </summary>
    public bool CheckUnlockRacket(int racketNo) =>
        GameDataParams.IsRacketNo(racketNo) && Shelf.CardOf(racketNo).IsUnlock();

    /// <param name="no">The card's place on the shelf.</param>
    public void ClickRacketSelectButton(int no, int racketNo)
    {
        if (!scrollManager.IsButtonInvalid())
            Press(() => Tap(racketNo));
    }

    public void ClickDecisionButton()
    {
        // Nothing happens until the current seat has picked. With two humans, the first
        // confirmation leaves a seat undecided, so ChangePlayer shows that seat's piece; after the
        // last one only the buttons and marks need redrawing.
        if (seats.HasPicked(seats.nowPlayerNo))
            PressIfOwned(() =>
            {
                seats.Confirm();
                if (seats.IsAllPlayerDecision())
                    ShowSeats();
                else
                    ChangePlayer();
            });
    }

    public void ClickPlayerButton(int no) =>
        Press(() =>
        {
            // Reopening comes first, since ChangePlayer shows the seat that is current by then.
            seats.Reopen(no);
            ChangePlayer();
        });

    public void ClickTableSelectButton() =>
        PressIfOwned(() =>
        {
            // The CPU's piece is drawn before the screen is left, as nobody picks it here.
            if (SeatChoices.IsCpuBattle())
                SeatChoices.DrawCpuPiece();
            OpenVersusMenu(onDeskPage: true);
        });

    public void ClickAreaSelectButton() => PressIfOwned(() => SceneManager.Instance.NextScene(SceneType.AREA_SELECT));

    /// <summary>Starts a match on the desk of last time; it has no button.</summary>
    public void ClickStartButton() => PressIfOwned(() => AdManager.Instance.ShowLoadingPanel(StartCallBack));

    public void ClickGachaBtn()
    {
        if (Shop.IsForSale)
            Press(Shop.OfferPurchase);
    }

    public void ClickPointGetButton()
    {
        // Looks for a running fade itself, as this handler does not go through Press.
        if (SceneManager.Instance.GetFadeFlg())
            return;
        Shop.OfferVideo();
        ButtonSound.Play();
    }

    public void ClickHelpButton() => Press(Help.Open);

    public void ClickCloseHelpButton()
    {
        ButtonSound.Play();
        Help.CloseHelp();
    }

    public void ClickCollabo(int no)
    {
        if (IsActive() && no == 0)
            Links.Open(HouseAdManager.Instance.GetAppUrl(CollaboHouseAd));
    }

    public void ClickDebugPoint()
    {
        if (DebugManager.Instance.DEBUG)
            GameSaveData.AddHavePoint(DebugPoints);
    }

    public void DebugRacketOpen()
    {
        for (var no = 0; no < GameDataParams.GetRacketNum(); no++)
            GameSaveData.SetUnlockRacket(no, unlock: true);
        SceneManager.Instance.NextScene(SceneType.RACKET_SELECT);
    }

    public override void LayerEnd(LayerCloseType closeType)
    {
        if (Help.IsShown)
            Help.CloseHelp();
        else
            ReturnScene();
    }

    public override void ReturnScene()
    {
        // In the multiplayer mode, going back opens the versus menu away from its desk page;
        // ClickTableSelectButton opens the same menu on that page.
        if (GameSaveData.CheckSelectGameMode(MainGameMode.MULTI))
            OpenVersusMenu(onDeskPage: false);
        else
            base.ReturnScene();
    }

    /// <summary>
    /// Subscribed on creation, because OnEnable runs on each visit and would add another handler
    /// every time.
    /// </summary>
    protected override void OnCreate() => Shop.Sold += no => Shelf.CardOf(no).Refresh();

    protected override void OnEnable()
    {
        base.OnEnable();
        // The order matters: ChangePlayer ends in ShowSeats, which needs both the cards and the
        // seats' fresh state.
        Shelf.Stock(ClickRacketSelectButton);
        seats.Begin();
        ChangePlayer();
        // The player count is tested first, so a visit with more humans does not use up the
        // first-time help.
        if (GameSaveData.GetPlayerNum() == 1 && MenuHelp.TakeFirstTime(DEFINE_FIRST_HELP_RACKETSELECT))
            ClickHelpButton();
    }

    protected override void Update() => scrollManager.isDisable = !IsActive();

    private static void OpenVersusMenu(bool onDeskPage)
    {
        // The page is set before the change of scene, so that the menu finds it on opening.
        Scene_MultiMenu.SetDeskSelectFlg(onDeskPage);
        SceneManager.Instance.NextScene(SceneType.MULTI_MENU);
    }

    private static void OpenDialogSeleCanNotUseRacket() =>
        DM.Instance.OpenDialog(
            new() { DIALOG_TEXT = "解放されていないストーンが\n選択されています", SHOW_BACK_FADE = true }
        );

    private static void ExplainReward(int racketNo)
    {
        // A locked piece in neither table, such as one sold for points, gets no dialog.
        if (GameDataParams.RACKET_UNLOCK_DESC.TryGetValue(racketNo, out var text))
            Explain(text, "全国遠征へ", MoveSceneOnlineBattle);
        else if (GameDataParams.RACKET_TOURNAMENT_UNLOCK_DESC.TryGetValue(racketNo, out text))
            Explain(text, "トーナメントへ", MoveSceneTournament);

        static void Explain(string text, string destination, Action go) =>
            DM.Instance.OpenDialog(
                new()
                {
                    DIALOG_TEXT = text,
                    BUTTON_TEXT = ["とじる", destination],
                    CALL_BACK = [null, go],
                    BUTTON_CHAR_SIZE = 380,
                    BACK_KEY_REVERSE = true,
                    SHOW_BACK_FADE = true,
                }
            );
    }

    /// <summary>A locked piece can be picked to look at it, so every way on checks the pick.</summary>
    private void PressIfOwned(Action work)
    {
        if (CheckUnlockRacket(SeatChoices.ChoiceOf(seats.nowPlayerNo).No))
            Press(work);
        else if (IsActive())
            OpenDialogSeleCanNotUseRacket();
    }

    private void Tap(int racketNo)
    {
        // Once the choice is settled the shelf ignores taps; a seat button must reopen it.
        if (seats.IsSettled)
            return;
        var unlock = CheckUnlockRacket(racketNo);
        // A first tap on a locked piece shows it, and a second, when it is already in the
        // showcase, explains how to win it. An owned piece is passed to SelectRacket on every tap.
        if (unlock || racketNo != racketSelectManager.GetSelectRacketNo())
            ShowPiece(racketNo, seats.SelectRacket(racketNo, unlock));
        else
            ExplainReward(racketNo);
    }

    private void ChangePlayer()
    {
        var (no, color) = SeatChoices.ChoiceOf(seats.nowPlayerNo);
        ShowPiece(no, color);
        Shelf.Reveal(no);
    }

    private void ShowPiece(int racketNo, int color)
    {
        racketSelectManager.CreateRacket(racketNo, color);
        Shop.SettingGachaFade(racketNo);
        ShowSeats();
    }

    /// <summary>Brings the frame, the marks, the banner and the buttons into line with the seats.</summary>
    private void ShowSeats()
    {
        var (now, isChoosing) = (seats.nowPlayerNo, !seats.IsAllPlayerDecision());
        // Place looks up the card even for a marker that stays hidden, so each seat's choice must
        // be a piece on the shelf.
        Shelf.Place(Shelf.selectClubFrame, SeatChoices.ChoiceOf(now).No, seats.HasPicked(now));
        foreach (var (seat, mark) in Shelf.playerMark.Index())
        {
            // Against the CPU the marks stay hidden, as there is only one human to tell apart.
            Shelf.Place(mark, SeatChoices.ChoiceOf(seat).No, !SeatChoices.IsCpuBattle() && seats.HasPicked(seat));
            playerButton[seat].SetActive(seats.IsSettled);
        }
        scrollManager.ShowScrollBar(!seats.IsSettled);
        pleaseChoiceClub.SetActive(isChoosing);
        pleaseChoiceClub.SetPlayer(now);
        areaSelectButton.SetActive(SeatChoices.IsSingle());
        // The way to the desks opens only when every seat has decided; until then the decision
        // button is shown.
        tableSelectButton.SetActive(GameSaveData.CheckSelectGameMode(MainGameMode.MULTI) && !isChoosing);
        decisionButton.SetActive(isChoosing);
        decisionButton.Face.ShowEnabled(seats.HasPicked(now));
        var decisionButtonStress = decisionButton.Node.Get<ObjectStress>();
        decisionButtonStress.Enabled = seats.HasPicked(now);
        // Resetting the scale keeps a button whose stress has just been switched off from staying
        // at a changed size.
        decisionButtonStress.ResetScale();
    }
}
