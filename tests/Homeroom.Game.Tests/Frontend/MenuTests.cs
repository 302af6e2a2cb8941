/*
 * Opens the real menu screens in a running game and checks what they store in the saved game data,
 * which scene they ask for and which dialog they show. The setup makes the desk selection the
 * title and stores both first-help flags and the SINGLE mode before a test acts. A test that needs
 * other saved data usually sets it first, so that the screen finds it on opening. It then calls
 * Open, uses the screen's click methods or sends input, and runs frames so that dialogs, scrolling
 * and scene changes can take effect.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Game.Tests.Frontend;

/// <summary>What the menus' playtests do not reach: damaged saves, drags, colours and the calendar.</summary>
public sealed class MenuTests : IDisposable
{
    private readonly TestGame game = new(() =>
    {
        SceneManager.Register(TITLE, ShellTemplate.DeskSelect);
        Saved.SetBool(Scene_RacketSelect.DEFINE_FIRST_HELP_RACKETSELECT, true);
        Saved.SetBool(Scene_AreaSelect.DEFINE_FIRST_HELP_AREASELECT, true);
        GameSaveData.SelectModeAgainstCpu(MainGameMode.SINGLE);
    });

    private static Preferences Saved => Preferences.Current;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Scene_EventSelect.OnlineEvent, MainGameMode.NETWORK, ONLINE_BATTLE)]
    [InlineData(Scene_EventSelect.TournamentEvent, MainGameMode.TOURNAMENT, TOURNAMENT)]
    public void AnEventIsPlayedAgainstTheCpu(int eventNo, MainGameMode mode, SceneManager.SceneType next)
    {
        // TheTournamentNeedsAProfile leaves this flag unset, and the same click then starts
        // nothing.
        Saved.SetBool(DeviceAccount.DEFINE_SIGN_UP, true);
        Open<Scene_EventSelect>(EVENT_SELECT).ClickEventBtn(eventNo);

        Assert.Equal((mode, next), (GameSaveData.GetSelectMainGameMode(), SceneManager.Instance.GetNextScene()));
        Assert.Equal((2, 1, 1), (GameSaveData.GetMemberNum(), GameSaveData.GetPlayerNum(), GameSaveData.GetCpuNum()));
    }

    [Fact]
    public void TheTournamentNeedsAProfile()
    {
        var screen = Open<Scene_EventSelect>(EVENT_SELECT);
        screen.ClickEventBtn(Scene_EventSelect.TournamentEvent);

        // The screen has lost the input, yet no change began and the mode is still the one from
        // the setup.
        Assert.False(screen.IsActive());
        Assert.False(SceneManager.Instance.GetFadeFlg());
        Assert.Equal(MainGameMode.SINGLE, GameSaveData.GetSelectMainGameMode());
    }

    [Fact]
    public void TheTournamentsPosterFollowsTheCalendar()
    {
        var screen = Open<Scene_EventSelect>(EVENT_SELECT);
        (string, bool) Shown()
        {
            // Redraws the poster from the saved data on each call; Assert.Single also demands that
            // it holds exactly one label.
            screen.ShowTournamentData();
            var status = Assert.Single(screen.tournamentDataObj.Node.FindAll<Label>()).Text;
            return (status, screen.tournamentInvitation.LooksEnabled);
        }
        Assert.Equal(("開催中", true), Shown());

        // A tournament that opened yesterday and is already lost gives a countdown of 2 days and a
        // poster that looks disabled.
        GameSaveData.SetTournamentOpenDay(ZevavNetwork.Instance.GetClock().AddDays(-1));
        GameSaveData.SetLoadTournamentOpponent(true);
        GameSaveData.SetTournamentLose(true);
        Assert.Equal(("開催まであと 2 日", false), Shown());

        // Closed, it still takes the press that tells the player when the next one opens.
        Saved.SetBool(DeviceAccount.DEFINE_SIGN_UP, true);
        screen.ClickEventBtn(Scene_EventSelect.TournamentEvent);
        Assert.Equal(TOURNAMENT, SceneManager.Instance.GetNextScene());

        // The defeat and the old opening day are still saved, so this flag must win over them.
        GameSaveData.SetTournamentPt(true);
        Assert.Equal(("参加中", true), Shown());
    }

    [Fact]
    public void TheMapFramesTheChosenAreaOnEveryVisit()
    {
        GameSaveData.SetHighestReachingArea(10);
        var map = Open<Scene_AreaSelect>(AREA_SELECT);
        game.Run(0.1f);
        Assert.Same(map.selectBtnList[0].frame.Node, map.selectFrameAnchor.Parent);

        // Leaving and returning matters: the map is the same object on the second visit, so
        // framing done only when it is built would stay on the old area.
        Open<Scene_RacketSelect>(RACKET_SELECT);
        GameSaveData.SetSelectArea(10);
        Assert.Same(map, Open<Scene_AreaSelect>(AREA_SELECT));
        game.Run(0.1f);
        Assert.Same(map.selectBtnList[2].frame.Node, map.selectFrameAnchor.Parent);
    }

    [Fact]
    public void SavedChoicesThatNoLongerExistFallBackToTheFirst()
    {
        // Area 60 does not exist, unlike the locked area 12 in another test, so it is replaced by
        // 1 instead of being reported.
        GameSaveData.SetSelectArea(60);
        Open<Scene_AreaSelect>(AREA_SELECT);
        Assert.Equal(1, GameSaveData.GetSelectArea());

        GameSaveData.SelectModeAgainstCpu(MainGameMode.MULTI);
        GameSaveData.SetSelectRacketNo(99, 0);
        // 13 stands past the end of the choices, and the menu must fall back to the first ones,
        // here one CPU, 3 points and strength 0.
        foreach (var row in new[] { "MODE", "POINT", "SET", "CPU_STRENGTH", "COURT" })
            Saved.SetInt($"PREF_SETTING_{row}", 13);
        var menu = Open<Scene_MultiMenu>(MULTI_MENU);
        Assert.Equal((1, 3, 0), (GameSaveData.GetCpuNum(), GameSaveData.GetGamePoint(), GameSaveData.GetCpuStrength()));

        Open<Scene_RacketSelect>(RACKET_SELECT).ClickTableSelectButton();
        // The menu object from before is shown again, so the click has to wait until it is
        // running.
        game.RunUntil(() => menu.IsRunning);
        menu.courtSelectManager.ClickDecisionBtn();
        Assert.Equal((0, 0), (GameSaveData.GetSelectRacketNo(0), Saved.GetInt(CourtSelectManager.CourtKey)));
    }

    [Fact]
    public void TheVersusMenusLastChoicesComeBackOnTheNextVisit()
    {
        GameSaveData.SelectModeAgainstCpu(MainGameMode.MULTI);
        var menu = Open<Scene_MultiMenu>(MULTI_MENU);
        // A choice that cannot be used falls back to the first entry, so picking the last one
        // tells a remembered choice from a default.
        menu.Rules.SetPointNo(GameDataParams.GAME_POINT.Count - 1);
        menu.Rules.SetCpuStrengthNo((int)CpuStrength.VERY_STRONG);
        game.GoTo(TITLE);

        game.GoTo(MULTI_MENU);
        Assert.Equal(
            (GameDataParams.GAME_POINT[^1], (int)CpuStrength.VERY_STRONG),
            (GameSaveData.GetGamePoint(), GameSaveData.GetCpuStrength())
        );
    }

    /// <summary>A damaged save can hold an area beyond the player's reach; the map says it is locked, so it must not start.</summary>
    [Fact]
    public void ASavedAreaThatIsLockedIsNotStarted()
    {
        GameSaveData.SetSelectArea(12);
        var map = Open<Scene_AreaSelect>(AREA_SELECT);
        game.Run(0.1f);
        // The warning shows as soon as the map opens, before anything is pressed.
        Assert.Contains("エリア12まで", DM.Instance.Showing?.DIALOG_TEXT);
        game.PressBack();
        game.Run(0.6f);

        // Deciding with the locked area still chosen must raise the warning again; the missing
        // native ad in the loading slot shows that no loading began.
        map.ClickDecisionButton();
        game.Run(0.1f);
        Assert.False(AdManager.Instance.IsShowNativeAd(AdManager.LoadingSlot));
        Assert.Contains("エリア12まで", DM.Instance.Showing?.DIALOG_TEXT);
        game.PressBack();
        game.Run(0.6f);

        map.ClickAreaButton(1);
        map.ClickDecisionButton();
        Assert.True(AdManager.Instance.IsShowNativeAd(AdManager.LoadingSlot));
        Assert.Equal(1, GameSaveData.GetSelectArea());
    }

    [Fact]
    public void TheMapCountsItsPagesFromOneAndOffersOnlyTheWaysThatLeadSomewhere()
    {
        var map = Open<Scene_AreaSelect>(AREA_SELECT);
        var pages = map.scrollManager.GetAutoScrollAnchor().Count;
        Assert.True(pages > 1);
        foreach (var page in new[] { 0, 1, pages - 1 })
        {
            map.scrollManager.ForcingMove(page);
            game.Run(2);
            // Index 0 reads as page 1 and has no left arrow; the last index has no right arrow.
            Assert.Equal(
                ($"{page + 1}", page > 0, page < pages - 1),
                (map.nowPageText.Text, map.leftArrow.Node.Active, map.rightArrow.Node.Active)
            );
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(35)]
    public void AnAreaIsPlayedOnItsOwnTilesDesk(int area)
    {
        // With area 55 reached, the three areas of the theory are all unlocked, so the decision is
        // not refused.
        GameSaveData.SetHighestReachingArea(55);
        var map = Open<Scene_AreaSelect>(AREA_SELECT);
        game.Run(0.1f);
        map.ClickAreaButton(area);
        map.ClickDecisionButton();
        // Integer division gives areas of one tile the same entry, and so the same desk.
        Assert.Equal(
            GameDataParams.arraySingleModeCourtNo[area / GameDataParams.AreasPerTile],
            GameSaveData.GetSelectDeskNo()
        );
    }

    /// <summary>A locked piece may be picked to read how it is won, but it goes no further.</summary>
    [Fact]
    public void APickedLockedPieceTakesTheRunNoFurther()
    {
        const int locked = 7;
        var screen = Open<Scene_RacketSelect>(RACKET_SELECT);
        game.Click(screen.Shelf.CardOf(locked));
        // The pick itself is stored; the lock takes effect when the player tries to move on.
        Assert.Equal(locked, GameSaveData.GetSelectRacketNo());

        screen.ClickAreaSelectButton();
        game.Run(0.1f);
        Assert.Contains("解放されていないストーン", DM.Instance.Showing?.DIALOG_TEXT);
        Assert.False(SceneManager.Instance.GetFadeFlg());
    }

    [Fact]
    public void AStrengthPanelLeftByTheBackKeyIsGoneOnTheNextVisit()
    {
        var menu = Open<Scene_MultiMenu>(MULTI_MENU);
        menu.OpenCpuStrengthDialog();
        game.PressBack();
        game.Run(3);
        Assert.True(SceneManager.Instance.CheckNowScene(TITLE));

        game.GoTo(MULTI_MENU);
        // The menu is still the object from the first visit, so a panel left open would come back
        // with it.
        Assert.False(menu.cpuStrengthDialog.Node.Active);
    }

    /// <summary>
    /// Three clicks on piece 2: owning COLOR_1 gives colours 0, 1, 0, while owning COLOR_2 keeps 0
    /// throughout, although the card reports another unlocked colour in both cases.
    /// </summary>
    [Theory]
    [InlineData(RACKET_COLOR_TYPE.COLOR_1, new[] { 0, 1, 0 })]
    [InlineData(RACKET_COLOR_TYPE.COLOR_2, new[] { 0, 0, 0 })]
    public void ClickingAPieceAgainSwitchesToItsSecondColourOnly(RACKET_COLOR_TYPE owned, int[] colors)
    {
        GameSaveData.SetUnlockRacket(2, true, color: owned);
        var card = Open<Scene_RacketSelect>(RACKET_SELECT).Shelf.CardOf(2);
        Assert.True(card.IsUnlockOtherColor());
        foreach (var color in colors)
        {
            game.Click(card);
            Assert.Equal((2, color), (GameSaveData.GetSelectRacketNo(), GameSaveData.GetSelectRacketColor()));
        }
    }

    [Fact]
    public void TwoPlayersChooseInTurnAndEachKeepsTheirOwnPiece()
    {
        GameSaveData.SetSelectMainGameMode(MainGameMode.MULTI);
        GameSaveData.SetSides(humans: 2);
        var screen = Open<Scene_RacketSelect>(RACKET_SELECT);
        foreach (var (seat, piece) in new[] { (0, 2), (1, 3) })
        {
            Assert.Equal($"{seat + 1}Pのストーンを選択してください", screen.pleaseChoiceClub.pleaseText.Text);
            game.Click(screen.Shelf.CardOf(piece));
            // Confirming passes the turn on, so the prompt reads 2P in the next round; after the
            // second confirmation it disappears.
            screen.ClickDecisionButton();
        }

        Assert.False(screen.pleaseChoiceClub.Node.Active);
        Assert.Equal((2, 3), (GameSaveData.GetSelectRacketNo(0), GameSaveData.GetSelectRacketNo(1)));
    }

    [Fact]
    public void DraggingTheShelfPicksNothing()
    {
        var card = Open<Scene_RacketSelect>(RACKET_SELECT).Shelf.CardOf(3).Node;
        var before = card.Position.X;
        Drag(card, -60);

        Assert.True(card.Position.X < before);
        Assert.Equal(0, GameSaveData.GetSelectRacketNo());
    }

    [Fact]
    public void TheModelTurnsByItselfUntilItIsTurnedByHand()
    {
        var showcase = Open<Scene_RacketSelect>(RACKET_SELECT).racketSelectManager;
        bool IsTurning()
        {
            // 1.5 s pass before the sample so that movement left from the drag is not taken for
            // turning; a change within the next 0.1 s then counts.
            game.Run(1.5f);
            var before = showcase.rootRacketOperation.Rotation;
            game.Run(0.1f);
            return before != showcase.rootRacketOperation.Rotation;
        }
        Assert.True(IsTurning());
        Drag(showcase.hitCheckArea.Node, 60);
        Assert.False(IsTurning());
        showcase.CreateRacket(1, 0);
        Assert.True(IsTurning());
    }

    [Fact]
    public void ARewardShownTwiceHasOneModelAndOneLayer()
    {
        var screen = Open<Scene_RacketSelect>(RACKET_SELECT);
        var reward = screen.Shop.racketGetDialog;
        reward.ShowRewardDialog(5);
        // The second call comes while the first reward is open and must replace its model, not add
        // one.
        reward.ShowRewardDialog(7);
        Assert.Equal("Racket07", Assert.Single(reward.Node.FindAll<RacketScript>()).Node.Name);

        game.PressBack();
        game.PressBack();
        game.Run(1);
        Assert.True(screen.IsActive());
    }

    [Fact]
    public void AVideoThatCannotStartAfterAllLeavesTheMusicPlaying()
    {
        var screen = Open<Scene_RacketSelect>(RACKET_SELECT);
        AudioManager.Instance.ChangeBgm(AudioManager.BGM_INDEX.MENU);
        game.Run(3);
        screen.ClickPointGetButton();
        game.Run(1);
        // Set after the dialog has opened, so the offer is made while a video is still possible
        // and fails only at the click.
        Saved.SetBool("MOVIE_AD_FLG", true);
        Saved.SetDate("MOVIE_AD_SAVE_TIME", Application.Now);
        game.Click(DM.Instance.Node.FindAll<DMButton>()[0]);
        game.Run(3);

        Assert.True(screen.IsActive());
        Assert.True(AudioManager.Instance.IsBgmPlaying(AudioManager.BGM_INDEX.MENU));
    }

    [Theory]
    [InlineData(MULTI_MENU)]
    [InlineData(RACKET_SELECT)]
    [InlineData(AREA_SELECT)]
    [InlineData(EVENT_SELECT)]
    public void AnIdleMenuAllocatesNothing(SceneManager.SceneType menu)
    {
        game.GoTo(menu);
        game.Run(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private T Open<T>(SceneManager.SceneType scene)
        where T : MenuScreen
    {
        game.GoTo(scene);
        // IsType demands the exact type and fails on null, so a screen that did not open stops the
        // test here.
        return Assert.IsType<T>(World.Find<T>());
    }

    private void Drag(Node from, float dx)
    {
        // The start is read once, because the node may move along with the drag.
        var (input, start) = (game.World.Input, from.Position.XY);
        input.Press(start);
        game.World.Step();
        for (var step = 1; step <= 4; step++)
        {
            // Four frames of a quarter each: a dx of -60 becomes 15 units to the left per frame,
            // so the input sees a movement and not a jump.
            input.Move(start + new Vector2(dx * step / 4, 0));
            game.World.Step();
        }
        input.Release(start + new Vector2(dx, 0));
        game.World.Step();
    }
}
