namespace Homeroom.Engine;

/// <summary>Shows a picture or another texture; without one, a plain rectangle of its colour.</summary>
public class Sprite(Texture? texture = null) : Renderer
{
    private Vector2? size;

    public Sprite(string picture)
        : this(Picture.Named(picture)) { }

    public Texture? Texture { get; set; } = texture;

    /// <summary>The picture's name. One that does not exist shows the first picture of the present collection.</summary>
    public string PictureName
    {
        get => (Texture as Picture)?.Name ?? "";
        set => Texture = Picture.Named(value, (Texture as Picture)?.Collection);
    }

    /// <summary>The texture's own size, until another is set.</summary>
    public Vector2 Size
    {
        get => size ?? Texture?.Size ?? Vector2.One;
        set => size = value;
    }

    /// <summary>Scales this sprite alone, not the node's children. A negative value mirrors it.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The point of the sprite that lies on the node.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>The area that is covered, in the node's space.</summary>
    public Rect LocalBounds => Rect.Between(Place(Rect.Unit).Min, Place(Rect.Unit).Max);

    private protected virtual Vector2 Zoom => Size * Scale / (Texture?.Size ?? Vector2.One);

    internal sealed override void Draw(Painter painter)
    {
        // A snapshot further down a list is taken as the list appears, and not in the middle of scrolling.
        if (Texture is not Snapshot && !painter.Sees(LocalBounds))
            return;
        painter.BeginQuads(Texture, painter.RasterScale(Texture, Zoom), Additive ? Blend.Additive : Blend.Alpha);
        AddRects(painter);
    }

    private protected virtual void AddRects(Painter painter) => painter.AddRect(Place(Rect.Unit), Rect.Unit, Color);

    /// <summary>Where a part of the sprite, given in fractions of it, lies in the node's space.</summary>
    private protected Rect Place(Rect part)
    {
        var extent = Size * Scale;
        var corner = (part.Min - Pivot) * extent;
        return new(corner.X, corner.Y, part.Width * extent.X, part.Height * extent.Y);
    }
}
