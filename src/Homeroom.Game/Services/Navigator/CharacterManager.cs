using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>The navigator: a girl who appears over any screen, blinks, pulls faces and speaks in a bubble.</summary>
public sealed class CharacterManager : SingletonCustom<CharacterManager>
{
    private const float DefaultFadeTime = 0.5f;

    private const float timeBlink = 0.15f;
    private const float halfOpenRate = 0.05f;
    private const float fluctuation = 0.05f;
    private const float threshold = 0.3f;
    private const float interval = 2;

    private static readonly string[] EyePictures = ["cady00_face_02", "cady00_face_01", "cady00_face_00"];

    private FaceType faceType = FaceType.NORMAL;
    private bool isPlayEffect;

    public enum CharaType
    {
        GIRL,
        BOY,
        RANDOM,
    }

    public enum FaceType
    {
        /// <summary>Cheering.</summary>
        SP_0,

        /// <summary>Joy.</summary>
        SP_1,

        /// <summary>At a loss.</summary>
        SP_2,

        /// <summary>In tears, under a cloud of gloom.</summary>
        SP_3,
        NORMAL,
        MAX,
    }

    /// <summary>The eyes of the normal face.</summary>
    public enum Status
    {
        Close,
        HalfClose,
        Open,
    }

    public required Sprite caddieSprite { get; init; }
    public required Sprite faceSprite { get; init; }
    public required ParticleSystem foggyEffect { get; init; }
    public required WordBubble wordObj { get; init; }

    /// <summary>
    /// Shows her, 420 by 640 at scale 1, centred on a world position; she keeps her own depth. The bubble opens on
    /// her left, so she stands best in the right half. There is only the girl, whichever type is asked for.
    /// </summary>
    public void Show(
        CharaType charaType,
        Vector3 pos,
        FaceType faceType = FaceType.NORMAL,
        float scale = 1,
        bool isFade = false,
        float fadeTime = DefaultFadeTime
    )
    {
        (this.faceType, isPlayEffect) = (faceType, true);
        SetPosition(pos);
        caddieSprite.Scaled(scale, scale);
        StopRoutines();
        if (faceType == FaceType.NORMAL)
            StartRoutine(RandomChangeBlink());
        else
            faceSprite.PictureName = $"cady00_face_sp_{(int)faceType:00}";
        Appear(isFade, fadeTime);
    }

    /// <summary>Hides her. Only a fade waits for the delay, and only a fade takes the bubble with it.</summary>
    public void Hide(float delay = 0, bool isFade = false, float fadeTime = DefaultFadeTime)
    {
        StopRoutines();
        if (isFade)
        {
            this.TweenValue(1, 0, fadeTime, SetFadeAlpha)
                .Delay(delay)
                .OnStart(FadeOutStart)
                .OnComplete(CompleteFadeOut);
            return;
        }
        this.CancelTweens();
        caddieSprite.CancelTweens();
        caddieSprite.SetActive(false);
        SetFadeAlpha(1);
        SetEffectVisible(false);
    }

    /// <summary>Fills the bubble and pops it open after some game time.</summary>
    public void ShowWord(string wordText, float delay = 0)
    {
        HideWord();
        wordObj.Fill(wordText);
        Invoke(AnimationWord, delay);
    }

    public void HideWord()
    {
        CancelInvoke(AnimationWord);
        wordObj.Close();
    }

    /// <summary>Allows or forbids the effects that go with her face.</summary>
    public void SetEffectVisible(bool value)
    {
        isPlayEffect = value;
        CompleteFadeIn();
    }

    /// <summary>Shows or hides her with the face and in the place that she had.</summary>
    public void SetVisible(bool isVisible, bool isFade = false, float fadeTime = DefaultFadeTime)
    {
        if (!isVisible)
        {
            Hide(0, isFade, fadeTime);
            return;
        }
        if (!isFade)
            wordObj.Close();
        Appear(isFade, fadeTime);
    }

    public void MoveTo(
        Vector3 pos,
        float time,
        float delay = 0,
        Easing? easeType = null,
        bool isFade = false,
        float fadeFrom = 0,
        float fadeTo = 1,
        float fadeTime = DefaultFadeTime
    )
    {
        caddieSprite.TweenPosition(AtOwnDepth(pos), time).Delay(delay).Ease(easeType ?? Ease.Linear).Exclusive();
        if (isFade)
            this.TweenValue(fadeFrom, fadeTo, fadeTime, SetFadeAlpha).Delay(delay);
    }

    public void SetPosition(Vector3 pos) => caddieSprite.Node.Position = AtOwnDepth(pos);

    private Vector3 AtOwnDepth(Vector3 pos) => pos with { Z = Node.Position.Z };

    private void Appear(bool isFade, float fadeTime)
    {
        this.CancelTweens();
        caddieSprite.SetActive(true);
        SetFadeAlpha(isFade ? 0 : 1);
        foggyEffect.SetActive(false);
        if (isFade)
            this.TweenValue(0, 1, fadeTime, SetFadeAlpha).OnComplete(CompleteFadeIn);
        else
            CompleteFadeIn();
    }

    private void SetFadeAlpha(float value) => caddieSprite.Node.Opacity = value;

    private void CompleteFadeIn() => foggyEffect.SetActive(isPlayEffect && faceType == FaceType.SP_3);

    private void FadeOutStart()
    {
        caddieSprite.SetActive(true);
        SetEffectVisible(false);
    }

    private void CompleteFadeOut()
    {
        HideWord();
        caddieSprite.SetActive(false);
    }

    private void AnimationWord() => wordObj.OpenBeside(caddieSprite.Node);

    private IEnumerable<Wait> RandomChangeBlink()
    {
        ShowEyes(Status.Open);
        while (true)
        {
            var isBlink = Rand.Value > threshold;
            var length = isBlink ? timeBlink + Rand.Range(-fluctuation, fluctuation) : 0;
            yield return Wait.Seconds(interval);
            if (!isBlink)
                continue;
            ShowEyes(Status.Close);
            yield return Wait.Seconds(length * (1 - halfOpenRate));
            ShowEyes(Status.HalfClose);
            yield return Wait.Seconds(length * halfOpenRate);
            ShowEyes(Status.Open);
            yield return Wait.Frame;
        }
    }

    private void ShowEyes(Status eyeStatus) => faceSprite.PictureName = EyePictures[(int)eyeStatus];
}
