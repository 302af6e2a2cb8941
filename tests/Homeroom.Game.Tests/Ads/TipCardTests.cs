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

    /// <summary>The banners take tips all the while, however long a break is away, and must not spoil the breaks' turn.</summary>
    [Fact]
    public void BreaksGoThroughEveryTipBeforeOneComesBack()
    {
        using var world = new World();
        var count = TipCard.All.Count;
        var breaks = new List<TipCard>();
        foreach (var gap in Enumerable.Range(count - 1, count))
        {
            breaks.Add(TipCard.NextBreak());
            for (var small = 0; small < gap; small++)
                TipCard.Next();
        }
        Assert.Equal(count, breaks.Distinct().Count());
    }
}
