using System.Diagnostics;
using Homeroom.Desktop;
using Homeroom.Game.Curling;
using Homeroom.Game.Save;

namespace Homeroom.Bench;

/// <summary>
/// Compares what a match's frame costs on each stage with the classroom's. The matches take turns frame by frame, so
/// that other work on the machine falls on all of them alike.
/// </summary>
internal static class StageFrames
{
    private const int WarmUpFrames = 10;
    private const int Frames = 101;

    public static void Report(SurfaceWindow window, TextWriter output)
    {
        var matches = Enumerable.Range(0, GameDataParams.DESK_NUM).Select(no => new AimingMatch(window, no)).ToList();
        var turns = Enumerable
            .Range(0, WarmUpFrames + Frames)
            .Select(_ => matches.ConvertAll(match => Milliseconds(match.Frame)))
            .ToList();
        double Median(int no) => turns.Skip(WarmUpFrames).Select(turn => turn[no]).Order().ElementAt(Frames / 2);

        var stages = StageListManager.Instance;
        output.WriteLine($"{"stage", -12} {"frame", 9} {"ratio", 6} {"meshes", 7} {"triangles", 10}");
        foreach (var (no, stage) in stages.stageDataList.Index())
        {
            var meshes = stages.GetStageScript(no).Node.FindAll<MeshRenderer>();
            var triangles = meshes.Sum(renderer => renderer.Mesh?.Indices.Length / 3);
            output.WriteLine(
                $"{stage.resName, -12} {Median(no), 6:F1} ms {Median(no) / Median(0), 6:F2} {meshes.Count, 7} {triangles, 10}"
            );
        }
        matches.ForEach(match => match.Dispose());
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
