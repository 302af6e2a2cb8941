/*
 * Unrolls the background, tosses the area's title and number up, lets them bounce into line and
 * fades the whole node out. Show starts all the tweens together, and their delays alone set the
 * order. At two seconds the callback runs, while the node still exists, and then the node is
 * destroyed.
 */
using Homeroom.Game.Framework;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The banner that opens an area of a single run.</summary>
public sealed class EffectAreaNum : BehaviourExtension
{
    private const float OpenTime = 0.5f;
    private const float JumpHeight = 40;
    private const float JumpTime = 0.1f;
    private const float GrowTime = 0.25f;
    private const float DropAt = 0.15f;
    private const float TitleLag = 0.05f;
    private const float DropTime = 0.5f;
    private const float FadeAt = 1.5f;
    private const float FadeTime = 0.5f;

    public required Node background { get; init; }
    public required Label textAreaTitle { get; init; }
    public required Label textAreaNum { get; init; }

    /// <summary>Plays, calls back and destroys itself.</summary>
    public void Show(Action? closeMethod = null)
    {
        textAreaNum.Text = $"{Flow.SingleAreaNum}";
        background.Scaled(1, 0).TweenScaleY(1, OpenTime).Ease(Ease.OutCubic);
        // The title's height serves both texts, so they land on one line.
        var rest = textAreaTitle.Node.LocalPosition.Y;
        Jump(textAreaTitle, rest, DropAt + TitleLag);
        Jump(textAreaNum, rest, DropAt);
        Node.TweenOpacity(0, FadeTime)
            .Delay(FadeAt)
            .OnComplete(() =>
            {
                closeMethod?.Invoke();
                Node.Destroy();
            });
    }

    /// <summary>
    /// The number rises until 0.1 seconds and falls from 0.15 to 0.65; the title falls 0.05 later.
    /// </summary>
    private static void Jump(Label text, float rest, float dropAt)
    {
        text.Scaled(0, 0).TweenScale(1, GrowTime);
        text.TweenLocalY(rest + JumpHeight, JumpTime);
        text.TweenLocalY(rest, DropTime).Delay(dropAt).Ease(Ease.OutBounce);
    }
}
