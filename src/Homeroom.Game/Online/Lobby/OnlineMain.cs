using Homeroom.Game.Ads;
using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Online.OnlineAccessFailedDialog;

namespace Homeroom.Game.Online;

/// <summary>The lobby: logs the player in, reports the last match, and finds a rival for the next.</summary>
public sealed class OnlineMain : OnlinePanel
{
    private const float SlideInAfterLogin = 0.3f;
    private const float RemainingFontSize = 31;
    private const float UsedUpFontSize = 25;

    public enum STATE_TYPE
    {
        /// <summary>Idle: the buttons act.</summary>
        NONE,

        /// <summary>Logging in at the start of a visit.</summary>
        WIN_CHECK,

        /// <summary>Logging in to report a match.</summary>
        BATTLE_END,
        POINT_DIALOG,
        FIND_RIVAL,
        APPEAR_RIVAL,
        TITLE,
        RANKING,
        PROFILE,
    }

    public required OnlineUser myUser { get; init; }
    public required OnlineUser rivalUser { get; init; }
    public required MatchingProduction production { get; init; }
    public required Label remainingText { get; init; }
    public required Node newAchieveIcon { get; init; }

    public STATE_TYPE StateType { get; set; }

    /// <summary>Whether the titles have been checked in full on this visit. Clear it when the profile changes.</summary>
    public bool checkAchieveFlg { get; set; }

    /// <summary>The day on which the battle being looked for is counted.</summary>
    private string battleDay = "";

    /// <summary>The day of the clock whose battles the line tells; none before the line is first filled.</summary>
    private DateTime shownDay;

    private static ZevavNetwork Network => ZevavNetwork.Instance;

    private OnlineUserData myData => sceneOnline.myData;

    /// <summary>Shown and waiting: not searching, not asking, and not on its way to another panel.</summary>
    public bool IsIdle => StateType == STATE_TYPE.NONE && !Network.accessFlg;

    public bool IsEndFindRival() => StateType == STATE_TYPE.APPEAR_RIVAL;

    public override void Show()
    {
        base.Show();
        OnlineSounds.LobbyMusic();
        production.japan.DefaultPos();
        if (PendingBattle.Take())
        {
            sceneOnline.battleDialog.ShowFrame();
            Login(STATE_TYPE.BATTLE_END);
        }
        else if (sceneOnline.StateTypeBefore == Scene_Online.STATE_TYPE.MAIN)
        {
            Login(STATE_TYPE.WIN_CHECK);
        }
        else
        {
            Welcome(Scene_Online.SwitchTime);
        }
    }

    /// <param name="purpose">The state in which to wait for the answer, which decides what follows it.</param>
    public void Login(STATE_TYPE purpose)
    {
        StateType = purpose;
        if (Network.accessFlg)
            return;
        Network.CallLogin(sceneOnline.WhileShown(CallbackLogin));
        sceneOnline.accessDialog.Show(find: false);
    }

    /// <param name="firstFlg">Before the first sign-up, when the profile's choices earn no words yet.</param>
    public void CheckAchieve(bool firstFlg)
    {
        if (checkAchieveFlg)
            return;
        checkAchieveFlg = !firstFlg;
        TitleUnlocks.Check(myData, withChoices: !firstFlg);
    }

    public void ClickFind()
    {
        OnlineSounds.Click();
        if (!IsIdle)
            return;
        if (DailyBattles.CheckDayBattle())
        {
            StateType = STATE_TYPE.FIND_RIVAL;
            FindRival();
        }
        else
        {
            StateType = STATE_TYPE.POINT_DIALOG;
            sceneOnline.pointDialog.Show();
        }
    }

    public void ClickReturn()
    {
        OnlineSounds.Click();
        if (IsIdle)
            sceneOnline.ToTitle();
    }

    public void ClickRanking() => Leave(STATE_TYPE.RANKING, sceneOnline.ToRanking);

    public void ClickProfile() => Leave(STATE_TYPE.PROFILE, sceneOnline.ToProfile);

    /// <summary>Syncs the clock, then goes on whatever the answer: a failed sync leaves the clock as it was.</summary>
    public void Resync(Action then)
    {
        if (Network.accessFlg)
            return;
        Network.CallTime(sceneOnline.WhileShown(_ => then()));
        sceneOnline.accessDialog.Show(find: false);
    }

    public void FindRival()
    {
        if (Network.accessFlg || IsEndFindRival())
            return;
        battleDay = DailyBattles.Today;
        production.StartSearch();
        Network.CallFindRival(sceneOnline.WhileShown(CallbackFindRival));
        AudioManager.Instance.ChangeBgm(AudioManager.BGM_INDEX.ONLINE_SEARCH);
        sceneOnline.accessDialog.Show(find: true);
    }

    protected override void OnCreate() => World.Current.Resumed += OnResumed;

    // A lobby left open over midnight has the new day's battles to offer, and says so.
    protected override void Update()
    {
        if (shownDay != default && Network.GetClock().Date != shownDay)
            SetBattleNum();
    }

    protected override void OnDestroy() => World.Current.Resumed -= OnResumed;

    private void Leave(STATE_TYPE state, Action<float> toPanel)
    {
        if (StateType != STATE_TYPE.NONE)
            return;
        OnlineSounds.Click();
        if (Network.accessFlg)
            return;
        StateType = state;
        toPanel(Scene_Online.SwitchTime);
    }

