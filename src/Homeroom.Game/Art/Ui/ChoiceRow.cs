namespace Homeroom.Game.Art;

/// <summary>Tabs or buttons side by side, of which one is lit. The handler decides, and sets <see cref="Selected"/>.</summary>
public sealed class ChoiceRow : Component
{
    private const float Gap = 10;

    private readonly List<Button> buttons = [];
    private readonly List<Action<bool>> looks = [];

    internal ChoiceRow(
        float width,
        IReadOnlyList<string> texts,
        Action<int>? handler,
        Func<string, float, (Button, Action<bool> Look)> build
    )
    {
        var step = (width + Gap) / texts.Count;
        foreach (var (index, text) in texts.Index())
        {
            var (button, look) = build(text, step - Gap);
            Node.Add(button.At((index - (texts.Count - 1) / 2f) * step, button.Node.LocalPosition.Y));
            buttons.Add(button);
            looks.Add(look);
        }
        if (handler is not null)
            OnChoose(handler);
        Selected = 0;
    }

    public IReadOnlyList<Button> Buttons => buttons;

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < looks.Count; i++)
                looks[i](i == value);
        }
    }

    /// <summary>Binds a handler, which is given the clicked entry's index.</summary>
    public ChoiceRow OnChoose(Action<int> handler)
    {
        foreach (var (index, button) in buttons.Index())
            button.OnClick(handler, index);
        return this;
    }
}
