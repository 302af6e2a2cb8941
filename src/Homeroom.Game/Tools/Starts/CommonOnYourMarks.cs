using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>A starter's three calls on a pop-up panel: on your marks, get set, go.</summary>
public sealed class CommonOnYourMarks : SingletonCustom<CommonOnYourMarks>
{
    private const float MarksPopTime = 0.35f;
    private const float MarksTime = 2;
    private const float SetPopTime = 0.2f;
    private const float SetShownTime = 1.2f;
    private const float ShrinkTime = 0.25f;
    private const float SetTime = 3;
    private const float SetTimeSpread = 0.05f;
    private const float GoTime = 1;

    public required Node objPop { get; init; }

    /// <summary>The three calls, in order.</summary>
    public required IReadOnlyList<Node> arrayTextObj { get; init; }

    /// <param name="callBack">Runs at "go".</param>
    /// <param name="isStartRandomTime">Varies the wait for it a little, so that it cannot be counted out.</param>
    public void Play(Action? callBack, bool isStartRandomTime) => StartRoutine(Calls(callBack, isStartRandomTime));

    private IEnumerable<Wait> Calls(Action? callBack, bool isStartRandom)
    {
        objPop.Active = true;
        ShowText(0);
        Pop(MarksPopTime);
        yield return Wait.Seconds(MarksTime);

        ShowText(1);
        Pop(SetPopTime);
        objPop.TweenScale(0, ShrinkTime).Delay(SetShownTime);
        yield return Wait.Seconds(
            isStartRandom ? Rand.Range(SetTime - SetTimeSpread, SetTime + SetTimeSpread) : SetTime
        );

        ShowText(2);
        objPop.Scaled(1);
        callBack?.Invoke();
        yield return Wait.Seconds(GoTime);

        objPop.Active = false;
    }

    private void Pop(float seconds) => objPop.Scaled(0, 0).TweenScale(1, seconds).Ease(Ease.OutQuart);

    private void ShowText(int stage)
    {
        foreach (var (i, text) in arrayTextObj.Index())
            text.Active = i == stage;
    }
}
