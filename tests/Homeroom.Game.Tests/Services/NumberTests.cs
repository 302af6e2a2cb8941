/*
 * Draws numbers and texts with digit sprites and reads them back through Shown, which lists the
 * pictures from left to right without their common prefix. The cases cover fixed digit slots,
 * their alignment, and a text of free length.
 */
using Homeroom.Game.Services;
using static Homeroom.Game.Services.SpriteNumbers.VERTICAL_CENTER;

namespace Homeroom.Game.Tests.Services;

public sealed class NumberTests : IDisposable
{
    private readonly World world = new(new());

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Three slots hold at most 999, which also covers int.MinValue, whose absolute value does not
    /// fit an int. The sign is dropped, and a limit of 1 keeps only the lowest digit.
    /// </summary>
    [Theory]
    [InlineData(0, false, -1, "0")]
    [InlineData(7, true, -1, "0 0 7")]
    [InlineData(-42, false, -1, "4 2")]
    [InlineData(1500, false, -1, "9 9 9")]
    [InlineData(int.MinValue, false, -1, "9 9 9")]
    [InlineData(42, true, 1, "2")]
    public void DrawsANumber(int number, bool zeroFill, int limit, string expected)
    {
        var numbers = SpriteNumbersTemplate.Build(3, 100);
        (numbers.IsZeroFill, numbers.LimitLength) = (zeroFill, limit);
        numbers.Set(number);
        Assert.Equal(expected, Shown(numbers.Node));
    }

    /// <summary>
    /// Unlike a number, a text is zero-filled on the right, so 5 becomes 5 0.
    /// </summary>
    [Theory]
    [InlineData("59", false, "5 9")]
    [InlineData("07", false, "7")]
    [InlineData("5", true, "5 0")]
    [InlineData("-1", false, "minus minus")]
    [InlineData("", false, "0")]
    public void DrawsAText(string text, bool zeroFill, string expected)
    {
        var numbers = SpriteNumbersTemplate.Build(2, 100);
        numbers.IsZeroFill = zeroFill;
        numbers.SetNoRecordMode();
        numbers.SetNumbers(text);
        Assert.Equal(expected, Shown(numbers.Node));
    }

    /// <summary>
    /// LEFT shifts by one space fewer than the digits shown and CENTER by half that: 123456 is
    /// capped to four digits, giving 3 and 1.5.
    /// </summary>
    [Theory]
    [InlineData(123, RIGHT, 0)]
    [InlineData(123, CENTER, 1)]
    [InlineData(123, LEFT, 2)]
    [InlineData(123456, CENTER, 1.5f)]
    [InlineData(123456, LEFT, 3)]
    public void AlignsTheDigitsShown(int number, SpriteNumbers.VERTICAL_CENTER center, float spaces)
    {
        var numbers = SpriteNumbersTemplate.Build(4, 100, center);
        numbers.Set(number);
        Assert.Equal(spaces * numbers.NumSpace, numbers.root.LocalPosition.X);
    }

    [Fact]
    public void AFreeLengthTextIsSqueezedAndReusesItsSprites()
    {
        var text = new NumberSpriteManager { DIGITS_NUM = 2, mAnchorType = NumberSpriteManager.ANCHOR_TYPE.RIGHT };
        text.SetNumber("1:05");
        Assert.Equal(("1 colon 0 5", -64), (Shown(text.Node), text.GetCenterPos().X));

        // The two spare sprites stay as hidden children, hence four, and both texts keep their
        // centre at -64.
        text.SetNumber("89");
        Assert.Equal(("8 9", -64, 4), (Shown(text.Node), text.GetCenterPos().X, text.Node.Children.Count));
    }

    private static string Shown(Node node) =>
        string.Join(
            ' ',
            node.FindAll<Sprite>()
                .OrderBy(sprite => sprite.Node.Position.X)
                .Select(s => s.PictureName["number_".Length..])
        );
}
