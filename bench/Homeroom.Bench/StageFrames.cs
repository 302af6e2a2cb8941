using System.Diagnostics;
using Homeroom.Desktop;
using Homeroom.Game.Composition;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Bench;

/// <summary>
/// Times a match's frames on every stage while a player aims, which is when most of a stage is in view. The stages take
/// turns and each keeps its best round, so that other work on the machine does not fall on one of them.
/// </summary>
internal sealed class StageFrames(World world, SurfaceWindow window)
{
    private const int Rounds = 3;
    private const int WarmUpFrames = 5;
    private const int Frames = 21;

    public void Report(TextWriter output)
    {
        RunUntil(() => GameRoot.IsScreenReady);
        window.Present();
        var stages = StageListManager.Instance.stageDataList;
        var building = stages
            .Select(stage => Milliseconds(() => Templates.Build(StageListManager.TemplateRoot + stage.resName)))
            .ToList();
        var thumbnails = Milliseconds(ShowThumbnails);
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ => Enumerable.Range(0, stages.Length).Select(MedianFrame).ToList())
            .ToList();
        double Best(int no) => rounds.Min(round => round[no]);

        output.WriteLine(
            $"{"stage", -12} {"frame", 9} {"ratio", 6} {"meshes", 6} {"triangles", 10} {"first build", 12}"
        );
        foreach (var (no, stage) in stages.Index())
        {
            var meshes = StageListManager.Instance.GetStageScript(no).Node.FindAll<MeshRenderer>();
            var triangles = meshes.Sum(renderer => renderer.Mesh?.Indices.Length / 3);
            output.WriteLine(
                $"{stage.resName, -12} {Best(no), 6:F1} ms {Best(no) / Best(0), 6:F2} {meshes.Count, 6} {triangles, 10} {building[no], 9:F0} ms"
            );
        }
        output.WriteLine($"The first frame with all thumbnails, their meshes built: {thumbnails:F0} ms");
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void ShowThumbnails()
    {
        var stages = StageListManager.Instance.stageDataList;
        var page = World.Spawn(new Node("Thumbnails") { stages.Select(stage => new Sprite(stage.thumbnail).Node) });
        window.Present();
        page.Destroy();
    }

    private double MedianFrame(int stage)
    {
        GameSaveData.SetSelectMainGameMode(MainGameMode.MULTI);
        GameSaveData.SetMemberNum(2);
        GameSaveData.SetPlayerNum(2);
        GameSaveData.SetSelectDeskNo(stage);
        SceneManager.Instance.NextScene(SceneManager.SceneType.MAIN_GAME);
        RunUntil(() => GameRoot.IsScreenReady && Curling_GameManager.InstanceOrNull?.state == State.PREP_THROW);
        var times = Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => Milliseconds(Frame)).ToList();
        return times.Skip(WarmUpFrames).Order().ElementAt(Frames / 2);
    }

    private void Frame()
    {
        world.Step();
        window.Present();
    }

    private void RunUntil(Func<bool> condition)
    {
        while (!condition())
            world.Step();
    }
}
