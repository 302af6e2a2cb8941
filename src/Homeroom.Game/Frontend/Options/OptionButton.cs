using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>Opens the options. Each opening builds a new panel, so the switches always show what is stored.</summary>
public sealed class OptionButton : Component
{
    private const float POP_FADE_TIME = 2;
    private const float POP_FADE_DELAY = 13;
    private const float PopSwell = 1.1f;

    private OptionDialog? dialog;

    /// <summary>Where the panel is put: at the screen's centre, in front of the owner's own parts.</summary>
    public required Node dialogAnchor { get; init; }

    /// <summary>A hint that pulses for a while and then goes for good.</summary>
    public Node? pop_auto { get; init; }

    /// <summary>The owner's back-key handler; the button acts only while that is the top layer.</summary>
    public SceneManager.LayerClose? placementScene { get; set; }

    public bool IsActive() =>
        placementScene is null || placementScene.Target == SceneManager.Instance.GetNowLayerCloseCallBack()?.Target;

    public void OpenDialog()
    {
        if (SceneManager.Instance.GetFadeFlg() || !IsActive())
            return;
        dialog ??= dialogAnchor.Add(OptionTemplate.Dialog());
        dialog.OnCloseComplete = Close;
        dialog.OpenDialog();
        ButtonSound.Play();
    }

    public void Close()
    {
        dialog?.Node.Destroy();
        dialog = null;
    }

    public void PopAnimation()
    {
        pop_auto?.TweenOpacity(0, POP_FADE_TIME).Delay(POP_FADE_DELAY).RealTime().OnComplete(DestroyPop);
        pop_auto?.TweenScale(PopSwell, 1).Ease(Ease.InOutSine).PingPong().RealTime();
    }

    public void DestroyPop() => pop_auto?.Destroy();

    protected override void OnCreate() => PopAnimation();

    protected override void OnDisable() => DestroyPop();
}