    private void Welcome(float slideDelay)
    {
        StateType = STATE_TYPE.NONE;
        SetMyData();
        CheckAchieve(firstFlg: false);
        newAchieveIcon.Active = OnlineUserData.CheckNewAchieve();
        Invoke(ShowInvoke, slideDelay);
        sceneOnline.helpDialog.ShowFirstTime(OnlineHelpDialog.DIALOG_TYPE.HELP_MAIN);
    }

    private void CallbackLogin(ReturnData data)
    {
        if (data.result != RESULT.SUCCESS)
        {
            // A match that was waiting to be reported is gone with this login, so the player hears of it.
            var text =
                DeviceAccount.IsRecordLost ? DeviceAccount.RecordLostText
                : !DeviceAccount.IsSignedUp ? FailureTexts.NoProfile
                : StateType == STATE_TYPE.BATTLE_END ? FailureTexts.NoUpload
                : FailureTexts.Of(data.result);
            sceneOnline.accessFailedDialog.Show(FAILED_TYPE.TITLE, text);
            return;
        }
        myData.Read(Network.myData);
        AwayBattles.SettleCutShort((myData.win, myData.lose, myData.draw));
        if (StateType == STATE_TYPE.RANKING)
        {
            sceneOnline.ToRanking(0);
            return;
        }
        if (StateType == STATE_TYPE.BATTLE_END)
        {
            AwayBattles.Sending(PendingBattle.Outcome);
            Network.CallBattleResult(PendingBattle.Outcome, sceneOnline.WhileShown(CallbackBattleResult));
        }
        else
            CatchUp();
        Welcome(SlideInAfterLogin);
    }

    private void CatchUp()
    {
        if (myData is { achieve1: 0, achieve2: 0 })
            (myData.achieve1, myData.achieveLink) = (OnlineUserData.CheckDefaultAchieveWinNum(myData.win), 0);
        sceneOnline.battleDialog.ShowAway();
    }

    private void CallbackBattleResult(ReturnData data)
    {
        var record = (Network.myData.battleWin, Network.myData.battleLose, Network.myData.battleDraw);
        // Only the player's own match is settled here: what others fought against the record in the meantime is owed,
        // and paid at the next visit. An upload that breaks off half way may have counted the match, which must not
        // come back as an away battle. When the step that counts it was the one to fail, the store may have counted
        // it all the same; taking it as counted costs at most one away battle's points, where the other way pays for
        // the player's own match.
        var isSent = data.result == RESULT.SUCCESS;
        var counted = record != (myData.win, myData.lose, myData.draw) || isSent;
        // A match that was sent is settled in the write that pays its reward, so that a kill cannot leave it settled
        // and unpaid.
        AwayBattles.SettleOwn(
            PendingBattle.Outcome,
            counted ? record : AwayBattles.Counting(PendingBattle.Outcome, record),
            save: !isSent
        );
        if (isSent)
        {
            (myData.win, myData.lose, myData.draw) = record;
            sceneOnline.battleDialog.Show((OnlineBattleDialog.DIALOG_TYPE)PendingBattle.Outcome);
        }
        else
        {
            sceneOnline.battleDialog.Hide();
            sceneOnline.accessFailedDialog.Show(FAILED_TYPE.NONE, FailureTexts.NoUpload);
        }
        SetMyData();
    }

    private void CallbackFindRival(ReturnData data)
    {
        if (data.result != RESULT.SUCCESS)
        {
            sceneOnline.accessFailedDialog.Show(FAILED_TYPE.NONE, FailureTexts.NoRival);
            production.japan.DefaultPos();
            AudioManager.Instance.ChangeBgm(AudioManager.BGM_INDEX.ONLINE_MENU);
            SetBattleNum();
            StateType = STATE_TYPE.NONE;
            return;
        }
        SetRivalData();
        StateType = STATE_TYPE.APPEAR_RIVAL;
        production.Play(sceneOnline.rivalData.address, StartBattle);
    }

    private void SetRivalData()
    {
        var rival = sceneOnline.rivalData;
        rival.Read(Network.rivalData);
        // The two teams must be told apart on the desk.
        while (rival.kindPen == myData.kindPen || !GameDataParams.IsRacketNo(rival.kindPen))
            rival.kindPen = Rand.Pick(GameDataParams.CpuSameUseCngList);
        rivalUser.Show(rival);
    }

    private void StartBattle()
    {
        PendingBattle.Begin(myData, sceneOnline.rivalData, battleDay);
        sceneOnline.ToBattle();
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, false);
    }

    private void SetMyData()
    {
        SetBattleNum();
        myUser.Show(myData);
    }

    private void SetBattleNum()
    {
        shownDay = Network.GetClock().Date;
        (remainingText.Text, remainingText.FontSize) = DailyBattles.CheckDayBattle()
            ? ($"今日は、あと<color=#FFFF00FF>{DailyBattles.Remaining}回</color>対戦できます。", RemainingFontSize)
            : (
                "<color=#FF8282FF>日付が変わる</color>か、<color=#FF8282FF>100P</color>を使うと対戦出来ます。",
                UsedUpFontSize
            );
    }

    private void OnResumed()
    {
        if (!IsEndFindRival() || production.IsOver)
            return;
        production.CallOff();
        sceneOnline.accessFailedDialog.Show(FAILED_TYPE.DISCONNECT, FailureTexts.Interrupted);
    }
}
