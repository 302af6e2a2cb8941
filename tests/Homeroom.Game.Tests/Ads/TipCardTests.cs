using Homeroom.Game.Ads;

namespace Homeroom.Game.Tests.Ads;

public sealed class TipCardTests
{
    /// <summary>A name mistyped in a table would leave the card's picture blank only when its turn comes.</summary>
    [Fact]
    public void EveryTipCardNamesPicturesThatTheGameHas()
    {
        var names = Picture.All.Select(picture => picture.Name).ToHashSet();
        Assert.All(
            TipCard.All,
            card =>
            {
                Assert.Contains(card.Emblem, names);
                Assert.Contains(card.Picture, names);
            }
        );
        Assert.All(TipsManager.Tips, tip => Assert.Contains(tip.Picture, names));
    }
}
