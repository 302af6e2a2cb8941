using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Game.Tests.Curling;

public sealed class StageTests
{
    private static StageListManager Stages => StageListManager.Instance;

    [Fact]
    public void TheCatalogueHasTwelveDifferentCourtsAndHandsOutFreshCopies()
    {
        using var game = new TestGame();
        var numbers = Enumerable.Range(0, Stages.GetStageNum()).ToList();

        Assert.Equal(GameDataParams.DESK_NUM, numbers.Select(Stages.GetStageName).Distinct().Count());
        Assert.All(numbers, no => Assert.EndsWith("コート", Stages.GetStageName(no), StringComparison.Ordinal));
        Assert.Equal(numbers.Count, numbers.Select(no => Stages.GetStageScript(no).courtMat).Distinct().Count());
        Assert.Contains(numbers, no => Stages.GetStageScript(no).IS_NIGHT);
        Assert.Throws<IndexOutOfRangeException>(() => Stages.GetStageScript(numbers.Count));

        var parent = World.Spawn(new Node("Parent").At(5, 0, 0).Turned(0, 90, 0));
        var copy = Stages.InstantiateObj(1, new(1, 2, 3), Quaternion.Identity, parent);
        Assert.Same(Stages.GetStageScript(1), Stages.GetStageScript(1));
        Assert.NotSame(Stages.GetStageScript(1), copy);
        Assert.InRange(Vector3.Distance(new(1, 2, 4), copy.Node.TransformPoint(Vector3.Forward)), 0, 0.001f);
    }

    [Fact]
    public void NothingSolidStandsInTheLaneOrOverIt()
    {
        using var game = new TestGame();
        static bool IsInLane(Vector3 p) => MathF.Abs(p.X) < 3.2f && p.Z is > -4 and < 47.99f && p.Y > 0.1f;

        Assert.All(
            Enumerable.Range(0, Stages.GetStageNum()),
            no =>
            {
                var stage = Stages.GetStageScript(no);
                var corners =
                    from renderer in stage.Node.FindAll<MeshRenderer>(includeInactive: true)
                    where renderer.Material.Blend != Blend.Additive
                    from vertex in renderer.Mesh?.Vertices.ToArray() ?? []
                    select renderer.Node.TransformPoint(vertex.Position);
                var pictureCorners =
                    from sprite in stage.Node.FindAll<Sprite>(includeInactive: true)
                    where !sprite.Additive
                    let area = sprite.LocalBounds
                    from corner in (Vector2[])
                        [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)]
                    select sprite.Node.TransformPoint(new(corner, 0));
                Assert.DoesNotContain(corners.Concat(pictureCorners), IsInLane);
                Assert.DoesNotContain(
                    stage.Node.FindAll<Collider>(),
                    each => IsInLane(each.Bounds.Min + Vector3.Up) || IsInLane(each.Bounds.Max)
                );
            }
        );
    }

    [Theory]
    [InlineData(SceneManager.SceneType.MAIN_GAME, true)]
    [InlineData(SceneManager.SceneType.TITLE, false)]
    public void TheSeaIsHeardAgainInARematchAndNowhereElse(SceneManager.SceneType next, bool isHeard)
    {
        const int Seaside = 4;
        using var match = new TestMatch(arrange: () => GameSaveData.SetSelectDeskNo(Seaside));
        Assert.True(AudioManager.Instance.IsSePlaying(AudioManager.SE_INDEX.SEA_WAVE));
        match.Host.GoTo(next);
        match.Host.Run(1);
        Assert.Equal(isHeard, AudioManager.Instance.IsSePlaying(AudioManager.SE_INDEX.SEA_WAVE));
    }

    [Fact]
    public void TheSameThrowRestsAtTheSamePlaceOnEveryStage()
    {
        static Vector3 RestOn(int stage)
        {
            using var match = new TestMatch(arrange: () => GameSaveData.SetSelectDeskNo(stage));
            Assert.Equal(stage, match.Game.rink.stageNo);
            var stone = match.Throw(0.7f, curl: 1);
            match.Await(State.CHANGE_TURN);
            return stone.Node.Position;
        }

        var inClassroom = RestOn(0);
        Assert.All(
            Enumerable.Range(1, GameDataParams.DESK_NUM - 1),
            stage => Assert.InRange(Vector3.Distance(inClassroom, RestOn(stage)), 0, 0.001f)
        );
    }
}
