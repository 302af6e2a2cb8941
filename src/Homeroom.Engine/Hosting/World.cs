namespace Homeroom.Engine;

/// <summary>
/// One running game. It owns everything that the static facades reach, so a process can run one game after another,
/// and one per thread side by side.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> parts = [];
    private readonly ButtonPresses presses = new();
    private readonly BackgroundWork background;

    /// <summary>Creates a world and makes it this thread's current one.</summary>
    public World(WorldOptions? options = null)
    {
        Options = options ?? new();
        Random = new(Options.Seed);
        ScreenSize = Screen.Fit(Options.Surface.Width, Options.Surface.Height);
        PixelsPerUnit = Options.Surface.Width / ScreenSize.X;
        background = new(Options.WaitsForBackgroundWork);
        Root = new("World") { World = this, ActiveInHierarchy = true };
        current = this;
    }

    /// <summary>Raised when the game comes back into view: from being minimised, or from under its last cover.</summary>
    public event Action? Resumed;

    public static World Current =>
        current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Node Root { get; }

    public WorldOptions Options { get; }

    /// <summary>Where the host puts pointer, key and text events.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>How many things that are no part of the game, such as ads, hide it. While any does, it cannot resume.</summary>
    public int Covers { get; set; }

    public bool QuitRequested { get; internal set; }

    /// <summary>The frame that the host last drew, or -1 before the first; a world without a window is never drawn.</summary>
    internal long LastDrawnFrame { get; private set; } = -1;

    /// <summary>Whether pictures that the last drawn frame needed were still being painted.</summary>
    internal bool WasPainting { get; private set; }

    internal Random Random { get; set; }
    internal long LastReleaseFrame { get; set; }
    internal Vector2 ScreenSize { get; }
    internal float PixelsPerUnit { get; set; }
    internal FrameClock Clock { get; } = new();
    internal UpdateLists Updates { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal List<Component> Changing { get; } = [];
    internal List<Node> Doomed { get; } = [];
    internal Action<Exception>? OnError => Options.OnError;

    /// <summary>Wakes a tree at the world's root.</summary>
    public static T Spawn<T>(T tree)
        where T : ISceneObject
    {
        Current.Root.Add(tree.Node);
        return tree;
    }

    /// <summary>The first component of this type on an active node.</summary>
    public static T? Find<T>()
        where T : class => Current.Root.FindInChildren<T>();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use: the home of what would be a static field.</summary>
    public static T State<T>()
        where T : class, new() => FindService<T>() ?? Provide(new T());

    /// <summary>Offers a service to the game; one that is disposable is disposed with the world.</summary>
    public static T Provide<T>(T service)
        where T : class
    {
        Current.parts[typeof(T)] = service;
        return service;
    }

    public static T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    public static T? FindService<T>()
        where T : class => (T?)Current.parts.GetValueOrDefault(typeof(T));

    /// <summary>Calls back on the main loop, in a later frame, once a task has ended in any way.</summary>
    public static void WhenDone(Task task, Action then) => Current.background.Add(task, then);

    /// <summary>Calls back on the main loop, in a later frame, with a task's result or its exception.</summary>
    public static void WhenDone<T>(Task<T> task, Action<T> succeeded, Action<Exception> failed) =>
        WhenDone(
            task,
            () =>
            {
                if (task.IsCompletedSuccessfully)
                    succeeded(task.GetAwaiter().GetResult());
                else
                    failed(task.Exception?.GetBaseException() ?? new TaskCanceledException(task));
            }
        );

    /// <summary>Whether a press beginning at this screen position now would be taken by this button.</summary>
    public bool WouldTakePress(Button button, Vector2 position) => presses.WouldTake(button, position);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        current = this;
        Clock.BeginFrame();
        Input.BeginFrame();
        background.Deliver();
        Updates.Run(Phases.Early);
        presses.Follow(Input.Touches);
        while (Clock.TakeFixedStep())
        {
            Updates.Run(Phases.Fixed);
            FindService<Simulation>()?.Step(Clock.FixedStep);
        }
        Updates.Run(Phases.Update);
        Scheduler.RunDue();
        Tweens.Advance();
        Updates.Run(Phases.Late);
        Scheduler.RunEndOfFrame();
        RemoveDestroyed();
    }

    /// <summary>Runs the frames of so many real seconds.</summary>
    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds * Time.FramesPerSecond); frames > 0; frames--)
            Step();
    }

    /// <summary>The host says that it has drawn this frame, and whether it is still painting some of its pictures.</summary>
    public void Drawn(bool stillPainting) => (LastDrawnFrame, WasPainting) = (Clock.Frame, stillPainting);

    public void Resume()
    {
        if (Covers == 0)
            Resumed?.Invoke();
    }

    /// <summary>Ends the game in good order: the destroy hooks run and the preferences are written.</summary>
    public void Dispose()
    {
        if (Root.IsDestroyed)
            return;
        current = this;
        Root.Destroy();
        RemoveDestroyed();
        Options.Preferences.Flush();
        Abandon();
    }

    /// <summary>Ends the game as a kill would: nothing is told and nothing is saved.</summary>
    public void Abandon()
    {
        Root.Destroy();
        foreach (var part in parts.Values.OfType<IDisposable>().Distinct().ToList())
            part.Dispose();
        parts.Clear();
        if (current == this)
            current = null;
    }

    /// <summary>Calls into game code under the host's rule for exceptions.</summary>
    internal void Call(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (OnError is { } report)
        {
            report(error);
        }
    }

    private void RemoveDestroyed()
    {
        for (var i = 0; i < Doomed.Count; i++)
            Activation.End(Doomed[i]);
        Doomed.Clear();
    }
}
