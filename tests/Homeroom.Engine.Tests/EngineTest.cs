/*
 * Base for engine tests: it owns a world, steps it by hand and records what components go through.
 * A test gives a Probe the Events list, spawns it, calls Frames and then compares the entries in
 * order.
 */
namespace Homeroom.Engine.Tests;

/// <summary>Gives each test a fresh world.</summary>
public abstract class EngineTest : IDisposable
{
    protected World World { get; } = new();

    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Compares the distance between the points, not each coordinate, and allows for rounding in
    /// float arithmetic.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// A count of zero or less steps nothing.
    /// </summary>
    protected void Frames(int count)
    {
        for (; count > 0; count--)
            World.Step();
    }

    /// <summary>Takes down every hook but the frame's.</summary>
    protected sealed class Probe(string name, List<string> events) : Component
    {
        public Action? Created { get; init; }
        public Action? Updated { get; init; }
        /// <summary>
        /// Updates and steps are counted instead of listed, so that the frames between two events
        /// do not fill the list.
        /// </summary>
        public int Updates { get; private set; }
        public int Steps { get; private set; }

        protected override void OnCreate()
        {
            // Noted before the callback runs, so whatever the callback sets off appears after this
            // entry.
            events.Add($"{name} create");
            Created?.Invoke();
        }

        protected override void OnEnable() => events.Add($"{name} enable");

        protected override void OnStart() => events.Add($"{name} start");

        protected override void FixedUpdate() => Steps++;

        protected override void Update()
        {
            Updates++;
            Updated?.Invoke();
        }

        protected override void OnDisable() => events.Add($"{name} disable");

        protected override void OnDestroy() => events.Add($"{name} destroy");
    }
}
