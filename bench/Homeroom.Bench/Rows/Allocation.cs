using Homeroom.Playtest;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Bench;

/// <summary>
/// Counts the bytes that all threads allocate for running and drawing a frame. Each scene is shown twice and counted
/// the second time, so that painting what is seen for the first time is left out.
/// </summary>
internal static class Allocation
{
    private const double Limit = 256;
    private const float IdleSeconds = 8;

    public static IEnumerable<Figure> Measure()
    {
        using var window = BenchWindow.Open();
        List<long>? bytes = null;
        using var player = new Player(new() { Window = window, RunFrame = RunFrame });

        player.Launch();
        ScreenSteps.Dismiss(player);
        Idle();
        yield return new("Allocation a frame, idle title", Idle(), "B", Floor: null, Limit);

        FullSheet.Start(player);
        Slide();
        FullSheet.Start(player);
        yield return new("Allocation a frame, sliding stone", Slide(), "B", Floor: null, Limit);

        double Idle() => Mean(() => player.Wait(IdleSeconds));

        double Slide()
        {
            MatchSteps.Throw(player, FullSheet.Pull);
            player.Await("the sweeping", 10, () => FullSheet.Game.state == State.SWEEP);
            return Mean(() => player.Await("its rest", 30, () => FullSheet.Game.state == State.PLAY_END));
        }

        double Mean(Action play)
        {
            window.Capture().Dispose();
            bytes = [];
            play();
            var mean = bytes.Average();
            bytes = null;
            return mean;
        }

        void RunFrame(World world)
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            world.Step();
            if (bytes is null)
                return;
            window.Present();
            bytes.Add(GC.GetTotalAllocatedBytes(precise: true) - before);
        }
    }
}
