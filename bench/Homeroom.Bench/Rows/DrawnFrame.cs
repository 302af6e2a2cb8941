/*
 * Times the frames of one throw, the game's and the floor's in turn, and sorts them by the state
 * of the match. The player calls RunFrame for each frame, so the scripted steps in Measure drive
 * the timing. Each state in Views that occurs gives one figure, the game's median against the
 * quad's. StageFrames picks the stage, and its own figure is passed on first.
 */
using Homeroom.Playtest;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Bench;

/// <summary>Runs and draws a throw into a full house on the heaviest stage, with the floor's frame after each of the game's.</summary>
internal static class DrawnFrame
{
    private const double Limit = 5;

    private static readonly Dictionary<State, string> Views = new()
    {
        [State.PREP_THROW] = "aiming",
        [State.THROW] = "delivering",
        [State.SWEEP] = "sweeping",
        [State.HOUSE_SWEEP] = "over the house",
    };

    public static IEnumerable<Figure> Measure()
    {
        using var window = BenchWindow.Open();
        using var quad = new TexturedQuad(window.GraphicsDevice);
        var (stage, againstClassroom) = StageFrames.Heaviest(window);
        var frames = new List<(State State, double Game, double Floor)>();
        var isTimed = false;
        using var player = new Player(new() { Window = window, RunFrame = RunFrame });

        FullSheet.Start(player, stage);
        // Set only now, so that the way to a full sheet is neither drawn nor counted.
        isTimed = true;
        MatchSteps.Pull(player, FullSheet.Pull);
        player.Wait(2);
        player.Release();
        player.Await("the stones to rest", 30, () => FullSheet.Game.state == State.PLAY_END);

        yield return againstClassroom;
        // Frames in states without a view, such as PLAY_END, drop out here.
        foreach (var view in frames.Where(frame => Views.ContainsKey(frame.State)).GroupBy(frame => frame.State))
        {
            var (game, floor) = (view.Select(frame => frame.Game), view.Select(frame => frame.Floor));
            yield return new($"Drawn frame, {Views[view.Key]}", game.Median(), "ms", floor.Median(), Limit);
        }

        void RunFrame(World world)
        {
            // The step comes first, so the state read below is the one that this frame draws.
            var logic = Timing.Milliseconds(world.Step);
            if (isTimed)
                frames.Add(
                    (
                        FullSheet.Game.state,
                        logic + Timing.Milliseconds(window.Present),
                        Timing.Milliseconds(quad.Present)
                    )
                );
        }
    }
}
