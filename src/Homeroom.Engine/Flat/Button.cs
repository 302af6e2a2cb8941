namespace Homeroom.Engine;

/// <summary>Turns a press and a release on its node's <see cref="HitArea"/> into a click. It works in real time.</summary>
public sealed class Button : Component
{
    /// <summary>Seconds that a press refused while the button is held off adds to the hold-off.</summary>
    private const float StillHeldOff = 0.4f;

    private readonly List<ClickListener> listeners = [];
    private double clickAgainAt;
    private double heldOffUntil;

    /// <summary>Lets a template give the button its enabled and disabled looks.</summary>
    public event Action<bool>? InteractableChanged;

    public IReadOnlyList<ClickListener> Listeners => listeners;

    /// <summary>A button that is not interactable still keeps the pointer from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    /// <summary>The size while it is held down; the node's own scale is left alone.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>Seconds in which it reaches that size.</summary>
    public float PressTime { get; set; } = 0.05f;

    /// <summary>Seconds after a click in which it takes no other.</summary>
    public float RepeatDelay { get; set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Whether a press would count now.</summary>
    public bool IsReady =>
        IsRunning && !IsDestroyed && Interactable && Time.RealNow >= clickAgainAt && Time.RealNow >= heldOffUntil;

    public Button OnClick(Action handler) => Listen(new(handler, null, handler));

    public Button OnClick<T>(Action<T> handler, T argument) => Listen(new(handler, argument, () => handler(argument)));

    /// <summary>
    /// Takes no press for so many seconds, as while it is still coming in under a pointer that was busy elsewhere. A
    /// press that it refuses meanwhile puts it off a little longer, so that a run of taps meant for what went before
    /// does not run on into it; the first press after a pause counts.
    /// </summary>
    public void HoldOff(float seconds) => heldOffUntil = Math.Max(heldOffUntil, Time.RealNow + seconds);

    /// <summary>Tells a held-off button that a press came to it.</summary>
    internal void Refuse()
    {
        if (Time.RealNow < heldOffUntil)
            heldOffUntil = Math.Max(heldOffUntil, Time.RealNow + StillHeldOff);
    }

    /// <summary>Removes a handler, or all of them.</summary>
    public void RemoveListeners(Delegate? handler = null) =>
        listeners.RemoveAll(listener => handler is null || listener.Handler.Equals(handler));

    internal void Click()
    {
        clickAgainAt = Time.RealNow + RepeatDelay;
        foreach (var listener in listeners.ToArray())
            World.Current.Call(listener.Call);
    }

    protected override void OnCreate()
    {
        if (Node.Find<HitArea>() is null)
            Node.Add(new HitArea());
    }

    protected override void Update()
    {
        var wanted = IsPressed ? PressedScale : 1;
        if (Node.PressScale != wanted)
        {
            var step =
                MathF.Abs(1 - PressedScale) * Time.UnscaledDeltaTime / Math.Max(PressTime, Time.UnscaledDeltaTime);
            Node.PressScale = MathEx.MoveTowards(Node.PressScale, wanted, step);
        }
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        Node.PressScale = 1;
    }

    private Button Listen(ClickListener listener)
    {
        listeners.Add(listener);
        return this;
    }
}

/// <summary>A button's handler and its argument, kept apart so that a playtest can find the button by them.</summary>
public sealed record ClickListener(Delegate Handler, object? Argument, Action Call);
