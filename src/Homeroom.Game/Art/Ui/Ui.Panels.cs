namespace Homeroom.Game.Art;

// Surfaces that other things are put on.
public static partial class Ui
{
    private const float ShadowReach = 20;
    private static readonly int[] BoxRadii = [8, 12, 16, 24, 32];

    /// <summary>A plain sheet of paper.</summary>
    public static Node Paper(float width, float height) =>
        new("Paper") { Shadow(width, height), Sliced("panel_paper", width, height) };

    /// <summary>Ruled paper. Lines are <paramref name="rowHeight"/> apart, the first 100 under the top edge.</summary>
    public static Node RuledPaper(float width, float height, float rowHeight = 56)
    {
        const float firstRule = 100;
        const float foot = 30;
        var paper = Paper(width, height);
        for (var y = height / 2 - firstRule; y > foot - height / 2; y -= rowHeight)
            paper.Add(Line(width - 48, Palette.Sky.WithAlpha(0.45f)).At(0, y));
        return paper.With(Fill(2, height - 16, Palette.Red.WithAlpha(0.25f)).At(52 - width / 2, 4));
    }

    /// <summary>Ruled paper on binder rings.</summary>
    public static Node Notebook(float width, float height, float rowHeight = 56) =>
        RuledPaper(width, height, rowHeight).With(Rings(width).At(0, height / 2));

    /// <summary>Plain paper on binder rings.</summary>
    public static Node Spiral(float width, float height) => Paper(width, height).With(Rings(width).At(0, height / 2));

    /// <summary>A modal panel: paper under a ribbon, with a close button if it is given a handler.</summary>
    public static Node Panel(string title, float width, float height, Action? close = null, Color? color = null)
    {
        var panel = Paper(width, height)
            .With(Ribbon(title, color ?? Palette.Blue, Math.Min(width - 150, 520)).At(0, height / 2 - 8));
        return close is null ? panel : panel.With(CloseButton(close).At(width / 2 - 28, height / 2 - 20));
    }

    /// <summary>A chalkboard in a wooden frame 24 wide.</summary>
    public static Node Chalkboard(float width, float height, bool withChalk = true)
    {
        var board = new Node("Chalkboard") { Shadow(width, height), Sliced("panel_chalkboard", width, height) };
        return withChalk ? board.With(Image("panel_chalk", 152).At(width / 2 - 120, 34 - height / 2)) : board;
    }

    /// <summary>A white or tinted card, for a list's rows and tiles.</summary>
    public static SlicedSprite Card(float width, float height, Color? color = null) =>
        Sliced("panel_card", width, height, color);

    /// <summary>A hollow in the paper that holds a value or a text field.</summary>
    public static SlicedSprite Well(float width, float height) => Sliced("panel_well", width, height);

    /// <summary>A flat box whose corners are rounded by 8, 12, 16, 24 or 32.</summary>
    public static SlicedSprite Box(float width, float height, Color color, float radius = 16)
    {
        var fitting = Math.Min(radius, Math.Min(width, height) / 2);
        return Sliced($"ui_box_{BoxRadii.MinBy(each => Math.Abs(each - fitting))}", width, height, color);
    }

    public static Sprite Disc(float size, Color color) => Image("ui_circle", size, color);

    public static Sprite Fill(float width, float height, Color color) =>
        new Sprite { Size = new(width, height), Color = color }.Named("Fill");

    public static Sprite Line(float width, Color? color = null) => Fill(width, 3, color ?? Palette.Sand);

    /// <summary>The frame around the chosen card of that size.</summary>
    public static SlicedSprite Highlight(float width, float height, Color? color = null) =>
        Sliced("ui_frame", width + 12, height + 12, color ?? Palette.Orange);

    /// <summary>The soft shadow of something of that size; add it first.</summary>
    public static SlicedSprite Shadow(float width, float height) =>
        Sliced("ui_shadow", width + 2 * ShadowReach, height + 2 * ShadowReach).At(0, -8);

    /// <summary>Darkens the screen and keeps the pointer from all that lies behind; at alpha 0 it only blocks.</summary>
    public static Sprite Dimmer(float alpha = 0.5f, Action? handler = null)
    {
        // Twice the screen, so that it still covers it from a parent that is off centre.
        var dimmer = Fill(2 * Screen.Width, 2 * Screen.Height, Color.Hex(0x1A1636).WithAlpha(alpha))
            .Named("Dimmer")
            .With(new HitArea());
        return handler is null ? dimmer : dimmer.With(new Button { PressedScale = 1 }.OnClick(handler));
    }

    private static Node Rings(float paperWidth)
    {
        const float step = 64;
        var count = (int)((paperWidth - 100) / step);
        return new("Rings")
        {
            Enumerable.Range(0, count).Select(i => Image("panel_ring").At((i - (count - 1) / 2f) * step, -10)),
        };
    }
}
