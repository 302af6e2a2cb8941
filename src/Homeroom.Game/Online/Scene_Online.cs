using Homeroom.Game.Ads;
using Homeroom.Game.Backend;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.Online.OnlineAccessFailedDialog;

namespace Homeroom.Game.Online;

/// <summary>
/// The online screen. It asks the server for the time, then shows one of its four panels at a time. It is built anew for
/// every visit, the return from a match included.
/// </summary>
public sealed class Scene_Online : StateBaseClass, ILayer
{
    public const string DEFINE_FIRST_HELP_PROFILE = "DEFINE_FIRST_HELP_PROFILE";
    public const string DEFINE_FIRST_HELP_MAIN = "DEFINE_FIRST_HELP_MAIN";
    public const string DEFINE_FIRST_HELP_RANKING = "DEFINE_FIRST_HELP_RANKING";
    public const string DEFINE_OPEN_RANKING = "DEFINE_OPEN_RANKING";

    /// <summary>Seconds that a panel is given to slide out before the next slides in.</summary>
    public const float SwitchTime = 0.5f;

    private const float TitleDelay = 0.4f;

    /// <summary>The parts and the screen need each other, so it is the screen that calls their templates.</summary>
    public Scene_Online()
    {
        battleDialog = BattleDialogTemplate.Build(this);
        mRewardManager = RewardTemplates.Reward(this);
        rewardList = RewardTemplates.List(this);
        pointDialog = OnlineDialogTemplates.Points(this);
        editableDialog = EditableDialogTemplate.Build(this);
        helpDialog = OnlineHelpTemplate.Build(this);
        serverDialog = OnlineDialogTemplates.Server(this);
        rankingDialog = OnlineDialogTemplates.Ranking(this);
        accessFailedDialog = OnlineDialogTemplates.AccessFailed(this);

        onlineProfile = ProfileTemplate.Build(this);
        onlineMain = LobbyTemplate.Build(this);
        onlineSelect = PieceSelectTemplate.Build(this);
        onlineRanking = RankingTemplate.Build(this);
    }

    public enum STATE_TYPE
    {
        NONE,
        PROFILE,
        MAIN,
        SELECT,
        RANKING,
        EDIT,
    }

    /// <summary>Whether the player came from the title only to read the rankings.</summary>
    public static bool IsRankingVisit => Preferences.Current.GetBool(DEFINE_OPEN_RANKING);

    public static bool IsBusy => ZevavNetwork.Instance.accessFlg || SceneManager.Instance.GetFadeFlg();

    /// <summary>Whether the change to the title has been asked for, and is about to begin.</summary>
    public bool IsLeaving => IsInvoking(InvkeToTitle);

    public STATE_TYPE StateType { get; private set; }
    public STATE_TYPE StateTypeBefore { get; private set; }

    public OnlineUserData myData { get; } = new();
    public OnlineUserData rivalData { get; } = new();

    public OnlineProfile onlineProfile { get; }
    public OnlineMain onlineMain { get; }
    public OnlineSelect onlineSelect { get; }
    public OnlineRanking onlineRanking { get; }

    public OnlineAccessDialog accessDialog => OnlineAccessDialog.Instance;
    public OnlineBattleDialog battleDialog { get; }
    public OnlineRewardManager mRewardManager { get; }
    public OnlineRewardListManager rewardList { get; }
    public OnlinePointDialog pointDialog { get; }
    public OnlineEditableDialog editableDialog { get; }
    public OnlineHelpDialog helpDialog { get; }
    public OnlineServerDialog serverDialog { get; }
    public OnlineRankingDialog rankingDialog { get; }
    public OnlineAccessFailedDialog accessFailedDialog { get; }

    /// <summary>Wraps a request's callback, so that an answer that comes after the screen has gone is dropped.</summary>
    public CallBackData WhileShown(CallBackData callback) =>
        data =>
        {
            if (this.Exists())
                callback(data);
        };

    /// <summary>Opens the first panel.</summary>
    public void ToStart()
    {
        if (IsRankingVisit)
        {
            StateType = StateTypeBefore = STATE_TYPE.RANKING;
            if (ZevavNetwork.Instance.myData.userId.Length > 0)
                ToRanking(0);
            else
                onlineMain.Login(OnlineMain.STATE_TYPE.RANKING);
        }
        else if (DeviceAccount.IsSignedUp)
        {
            StateType = StateTypeBefore = STATE_TYPE.MAIN;
            ToMain(0);
        }
        else
        {
            StateType = StateTypeBefore = STATE_TYPE.PROFILE;
            ToProfile(0);
        }
    }

    public void ToProfile(float time) => Switch(STATE_TYPE.PROFILE, onlineProfile, time);

    public void ToMain(float time) => Switch(STATE_TYPE.MAIN, onlineMain, time);

    public void ToSelect(float time) => Switch(STATE_TYPE.SELECT, onlineSelect, time);

