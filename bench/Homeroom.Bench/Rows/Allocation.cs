using Homeroom.Desktop;
using Homeroom.Game.Composition;
using Homeroom.Playtest;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Bench;

/// <summary>
/// Counts the bytes that all threads allocate for running and drawing a frame. Each scene is counted when it
/// comes round again, which leaves out the one-off work on whatever is seen for the first time.
/// </summary>
internal static class Allocation
{
    private const double Limit = 256;
    private const float IdleSeconds = 8;

    /// <summary>The throws behind the title repeat within this many seconds.</summary>
    private const float TitleRound = 35;

    /// <summary>Frames that are not counted are drawn only now and then.</summary>
    private const int FramesPerDraw = 10;

    public static IEnumerable<Figure> Measure()
    {
        SurfaceWindow.NameForDesktops();
        Warmup.Start();
        using var window = BenchWindow.Open();
        List<long>? bytes = null;
        using var player = new Player(new() { Window = window, RunFrame = RunFrame });

        player.Launch();
        ScreenSteps.Dismiss(player);
        player.Wait(TitleRound);
        yield return new("Allocation a frame, idle title", Idle(), "B", Floor: null, Limit);

        MatchSteps.StartMatch(player, humans: 2);
        MatchSteps.Throw(player, FullSheet.Pull);
        MatchSteps.Throw(player, FullSheet.Pull);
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
            if (bytes is not null || Time.Frame % FramesPerDraw == 0)
                window.Present();
            bytes?.Add(GC.GetTotalAllocatedBytes(precise: true) - before);
        }
    }
}
