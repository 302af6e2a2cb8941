/*
 * Draws both players' points, game counts and game marks from the match state in Flow. Refresh
 * copies that state at once, while ShowSetEffect animates a win ahead of it, first on the winner's
 * counter and then, a second later, on the marks of both boards. Refresh leaves the marks of
 * finished games alone, so they last until it finds that no game has been played.
 */
using Homeroom.Game.Framework;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The boards of two humans: each has its player's points, a count of games and a mark for every game.</summary>
public sealed class ScoreBoardMulti : BehaviourExtension
{
    private const float CounterPopTime = 0.2f;
    private const float MarkDelay = 1;

    private static readonly Color Unplayed = Color.White.WithAlpha(0.4f);

    /// <summary>By racket number.</summary>
    public required IReadOnlyList<Side> sides { get; init; }

    public void Refresh(bool pointOnly)
    {
        foreach (var (no, side) in sides.Index())
        {
            side.Points.Set(Flow.ArrayPoint[no]);
            if (pointOnly)
                continue;
            foreach (var (slot, (won, lost)) in side.Marks.Index())
            {
                // With a MatchLength of 3, slots from 3 up turn clear on a full refresh; slots 0
                // to 2 return to unplayed only while SetNo is 0.
                if (slot >= MatchLength || Flow.SetNo == 0)
                    (won.Color, lost.Color) = (slot < MatchLength ? Unplayed : Color.Clear, Color.Clear);
            }
            side.Games.ShowPoint(Flow.ArraySet[no]);
            side.GameMax.ShowPoint(MatchLength);
        }
    }

    /// <summary>Celebrates a game that has been won but not yet counted.</summary>
    public void ShowSetEffect(int racketNo)
    {
        // The slot is read now because the marks appear a second later, when SetNo may have moved
        // on.
        var (winner, loser, slot) = (sides[racketNo], sides[1 - racketNo], Flow.SetNo);
        PopTo(winner.Games, Flow.ArraySet[racketNo] + 1);
        WaitAfterExec(
            MarkDelay,
            () =>
            {
                PopTo(winner.Games, 0);
                winner.Marks[slot].Won.PopIn();
                winner.Marks[slot].Won.Glitter();
                loser.Marks[slot].Lost.PopIn();
                Audio.SePlay(SE_INDEX.POINT_GET);
            }
        );
    }

    /// <summary>
    /// Swaps the figure while the counter has no size. Both halves take 0.4 seconds, so one pop
    /// ends before MarkDelay starts the next.
    /// </summary>
    private static void PopTo(ScoreSprite counter, int count) =>
        counter
            .TweenScale(0, CounterPopTime)
            .Ease(Ease.OutBounce)
            .OnComplete(() =>
            {
                counter.ShowPoint(count);
                counter.TweenScale(1, CounterPopTime).Ease(Ease.OutBounce);
            });

    /// <summary>One player's board.</summary>
    public sealed record Side(
        ScoreSprite Points,
        ScoreSprite Games,
        ScoreSprite GameMax,
        IReadOnlyList<(Sprite Won, Sprite Lost)> Marks
    );
}
