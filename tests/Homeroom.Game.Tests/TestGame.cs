using Homeroom.Game.Composition;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tests;

/// <summary>
/// The whole game without a window: <c>using var game = new TestGame();</c>. Unless a test registers the real one, the
/// title is blank, so that no gift is paid and no request is under way.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("homeroom-test-");

    /// <param name="arrange">Runs in the new world before the first frame: set preferences or replace templates here.</param>
    public TestGame(Action? arrange = null, WorldOptions? options = null)
    {
        World = new((options ?? new()) with { WaitsForBackgroundWork = true });
        GameRoot.Start(new() { DataDir = dataDir.FullName });
        SceneManager.Register(SceneManager.SceneType.TITLE, () => new BlankTitle().Node);
        arrange?.Invoke();
        RunUntil(() => GameRoot.IsScreenReady);
    }

    public World World { get; }

    public void Run(float seconds) => World.Run(seconds);

    /// <summary>Runs frames until a condition holds, and fails if it does not within so many real seconds.</summary>
    public void RunUntil(Func<bool> condition, float within = 60)
    {
        for (var deadline = Time.RealNow + within; !condition(); World.Step())
            Assert.True(Time.RealNow < deadline, $"The condition did not come to hold within {within} s.");
    }

    /// <summary>Changes screens and waits for the cover to lift.</summary>
    public void GoTo(SceneManager.SceneType scene)
    {
        SceneManager.Instance.NextScene(scene);
        RunUntil(() => GameRoot.IsScreenReady);
    }

    /// <summary>Presses and releases the pointer where something stands.</summary>
    public void Click(ISceneObject target)
    {
        World.Input.Press(target.Node.Position.XY);
        World.Input.Release(target.Node.Position.XY);
        World.Step();
        World.Step();
    }

    public void PressBack()
    {
        World.Input.PressKey(Key.Escape);
        World.Step();
    }

    public void Dispose()
    {
        World.Dispose();
        dataDir.Delete(recursive: true);
    }

    private sealed class BlankTitle : Component, ILayer
    {
        public void LayerEnd(SceneManager.LayerCloseType closeType) => Application.Quit();

        protected override void OnEnable() => this.OpenLayer();
    }
}
