namespace Homeroom.Game.Tools;

/// <summary>A group of buttons of which one is selected, and the frames that can mark it.</summary>
/// <param name="button">By button number; a slot may be empty.</param>
/// <param name="cursorObj">By <see cref="CursorButtonObject.cursorType"/>.</param>
public sealed record CursorLayer(List<Node?> button, IReadOnlyList<CursorAnimation> cursorObj)
{
    public List<CursorButtonObject?> buttonObj { get; private set; } = Describe(button);

    public int nowCursorNo { get; internal set; }

    /// <summary>The number that was carried over from the layer before, if a change of layer asked for it.</summary>
    public int prevCursorNo { get; internal set; }

    internal void SetButtonObj(IEnumerable<Node?> buttons) => buttonObj = Describe(buttons);

    /// <summary>Grows by a slot for each new button, and fills the empty slots from the first on.</summary>
    internal void Add(IReadOnlyList<CursorButtonObject> added)
    {
        foreach (var each in added)
        {
            Insert(button, each.Node);
            Insert(buttonObj, each);
        }
    }

    private static List<CursorButtonObject?> Describe(IEnumerable<Node?> buttons) =>
        [.. buttons.Select(each => each?.Find<CursorButtonObject>())];

    private static void Insert<T>(List<T?> slots, T item)
        where T : class
    {
        slots.Add(null);
        slots[slots.IndexOf(null)] = item;
    }
}
