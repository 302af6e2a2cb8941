namespace Homeroom.Game.Framework;

/// <summary>Builds the cover of a screen change and its loading sign.</summary>
public static class FaderTemplate
{
    private const string Caption = "よみこみちゅう";
    private const float LetterPitch = 50;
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

    /// <summary>The whole screen in the main colour.</summary>
    internal static Node Sheet() =>
        new("Sheet")
        {
            new Sprite { Size = Screen.Size },
            new MainColorSetting(),
        };

    private static Node Sign()
    {
        var piece = new Sprite(LoadingObject.PictureFor(0)).With(new LoadingObject()).Scaled(1.3f).At(0, 80);
        Node[] letters = [.. Caption.Select(Letter)];
        return new("Sign")
        {
            new LoadingSign { Piece = piece.Node, Letters = letters },
            new Sprite("fx_glow") { Size = new(760, 760), Alpha = 0.7f }.At(0, 50),
            Ring(380, Color.Hex(0x3F9BF0)),
            Ring(290, Color.White),
            Ring(200, Color.Hex(0xF0544F)),
            Ring(100, Color.White),
            piece,
            new Node("Caption") { letters.AsEnumerable() }.At(0, -160),
        };
    }

    /// <summary>One ring of a house, seen from low down.</summary>
    private static Sprite Ring(float width, Color color) =>
        new Sprite("ui_circle") { Size = new(width, width * 0.34f), Color = color }.At(0, -10);

    private static Node Letter(char letter, int place) =>
        new Label($"{letter}", 48) { Weight = FontWeight.ExtraBold, Outline = new(6, Navy, Drop: 3) }
            .At((place - (Caption.Length - 1) / 2f) * LetterPitch, 0)
            .Node;
}
