/*
 * Exposes the four numbers of a clipped sprite's region as separate properties. Each setter copies
 * the region with one number replaced and assigns the whole back, so the other three keep their
 * values.
 */
namespace Homeroom.Game.Framework;

/// <summary>A <see cref="SpriteController"/> that also sets which part of a clipped sprite shows.</summary>
public sealed class ClippedController : SpriteController
{
    /// <summary>
    /// Throws InvalidCastException if the node's sprite is of another kind.
    /// </summary>
    public ClippedSprite Clipped => (ClippedSprite)Sprite;

    public float RegionX
    {
        get => Clipped.Region.X;
        set => Clipped.Region = Clipped.Region with { X = value };
    }

    public float RegionY
    {
        get => Clipped.Region.Y;
        set => Clipped.Region = Clipped.Region with { Y = value };
    }

    public float RegionW
    {
        get => Clipped.Region.Width;
        set => Clipped.Region = Clipped.Region with { Width = value };
    }

    public float RegionH
    {
        get => Clipped.Region.Height;
        set => Clipped.Region = Clipped.Region with { Height = value };
    }
}
