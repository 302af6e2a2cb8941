/*
 * Animates one big letter that stays hidden until its own delay is over. The tweens act on the
 * inner sprite, which leaves the component's position and tilt free for the layout. Slam and Drop
 * reveal the letter; Spin only turns it and is meant to run beside them.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Tournament;

/// <summary>One of a production's huge letters. Each makes its entrance after a delay of its own.</summary>
public sealed class CutInLetter : Component
{
    private const float SlamTime = 0.3f;
    private const float SlamScale = 3.5f;
    private const float DropHeight = 400;

    private readonly Sprite letter;

    public CutInLetter(string picture, float size, float startDelay)
    {
        StartDelay = startDelay;
        this.With(letter = Ui.Image(picture, size).Hidden());
    }

    public float StartDelay { get; }

    /// <summary>Comes down onto the screen like a stamp.</summary>
    public void Slam() =>
        letter
            .Scaled(SlamScale, SlamScale)
            .TweenScale(1, SlamTime)
            .Ease(Ease.InQuad)
            .Delay(StartDelay)
            .OnStart(() =>
            {
                // Runs after the delay; the letter is opaque after 0.15 seconds, halfway down.
                letter.Alpha = 0;
                letter.TweenAlpha(1, SlamTime / 2);
                letter.SetActive(true);
            });

    public void Drop(float seconds) =>
        letter
            .At(0, DropHeight)
            .TweenLocalY(0, seconds)
            .Ease(Ease.OutBounce)
            .Delay(StartDelay)
            .OnStart(() => letter.SetActive(true));

    public void Spin(float degrees, float seconds, Easing curve) =>
        letter.Turned(0).TweenSpin(new(0, 0, degrees), seconds).Ease(curve).Delay(StartDelay);

    /// <summary>
    /// Cancelling also stops an entrance still waiting for its delay from revealing the letter
    /// later.
    /// </summary>
    protected override void OnDisable() => letter.Hidden().CancelTweens();
}
