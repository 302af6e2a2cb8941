using SkiaSharp;

namespace Homeroom.Game.Art;

/// <summary>A set of clothes, painted as one picture that fits every body. Colours are <c>0xRRGGBB</c>.</summary>
/// <param name="Trim">Collar, cuffs, hem and the tops of the socks.</param>
public sealed record Outfit(int Top, int Trim, int Bottom, int Shoes)
{
    /// <summary>The size of the shirt's cell, which runs from the spine round the chest and back to the spine.</summary>
    internal const int ShirtWidth = 440;
    internal const int ShirtHeight = 112;

    private const int Swatch = 48;
    private const int Sock = 0xFFFDF6;

    /// <summary>Where each garment lies in the picture; the same for every outfit.</summary>
    internal static readonly Pattern Cells = new Outfit(0, 0, 0, 0).Cut(NewAtlas());

    /// <summary>Painted over the shirt, with the origin at the top of the chest's middle.</summary>
    public Action<SKCanvas>? Print { get; init; }

    public int Sleeves { get; init; } = Top;

    public bool HasLongSleeves { get; init; }

    public bool HasLongTrousers { get; init; }

    public bool HasSkirt { get; init; }

    public Texture Texture => LazyInitializer.EnsureInitialized(ref field, Sew);

    private static Atlas NewAtlas() => new(512, 256);

    private Texture Sew()
    {
        var atlas = NewAtlas();
        Cut(atlas);
        return atlas.ToTexture();
    }

    private Pattern Cut(Atlas atlas) =>
        new(
            Shirt: atlas.Add(ShirtWidth, ShirtHeight, PaintShirt),
            Hips: atlas.Add(4 * Swatch, Swatch, PaintHips),
            Sleeve: atlas.Add(
                Swatch,
                Swatch,
                canvas => Bands(canvas, Sleeves, (0.8f, HasLongSleeves ? Sleeves : Trim))
            ),
            Arm: atlas.Add(Swatch, Swatch, PaintArm),
            Leg: atlas.Add(Swatch, Swatch, PaintLeg),
            Shoe: atlas.Add(Swatch, Swatch, canvas => Bands(canvas, Shoes, (0.7f, Sock))),
            Hand: atlas.Add(Swatch / 2, Swatch, canvas => canvas.Fill(FigureMaterials.Skin))
        );

    private void PaintShirt(SKCanvas canvas)
    {
        canvas.Fill(Top);
        canvas.Box(-4, -4, ShirtWidth + 8, 14, Trim);
        canvas.Box(-4, ShirtHeight - 13, ShirtWidth + 8, 17, Trim);
        canvas.Translate(ShirtWidth / 2f, 0);
        Print?.Invoke(canvas);
    }

    private void PaintHips(SKCanvas canvas)
    {
        canvas.Fill(Bottom);
        if (HasSkirt)
            canvas.Box(-4, Swatch - 11, 4 * Swatch + 8, 4, Sock);
        else
            canvas.Figure("M12 20 h18 v12 l-9 4 l-9 -4Z M162 20 h18 v12 l-9 4 l-9 -4Z", Sock, 1);
    }

    private void PaintArm(SKCanvas canvas)
    {
        if (HasLongSleeves)
            Bands(canvas, Sleeves, (0.78f, Trim));
        else
            canvas.Fill(FigureMaterials.Skin);
    }

    private void PaintLeg(SKCanvas canvas)
    {
        if (HasLongTrousers)
            Bands(canvas, Bottom, (0.8f, Sock));
        else
            Bands(
                canvas,
                HasSkirt ? FigureMaterials.Skin : Bottom,
                (0.44f, FigureMaterials.Skin),
                (0.64f, Trim),
                (0.7f, Sock)
            );
    }

    /// <summary>Fills a swatch from the top; each later colour takes over at its share of the way down.</summary>
    private static void Bands(SKCanvas canvas, int first, params (float From, int Color)[] rest)
    {
        canvas.Fill(first);
        foreach (var (from, color) in rest)
            canvas.Box(-Swatch, from * Swatch, 3 * Swatch, 2 * Swatch, color);
    }

    internal sealed record Pattern(Rect Shirt, Rect Hips, Rect Sleeve, Rect Arm, Rect Leg, Rect Shoe, Rect Hand);
}
