/*
 * Plays one game in a world and a temporary save folder of its own, up to the moment when a stone
 * is to be thrown. The constructor does all of this: it steps the world, without presenting, until
 * the screen is ready, writes the match settings into the save data, and only then asks for the
 * match scene. From there each call of Frame advances and presents one frame. Dispose ends the
 * world before it deletes the folder.
 */
using Homeroom.Desktop;
using Homeroom.Game.Composition;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Bench;

/// <summary>A game of its own, in which a player aims the first stone: the moment when most of a stage is in view.</summary>
internal sealed class AimingMatch : IDisposable
{
    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("homeroom-bench-");
    private readonly SurfaceWindow window;
    private readonly World world;

    public AimingMatch(SurfaceWindow window, int stage)
    {
        this.window = window;
        world = new(new() { Surface = window.LaunchSurface, WaitsForBackgroundWork = true });
        GameRoot.Start(new() { DataDir = dataDir.FullName }, splash: false);
        RunUntil(() => GameRoot.IsScreenReady);
        GameSaveData.SetSelectMainGameMode(MainGameMode.MULTI);
        GameSaveData.SetMemberNum(2);
        GameSaveData.SetPlayerNum(2);
        GameSaveData.SetSelectDeskNo(stage);
        SceneManager.Instance.NextScene(SceneManager.SceneType.MAIN_GAME);
        RunUntil(() => Curling_GameManager.InstanceOrNull?.state == Curling_GameManager.State.PREP_THROW);
    }

    /// <summary>Runs and draws one frame.</summary>
    public void Frame()
    {
        world.Step();
        window.Present();
    }

    public void Dispose()
    {
        world.Dispose();
        dataDir.Delete(recursive: true);
    }

    private void RunUntil(Func<bool> condition)
    {
        // Tests before it steps, so a condition that already holds costs no frame.
        while (!condition())
            world.Step();
    }
}
