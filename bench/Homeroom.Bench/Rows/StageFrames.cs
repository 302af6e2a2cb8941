using Homeroom.Desktop;
using Homeroom.Game.Curling;
using Homeroom.Game.Save;
using Homeroom.Playtest;

namespace Homeroom.Bench;

/// <summary>
/// Compares what a frame of aiming, when most of a stage is in view, costs on each stage with the classroom's. The
/// matches take turns frame by frame, so that other work on the machine falls on all of them alike.
/// </summary>
internal static class StageFrames
{
    private const int WarmUpFrames = 5;
    private const int Frames = 41;

    /// <summary>What the dearest stage's frame may cost, against the classroom's.</summary>
    private const double Limit = 1.5;

    /// <summary>Prints the comparison, and names the stage that costs most with its figure.</summary>
    public static (int Stage, Figure Figure) Heaviest(SurfaceWindow window)
    {
        var numbers = Enumerable.Range(0, GameDataParams.DESK_NUM).ToList();
        var players = numbers.ConvertAll(Aiming);
        var turns = Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => players.ConvertAll(TimeFrame)).ToList();
        double Median(int no) => turns.Skip(WarmUpFrames).Select(turn => turn[no]).Median();

        var stages = StageListManager.Instance;
        Console.WriteLine($"{"stage", -12} {"frame", 9} {"ratio", 6} {"meshes", 7} {"triangles", 10}");
        foreach (var (no, stage) in stages.stageDataList.Index())
        {
            var meshes = stages.GetStageScript(no).Node.FindAll<MeshRenderer>();
            var triangles = meshes.Sum(renderer => renderer.Mesh?.Indices.Length / 3);
            Console.WriteLine(
                $"{stage.resName, -12} {Median(no), 6:F1} ms {Median(no) / Median(0), 6:F2} {meshes.Count, 7} {triangles, 10}"
            );
        }
        players.ForEach(player => player.Dispose());
        var heaviest = numbers.MaxBy(Median);
        var name = stages.stageDataList[heaviest].resName;
        return (
            heaviest,
            new($"Drawn frame, aiming, {name} against the classroom", Median(heaviest), "ms", Median(0), Limit)
        );

        Player Aiming(int stage)
        {
            var player = new Player(new() { Window = window, RunFrame = world => world.Step() });
            FullSheet.Start(player, stage);
            return player;
        }

        double TimeFrame(Player player)
        {
            player.Frame();
            return Timing.Milliseconds(window.Present);
        }
    }
}
