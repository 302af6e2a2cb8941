/*
 * Sets the size and borders of a nine-slice sprite one number at a time, by copying the current
 * value with one part changed and assigning it back.
 */
namespace Homeroom.Game.Framework;

/// <summary>A <see cref="SpriteController"/> that also sizes a nine-slice sprite.</summary>
public sealed class SlicedController : SpriteController
{
    /// <summary>
    /// The cast needs a SlicedSprite on the node; ButtonController checks for one before it adds
    /// this controller.
    /// </summary>
    public SlicedSprite Sliced => (SlicedSprite)Sprite;

    public Vector2 Dimensions
    {
        get => Sliced.Size;
        set => Sliced.Size = value;
    }

    public float DimensionsX
    {
        get => Dimensions.X;
        // Height is read back and kept: writing 50 to a 30 by 20 size gives 50 by 20.
        set => Dimensions = Dimensions with { X = value };
    }

    public float DimensionsY
    {
        get => Dimensions.Y;
        set => Dimensions = Dimensions with { Y = value };
    }

    public float BorderLeft
    {
        get => Sliced.Borders.Left;
        set => Sliced.Borders = Sliced.Borders with { Left = value };
    }

    public float BorderRight
    {
        get => Sliced.Borders.Right;
        set => Sliced.Borders = Sliced.Borders with { Right = value };
    }

    public float BorderTop
    {
        get => Sliced.Borders.Top;
        set => Sliced.Borders = Sliced.Borders with { Top = value };
    }

    public float BorderBottom
    {
        get => Sliced.Borders.Bottom;
        set => Sliced.Borders = Sliced.Borders with { Bottom = value };
    }
}
