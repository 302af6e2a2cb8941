/*
 * Checks the arithmetic and physics behind the racket game: the rules that decide a point, the
 * solver for a launch speed, a timed arc, the guard that holds fast bodies back, random ranges and
 * a model's fade. The rule and solver cases call their subject directly and compare numbers. The
 * arc and the guard are spawned into the world held by the instance, which must be run for time to
 * pass, and which Dispose ends after each case.
 */
using Homeroom.Game.Art;
using Homeroom.Game.LegacyRacket;

namespace Homeroom.Game.Tests.LegacyRacket;

public sealed class RacketCalculationTests : IDisposable
{
    private readonly World world = new(new());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 3, 2, 0, DeuceData.NONE)]
    [InlineData(false, 2, 2, -1, DeuceData.NONE)]
    [InlineData(true, 1, 3, 1, DeuceData.NONE)]
    [InlineData(true, 2, 2, -1, DeuceData.DEUCE)]
    [InlineData(true, 3, 2, -1, DeuceData.AD_1)]
    [InlineData(true, 3, 5, 1, DeuceData.AD_2)]
    [InlineData(true, 11, 10, 0, DeuceData.AD_1)]
    public void AGameEndsAtItsPointOrAfterDeuceByTwo(bool hasDeuce, int front, int back, int winner, DeuceData deuce)
    {
        // Three points win and eleven is the ceiling. With deuce on, 3-2 is only an advantage and
        // 3-5 wins by two, but 11-10 wins with a lead of one, while Deuce still answers AD_1.
        var rules = new GameRules(3, 11, hasDeuce);
        Assert.Equal((winner, deuce), (rules.Winner(front, back), rules.Deuce(front, back)));
    }

    /// <summary>
    /// A side at game point needs one more point to win. At 10-10 both sides are one short of the
    /// ceiling of 11, so the flag breaks the tie: side 1 if it has more games, else side 0. At 2-2
    /// nobody holds it, since a single point gives only an advantage.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false, 0)]
    [InlineData(1, 2, false, 1)]
    [InlineData(1, 0, false, -1)]
    [InlineData(2, 2, false, -1)]
    [InlineData(10, 10, false, 0)]
    [InlineData(10, 10, true, 1)]
    public void GamePointBelongsToOneSideOnly(int front, int back, bool backHasMoreGames, int holder) =>
        Assert.Equal(holder, new GameRules(3, 11).AtGamePoint(front, back, backHasMoreGames));

    [Theory]
    [InlineData(2, 6, 45, 0)]
    [InlineData(0.5f, 9, 20, 1.5f)]
    [InlineData(0.25f, 4, 350, 2)]
    public void TheLaunchSpeedLandsABodyWithDragOnItsMark(float drag, float distance, float degrees, float height)
    {
        const float Step = 1e-4f;
        var speed = LaunchSolver.GetInitialSpeed(9.81f, drag, 1, distance, degrees, height);
        var (sin, cos) = MathF.SinCos(degrees * MathEx.DegToRad);
        var (place, velocity) = (new Vector2(0, height), new Vector2(cos, sin) * speed);
        // Integrates the flight in small steps, gravity and drag first and then the move, until
        // the body sinks below zero. It passes the ground by one step at most, which keeps the
        // error far inside the tolerance of 0.03.
        for (; place.Y >= 0; place += velocity * Step)
            velocity += (new Vector2(0, -9.81f) - velocity * drag) * Step;

        Assert.Equal(distance, place.X, 0.03f);
    }

    [Fact]
    public void ShotsWithoutASolutionGiveZero()
    {
        Assert.Equal(0, LaunchSolver.GetInitialSpeed(9.81f, resistance: 0, 1, 5, 45, 0));
        // A shot straight up covers no ground, and one aimed 30 degrees downwards from height zero
        // can never be 5 away when it lands.
        Assert.Equal(0, LaunchSolver.GetInitialSpeed(9.81f, 2, 1, 5, theta: 90, 0));
        Assert.Equal(0, LaunchSolver.GetInitialSpeed(9.81f, 2, 1, 5, theta: 330, 0));
        Assert.Equal(Vector3.Zero, Racket.ShotTargetPos(Vector3.One, Vector3.Right, new(0, 0, 5), new(4, 0, 10), 0.5f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void AnOrbitArcsToItsEndAndCallsBackOnce(float frames)
    {
        var line = new LineRenderer();
        var orbit = new OrbitCalculation { speed = frames, line = line }.With(line);
        World.Spawn(orbit.Node);
        var arrivals = 0;
        orbit.SetEndPoint(new(4, 0, 0));
        orbit.StartOrbitMove(() => arrivals++);
        // A move of zero frames arrives inside StartOrbitMove itself; one of 30 frames has not
        // arrived before the world runs.
        Assert.Equal(frames == 0 ? 1 : 0, arrivals);
        world.Run(1);

        Assert.Equal((1, new Vector3(4, 0, 0)), (arrivals, orbit.Node.Position));
        Assert.Equal(frames > 0, line.Points.Any(point => point.Y > 0.3f));
    }

    [Theory]
    [InlineData(false, 3, false)]
    [InlineData(false, 4.8f, false)]
    [InlineData(true, 3, false)]
    [InlineData(false, 3, true)]
    public void TheGuardCatchesABodyThatJumpedAWallAndReportsATrigger(bool isTrigger, float wallX, bool is2D)
    {
        var visitors = new Visitors();
        World.Spawn(
            new Node("Wall")
            {
                new BoxCollider(new(0.02f, 4, 4)) { IsTrigger = isTrigger },
                visitors,
            }.At(wallX, 0, 0)
        );
        var body = new Node("Body")
        {
            new RigidBody { IsKinematic = true },
            new SphereCollider(0.5f),
            new DontGoThroughThings { m2DFlg = is2D },
        };
        var depth = is2D ? 9 : 0;
        World.Spawn(body.At(0, 0, depth));
        world.Run(0.1f);
        // Moves the body past the wall in one go, so that no step finds the two touching. The
        // earlier run let the guard see the body at its starting place.
        body.At(5, 0, depth);
        world.Run(0.1f);

        // For a wall at 3 the body ends at 2.54: its radius of 0.5 reaches 3.04, which is 0.05
        // into the near face at 2.99. A trigger lets it through to 5 but is still told of the
        // visit. In the 2D row the body lies at depth 9, clear of the wall's depth, and is caught
        // all the same.
        Assert.Equal(isTrigger ? 5 : wallX - 0.46f, body.Position.X, 0.01f);
        Assert.Equal(depth, body.Position.Z, 0.01f);
        Assert.Equal(isTrigger ? 1 : 0, visitors.Count);
    }

    [Fact]
    public void ASeedOfWholeNumbersLeavesOutItsUpperEndAndScalesTowardsZero()
    {
        // Five plus or minus two gives 3 up to but not including 7. With 200 draws, a missing
        // value by chance is out of the question.
        var seed = new RandomSeed<int>(5, 2);
        Assert.Equal(
            [3, 4, 5, 6],
            Enumerable.Range(0, 200).Select(_ => seed.RandomValue(minMax: false)).Distinct().Order()
        );
        // Half of 5 and 2 with the sign turned is -2.5 and -1; the fraction is cut off towards
        // zero, giving -2.
        Assert.Equal(new(-2, -1), seed.RandomValueMag(-0.5f));
    }

    [Fact]
    public void AFadedModelKeepsItsColourAndIsBlended()
    {
        var model = new MeshRenderer(Shapes.Ring(1, 2).ToMesh(), Material.Default with { Color = Color.Black });
        Racket.ChangeBaseAlpha(model, 0.5f);
        Assert.Equal((Color.Black.WithAlpha(0.5f), Blend.Alpha), (model.Material.Color, model.Material.Blend));
    }

    private sealed class Visitors : Component, IContactHandler
    {
        public int Count { get; private set; }

        public void OnTriggerEnter(Collider other) => Count++;
    }
}
