/*
 * Feeds typed names to InputCheck.Drawable and pins what is kept: half-width kana come back
 * full-width with their marks joined, while emoji and Hangul vanish.
 */
using Homeroom.Game.Online;

namespace Homeroom.Game.Tests.Online;

public sealed class NameInputTests
{
    [Theory]
    [InlineData("はなまる", "はなまる")]
    [InlineData("ｶﾞｷﾞ ﾀﾛｳ", "ガギ タロウ")]
    [InlineData("ﾊﾟﾝｰ｡ｳﾞｧﾎﾞﾎﾟ", "パンー。ヴァボポ")]
    [InlineData("ｱﾞﾟ", "ア")]
    [InlineData("Ｔａｒｏ2", "Ｔａｒｏ2")]
    [InlineData("たろう👍🏻✨", "たろう")]
    [InlineData("안녕たろう", "たろう")]
    public void ANameKeepsOnlyWhatTheGamesTypefaceDraws(string typed, string kept) =>
        Assert.Equal(kept, InputCheck.Drawable(typed));
}
