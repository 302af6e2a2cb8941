namespace Homeroom.Engine;

/// <summary>This frame's pointer, keys and text. Positions are design units from the bottom left.</summary>
public static class Input
{
    /// <summary>The fingers on the screen, in the order in which they came down.</summary>
    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    /// <summary>Where finger 0 is, or the mouse hovers.</summary>
    public static Vector2 PointerPosition => Queue.Pointer;

    public static bool PointerPressed => PointerPhase == TouchPhase.Began;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld => PointerPhase is TouchPhase.Began or TouchPhase.Held;

    public static bool PointerReleased => PointerPhase == TouchPhase.Ended;

    /// <summary>Notches that the wheel was turned; positive is away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    public static string TypedText => Queue.TypedText;

    /// <summary>What an input method is still converting. Once it is confirmed, it arrives as <see cref="TypedText"/>.</summary>
    public static string Composition => Queue.Composition;

    /// <summary>Where on the screen text is being entered, if anywhere. An input method shows its candidates beside it.</summary>
    public static Rect? TextArea
    {
        get => Queue.TextArea;
        set => Queue.TextArea = value;
    }

    private static InputQueue Queue => World.Current.Input;

    private static TouchPhase? PointerPhase
    {
        get
        {
            foreach (var touch in Queue.Touches)
            {
                if (touch.Finger == 0)
                    return touch.Phase;
            }
            return null;
        }
    }

    public static bool KeyPressed(Key key) => Queue.PressedKey == key;

    /// <summary>Keeps this frame's key from everything that runs later in the frame.</summary>
    public static void ConsumeKey() => Queue.PressedKey = null;
}
