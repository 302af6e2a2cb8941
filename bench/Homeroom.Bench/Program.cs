using Homeroom.Bench;
using Homeroom.Desktop;
using Homeroom.Game.Composition;

var dataDir = Directory.CreateTempSubdirectory("homeroom-bench-");
try
{
    using var window = SurfaceWindow.Open(() => new SurfaceWindow(new(540, 960), vsync: false));
    using var world = new World(new() { Surface = window.LaunchSurface, WaitsForBackgroundWork = true });
    GameRoot.Start(new() { DataDir = dataDir.FullName }, splash: false);
    new StageFrames(world, window).Report(Console.Out);
}
finally
{
    dataDir.Delete(recursive: true);
}
