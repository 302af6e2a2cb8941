/*
 * Checks that the wrapper controllers pass their values on to the sprites and labels they work
 * with: each side of a region separately, and a button's alpha and colour to its face and its
 * listed parts alike.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tests.Framework;

public sealed class SpriteWrapperTests : WorldTest
{
    [Fact]
    public void EachSideOfAClippedRegionIsSetOnItsOwn()
    {
        var sprite = new ClippedSprite("gauge_fill");
        var clipped = World.Spawn(sprite).Node.Add(new ClippedController());
        (clipped.RegionX, clipped.RegionY, clipped.RegionW, clipped.RegionH) = (0.1f, 0.2f, 0.3f, 0.4f);
        Assert.Equal(new(0.1f, 0.2f, 0.3f, 0.4f), sprite.Region);
    }

    [Fact]
    public void AButtonsPartsFadeInTheirOwnColoursAndAreTintedAlike()
    {
        var (face, caption) = (new Sprite("icon_play"), new Label("はい") { Color = Color.Black });
        var script = new ButtonScript { Button = face.Node.Add(new ButtonController()), Parts = [caption] };
        World.Spawn(face.With(script, caption));
        // Only alpha changes here, so the black caption stays black; setting Color below replaces
        // the colour of both.
        script.Alpha = 0.5f;
        Assert.Equal((Color.White.WithAlpha(0.5f), Color.Black.WithAlpha(0.5f)), (face.Color, caption.Color));
        script.Color = Color.Gray(0.5f);
        Assert.Equal((Color.Gray(0.5f), Color.Gray(0.5f)), (face.Color, caption.Color));
    }
}
