/*
 * Shows a share as a coloured bar in a track. The constructor lays everything out at the pictures'
 * height and scales the track, which carries fill and gloss; Value then changes their widths.
 */
namespace Homeroom.Game.Art;

/// <summary>A bar that fills from the left.</summary>
public sealed class Gauge : Component, IColored
{
    /// <summary>The pictures' own height; other heights scale them, so that the ends stay round.</summary>
    private const float TrackHeight = 40;
    private const float FillHeight = 28;
    private const float GlossInset = 9;

    private readonly SlicedSprite fill;
    private readonly SlicedSprite gloss = Ui.Box(0, 8, Color.White.WithAlpha(0.45f)).At(GlossInset, 6);
    private readonly float length;

    internal Gauge(float width, float height, Color color)
    {
        var zoom = height / TrackHeight;
        // At 300 by 20 the zoom is 0.5, the track 600 long and the fill at most 588, which leaves
        // 6 at either end.
        length = width / zoom - (TrackHeight - FillHeight);
        fill = Ui.Sliced("gauge_fill", 0, FillHeight, color).At(-length / 2, 0);
        fill.Pivot = gloss.Pivot = Anchor.Left;
        this.With(Ui.Sliced("gauge_track", width / zoom, TrackHeight).Scaled(zoom, zoom).With(fill.With(gloss)));
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = MathEx.Clamp01(value);
            fill.Size = new(length * field, FillHeight);
            // A fill shorter than 18 has no room for the gloss, so its width stops at 0.
            gloss.Size = gloss.Size with { X = Math.Max(0, fill.Size.X - 2 * GlossInset) };
        }
    }

    public Color Color
    {
        get => fill.Color;
        set => fill.Color = value;
    }
}