    public void ToRanking(float time) => Switch(STATE_TYPE.RANKING, onlineRanking, time);

    public void ToEdit(float time) => HidePanels(except: null, time);

    public void ToTitle()
    {
        if (IsBusy)
            return;
        onlineMain.StateType = OnlineMain.STATE_TYPE.TITLE;
        HidePanels(except: onlineRanking, SwitchTime);
        Invoke(InvkeToTitle, TitleDelay);
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, false);
    }

    /// <summary>Starts the match between the two profiles' pieces, on a random desk.</summary>
    public void ToBattle()
    {
        if (IsBusy)
            return;
        GameSaveData.SetSelectDeskNo(Rand.Range(0, StageListManager.Instance.GetStageNum()));
        GameSaveData.SetSelectRacketNo(myData.kindPen, myData.penColor, playerNo: 0);
        GameSaveData.SetSelectRacketNo(rivalData.kindPen, rivalData.penColor, playerNo: 1);
        SceneManager.Instance.NextScene(SceneManager.SceneType.MAIN_GAME);
    }

    public void LayerEnd(SceneManager.LayerCloseType closeType)
    {
        if (IsBusy || IsLeaving)
            return;
        if (onlineProfile.IsActive())
            onlineProfile.ClickReturn();
        else if (onlineSelect.IsActive())
            ToProfile(SwitchTime);
        // The lobby stays up for a moment under the rankings that slide in over it, which the key is then meant for.
        else if (onlineMain.IsActive() && !onlineMain.IsClosing)
            BackFromLobby();
        else if (onlineRanking.IsActive())
            BackFromRankings();
    }

    public void ClickHelp()
    {
        OnlineSounds.Click();
        OnlineHelpDialog.DIALOG_TYPE? help = StateType switch
        {
            STATE_TYPE.PROFILE or STATE_TYPE.SELECT => OnlineHelpDialog.DIALOG_TYPE.HELP_PROFILE,
            STATE_TYPE.MAIN => OnlineHelpDialog.DIALOG_TYPE.HELP_MAIN,
            STATE_TYPE.RANKING => OnlineHelpDialog.DIALOG_TYPE.HELP_RANKING,
            _ => null,
        };
        if (help is { } type && helpDialog.Show(type) && StateType == STATE_TYPE.PROFILE)
            onlineProfile.Interactable(false);
    }

    protected override void Resume()
    {
        this.OpenLayer();
        GameSaveData.SetSelectMainGameMode(MainGameMode.NETWORK);
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, true);
    }

    protected override void OnStart()
    {
        OnlineUserData.DefaultOpenAchieve();
        StartRoutine(AskTime());
    }

    private IEnumerable<Wait> AskTime()
    {
        // The screen before may have left a request running.
        while (ZevavNetwork.Instance.accessFlg)
            yield return Wait.Frame;
        ZevavNetwork.Instance.CallTime(WhileShown(CallbackTime));
        accessDialog.Show(find: false);
    }

    private void CallbackTime(ReturnData data)
    {
        switch (data.result)
        {
            case RESULT.FALSE or RESULT.SERVER_STOP:
                // The way out leads to the title, which drops a match still waiting to be reported.
                accessFailedDialog.Show(
                    FAILED_TYPE.TITLE,
                    PendingBattle.IsWaiting ? FailureTexts.NoUpload : FailureTexts.Of(data.result)
                );
                break;
            case RESULT.OLD_VERSION:
                serverDialog.Show(OnlineServerDialog.DIALOG_TYPE.SERVER_VERSION, "");
                break;
            case RESULT.SERVER_INFO:
                serverDialog.Show(OnlineServerDialog.DIALOG_TYPE.SERVER_MESSAGE, data.serverData.message);
                break;
            default:
                ToStart();
                break;
        }
    }

    private void Switch(STATE_TYPE state, OnlinePanel panel, float time)
    {
        (StateTypeBefore, StateType) = (StateType, state);
        panel.Show();
        HidePanels(except: panel, time);
    }

    private void HidePanels(OnlinePanel? except, float time)
    {
        foreach (var panel in (ReadOnlySpan<OnlinePanel>)[onlineProfile, onlineMain, onlineSelect, onlineRanking])
        {
            if (panel != except)
                panel.Hide(time);
        }
    }

    private void BackFromLobby()
    {
        if (battleDialog.IsShowDialog())
            battleDialog.Hide();
        else if (!onlineMain.IsEndFindRival())
            ToTitle();
    }

    private void BackFromRankings()
    {
        if (onlineRanking.IsActiveDailyRanking())
            onlineRanking.CloseDailyRanking();
        else if (IsRankingVisit)
            ToTitle();
        else
            ToMain(SwitchTime);
    }

    private void InvkeToTitle() => SceneManager.Instance.NextScene(SceneManager.SceneType.TITLE);
}
