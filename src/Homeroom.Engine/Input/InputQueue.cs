namespace Homeroom.Engine;

/// <summary>
/// Takes the host's input events and deals them out to frames. A press and its release get a frame each, however
/// quickly they follow one another, so no click is lost.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Touch> pointerEvents = new();
    private readonly Queue<(Key? Key, string Text, string? Composition)> keyEvents = new();
    private float pendingWheel;
    private (int Frame, int Finger) lastMove;

    /// <summary>Where the game is taking text. The host switches its input method on only while there is such a place.</summary>
    public Rect? TextArea { get; internal set; }

    internal List<Touch> Touches { get; } = [];
    internal Vector2 Pointer { get; private set; }
    internal Key? PressedKey { get; set; }
    internal string TypedText { get; private set; } = "";
    internal string Composition { get; private set; } = "";
    internal float Wheel { get; private set; }

    public void Press(Vector2 position, int finger = 0) =>
        pointerEvents.Enqueue(new(finger, TouchPhase.Began, position));

    public void Move(Vector2 position, int finger = 0) => pointerEvents.Enqueue(new(finger, TouchPhase.Held, position));

    public void Release(Vector2 position, int finger = 0) =>
        pointerEvents.Enqueue(new(finger, TouchPhase.Ended, position));

    /// <summary>Ends a finger's press without a release, so that it neither clicks nor lets a pull go.</summary>
    public void Cancel(Vector2 position, int finger = 0) =>
        pointerEvents.Enqueue(new(finger, TouchPhase.Cancelled, position));

    public void PressKey(Key key) => keyEvents.Enqueue((key, "", null));

    public void Type(string text) => keyEvents.Enqueue((null, text, ""));

    /// <summary>Replaces the text that an input method is converting; an empty one ends the conversion.</summary>
    public void Compose(string text) => keyEvents.Enqueue((null, "", text));

    public void Scroll(float notches) => pendingWheel += notches;

    internal void BeginFrame()
    {
        Touches.RemoveAll(touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Held };
        while (pointerEvents.TryPeek(out var next) && TryApply(next))
            pointerEvents.Dequeue();

        (PressedKey, TypedText, var composed) = keyEvents.TryDequeue(out var typed) ? typed : (null, "", null);
        Composition = TextArea is null ? "" : composed ?? Composition;
        (Wheel, pendingWheel) = (pendingWheel, 0);
    }

    private bool TryApply(Touch next)
    {
        var slot = Touches.Count - 1;
        while (slot >= 0 && Touches[slot].Finger != next.Finger)
            slot--;

        if (slot >= 0 && Touches[slot].Phase != TouchPhase.Held)
            return false;

        // A flick must be seen held at its far end before it is seen released there.
        var deferred = slot >= 0 && next.Phase == TouchPhase.Ended && lastMove == (Time.Frame, next.Finger);
        if (deferred)
            return false;

        if (slot >= 0)
            Touches[slot] = next.Phase == TouchPhase.Began ? next with { Phase = TouchPhase.Held } : next;
        else if (next.Phase == TouchPhase.Began && IsOnScreen(next.Position))
            Touches.Add(next);
        if (next.Phase == TouchPhase.Held)
            lastMove = (Time.Frame, next.Finger);
        if (next.Finger == 0)
            Pointer = next.Position;
        return true;
    }

    /// <summary>
    /// Whether a press begins on the picture. One in the bars beside a picture that does not fill its window is left
    /// out, with its moves and its release, so that it neither throws nor scrolls; a press that began on the picture
    /// is followed beyond its edge as before.
    /// </summary>
    private static bool IsOnScreen(Vector2 position) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(position);
}
