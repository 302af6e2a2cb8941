using Homeroom.Bench;
using Homeroom.Desktop;

using var window = SurfaceWindow.Open(() => new SurfaceWindow(new(540, 960), vsync: false));
StageFrames.Report(window, Console.Out);
