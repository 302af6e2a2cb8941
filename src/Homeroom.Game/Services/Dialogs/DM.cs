using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>The game's one modal message dialog. It animates in real time, so it works over a paused game.</summary>
public sealed partial class DM : SingletonCustom<DM>
{
    private const float SCALING_TIME = 0.5f;

    /// <summary>As dark as the pause menu's backdrop, so that the screen behind plainly waits for an answer.</summary>
    private const float BackFadeAlpha = 0.7f;

    private PARAM_LIST mDialogParameter = new();
    private DIALOG_STATE mDialogState = DIALOG_STATE.CLOSE;
    private int mClickButtonNo;
    private float mScalingTime;

    public enum DIALOG_STATE
    {
        NON,
        EXPAND,
        OPEN,
        DEDUCTION,
        CLOSE,
    }

    public required DialogFrame mDialog { get; init; }

    /// <summary>Keeps the pointer from the screen behind, and dims it.</summary>
    public required Sprite mTouchBlock { get; init; }

    /// <summary>Covers the screen, for a dialog without buttons of its own.</summary>
    public required Button mDialogWholeButton { get; init; }

    /// <summary>What the dialog shows, from its opening to the end of its closing.</summary>
    public PARAM_LIST? Showing => mDialog.Node.Active ? mDialogParameter : null;

    /// <summary>Opens the dialog, unless it is showing already.</summary>
    public void OpenDialog(PARAM_LIST paramList)
    {
        if (mDialog.Node.Active)
            return;
        mDialogParameter = paramList;
        mTouchBlock.Alpha = paramList.SHOW_BACK_FADE ? BackFadeAlpha : 0;
        mTouchBlock.SetActive(true);
        mDialogWholeButton.SetActive(paramList.ButtonCount == 0);
        mDialog.Fill(paramList, ClickButton);
        mDialog.At(paramList.LocalPosition).Scaled(0, 0).SetActive(true);
        (mDialogState, mScalingTime) = (DIALOG_STATE.EXPAND, 0);
        SceneManager.Instance.AddNowLayerCloseCallBack(OtherClose);
    }

    /// <summary>Whether a press would be taken.</summary>
    public bool IsOpen() => mDialogState is DIALOG_STATE.EXPAND or DIALOG_STATE.OPEN && IsActive();

    /// <summary>Whether the dialog shows and is the top layer.</summary>
    public bool IsActive() => mDialog.Node.Active && SceneManager.Instance.GetNowLayerCloseCallBack()?.Target == this;

    /// <summary>Presses a button and says whether the press was taken. Its callback runs once the dialog has shrunk.</summary>
    public bool ClickButton(int no)
    {
        if (!IsOpen())
            return false;
        (mClickButtonNo, mDialogState) = (no, DIALOG_STATE.DEDUCTION);
        ButtonSound.Play();
        return true;
    }

    public void ClickDialogButton() => ClickButton(0);

    /// <summary>The dialog's handler on the layer stack.</summary>
    public void OtherClose(SceneManager.LayerCloseType closeType)
    {
        if (closeType == SceneManager.LayerCloseType.CHANGE_SCENE)
            DialogClose(closeType);
        else if (closeType == SceneManager.LayerCloseType.BACK_KEY)
            ClickButton(mDialogParameter.BackKeyButton);
    }

    /// <summary>Ends the dialog at once. For a screen change no callback runs.</summary>
    public void DialogClose(SceneManager.LayerCloseType closeType)
    {
        if (!mDialog.Node.Active)
            return;
        mDialogState = DIALOG_STATE.CLOSE;
        mDialog.SetActive(false);
        mTouchBlock.SetActive(false);
        SceneManager.Instance.CloseComplete(OtherClose);

        // A callback may open the next dialog, so this one is forgotten first.
        var closed = mDialogParameter;
        mDialogParameter = new();
        if (closeType == SceneManager.LayerCloseType.CHANGE_SCENE)
            return;
        foreach (
            var callBack in closed.ButtonCount == 0 ? closed.CALL_BACK : closed.CALL_BACK.Skip(mClickButtonNo).Take(1)
        )
            callBack?.Invoke();
    }

    protected override void Update()
    {
        if (mDialogState is not (DIALOG_STATE.EXPAND or DIALOG_STATE.DEDUCTION))
            return;
        mScalingTime += Time.UnscaledDeltaTime;
        var progress = MathEx.Clamp01(mScalingTime / SCALING_TIME);
        var expanding = mDialogState == DIALOG_STATE.EXPAND;
        var scale = expanding ? Ease.OutBack(progress) : 1 - Ease.InBack(progress);
        mDialog.Scaled(scale, scale);
        if (progress < 1)
            return;
        if (expanding)
            (mDialogState, mScalingTime) = (DIALOG_STATE.OPEN, 0);
        else
            DialogClose(SceneManager.LayerCloseType.NORMAL);
    }
}
