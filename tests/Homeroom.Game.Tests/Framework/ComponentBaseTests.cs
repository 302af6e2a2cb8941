/*
 * Checks the shared bases for components: the singleton, delayed calls, pause levels, the state
 * machine and the boot scene. Manager and Machine are empty subclasses that expose the inherited
 * behaviour. Most tests advance the game by steps or seconds and compare a string to which the
 * callbacks append, so both the order and the number of calls are checked.
 */
using Homeroom.Game.Framework;
using static Homeroom.Game.Framework.StateBaseClass;

namespace Homeroom.Game.Tests.Framework;

public sealed class ComponentBaseTests : WorldTest
{
    [Fact]
    public void TheFirstCopyOfAManagerStaysTheOneInUse()
    {
        Assert.Null(Manager.InstanceOrNull);
        Assert.Contains(nameof(Manager), Assert.Throws<InvalidOperationException>(() => Manager.Instance).Message);

        var (first, second) = (World.Spawn(new Manager()), World.Spawn(new Manager()));
        Assert.True(second.IsDestroyed);
        // Being switched off does not give up the place; destroying the node below does, and then
        // a new copy can take it.
        first.SetActive(false);
        Assert.Same(first, Manager.Instance);

        first.Node.Destroy();
        Assert.Same(World.Spawn(new Manager()), Manager.Instance);
    }

    [Fact]
    public void DelayedCallsFollowTheirClockAndDieWithTheirNode()
    {
        var (manager, calls) = (World.Spawn(new Manager()), "");
        SetPauseFlg(PAUSE_LEVEL.GAME);
        manager.WaitAfterExec(1, () => calls += "game ");
        manager.WaitAfterExec(1, () => calls += "real ", isTimeIgnore: true);
        manager.WaitAfterExec(2, () => calls += "late ");
        // The game pause holds the scaled clock, so only the call that ignores it comes due.
        Game.Run(1.5f);
        Assert.Equal("real ", calls);

        SetPauseFlg(PAUSE_LEVEL.NONE);
        Game.Run(1);
        // The late call has had one of its two seconds. Disabling its owner drops it, or the next
        // two seconds would add "late".
        Reenable(manager);
        Game.Run(2);
        Assert.Equal("real game ", calls);
    }

    [Fact]
    public void PauseLevelsAddUpUntilTheSetIsEmptied()
    {
        SetPauseFlg(PAUSE_LEVEL.EFFECT);
        // EFFECT alone leaves time running; GAME is what stops it. Asking for NONE asks whether
        // the set is empty.
        Assert.Equal((1, false), (Time.Scale, CheckPauseFlg(PAUSE_LEVEL.NONE)));
        SetPauseFlg(PAUSE_LEVEL.GAME);
        SetPauseFlg(PAUSE_LEVEL.OBJECT);
        Assert.Equal((0, true), (Time.Scale, CheckPauseFlg(PAUSE_LEVEL.EFFECT)));
        SetPauseFlg(PAUSE_LEVEL.NONE);
        Assert.Equal((1, true), (Time.Scale, CheckPauseFlg(PAUSE_LEVEL.NONE)));
    }

    [Fact]
    public void ADelayedStateRunsItsInitStepAloneAndCountsOnlyFromThen()
    {
        var (machine, steps) = (World.Spawn(new Machine()), "");
        StateMethod old = () => steps += "o",
            next = () => steps += "n";
        machine.SetState(() => steps += "I", old);
        Game.Step();
        machine.SetState(() => steps += "J", next, interval: 0.49f);
        // While the change is pending neither method keeps running, and the machine still answers
        // to the old state.
        Game.Run(0.5f);
        Assert.Equal(("Io", true), (steps, machine.IsState(old)));

        Game.Step();
        Assert.Equal(("IoJ", true), (steps, machine.IsState(next)));
        // No new init is given, so the last one, "J", runs again, followed by the method in the
        // same step because there is no delay.
        machine.SetState(old, isInit: true);
        Game.Step();
        Assert.Equal("IoJJo", steps);
    }

    [Fact]
    public void TheBootSceneWaitsForItsFadeAndForTheSounds()
    {
        var (loaded, main) = (false, new Node());
        var boot = World.Spawn(BootTemplate.Build(() => loaded, () => main));
        Game.Run(2);
        Assert.False(main.ActiveInHierarchy);
        loaded = true;
        Game.Step();
        Assert.True(main.ActiveInHierarchy && boot.IsDestroyed);
    }

    private sealed class Manager : SingletonCustom<Manager>;

    private sealed class Machine : StateBaseClass;
}
