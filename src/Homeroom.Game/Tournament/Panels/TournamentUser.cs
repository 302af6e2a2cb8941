/*
 * Opens and closes an entrant's profile with a short zoom, guarded by two flags that keep taps
 * from interrupting it. Show takes the permission to open, and ShowInvoke grants the one to close
 * when the piece appears. ClickHide takes that in turn, and HideInvoke restores the first state.
 */
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>The panel with an entrant's stored profile. It is no layer: the back key acts on the screen beneath.</summary>
public sealed class TournamentUser : ProfileCard
{
    private const float OpenDelay = 0.1f;
    private const float ZoomTime = 0.2f;
    private const float PieceDelay = 0.25f;
    private const float CloseTime = 0.3f;

    /// <summary>Degrees a second.</summary>
    private const float PieceSpin = 40;

    /// <summary>
    /// Both flags are false while the panel opens or closes, so neither Show nor ClickHide acts
    /// then.
    /// </summary>
    private bool deleteOkFlg;
    private bool showOkFlg;

    public required Node dialog { get; init; }

    /// <summary>The dimmer behind the panel.</summary>
    public required Node Frame { get; init; }

    /// <param name="userNo">The entrant's slot.</param>
    public void Show(int userNo)
    {
        if (!showOkFlg)
            return;
        showOkFlg = false;
        Frame.Active = true;
        Show(GameSaveData.GetTournamentUserData(userNo));
        piece.SetActive(false);
        StartRoutine(ShowInvoke());
    }

    public void ClickHide()
    {
        if (!deleteOkFlg)
            return;
        deleteOkFlg = false;
        ButtonSound.Play();
        StartRoutine(Hide());
    }

    /// <summary>
    /// Coming back closes the panel and resets the flags, whatever state it was left in.
    /// </summary>
    protected override void OnEnable() => HideInvoke();

    protected override void Update()
    {
        if (piece.IsRunning)
            piece.Turn(PieceSpin * Time.DeltaTime);
    }

    private IEnumerable<Wait> ShowInvoke()
    {
        yield return Wait.Seconds(OpenDelay);
        // Shrunk before it is activated, so it never flashes at full size.
        dialog.Scaled(0, 0).TweenScale(1, ZoomTime).Ease(Ease.OutQuad);
        dialog.Active = true;
        yield return Wait.Seconds(PieceDelay);
        piece.SetActive(true);
        deleteOkFlg = true;
    }

    private IEnumerable<Wait> Hide()
    {
        Frame.Active = false;
        dialog.TweenScale(0, ZoomTime).Ease(Ease.OutQuad);
        // Outlasts the zoom of 0.2 seconds, so the panel is gone from sight before it is
        // deactivated.
        yield return Wait.Seconds(CloseTime);
        HideInvoke();
    }

    private void HideInvoke()
    {
        dialog.Active = Frame.Active = deleteOkFlg = false;
        showOkFlg = true;
    }
}
