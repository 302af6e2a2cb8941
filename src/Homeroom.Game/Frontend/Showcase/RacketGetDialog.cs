/*
 * Opens a panel with the gained piece, its name and a sound, and closes it again with a zoom.
 * ShowRewardDialog opens the layer; CloseDialog starts the shrinking and, after the same time,
 * CloseComplete hides everything and tells the owner. The active states of dialog and backBlock
 * are the whole state: both on is open, dialog alone is closing, both off is closed.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>Presents a piece that the player has just gained.</summary>
public sealed class RacketGetDialog : BehaviourExtension, ILayer
{
    private const float DIALOG_SCALE_TIME = 0.2f;
    private const float ClosedScale = 0.01f;

    public required Node dialog { get; init; }

    /// <summary>Dims and blocks the screen until the panel starts to close.</summary>
    public required Node backBlock { get; init; }

    public required PieceStand Stand { get; init; }

    public required Plate Heading { get; init; }

    public required Label NameText { get; init; }

    /// <summary>Runs once the panel has gone; it may open the panel again.</summary>
    public Action? OnCloseComplete { get; set; }

    public bool IsOpen() => dialog.Active;

    public void ShowRewardDialog(int no, int color = 0)
    {
        // Drops a pending CloseComplete, which would otherwise hide a panel reopened while it was
        // still shrinking.
        StopExec();
        // A panel that is still closing has kept its layer, so opening a second one would leave
        // the pair unbalanced.
        if (!IsOpen())
            this.OpenLayer();
        dialog.Scaled(1).Active = backBlock.Active = true;
        Stand.Show(no, color);
        NameText.Text = GameDataParams.GetRacketData(no).name;
        Zoom(dialog.Scaled(ClosedScale, ClosedScale), 1);
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.GACHA_GET_0);
    }

    public void CloseDialog()
    {
        // The block goes off as closing starts, so a second press neither restarts the zoom nor
        // runs the callback twice.
        if (!backBlock.Active)
            return;
        backBlock.Active = false;
        Zoom(dialog, ClosedScale);
        WaitAfterExec(DIALOG_SCALE_TIME, CloseComplete);
    }

    public void LayerEnd(SceneManager.LayerCloseType closeType) => CloseDialog();

    /// <summary>
    /// Leaving the screen closes the layer at once and does not run OnCloseComplete.
    /// </summary>
    protected override void OnDisable() => Hide();

    private static void Zoom(Node panel, float to) =>
        panel.TweenScale(to, DIALOG_SCALE_TIME).Ease(Ease.OutQuad).Exclusive();

    private void CloseComplete()
    {
        // Hiding comes first, so that a callback which reopens the panel is not undone.
        Hide();
        OnCloseComplete?.Invoke();
    }

    private void Hide()
    {
        // This must be asked before dialog is switched off, as IsOpen reads that very flag.
        if (IsOpen())
            this.CloseLayer();
        dialog.Active = backBlock.Active = false;
    }
}
