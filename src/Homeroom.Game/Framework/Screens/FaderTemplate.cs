/*
 * Assembles the node tree that LoadingManager drives: a patterned sheet as the cover, and a
 * separate sign with a moving piece and a caption. Build hands both nodes to the manager and also
 * makes them its children. Because the sign is not inside the cover, the cover's opacity does not
 * reach it, and the manager switches it on and off instead.
 */
namespace Homeroom.Game.Framework;

/// <summary>Builds the cover of a screen change and its loading sign.</summary>
public static class FaderTemplate
{
    private const string Caption = "よみこみちゅう";
    private const float LetterPitch = 50;
    private const float DoodlePitch = 125;

    private static readonly string[] Doodles = ["icon_stone", "icon_pencil", "icon_star", "icon_brush", "icon_book"];
    private static readonly Color Navy = Color.Hex(0x2B66B0);

    /// <summary>The cover starts out closed, as the boot scene leaves the screen.</summary>
    public static LoadingManager Build()
    {
        var cover = new Node("Cover") { Sheet().With(new HitArea()) };
        var sign = Sign().Hidden();
        return new LoadingManager { mFade = cover, mLoading = sign }
            .With(cover, sign)
            .AtDepth(Depth.Fader);
    }

    /// <summary>The whole screen in the main colour, printed with doodles like wrapping paper.</summary>
    internal static Node Sheet()
    {
        // The extra one carries the pattern past the edge: a width of 1000 gives 500 / 125 = 4, so
        // columns run from -5 to 5 and the outermost centres lie at 625.
        var reach = Vector2.Round(Screen.Size / 2 / DoodlePitch) + Vector2.One;
        var doodles =
            from row in Around((int)reach.Y)
            from column in Around((int)reach.X)
            where (row + column) % 2 == 0
            select Doodle(row, column);
        return new("Sheet")
        {
            new Sprite { Size = Screen.Size },
            new MainColorSetting(),
            doodles,
        };
    }

    /// <summary>
    /// Counts from -reach to reach, so 2 gives the five values -2 to 2.
    /// </summary>
    private static IEnumerable<int> Around(int reach) => Enumerable.Range(-reach, 2 * reach + 1);

    /// <summary>
    /// Rows and columns can be negative, so the index is wrapped with Repeat instead of %, which
    /// would keep the sign. Diagonal neighbours differ by 3 or 1 and those two columns apart by 4,
    /// never a multiple of 5, so they show different pictures.
    /// </summary>
    private static Sprite Doodle(int row, int column) =>
        new Sprite(Doodles[(int)MathEx.Repeat(row + 2 * column, Doodles.Length)]) { Size = new(72, 72), Alpha = 0.3f }
            .Turned(row % 2 == 0 ? 14 : -14)
            .At(column * DoodlePitch, row * DoodlePitch);

    private static Node Sign()
    {
        var piece = new Sprite(LoadingObject.PictureFor(0)).With(new LoadingObject()).Scaled(1.3f).At(0, 80);
        // Built into an array because the sign and the caption node must share the same letters; a
        // lazy query would make a new set for each.
        Node[] letters = [.. Caption.Select(Letter)];
        return new("Sign")
        {
            new LoadingSign { Piece = piece.Node, Letters = letters },
            new Sprite("fx_glow") { Size = new(900, 900) }.At(0, 10),
            new Sprite("loading_rings").At(0, -10),
            piece,
            new Node("Caption") { letters.AsEnumerable() }.At(0, -160),
        };
    }

    /// <summary>
    /// Centres the row on its middle letter: the seven letters stand from -150 to 150.
    /// </summary>
    private static Node Letter(char letter, int place) =>
        new Label($"{letter}", 48) { Weight = FontWeight.ExtraBold, Outline = new(6, Navy, Drop: 3) }
            .At((place - (Caption.Length - 1) / 2f) * LetterPitch, 0)
            .Node;
}
