/*
 * Shows a spoken line in one of three prepared bubbles. Init puts them all away; Show picks the
 * bubble and text, sets the width and, after a short random wait, starts BalloonMove, which opens,
 * holds and closes it.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Pops a line of speech beside a player.</summary>
public sealed class Balloon : BehaviourExtension
{
    private const float TEXT_BASE_SIZE = 72;
    private const float TEXT_OFFSET = 38;
    private const float LongestHesitation = 0.1f;
    private const float OpenTime = 0.5f;
    private const float CloseAt = 1.4f;
    private const float CloseTime = 0.1f;
    private const float GoneAt = 1.51f;

    public enum Type
    {
        FRONT_PLAYER,
        BACK_PLAYER_SINGLE,
        BACK_PLAYER_MULTI,
    }

    public enum Scene
    {
        POINT_GET,
        POINT_LOSS,
        MISS_RECEIVE,
        WIN,
        LOSE,
    }

    /// <summary>By <see cref="Type"/>.</summary>
    public required IReadOnlyList<Plate> arrayRootBalloon { get; init; }

    public void Init()
    {
        foreach (var slot in arrayRootBalloon)
            PutAway(slot);
    }

    public void Show(int focusPlayer, Scene scene)
    {
        var type =
            focusPlayer == 0 ? Type.FRONT_PLAYER
            : IsTwoHumans ? Type.BACK_PLAYER_MULTI
            : Type.BACK_PLAYER_SINGLE;
        var slot = arrayRootBalloon[(int)type];
        slot.Text = Rand.Pick(BalloonTextData.LinesOf(scene));
        // The text must be set first, as the width follows its length: four characters give 72 +
        // 38 * 4 = 224.
        slot.Back.Size = slot.Back.Size with { X = TEXT_BASE_SIZE + TEXT_OFFSET * slot.Text.Length };
        slot.Scaled(0, 0).SetActive(true);
        WaitAfterExec(Rand.Range(0, LongestHesitation), () => BalloonMove(slot));
    }

    private static void PutAway(Plate slot)
    {
        // A tween still running would scale the bubble up again, so it is cancelled first.
        slot.CancelTweens();
        slot.Scaled(0, 0).SetActive(false);
    }

    /// <summary>
    /// Both waits count from here: opening ends at 0.5 s, closing runs from 1.4 to 1.5 s, and
    /// PutAway follows at 1.51 s.
    /// </summary>
    private void BalloonMove(Plate slot)
    {
        slot.TweenScale(1, OpenTime).Ease(Ease.OutBack);
        WaitAfterExec(CloseAt, () => slot.TweenScale(0, CloseTime).Ease(Ease.InQuart));
        WaitAfterExec(GoneAt, () => PutAway(slot));
    }
}
