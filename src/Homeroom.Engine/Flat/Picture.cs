using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Homeroom.Engine;

/// <summary>
/// An SVG file under <c>pictures/</c>, known by its bare name; its folder is its collection. The root element gives
/// the size in design units and, as <c>data-slice="left top right bottom"</c>, the borders for nine-slicing.
/// </summary>
public sealed class Picture : RasterTexture
{
    private static readonly Lazy<SortedDictionary<string, Picture>> Catalogue = new(Scan);
    private static readonly Lock Parsing = new();

    private readonly string path;
    private readonly Lazy<(Vector2 Size, Borders Slice)> header;
    private readonly Lazy<SKPicture> drawing;

    private Picture(string path)
    {
        this.path = path;
        Name = Path.GetFileNameWithoutExtension(path);
        Collection = Path.GetFileName(Path.GetDirectoryName(path)) ?? "";
        header = new(ReadHeader);
        drawing = new(Parse);
    }

    public static IReadOnlyCollection<Picture> All => Catalogue.Value.Values;

    public string Name { get; }
    public string Collection { get; }
    public override Vector2 Size => header.Value.Size;
    public Borders Slice => header.Value.Slice;

    public static Picture? Find(string name) => Catalogue.Value.GetValueOrDefault(name);

    /// <summary>The picture of this name; failing that, a noted gap and the first picture of the collection.</summary>
    public static Picture Named(string name, string? collection = null)
    {
        if (Find(name) is { } picture)
            return picture;
        ContentGaps.Current.Add($"picture '{name}'");
        return FirstOf(collection) ?? All.First();
    }

    public static Picture? FirstOf(string? collection) =>
        All.FirstOrDefault(picture => picture.Collection == collection);

    /// <summary>Reads the file ahead of the first painting. Any thread may call it.</summary>
    public void Prepare() => _ = (header.Value, drawing.Value);

    protected override void Paint(SKCanvas canvas) => canvas.DrawPicture(drawing.Value);

    private static SortedDictionary<string, Picture> Scan() =>
        new(
            Directory
                .EnumerateFiles(Assets.PathOf("pictures"), "*.svg", SearchOption.AllDirectories)
                .Select(path => new Picture(path))
                .ToDictionary(picture => picture.Name),
            StringComparer.Ordinal
        );

    // The strokes are recorded anew, so that the parser's far larger model of the file can go.
    private SKPicture Parse()
    {
        lock (Parsing)
        {
            using var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [new SvgFonts()];
            var parsed = svg.Load(path) ?? throw new InvalidDataException($"{path} is not a picture.");
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(parsed.CullRect));
            return recorder.EndRecording();
        }
    }

    private (Vector2, Borders) ReadHeader()
    {
        static float Number(string? text) => float.Parse(text ?? "", CultureInfo.InvariantCulture);

        using var xml = XmlReader.Create(path);
        xml.MoveToContent();
        var size = new Vector2(Number(xml["width"]), Number(xml["height"]));
        return xml["data-slice"]?.Split(' ') is [var left, var top, var right, var bottom]
            ? (size, new(Number(left), Number(top), Number(right), Number(bottom)))
            : (size, default);
    }

    private sealed class SvgFonts : Svg.Skia.TypefaceProviders.ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family,
            SKFontStyleWeight weight,
            SKFontStyleWidth width,
            SKFontStyleSlant slant
        ) =>
            Fonts.Typeface(
                weight >= SKFontStyleWeight.ExtraBold ? FontWeight.ExtraBold
                : weight >= SKFontStyleWeight.SemiBold ? FontWeight.Bold
                : FontWeight.Medium
            );
    }
}

/// <summary>The widths of a nine-slice picture's edges, which do not stretch.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
