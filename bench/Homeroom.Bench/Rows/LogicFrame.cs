/*
 * Times the game's step against the bare solver's while sixteen stones slide in both. Measure
 * brings a match to its sweeping state, then alternates slides of 60 frames in the game and in the
 * solver. Each slide starts from the same formation and velocity, and the medians of the two sets
 * make the figure.
 */
using Homeroom.Game.Curling;
using Homeroom.Playtest;

namespace Homeroom.Bench;

/// <summary>Runs a match without a window while all sixteen stones slide, in turns with the bare solver.</summary>
internal static class LogicFrame
{
    private const double Limit = 5;
    private const int FramesPerSlide = 60;
    private const int Slides = 400;
    private const float FrontZ = 14;

    private static readonly Vector3 Velocity = new(0, 0, 5);

    public static IEnumerable<Figure> Measure()
    {
        using var bare = new BareStones();
        using var player = new Player(new());
        FullSheet.Start(player);
        MatchSteps.Throw(player, FullSheet.Pull);
        player.Await("the sweeping", 10, () => FullSheet.Game.state == Curling_GameManager.State.SWEEP);

        // The first half of the slides only gives the runtime time to optimise both.
        var slides = Enumerable.Range(0, Slides).Select(_ => (Game: SlideInGame(), Bare: SlideBare())).ToList();
        slides.RemoveRange(0, Slides / 2);
        // Stones start each slide at 5, so one below 1 has all but stopped, and resting stones
        // would make the comparison meaningless.
        if (FullSheet.AllStones.Any(stone => !stone.IsInPlay || stone.rigid.Velocity.Z < 1))
            throw new InvalidOperationException("A stone has stopped sliding.");
        var floor = slides.Select(slide => slide.Bare).Median();
        yield return new("Logic frame", slides.Select(slide => slide.Game).Median(), "µs", floor, Limit);

        double SlideInGame()
        {
            foreach (var (no, stone) in FullSheet.AllStones.Index())
                (stone.Node.Position, stone.rigid.Velocity) = (FullSheet.Place(no, FrontZ), Velocity);
            // Only the steps are timed, not the placing above.
            return MicrosecondsPerFrame(player.World.Step);
        }

        double SlideBare()
        {
            bare.Push(FrontZ, Velocity);
            return MicrosecondsPerFrame(bare.Step);
        }
    }

    /// <summary>
    /// The factor 1000 turns milliseconds into microseconds: 60 steps that take 30 ms together give
    /// 1000 * 30 / 60 = 500 µs a frame.
    /// </summary>
    private static double MicrosecondsPerFrame(Action step) =>
        1000 * Enumerable.Range(0, FramesPerSlide).Sum(_ => Timing.Milliseconds(step)) / FramesPerSlide;
}
