using Homeroom.Game.Art;

namespace Homeroom.Game.Services;

/// <summary>Chunky outlined figures, white until they are given a colour.</summary>
public static class SpriteNumbersTemplate
{
    private const float WidthPerHeight = 64 / 90f;
    private const float SpacePerHeight = 0.56f;

    /// <summary>A display that shows 0. Its node is the middle of the number, or of its first or last digit.</summary>
    public static SpriteNumbers Build(
        int places,
        float height,
        SpriteNumbers.VERTICAL_CENTER center = SpriteNumbers.VERTICAL_CENTER.CENTER,
        Color? color = null
    )
    {
        var space = height * SpacePerHeight;
        Sprite[] digits =
        [
            .. Enumerable
                .Range(0, places)
                .Select(i => Ui.Image("number_0", height * WidthPerHeight, color).At(-i * space, 0)),
        ];
        var numbers = new SpriteNumbers
        {
            arraySpriteRendererNumber = digits,
            root = new Node("Places") { digits },
            NumSpace = space,
            center = center,
        };
        numbers.Set(0);
        return numbers.With(numbers.root);
    }
}
