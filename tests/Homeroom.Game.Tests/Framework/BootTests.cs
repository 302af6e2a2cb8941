/*
 * Checks that Scene_Loading, given just a main scene, activates it on spawning and is gone after
 * one step.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tests.Framework;

public sealed class BootTests : WorldTest
{
    [Fact]
    public void TheBootSceneWithoutASplashGivesWayAtOnce()
    {
        var main = new Node("Main");
        World.Spawn(new Scene_Loading(() => main));
        Assert.True(main.ActiveInHierarchy);
        Game.Step();
        Assert.Same(main, Assert.Single(Game.Root.Children));
    }
}
