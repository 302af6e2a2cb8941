/*
 * Runs the start of a game as chained routines over one shared set of nodes. Play and
 * PlayCountOnly both begin with Count, which shows the numbers in turn; Banner or Pause follows
 * and makes the callback. Init hides the nodes, both when the component starts and before each
 * count.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>Counts 3, 2, 1, and pops up the start banner.</summary>
public sealed class CommonStartProduction : SingletonCustom<CommonStartProduction>
{
    private const float Beat = 1;
    private const float PopTime = 0.4f;
    private const float BannerTime = 1.4f;
    private const float AfterCount = 0.4f;

    /// <summary>"1", "2" and "3".</summary>
    public required IReadOnlyList<Node> numberSprite { get; init; }

    public required Node startSprite { get; init; }

    public void Init()
    {
        HideNumbers();
        // Zero scale gives the pop-up tween in Banner something to grow from.
        startSprite.Hidden().Scaled(0, 0);
    }

    /// <param name="isCallBackProcessIsStart">Calls back as the banner comes, rather than as it goes.</param>
    public void Play(Action? callBack, bool isCallBackProcessIsStart) =>
        StartRoutine(Count().Concat(Banner(callBack, isCallBackProcessIsStart)));

    public void PlayCountOnly(Action? callBack) => StartRoutine(Count().Concat(Pause(callBack)));

    /// <summary>Abandons the count; its callback never runs.</summary>
    public void StopCountOnly()
    {
        // A routine halted between showing a number and hiding it would leave that number on
        // screen.
        HideNumbers();
        StopRoutines();
    }

    protected override void OnStart() => Init();

    private static IEnumerable<Wait> Pause(Action? callBack)
    {
        yield return Wait.Seconds(AfterCount);
        callBack?.Invoke();
    }

    private IEnumerable<Wait> Count()
    {
        // Banner ends with its node at full scale, so without this reset a second Play would show
        // it with no pop.
        Init();
        yield return Wait.Seconds(Beat);
        // The list runs upwards from "1", so it is read backwards; with three numbers and the
        // blank beat before them the count lasts 4 seconds.
        foreach (var number in numberSprite.Reverse())
        {
            number.Active = true;
            yield return Wait.Seconds(Beat);
            number.Active = false;
        }
    }

    private IEnumerable<Wait> Banner(Action? callBack, bool callsAtStart)
    {
        startSprite.Active = true;
        startSprite.TweenScale(1, PopTime).Ease(Ease.OutBack);
        if (callsAtStart)
            callBack?.Invoke();
        // The pop takes the first 0.4 of these 1.4 seconds. From Play, the callback thus comes
        // after about 4 seconds at the banner's start, or 5.4 at its end.
        yield return Wait.Seconds(BannerTime);
        startSprite.Active = false;
        if (!callsAtStart)
            callBack?.Invoke();
    }

    private void HideNumbers()
    {
        foreach (var number in numberSprite)
            number.Active = false;
    }
}
