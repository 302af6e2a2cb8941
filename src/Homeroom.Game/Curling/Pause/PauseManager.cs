/*
 * Runs a match's pause menu. OpenPause takes a layer, fills the panels if MAIN_GAME is the current
 * scene, sets the pause level and activates the root node; ClosePause undoes this for the close
 * button, the layer's end and the exits alike. Clicks pass through Press, which ignores them
 * unless this layer is active, and the exits end in Leave, all but retry after a yes in a dialog.
 * The mode is read again at each opening, so one set of buttons serves them all, and OnCreate must
 * have stored their normal places first.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.LegacyRacket;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager;

namespace Homeroom.Game.Curling;

/// <summary>The pause menu: stops game time, shows how the match stands and offers the ways out of it.</summary>
public sealed class PauseManager : SingletonCustom<PauseManager>, ILayer
{
    private const string ToTitle = "現在のゲームを終了して\nタイトルに戻りますか？";
    private const string ToSelect = "現在のゲームを終了して\nセレクトに戻りますか？";
    private const string ToRetire = "このままタイトルへ戻ると\n試合を棄権することになり\nます。よろしいでしょうか?";

    private static readonly DM.PARAM_LIST Dialog = new()
    {
        SHOW_BACK_FADE = true,
        DIALOG_SIZE = new(630, 380),
        POS_Y_L = 215,
    };

    /// <summary>
    /// Index for index with tournamentBtns. A tournament moves and hides buttons, and the next
    /// ordinary match takes their normal places back from here.
    /// </summary>
    private Vector3[] btnsLocalPosDef = [];

    public required Node rootPause { get; init; }
    public required Node singleAnchor { get; init; }
    public required Label areaNumText { get; init; }

    /// <summary>The panel of versus and tournament matches.</summary>
    public required Node multiAnchor { get; init; }

    public required IReadOnlyList<Node> scoreDataAnchor { get; init; }

    /// <summary>Every button. A tournament keeps only as many of the first as it has anchors for.</summary>
    public required IReadOnlyList<Node> tournamentBtns { get; init; }

    public required IReadOnlyList<Vector3> tournamentBtnAnchors { get; init; }

    /// <summary>The paper under all the buttons, and that under a tournament's few.</summary>
    public required (Node Full, Node Short) sheets { get; init; }

    public required OptionButton optionButton { get; init; }

    private static bool IsTournament => GameSaveData.CheckSelectMainGameMode(MainGameMode.TOURNAMENT);

    public bool IsShow() => rootPause.Active;

    public void OpenPause(IMatchStanding standing)
    {
        // A repeated call while the menu shows does nothing, so one ClosePause answers one opened
        // layer.
        if (IsShow())
            return;
        this.OpenLayer();
        // Cleared first because ShowStanding, which picks the panel, runs only in MAIN_GAME; in
        // another scene the menu opens with neither.
        singleAnchor.Active = multiAnchor.Active = false;
        if (SceneManager.Instance.CheckNowScene(SceneType.MAIN_GAME))
        {
            LayOutButtons();
            ShowStanding(standing);
            AdManager.Instance.ShowRectangle(true, AdManager.BANNER_POS.BOTTOM);
        }
        StateBaseClass.SetPauseFlg(StateBaseClass.PAUSE_LEVEL.GAME);
        rootPause.Active = true;
    }

    /// <summary>
    /// LayerEnd and Leave come through here too, so whatever must happen at a close belongs here.
    /// SceneReset bypasses it and only hides nodes.
    /// </summary>
    public void ClosePause()
    {
        AdManager.Instance.ShowRectangle(false, AdManager.BANNER_POS.BOTTOM, isBannerChange: !MatchWords.IsAllHuman);
        rootPause.Active = false;
        this.CloseLayer();
        StateBaseClass.SetPauseFlg(StateBaseClass.PAUSE_LEVEL.NONE);
    }

    /// <summary>Hides the menu at a screen change, which itself clears the layers and the pause.</summary>
    public void SceneReset() => singleAnchor.Active = multiAnchor.Active = rootPause.Active = false;

    public void LayerEnd(LayerCloseType closeType) => ClosePause();

    public void ClickCloseButton() => Press(ClosePause);

    public void ClickHelpButton() =>
        Press(() =>
        {
            AdManager.Instance.ShowRectangle(false, AdManager.BANNER_POS.BOTTOM);
            Scene_Help.Instance.ShowHelp();
        });

    /// <summary>Only sounds: the speaker itself folds out its switches.</summary>
    public void ClickSoundButton() => Press();

    public void ClickRetryButton() => Press(() => Leave(SceneType.MAIN_GAME));

    public void ClickTitleButton() => Press(() => Confirm(IsTournament ? ToRetire : ToTitle, GiveUp));

    public void ClickGameSeleBtn() => Press(() => Confirm(ToSelect, () => Leave(SceneType.MULTI_MENU)));

    public void ClickRacketSeleBtn() => Press(() => Confirm(ToSelect, () => Leave(SceneType.RACKET_SELECT)));

    /// <summary>
    /// The timing is checked at the click, so the same button leads either to the question or to a
    /// refusal that can only be closed.
    /// </summary>
    public void ClickInterruptionButton() =>
        Press(MainGameManager.IsSuspendTiming() ? () => Confirm(ToTitle, Suspend) : RefuseSuspend);

    protected override void OnCreate()
    {
        btnsLocalPosDef = [.. tournamentBtns.Select(button => button.LocalPosition)];
        optionButton.placementScene = LayerEnd;
    }

    /// <summary>
    /// The first callback answers yes; the null leaves the other answer without an action. The copy
    /// made by "with" keeps the shared Dialog settings unchanged.
    /// </summary>
    private static void Confirm(string question, Action yes) =>
        DM.Instance.OpenDialog(Dialog with { DIALOG_TEXT = question, CALL_BACK = [yes, null] });

    private static void RefuseSuspend() =>
        DM.Instance.OpenDialog(
            Dialog with
            {
                DIALOG_TEXT = "今は中断できません",
                DIALOG_SIZE = new(600, 300),
                CALL_BACK = [null],
                BUTTON_TEXT = ["とじる"],
            }
        );

    /// <summary>
    /// The layer check comes before the sound, so an ignored click is silent as well.
    /// </summary>
    private void Press(Action? action = null)
    {
        if (!this.IsActive())
            return;
        ButtonSound.Play();
        action?.Invoke();
    }

    private void LayOutButtons()
    {
        var places = IsTournament ? tournamentBtnAnchors : btnsLocalPosDef;
        foreach (var (i, button) in tournamentBtns.Index())
        {
            // The number of places decides which buttons stay. With two tournament anchors,
            // buttons 0 and 1 move to places 0 and 1 and the rest hide; otherwise each button has
            // a stored place and is shown again.
            button.Active = i < places.Count;
            if (button.Active)
                button.LocalPosition = places[i];
        }
        (sheets.Full.Active, sheets.Short.Active) = (!IsTournament, IsTournament);
    }

    private void ShowStanding(IMatchStanding standing)
    {
        var mode = GameSaveData.GetSelectMainGameMode();
        singleAnchor.Active = mode == MainGameMode.SINGLE;
        multiAnchor.Active = mode is MainGameMode.MULTI or MainGameMode.TOURNAMENT;
        if (singleAnchor.Active)
            areaNumText.Text = $"エリア {standing.SingleAreaNum}";
        if (!multiAnchor.Active)
            return;
        foreach (var (no, anchor) in scoreDataAnchor.Index())
        {
            // Without this, each opening would add another row over the last one, with its
            // outdated points.
            anchor.DestroyChildren();
            anchor.Add(new PauseScoreData(no, standing.PointsOf(no), standing.StonesLeftOf(no)));
        }
    }

    /// <summary>
    /// The outcome is recorded before leaving: a tournament counts as retired, while any other mode
    /// has its video continue set to 0.
    /// </summary>
    private void GiveUp()
    {
        if (IsTournament)
            GameSaveData.TournamentRetire();
        else
            GameSaveData.SetVideoContinue(0);
        Leave(SceneType.TITLE);
    }

    private void Suspend()
    {
        // Made before the scene change is requested. With no MGM nothing is made, and the player
        // still goes to the title.
        CAC.MGM?.CreateSuspendData();
        Leave(SceneType.TITLE);
    }

    private void Leave(SceneType scene)
    {
        // Closing first returns the layer and sets the pause level back to NONE before the next
        // scene is requested.
        ClosePause();
        SceneManager.Instance.NextScene(scene);
    }
}
