namespace Homeroom.Game.Art;

/// <summary>
/// One line of text to type or paste into, also through an input method. The first click selects all of it and a second
/// places the caret. Enter, the back key and a click elsewhere end the editing.
/// </summary>
public sealed class TextField : Component
{
    private const float FontSize = 34;
    private const float Padding = 20;
    private const float MarkHeight = 44;
    private const float BlinkTime = 0.5f;

    private static readonly Key[] EditingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End];

    private readonly Vector2 size;
    private readonly Sprite paper;
    private readonly Sprite focusFrame;
    private readonly Label label;
    private readonly Label hint;
    private readonly Label ruler = Ui.Strong("", FontSize);
    private readonly Sprite selection = Ui.Fill(0, MarkHeight, Palette.Sky).Hidden();
    private readonly Sprite underline = Ui.Fill(0, 4, Palette.Blue).At(0, -MarkHeight / 2).Hidden();
    private readonly Sprite caret = Ui.Fill(3, MarkHeight, Palette.BlueInk).Hidden();
    private TextLine line = new("", 0);
    private string composition = "";
    private bool allSelected;
    private float blink;

    /// <param name="placeholder">Shown while the field is empty.</param>
    public TextField(float width, float height, string placeholder = "")
    {
        size = new(width, height);
        paper = Ui.Card(width, height);
        focusFrame = Ui.Highlight(width - 6, height - 6, Palette.Blue).Hidden();
        label = Ui.Strong("", FontSize).AlignedLeft().Within(width - 2 * Padding).At(Left, 0);
        hint = Ui.Body(placeholder, 26, Palette.SoftInk).AlignedLeft().Within(width - 2 * Padding).At(Left, 0);
        Button = Ui.Pressable(width, Math.Max(88, height), Click);
        Button.PressedScale = 1;
        var writing = new Node("Writing") { selection.Node, hint.Node, label.Node, underline.Node, caret.Node };
        this.With(Button.With(paper, focusFrame, writing.At(0, 2)));
    }

    /// <summary>Raised when the player has changed the text. A handler may set <see cref="Text"/> to correct it.</summary>
    public event Action? Changed;

    public event Action? EditingEnded;

    public Button Button { get; }

    /// <summary>The most UTF-16 units that can be entered.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    /// <summary>Turns what is typed or pasted into what is inserted.</summary>
    public Func<string, string> Filter { get; init; } = text => text;

    public string Text
    {
        get => line.Text;
        set
        {
            line = line.Replaced(value);
            Redraw();
        }
    }

    public bool IsFocused { get; private set; }

    public bool Interactable
    {
        get => Button.Interactable;
        set
        {
            Button.Interactable = value;
            if (!value)
                EndEditing();
        }
    }

    /// <summary>The colour of the paper that the text stands on.</summary>
    public Color Color
    {
        get => paper.Color;
        set => paper.Color = value;
    }

    private float Left => Padding - size.X / 2;

    public void Click()
    {
        var x = Node.InverseTransformPoint(new(Input.PointerPosition, Node.Position.Z)).X;
        if (composition.Length == 0)
            line = line with { Caret = IsFocused ? line.Stops.MinBy(stop => MathF.Abs(XOf(stop) - x)) : Text.Length };
        allSelected = !IsFocused && Text.Length > 0;
        IsFocused = true;
        Input.TextArea = Rect.Around(Node.Position.XY, size * Node.WorldScale.XY);
        Redraw();
    }

    /// <summary>Gives up the focus, keeping what an input method had composed so far.</summary>
    public void EndEditing()
    {
        if (!IsFocused)
            return;
        var unconfirmed = composition;
        composition = "";
        Insert(unconfirmed);
        IsFocused = allSelected = false;
        Input.TextArea = null;
        Redraw();
        EditingEnded?.Invoke();
    }

    protected override void OnDisable() => EndEditing();

    // Early, so that the back key ends the editing and not the screen.
    protected override void EarlyUpdate()
    {
        if (!IsFocused)
            return;
        if (composition != Input.Composition)
        {
            composition = Input.Composition;
            Redraw();
        }
        Insert(Input.TypedText);

        if (Input.PointerPressed && HitArea.Pick(Input.PointerPosition)?.Node != Button.Node)
            EndEditing();
        else if (composition.Length == 0)
            ReadKeys();
        Input.ConsumeKey();

        blink += Time.UnscaledDeltaTime;
        caret.Enabled = blink % (2 * BlinkTime) < BlinkTime;
    }

    private void ReadKeys()
    {
        if (Input.KeyPressed(Key.Enter) || Input.KeyPressed(Key.Escape))
            EndEditing();
        else if (Input.KeyPressed(Key.Paste))
            Insert(Application.Clipboard.Text);
        foreach (var key in EditingKeys)
        {
            if (Input.KeyPressed(key))
                Edit((key is Key.Backspace or Key.Delete ? Remaining() : line).After(key));
        }
    }

    private void Insert(string text)
    {
        if (text.Length > 0 && Filter(text) is { Length: > 0 } accepted)
            Edit(Remaining().Insert(accepted, MaxLength));
    }

    /// <summary>The line without its selection, which whatever is entered replaces.</summary>
    private TextLine Remaining() => allSelected ? new("", 0) : line;

    private void Edit(TextLine edited)
    {
        var changed = edited.Text != Text;
        (line, allSelected) = (edited, false);
        Redraw();
        if (changed)
            Changed?.Invoke();
    }

    private void Redraw()
    {
        var composing = composition.Length > 0;
        var (text, at) = composing ? Remaining() : line;
        label.Text = text.Insert(at, composition);
        hint.SetActive(label.Text.Length == 0);
        focusFrame.SetActive(IsFocused);
        Mark(selection, allSelected && !composing, 0, label.Text.Length);
        Mark(underline, composing, at, at + composition.Length);
        caret.At(XOf(at + composition.Length), 0).SetActive(IsFocused && !selection.Node.Active);
        blink = 0;
    }

    private void Mark(Sprite mark, bool shown, int from, int to)
    {
        var (left, right) = (XOf(from), XOf(to));
        mark.Size = mark.Size with { X = right - left };
        mark.At((left + right) / 2, mark.Node.LocalPosition.Y).SetActive(shown);
    }

    /// <summary>Where a place in the shown text lies, however much the text has shrunk to fit.</summary>
    private float XOf(int index)
    {
        var whole = WidthOf(label.Text);
        return whole > 0 ? Left + WidthOf(label.Text[..index]) * label.Size.X / whole : Left;
    }

    private float WidthOf(string text)
    {
        ruler.Text = text;
        return ruler.Size.X;
    }
}
