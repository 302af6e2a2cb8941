using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>A timed cut-in over the dimmed board. It stops when the screen is left, and is hidden on coming back.</summary>
public abstract class Production : Component
{
    protected const float FadeTime = 0.5f;
    protected const float HalfDark = 0.5f;
    protected const float Dark = 0.8f;

    /// <summary>How long after the navigator her bubble comes.</summary>
    protected const float WordDelay = 0.75f;

    /// <summary>The least time that the navigator stays before a tap sends her away.</summary>
    protected const float SpeechTime = 1.5f;

    /// <summary>Half the navigator's height: she is drawn 640 tall, centred on her place.</summary>
    public const float NavigatorHalfHeight = 320;

    /// <summary>From the middle of the screen's bottom edge.</summary>
    private static readonly Vector2 PromptAlone = new(0, 160);

    /// <summary>From the navigator's place: under her bubble, beside her skirt.</summary>
    private static readonly Vector2 PromptUnderBubble = new(-350, -20);

    private bool isSpeaking;

    /// <summary>Dims the board and takes the taps.</summary>
    public required Sprite back { get; init; }

    /// <summary>Shown while the production waits for a tap.</summary>
    public required Node tapPrompt { get; init; }

    /// <summary>Where the navigator stands, in a production in which she speaks.</summary>
    public Node? navigatorAnchor { get; init; }

    /// <summary>Where the tap prompt stands while she speaks, if not under her bubble.</summary>
    public Vector2? PromptWhileSpeaking { get; init; }

    public bool IsPlay { get; private set; }

    protected virtual bool IsTapped => TouchManager.Instance.CheckHitObject(back);

    /// <summary>
    /// The space key, which the window reports as a key press: it sends no text unless a text field is being typed in.
    /// </summary>
    protected static bool IsSpaceTyped => Input.KeyPressed(Key.Space);

    /// <summary>Shows something if it is hidden, fades it, and gives the wait until that is done.</summary>
    protected static Wait Fade(ISceneObject part, float alpha, float seconds = FadeTime)
    {
        part.SetActive(true);
        part.TweenOpacity(alpha, seconds).Exclusive();
        return Wait.Seconds(seconds);
    }

    /// <summary>Hides things, ready to be faded in.</summary>
    protected static void Conceal(params ReadOnlySpan<ISceneObject> parts)
    {
        foreach (var part in parts)
            part.Hidden().Node.Opacity = 0;
    }

    protected void Speak(
        TournamentWordList.WordData line,
        CharacterManager.FaceType face = CharacterManager.FaceType.SP_1,
        float delay = WordDelay,
        bool isFade = true
    )
    {
        var place = (
            navigatorAnchor ?? throw new InvalidOperationException("The navigator has no place here.")
        ).Position;
        isSpeaking = true;
        CharacterManager.Instance.Show(CharacterManager.CharaType.GIRL, place, face, isFade: isFade);
        CharacterManager.Instance.ShowWord(line.word, delay);
        AudioManager.Instance.VoicePlay(line.voice, delay: delay);
    }

    protected Wait HideNavigator()
    {
        isSpeaking = false;
        CharacterManager.Instance.Hide(isFade: true);
        CharacterManager.Instance.HideWord();
        return Wait.Seconds(FadeTime);
    }

    protected static void PlaySe(AudioManager.SE_INDEX sound) => AudioManager.Instance.SePlay(sound);

    /// <summary>Runs the steps from a clean start, and then calls <paramref name="OnFinishProduction"/>.</summary>
    protected void Run(IEnumerable<Wait> steps, Action? OnFinishProduction = null)
    {
        IEnumerable<Wait> Whole()
        {
            foreach (var wait in steps)
                yield return wait;
            back.SetActive(false);
            IsPlay = false;
            OnFinishProduction?.Invoke();
        }

        StopRoutines();
        Reset();
        IsPlay = true;
        StartRoutine(Whole());
    }

    protected Wait Tap()
    {
        if (isSpeaking && PromptWhileSpeaking is { } place)
            tapPrompt.At(place.X, place.Y);
        else if (isSpeaking && navigatorAnchor is { LocalPosition: var beside })
            tapPrompt.At(beside.X + PromptUnderBubble.X, beside.Y + PromptUnderBubble.Y);
        else
            tapPrompt.At(Anchor.Bottom, PromptAlone.X, PromptAlone.Y);
        tapPrompt.Active = true;
        return Wait.Until(() =>
        {
            tapPrompt.Active = !IsTapped || SceneManager.Instance.GetFadeFlg();
            return !tapPrompt.Active;
        });
    }

    /// <summary>Puts every part back, hidden, to where the production finds it.</summary>
    protected virtual void Reset()
    {
        foreach (var part in Node.Subtree(includeInactive: true))
            part.CancelTweens();
        Conceal(back);
        tapPrompt.Active = IsPlay = isSpeaking = false;
    }

    protected override void OnEnable() => Reset();
}
