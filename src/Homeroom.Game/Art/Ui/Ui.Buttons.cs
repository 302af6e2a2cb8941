namespace Homeroom.Game.Art;

// Buttons. A handler may also be bound later, or with an argument, through Button.OnClick.
public static partial class Ui
{
    public static Button BigButton(string text, Color color, Action? handler = null, string? icon = null) =>
        TextButton(text, color, 500, 124, handler, icon);

    public static Button MediumButton(string text, Color color, Action? handler = null, string? icon = null) =>
        TextButton(text, color, 320, 104, handler, icon);

    public static Button SmallButton(string text, Color color, Action? handler = null, string? icon = null) =>
        TextButton(text, color, 220, 88, handler, icon);

    /// <summary>A button of any size; keep it at least 88 high.</summary>
    public static Button TextButton(
        string text,
        Color color,
        float width,
        float height,
        Action? handler = null,
        string? icon = null
    ) => Wear(new ButtonFace("button", new(width, height), color, text, icon), handler);

    public static Button RoundButton(
        string icon,
        Action? handler = null,
        Color? color = null,
        float size = UiLayout.RoundButtonSize
    ) => Wear(new ButtonFace("button_round", new(size), color ?? Palette.Blue, "", icon), handler);

    /// <summary>A large button with a picture over its caption, for choosing a mode.</summary>
    public static Button TileButton(
        string text,
        string picture,
        Color color,
        float width,
        float height,
        Action? handler = null
    )
    {
        var button = TextButton(text, color, width, height, handler);
        button.Face.PutPictureAboveCaption(picture);
        return button;
    }

    /// <summary>The way back, already in its corner.</summary>
    public static Button BackButton(Action? handler = null) =>
        RoundButton("icon_back", handler).At(Anchor.TopLeft, UiLayout.CornerInset, -UiLayout.CornerInset);

    /// <summary>Help, already in the corner opposite the way back.</summary>
    public static Button HelpButton(Action? handler = null) =>
        RoundButton("icon_help", handler, Palette.Green)
            .At(Anchor.TopRight, -UiLayout.CornerInset, -UiLayout.CornerInset);

    /// <summary>Closes a panel; it belongs on the panel's top right corner.</summary>
    public static Button CloseButton(Action? handler = null) => RoundButton("icon_close", handler, Palette.Red, 88);

    /// <summary>An unseen button, which presses whatever is put into it: a card, a row, a picture.</summary>
    public static Button Pressable(float width, float height, Action? handler = null)
    {
        var button = new Button().With(new HitArea(width, height));
        return handler is null ? button : button.OnClick(handler);
    }

    /// <summary>An on-off switch. The handler changes the setting and then sets <see cref="Toggle.IsOn"/>.</summary>
    public static Toggle Toggle(bool isOn, Action? handler = null) => new(isOn, handler);

    /// <summary>Index tabs, which stand on their node: put it on a panel's top edge, before the panel.</summary>
    public static ChoiceRow Tabs(float width, IReadOnlyList<string> texts, Action<int>? handler = null) =>
        new(width, texts, handler, Tab);

    /// <summary>A row of buttons of which one is lit.</summary>
    public static ChoiceRow Choices(float width, IReadOnlyList<string> texts, Action<int>? handler = null) =>
        new(width, texts, handler, Choice);

    /// <summary>The back button and the screen's title on a wooden sign. The right corner stays free.</summary>
    public static Node Header(string title, Action? back = null)
    {
        var header = new Node("Header") { Sign(title).At(Anchor.Top, 0, -UiLayout.CornerInset) };
        return back is null ? header : header.With(BackButton(back));
    }

    private static Button Wear(ButtonFace face, Action? handler)
    {
        var button = face.Node.Add(new Button());
        button.InteractableChanged += face.ShowEnabled;
        return handler is null ? button : button.OnClick(handler);
    }

    private static (Button, Action<bool>) Choice(string text, float width)
    {
        var button = TextButton(text, Palette.Paper, width, 88);
        return (button, chosen => button.Face.Color = chosen ? Palette.Blue : Palette.Sand);
    }

    private static (Button, Action<bool>) Tab(string text, float width)
    {
        const float height = 88;
        const float tucked = 12;
        var card = Sliced("ui_tab", width, height + tucked);
        var label = Strong(text, 30).Within(width - 28).At(0, 4);
        var button = Pressable(width, height).With(card.With(label)).At(0, height / 2);
        button.PressedScale = 0.98f;

        void Show(bool chosen)
        {
            // The others are a darker tan, so that the chosen one stands out by its lightness as well as its colour.
            card.Color = chosen ? Palette.Gold : Palette.Sand.Darker(0.15f);
            card.At(0, chosen ? -tucked / 2 : -tucked * 1.5f);
            label.At(0, chosen ? 4 : 10);
        }
        return (button, Show);
    }

    extension(Button button)
    {
        /// <summary>The caption, icon and colour of one of the kit's buttons.</summary>
        public ButtonFace Face => button.Node.Get<ButtonFace>();
    }
}
