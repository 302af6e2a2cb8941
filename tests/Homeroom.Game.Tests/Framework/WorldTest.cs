/*
 * Shared base for tests on a bare world; xUnit creates and disposes an instance per test, so no
 * world carries over.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tests.Framework;

/// <summary>Gives each test an empty world.</summary>
public abstract class WorldTest : IDisposable
{
    protected World Game { get; } = new();

    public void Dispose() => Game.Dispose();

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but got {actual}.");

    protected static void Reenable(ISceneObject target)
    {
        // Off first, so that SetActive(true) is a real change.
        target.SetActive(false);
        target.SetActive(true);
    }
}
