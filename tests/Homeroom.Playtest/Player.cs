using System.Diagnostics;
using Homeroom.Desktop;
using Homeroom.Game.Composition;
using Homeroom.Records;

namespace Homeroom.Playtest;

/// <summary>Someone at a device: starts and ends the game, lets time pass and uses the pointer.</summary>
public sealed class Player : IDisposable
{
    /// <summary>A window only shows how far the run has come, so it is drawn now and then.</summary>
    private static readonly TimeSpan DrawInterval = TimeSpan.FromSeconds(2);

    private readonly Dictionary<int, Vector2> fingers = [];
    private readonly Stopwatch sinceDraw = Stopwatch.StartNew();
    private readonly AdWatch adWatch = new();
    private World? world;
    private int launches;

    public Player(PlaytestOptions options)
    {
        Options = options;
        DataDir = (
            options.DataDir is { } given
                ? Directory.CreateDirectory(given)
                : Directory.CreateTempSubdirectory("playtest-")
        ).FullName;
        Random = new(options.Seed);
    }

    public PlaytestOptions Options { get; }
    public string DataDir { get; }
    public SimulatedClock Clock { get; } = new();
    public StringWriter Output { get; } = new();

    /// <summary>The player's own whims, which leave the game's generator alone.</summary>
    public Random Random { get; }

    /// <summary>The settings of the next launch.</summary>
    public Dictionary<string, string?> SettingValues { get; } = [];

    public bool IsBackendDown { get; set; }

    public bool IsPlaying => world is not null;

    public World World => world ?? throw new StepFailure("the game is not running");

    /// <summary>The running game's preferences, or else those on disk.</summary>
    public Preferences Preferences => world?.Options.Preferences ?? new(new PreferencesFile(DataDir, Output.WriteLine));

    public void Launch()
    {
        if (IsPlaying)
            throw new StepFailure("the game is already running");
        var settings = Settings.Bind(SettingValues, problem => throw new StepFailure(problem));
        world = new(
            new()
            {
                Seed = Options.Seed + 1000 * launches++,
                Surface = Options.Window?.LaunchSurface ?? Options.Surface,
                Preferences = Preferences,
                Clock = Clock,
                WaitsForBackgroundWork = true,
            }
        );
        GameRoot.Start(settings with { DataDir = DataDir, Server = Options.Server });
        World.Provide<IRecordStore>(new StoreSwitch(World.Service<IRecordStore>(), this));
        Frame();
    }

    public void Quit()
    {
        World.Dispose();
        world = null;
    }

    public void Kill()
    {
        world?.Abandon();
        world = null;
    }

    /// <summary>Lets one frame pass, whether or not the game is running.</summary>
    public void Frame()
    {
        Clock.Tick();
        if (world is null)
            return;
        if (Options.RunFrame is { } run)
            run(world);
        else
            world.Step();
        if (ContentGaps.Current.Count > 0)
            throw new StepFailure($"the game lacks the {string.Join(", ", ContentGaps.Current)}");
        adWatch.Look();
        if (Options is { Window: { } window, RunFrame: null } && sinceDraw.Elapsed > DrawInterval)
        {
            window.Present();
            sinceDraw.Restart();
        }
        if (world.QuitRequested)
            Quit();
    }

    public void Wait(float seconds) => Within(seconds, () => false);

    /// <summary>Lets frames pass until something holds; false if it has not after so many seconds.</summary>
    public bool Within(float seconds, Func<bool> holds)
    {
        for (var frames = MathF.Round(seconds * Time.FramesPerSecond); !holds(); frames--)
        {
            if (frames <= 0)
                return false;
            Frame();
        }
        return true;
    }

    /// <summary>Lets frames pass until something holds, and fails the step if it does not.</summary>
    public void Await(string what, float seconds, Func<bool> holds)
    {
        if (!Within(seconds, holds))
            throw new StepFailure($"waited {seconds} s in vain for {what}");
    }

    public void Press(Vector2 position, int finger = 0)
    {
        World.Input.Press(fingers[finger] = position, finger);
        Frame();
    }

    public void Move(Vector2 position, int finger = 0)
    {
        World.Input.Move(fingers[finger] = position, finger);
        Frame();
    }

    public void Release(int finger = 0)
    {
        world?.Input.Release(fingers.GetValueOrDefault(finger), finger);
        Frame();
    }

    public void Tap(Vector2 position, int finger = 0)
    {
        Press(position, finger);
        Release(finger);
    }

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Frame();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Frame();
    }

    /// <summary>Clicks a button if it is in reach now.</summary>
    public bool TryClick(Button? button)
    {
        if (button is null || Sight.PointOn(button) is not { } point)
            return false;
        Tap(point);
        return true;
    }

    public void Dispose()
    {
        Kill();
        if (Options.DataDir is null)
            Directory.Delete(DataDir, recursive: true);
    }
}
