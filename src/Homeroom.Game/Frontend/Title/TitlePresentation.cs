/*
 * Plays the title's entrance each time the component is enabled. OnEnable starts TitleAnimation,
 * which hides the logo and the buttons, waits for either login bonus flag to be set from outside,
 * then pops the buttons up and schedules the logo and the navigator. The navigator's own routine,
 * TitleCall, waits again until the bonus is finished and the help is closed before the voice may
 * play. OnDisable cancels scheduled calls and tweens, and the next entrance begins again from
 * InitAnimation.
 */
using Homeroom.Game.Services;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.Frontend;

/// <summary>The title's entrance: the logo drops, the buttons pop up one by one and the navigator appears.</summary>
public sealed class TitlePresentation : Component
{
    private const float LogoDelay = 0.3f;
    private const float LogoDropTime = 1.5f;
    private const float FirstButtonDelay = 0.4f;
    private const float ButtonInterval = 0.1f;
    private const float PopTime = 0.5f;
    private const float CharaDelay = 0.5f;
    private const float CharaFadeTime = 0.4f;
    private const float BoyDrop = 8;
    private const float TitleCallDelay = 1.25f;
    private const float TitleCallDelayAfterBonus = 0.25f;
    private const float TitleCallLength = 2.5f;

    /// <summary>Far enough above the screen's edge to hide the logo.</summary>
    private const float LogoHeadroom = 200;

    /// <summary>
    /// Cleared by the first OnDisable and not by the voice itself, so later entrances of this
    /// instance are silent even if the first was cut short before the call.
    /// </summary>
    private bool isFirstShow = true;
    private CharacterManager.CharaType charaNo;

    public required Node logoObj { get; init; }

    /// <summary>Where the logo comes to rest.</summary>
    public required Vector3 logoMovePos { get; init; }

    /// <summary>Where the navigator stands; its scale is hers.</summary>
    public required Node charaAnchor { get; init; }

    /// <summary>What pops up, in order.</summary>
    public List<Node> animButton { get; } = [];

    public required TitlePromotions promotions { get; init; }

    public bool isopenLoginBonusDialog { get; set; }

    public bool isfinishLoginBonusDialog { get; set; }

    protected override void OnEnable() => StartRoutine(TitleAnimation());

    protected override void OnDisable()
    {
        isFirstShow = false;
        CancelInvoke();
        StopAnimation();
        CharacterManager.InstanceOrNull?.Hide();
    }

    private void InitAnimation()
    {
        logoObj.At(logoMovePos with { Y = Screen.Height / 2 + LogoHeadroom });
        foreach (var button in animButton)
            button.Scaled(0, 0);
    }

    private void StopAnimation()
    {
        logoObj.CancelTweens();
        foreach (var button in animButton)
            button.CancelTweens();
    }

    /// <summary>Hides everything, and brings it in once the login bonus has opened or is over.</summary>
    private IEnumerable<Wait> TitleAnimation()
    {
        InitAnimation();
        // At least one frame passes here, even when a flag is set already.
        do yield return Wait.Frame;
        while (!isfinishLoginBonusDialog && !isopenLoginBonusDialog);
        PlayButtonAnim();
        Invoke(AnimationLogo, LogoDelay);
        Invoke(AnimationChara, CharaDelay);
    }

    private void PlayButtonAnim()
    {
        // Starts one interval early because the loop adds before it uses the value: 0.4 - 0.1 =
        // 0.3, so the first button pops at 0.4 s and the second at 0.5 s.
        var delay = FirstButtonDelay - ButtonInterval;
        foreach (var button in animButton)
        {
            // The recommended game shares the delay of the button before it, as it may still be
            // transparent and a turn of its own would leave a gap in the rhythm.
            if (button != promotions.recommendApp)
                delay += ButtonInterval;
            button.TweenScale(1, PopTime).Delay(delay).Ease(Ease.OutBack);
        }
        // Comes to 0.4 + 2 * 0.5 = 1.4 s, to which RestartPulse adds its own hold of 1 s.
        promotions.RestartPulse(after: FirstButtonDelay + 2 * PopTime);
    }

    private void AnimationLogo() => logoObj.TweenLocalPosition(logoMovePos, LogoDropTime).Ease(Ease.OutBounce);

    private void AnimationChara()
    {
        charaNo = (CharacterManager.CharaType)Rand.Range(0, 2);
        ShowChara(isFade: true);
        StartRoutine(TitleCall());
    }

    private IEnumerable<Wait> TitleCall()
    {
        // Must be read before the wait, after which the flag is true in either case: 1.25 s if the
        // bonus was already over, 0.25 s if the call had to wait for it.
        var delay = isfinishLoginBonusDialog ? TitleCallDelay : TitleCallDelayAfterBonus;
        do yield return Wait.Frame;
        while (!isfinishLoginBonusDialog || Scene_Help.Instance.IsShowHelp());
        yield return Wait.Seconds(delay);
        if (isFirstShow)
        {
            if (charaNo == CharacterManager.CharaType.BOY)
                AudioManager.Instance.VoicePlay(VOICE_BOY_INDEX.TITLE_CALL);
            else
                AudioManager.Instance.VoicePlay(VOICE_GIRL_INDEX.TITLE_CALL);
            yield return Wait.Seconds(TitleCallLength);
        }
        ShowChara(isFade: false);
    }

    private void ShowChara(bool isFade) =>
        CharacterManager.Instance.Show(
            charaNo,
            charaAnchor.Position - Vector3.Up * (charaNo == CharacterManager.CharaType.BOY ? BoyDrop : 0),
            scale: charaAnchor.LocalScale.X,
            isFade: isFade,
            fadeTime: CharaFadeTime
        );
}
