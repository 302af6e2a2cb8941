namespace Homeroom.Game.Framework;

/// <summary>A modal panel that pops up over a dimmed screen and that the back key closes. It works while the game is paused.</summary>
public class SimpleDialogBase : Component, ILayer
{
    private Node? panel;

    /// <summary>The panel, hidden at first; it counts as open while it is active.</summary>
    public Node dialog
    {
        get => panel ?? throw new InvalidOperationException($"'{Node}' has been given no dialog.");
        set => panel = value;
    }

    /// <summary>The full-screen dimmer, hidden at first.</summary>
    public IColored? backGround { get; set; }

    public float OPEN_TIME { get; init; } = 0.5f;

    public float FADE_ALPHA { get; init; } = 0.5f;

    public Action? OnOpenComplete { get; set; }

    public Action? OnCloseComplete { get; set; }

    public bool IsDialogAnimation { get; private set; }

    public bool IsOpen() => dialog.Active;

    /// <summary>Whether the panel's buttons may act: it is open, at rest and the top layer.</summary>
    public bool IsBtnActive() => this.IsActive() && IsOpen() && !IsDialogAnimation;

    public void Open()
    {
        if (IsOpen())
            return;
        this.OpenLayer();
        Dim(from: 0, to: FADE_ALPHA, OPEN_TIME / 2);
        backGround?.SetActive(true);
        Zoom(from: 0, to: 1).Ease(Ease.OutBack).OnComplete(OpenComplete);
        dialog.Active = true;
    }

    public void Close()
    {
        Dim(from: backGround?.Color.A ?? 0, to: 0, OPEN_TIME);
        Zoom(from: 1, to: 0).Ease(Ease.InBack).OnComplete(CloseComplete);
    }

    public void ClickReturnButton()
    {
        if (IsBtnActive())
            Close();
    }

    public void LayerEnd(SceneManager.LayerCloseType closeType) => ClickReturnButton();

    /// <summary>Goes with its screen: a change empties the layer stack, and a panel left open could never be closed.</summary>
    protected override void OnDisable()
    {
        // A panel that sits on its own dialog is disabled by every ordinary closing too.
        if (panel is not { Active: true })
            return;
        dialog.CancelTweens();
        Hide();
    }

    private void OpenComplete()
    {
        IsDialogAnimation = false;
        OnOpenComplete?.Invoke();
    }

    private void CloseComplete()
    {
        Hide();
        OnCloseComplete?.Invoke();
    }

    private void Hide()
    {
        backGround?.SetActive(false);
        dialog.Active = false;
        IsDialogAnimation = false;
        this.CloseLayer();
    }

    private void Dim(float from, float to, float seconds)
    {
        backGround?.CancelTweens();
        backGround?.SetAlpha(from);
        backGround?.TweenAlpha(to, seconds).Ease(Ease.OutExpo).RealTime();
    }

    private Tween Zoom(float from, float to)
    {
        IsDialogAnimation = true;
        dialog.CancelTweens();
        dialog.SetLocalScale(from, from, 1);
        return dialog.TweenScale(to, OPEN_TIME).RealTime();
    }
}
