/*
 * Checks the curling courts in two ways. With a bare TestGame, the catalogue tests read the stage
 * scripts and measure their drawn corners and colliders against the lane. With a TestMatch, the
 * others play a stage through, picking it in the arrange callback, which runs before the main
 * scene is loaded and so decides which rink is built. The view test gathers scenery as world-space
 * triangles and asks whether any of them cuts the line from the lens to points on the rings.
 * Matches made inside the loops are disposed before the next stage starts.
 */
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

        // Desk numbers double as stage numbers, so the catalogue must be exactly as long as the
        // desk count.
        Assert.Equal(GameDataParams.DESK_NUM, numbers.Count);
        Assert.Equal(numbers.Count, numbers.Select(Stages.GetStageName).Distinct().Count());
        Assert.All(numbers, no => Assert.EndsWith("コート", Stages.GetStageName(no), StringComparison.Ordinal));
        Assert.Equal(numbers.Count, numbers.Select(no => Stages.GetStageScript(no).courtMat).Distinct().Count());
        Assert.Contains(numbers, no => Stages.GetStageScript(no).IS_NIGHT);
        // The count itself is the first index past the end.
        Assert.Throws<IndexOutOfRangeException>(() => Stages.GetStageScript(numbers.Count));

        // The parent is moved and turned so that a pose taken as local to it would give a wrong
        // point. The copy stands at (1, 2, 3) unrotated in the world, so one unit forward of it
        // must be (1, 2, 4).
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
        // The box's limits are exclusive, and the height limit of 0.1 lets the ice and floor pass.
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
                // Sprites are judged by the four corners of their local bounds, laid at depth 0
                // and carried into the world.
                var pictureCorners =
                    from sprite in stage.Node.FindAll<Sprite>(includeInactive: true)
                    where !sprite.Additive
                    let area = sprite.LocalBounds
                    from corner in (Vector2[])
                        [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)]
                    select sprite.Node.TransformPoint(new(corner, 0));
                Assert.DoesNotContain(corners.Concat(pictureCorners), IsInLane);
                // The low corner is raised by one unit so that a collider standing on the floor
                // counts: a base at height 0 is tested at 1, while a floor slab reaching down to
                // -1 is tested at 0 and passes.
                Assert.DoesNotContain(
                    stage.Node.FindAll<Collider>(includeInactive: true),
                    each => IsInLane(each.Bounds.Min + Vector3.Up) || IsInLane(each.Bounds.Max)
                );
            }
        );
    }

    [Fact]
    public void NoSceneryStandsBetweenTheCameraAndTheRings()
    {
        const int Spokes = 12;
        // The tee and twelve points on each ring, 30 degrees apart, in the rink's own coordinates.
        // Spoke 0 lies straight beyond the tee, since sine drives X and cosine drives Z.
        Vector3[] marks =
        [
            new(0, 0, SheetLayout.FarTee),
            .. from radius in SheetLayout.HOUSE_CIRCLE_RADIUS
            from spoke in Enumerable.Range(0, Spokes)
            let angle = spoke * MathF.Tau / Spokes
            select new Vector3(radius * MathF.Sin(angle), 0, SheetLayout.FarTee + radius * MathF.Cos(angle)),
        ];

        Assert.All(
            Enumerable.Range(0, GameDataParams.DESK_NUM),
            stage =>
            {
                using var match = new TestMatch(arrange: () => GameSaveData.SetSelectDeskNo(stage));
                // Triangles are collected once in world space and serve both views, while the lens
                // is a live node whose position is read anew at each check.
                var scenery = Triangles(match.Game.rink.curlingSheetRoot);
                var lens = match.Game.camera.camera.Node;
                void AssertSeen(string view)
                {
                    var hidden = marks
                        .Select(match.Game.rink.Node.TransformPoint)
                        .Where(mark => scenery.Any(triangle => triangle.Cuts(lens.Position, mark)));
                    Assert.True(
                        !hidden.Any(),
                        $"From {view} on stage {stage}, scenery hides {string.Join(", ", hidden)}"
                    );
                }

                match.Await(State.PREP_THROW);
                AssertSeen("the throwing end");
                match.Throw(0.7f);
                match.Await(State.PLAY_END);
                match.Host.Run(1);
                // Without this the second check could pass from the throwing end, having shown
                // nothing about the view over the house.
                Assert.True(lens.Position.Z > SheetLayout.FarHog, "The camera should be over the house.");
                AssertSeen("over the house");
            }
        );
    }

    /// <summary>What is drawn of a stage, less the light that only adds to what lies behind it.</summary>
    private static List<Triangle> Triangles(Node stage) =>
        [
            .. from renderer in stage.FindAll<MeshRenderer>()
            where renderer.Enabled && renderer.Material.Blend != Blend.Additive && renderer.Mesh is not null
            let mesh = renderer.Mesh
            let corners = mesh
                .Vertices.ToArray()
                .Select(vertex => renderer.Node.TransformPoint(vertex.Position))
                .ToArray()
            from first in Enumerable.Range(0, mesh.Indices.Length / 3)
            let indices = mesh.Indices.Slice(3 * first, 3).ToArray()
            select new Triangle(corners[indices[0]], corners[indices[1]], corners[indices[2]]),
        ];

    /// <summary>
    /// Corners are expected in the same space as the points given to Cuts; here that is world
    /// space.
    /// </summary>
    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        /// <summary>Whether the straight line between two points passes through it, short of the far point.</summary>
        public bool Cuts(Vector3 from, Vector3 to)
        {
            // A distance in world units, divided by the line's length below because along is a
            // fraction. On a line of length 10 a hit must come before 0.998, so the surface on
            // which a mark lies does not hide it.
            const float Margin = 0.02f;
            // Solves from + along * way = A + u * ab + v * ac. For A (0, 0, 1), B (1, 0, 1), C (0,
            // 1, 1) and a line from (0.25, 0.25, 0) to (0.25, 0.25, 2), the determinant is -2, u
            // and v are 0.25 and along is 0.5, which is a cut.
            var (way, ab, ac) = (to - from, B - A, C - A);
            var p = Vector3.Cross(way, ac);
            var determinant = Vector3.Dot(ab, p);
            // A line parallel to the plane, or a triangle without area, has no single crossing and
            // would divide by almost zero.
            if (MathF.Abs(determinant) < 1e-9f)
                return false;
            var t = from - A;
            var u = Vector3.Dot(t, p) / determinant;
            var q = Vector3.Cross(t, ab);
            var v = Vector3.Dot(way, q) / determinant;
            var along = Vector3.Dot(ac, q) / determinant;
            // Edges count as inside. The determinant's sign is not tested, so a triangle hides
            // marks from either face.
            return u >= 0 && v >= 0 && u + v <= 1 && along > 0 && along < 1 - Margin / way.Length();
        }
    }

    [Theory]
    [InlineData(SceneManager.SceneType.MAIN_GAME, true)]
    [InlineData(SceneManager.SceneType.TITLE, false)]
    public void TheSeaIsHeardAgainInARematchAndNowhereElse(SceneManager.SceneType next, bool isHeard)
    {
        const int Seaside = 4;
        using var match = new TestMatch(arrange: () => GameSaveData.SetSelectDeskNo(Seaside));
        // Confirms that the waves sound before the scene changes; otherwise the title case would
        // pass even if they had never started.
        Assert.True(AudioManager.Instance.IsSePlaying(AudioManager.SE_INDEX.SEA_WAVE));
        match.Host.GoTo(next);
        match.Host.Run(1);
        Assert.Equal(isHeard, AudioManager.Instance.IsSePlaying(AudioManager.SE_INDEX.SEA_WAVE));
    }

    [Fact]
    public void TheSameThrowRestsAtTheSamePlaceOnEveryStage()
    {
        // Plays a whole match for one stage. TestMatch's default seed and the same power and curl
        // leave the stage as the one difference between calls, and the position returned is a
        // value that outlives the match.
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
