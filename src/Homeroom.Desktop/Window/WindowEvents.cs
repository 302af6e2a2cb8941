/*
 * Turns SDL events into calls on the game's input queue. The constructor registers a callback,
 * which copies the fields it needs out of each native event and passes them to Handle; that sorts
 * them by type, converts mouse positions to design units and tracks whether a press is open.
 * Minimising and F11 only set properties, which the window's update loop polls. Dispose must run
 * to end the callbacks.
 */
using System.Runtime.InteropServices;

namespace Homeroom.Desktop;

/// <summary>Passes the window's events on to the game. Polling the mouse instead would miss quick clicks.</summary>
internal sealed class WindowEvents : IDisposable
{
    private const int LeftButton = 1;
    /// <summary>
    /// Covers four modifier bits, 0x40, 0x80, 0x400 and 0x800, and any one of them is enough.
    /// </summary>
    private const int ControlOrCommand = 0x0CC0;
    /// <summary>
    /// Keys without a character have their scan code plus 0x40000000 as symbol, here 0x44; the
    /// others have their unshifted character, hence the lower-case letters in Keys.
    /// </summary>
    private const int F11 = 0x40000044;
    private const int Home = 0x4000004A;
    private const int End = 0x4000004D;
    private const int RightArrow = 0x4000004F;
    private const int LeftArrow = 0x40000050;
    private const int KeypadEnter = 0x40000058;

    private static readonly Dictionary<int, Key> Keys = new()
    {
        ['\e'] = Key.Escape,
        ['\r'] = Key.Enter,
        [KeypadEnter] = Key.Enter,
        ['\b'] = Key.Backspace,
        ['\x7F'] = Key.Delete,
        [' '] = Key.Space,
        [LeftArrow] = Key.Left,
        [RightArrow] = Key.Right,
        [Home] = Key.Home,
        [End] = Key.End,
        ['k'] = Key.K,
        ['s'] = Key.S,
    };

    private readonly InputQueue input;
    private readonly Func<int, int, Vector2> toDesignUnits;
    /// <summary>
    /// Held in a field so that the delegate is not collected while native code can still call it,
    /// and so that Dispose can remove the same one.
    /// </summary>
    private readonly Sdl.EventWatch watch;
    /// <summary>
    /// The last known place in design units, kept because the window events that cancel a press
    /// carry none.
    /// </summary>
    private Vector2 pointer;
    /// <summary>
    /// True from a left press until its release or cancellation, so that the queue gets just one of
    /// the two for a press.
    /// </summary>
    private bool held;

    public WindowEvents(InputQueue input, Func<int, int, Vector2> toDesignUnits)
    {
        (this.input, this.toDesignUnits) = (input, toDesignUnits);
        watch = (_, address) =>
        {
            Handle(Marshal.PtrToStructure<Event>(address), address);
            return 0;
        };
        // Lets the click that brings the window to the front count as a click in the game too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(watch, 0);
    }

    private enum EventType
    {
        Window = 0x200,
        KeyDown = 0x300,
        Composition = 0x302,
        Text = 0x303,
        LongComposition = 0x305,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    private enum WindowChange : byte
    {
        SizeChanged = 6,
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        FocusLost = 13,
    }

    public bool IsMinimized { get; private set; }

    /// <summary>Flipped by F11.</summary>
    public bool WantsFullScreen { get; private set; }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private void Handle(Event e, nint address)
    {
        switch (e.Type)
        {
            case EventType.MouseMotion:
                input.Move(pointer = toDesignUnits(e.X, e.Y));
                break;
            case EventType.MouseDown when e.Button == LeftButton:
                held = true;
                input.Press(pointer = toDesignUnits(e.X, e.Y));
                break;
            case EventType.MouseUp when e.Button == LeftButton:
                pointer = toDesignUnits(e.X, e.Y);
                Release();
                break;
            case EventType.MouseWheel:
                input.Scroll(e.Notches);
                break;
            case EventType.KeyDown:
                HandleKey(e);
                break;
            case EventType.Text:
                input.Type(Marshal.PtrToStringUTF8(address + Event.TextOffset) ?? "");
                break;
            case EventType.Composition:
                input.Compose(Marshal.PtrToStringUTF8(address + Event.TextOffset) ?? "");
                break;
            // Sent for long compositions once InputMethod has asked for extended text. The event
            // holds a pointer to separately allocated text, which the receiver has to free.
            case EventType.LongComposition:
                input.Compose(Marshal.PtrToStringUTF8(e.LongText) ?? "");
                Sdl.Free(e.LongText);
                break;
            // A press that the window lost, or one whose place on the surface has moved under it, is nobody's
            // intention any more: letting it go would click a button or throw with a pull the player never made.
            case EventType.Window when e.Change is WindowChange.FocusLost or WindowChange.SizeChanged:
                Cancel();
                break;
            case EventType.Window
                when e.Change is WindowChange.Minimized or WindowChange.Maximized or WindowChange.Restored:
                IsMinimized = e.Change == WindowChange.Minimized;
                break;
        }
    }

    private void HandleKey(Event e)
    {
        // A held key sends further key-down events with Repeat above 0; for those the right side
        // is false and the XOR changes nothing, so one press flips the mode once.
        if (e.Symbol == F11)
            WantsFullScreen ^= e.Repeat == 0;
        else if (e.Symbol == 'v' && (e.Modifiers & ControlOrCommand) != 0)
            input.PressKey(Key.Paste);
        else if (Keys.TryGetValue(e.Symbol, out var key) && (e.Repeat == 0 || Repeats(key)))
            input.PressKey(key);
    }

    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private void Release()
    {
        // After a cancelled press the button still comes up later; held is false by then, so that
        // release goes nowhere.
        if (held)
            input.Release(pointer);
        held = false;
    }

    private void Cancel()
    {
        if (held)
            input.Cancel(pointer);
        held = false;
    }

    /// <summary>The fields that are read of the library's event union.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Event
    {
        /// <summary>
        /// The text lies inside the event as zero-terminated UTF-8, so it is read from the event's
        /// address and not from this copy, which has no field for it.
        /// </summary>
        public const int TextOffset = 12;

        [FieldOffset(0)]
        public EventType Type;

        [FieldOffset(12)]
        public WindowChange Change;

        [FieldOffset(13)]
        public byte Repeat;

        [FieldOffset(16)]
        public byte Button;

        /// <summary>
        /// A pointer is aligned to 8 bytes in a 64-bit process, so it starts at 16 and not at 12,
        /// where the short text does.
        /// </summary>
        [FieldOffset(16)]
        public nint LongText;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        /// <summary>
        /// Shares its offset with X and Symbol: which of them holds sense depends on Type, so check
        /// that first.
        /// </summary>
        [FieldOffset(20)]
        public int Notches;

        [FieldOffset(20)]
        public int Symbol;

        [FieldOffset(24)]
        public ushort Modifiers;
    }
}
