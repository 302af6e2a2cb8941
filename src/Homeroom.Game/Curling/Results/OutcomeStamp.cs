using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>
/// An outcome as a teacher's rubber stamp on a slip of paper: the slip drops into place, then the stamp comes down on
/// it from above, bounces once and leaves a spatter of ink.
/// </summary>
public sealed class OutcomeStamp : Component
{
    private const float DropTime = 0.3f;
    private const float DropHeight = 70;
    private const float RaisedScale = 3;
    private const float PressTime = 0.2f;

    /// <summary>Where a bouncing ease first reaches its end: the moment the stamp meets the paper.</summary>
    private const float Contact = 1 / 2.75f;

    /// <summary>From the start of the stamp's way down to its meeting the paper.</summary>
    public const float FallTime = Contact * PressTime;

    private const float ThudScale = 0.94f;
    private const float ThudTime = 0.3f;

    /// <summary>How long after the outcome the winner's number is stamped beside it.</summary>
    private const float PlayerDelay = 0.25f;

    /// <summary>How far the outcome moves right to make room for the winner's number.</summary>
    private const float PlayerRoom = 34;

    private float? slipHome;

    /// <summary>The paper, with its tape.</summary>
    public required Node slip { get; init; }

    /// <summary>Holds the slip up, and can carry a word of its own.</summary>
    public required Plate tape { get; init; }

    /// <summary>The stamp's print: its frame and its word, which come down together.</summary>
    public required Node imprint { get; init; }

    public required SlicedSprite seal { get; init; }
    public required Label word { get; init; }
    public required ParticleSystem spatter { get; init; }

    /// <summary>A small round stamp for the winner of two humans; hidden unless <see cref="NamePlayer"/> shows it.</summary>
    public required Plate player { get; init; }

    /// <summary>Drops the slip in now, and brings the stamp down on it at <paramref name="at"/> seconds.</summary>
    /// <param name="note">What is written on the tape.</param>
    public void Stamp(string text, Color ink, float at, string note = "")
    {
        (word.Text, tape.Text) = (text, note);
        (word.Color, seal.Color, spatter.StartColors) = (ink, ink, [ink]);
        Drop();
        PressDown(imprint, at);
        Invoke(Land, at + FallTime);
    }

    /// <summary>Shows or hides the round stamp, which comes down a moment after the outcome's, left of it.</summary>
    public void NamePlayer(string? text, Color ink, float at)
    {
        player.SetActive(text is not null);
        imprint.SetLocalPositionX(text is null ? 0 : PlayerRoom);
        if (text is null)
            return;
        (player.Text, player.Label.Color, player.Back.Color) = (text, ink, ink);
        PressDown(player, at + PlayerDelay);
    }

    private static void PressDown(ISceneObject print, float at)
    {
        print
            .Scaled(0, 0)
            .TweenValue(RaisedScale, 1, PressTime, scale => print.Scaled(scale, scale))
            .Delay(at)
            .Ease(Ease.OutBounce);
        print.Node.Opacity = 0;
        print.TweenOpacity(1, FallTime).Delay(at);
    }

    private void Drop()
    {
        var home = slipHome ??= slip.LocalPosition.Y;
        slip.SetLocalPositionY(home + DropHeight);
        slip.Opacity = 0;
        slip.TweenOpacity(1, DropTime);
        slip.TweenLocalY(home, DropTime).Ease(Ease.OutBack);
    }

    private void Land()
    {
        spatter.Play();
        slip.TweenValue(ThudScale, 1, ThudTime, scale => slip.Scaled(scale, scale)).Ease(Ease.OutBack);
    }
}
