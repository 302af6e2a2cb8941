namespace Homeroom.Game.Framework;

/// <summary>A component that can put off a call. A pending call dies when the node is deactivated.</summary>
public abstract class BehaviourExtension : Component
{
    /// <summary>Calls back after some game time or, if told to ignore the time scale, real time.</summary>
    public void WaitAfterExec(float wait, Action? action, bool isTimeIgnore = false) =>
        StartRoutine(After(isTimeIgnore ? Wait.RealSeconds(wait) : Wait.Seconds(wait), action));

    /// <summary>Drops every pending call and routine of this component.</summary>
    public void StopExec() => StopRoutines();

    private static IEnumerable<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
