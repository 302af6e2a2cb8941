using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tools;

/// <summary>A time in sprite digits: a record, minutes and seconds left, or seconds and hundredths left, each in two looks.</summary>
public sealed class CommonGameTimeUI_Font_Time : Component
{
    private const int SecondsPerMinute = 60;

    private float currentGameTime;

    public required Look showTextUI { get; init; }

    public required Look hideTextUI { get; init; }

    public required Look remainingTimeShowTextUI { get; init; }

    public required Look remainingTimeHideTextUI { get; init; }

    public required Look remainingDecimalTimeShowTextUI { get; init; }

    public required Look remainingDecimalTimeHideTextUI { get; init; }

    /// <summary>Shows a time in every look that is switched on.</summary>
    /// <param name="no">The slot in which <see cref="CalcManager"/> keeps the record's text.</param>
    public void SetTime(float time, int no = 0)
    {
        currentGameTime = time;
        var record = CalcManager.ConvertTimeToRecordString(time, no);
        foreach (
            var look in (ReadOnlySpan<Look>)
                [showTextUI, hideTextUI, remainingDecimalTimeShowTextUI, remainingDecimalTimeHideTextUI]
        )
        {
            if (look.group.Active)
                look.Show(record);
        }
        var (minutes, seconds) = Math.DivRem((int)MathF.Ceiling(time), SecondsPerMinute);
        foreach (var look in (ReadOnlySpan<Look>)[remainingTimeShowTextUI, remainingTimeHideTextUI])
        {
            if (look.group.Active)
                look.Show(minutes, seconds);
        }
    }

    /// <summary>Shows a text such as <c>1:23.45</c> in the first record look.</summary>
    public void SetTimeAtString(string time) => showTextUI.Show(time);

    public float GetCurrentGameTime() => currentGameTime;

    public void ShowTimeRecord_ShowTextUI() => SwitchTo(showTextUI);

    public void ShowTimeRecord_HideTextUI() => SwitchTo(hideTextUI);

    public void ShowRemainingTime_ShowTextUI() => SwitchTo(remainingTimeShowTextUI);

    public void ShowRemainingTime_HideTextUI() => SwitchTo(remainingTimeHideTextUI);

    protected override void OnCreate()
    {
        showTextUI.Show(0, 0);
        hideTextUI.Show(0, 0);
    }

    private void SwitchTo(Look chosen)
    {
        foreach (
            var look in (ReadOnlySpan<Look>)[showTextUI, hideTextUI, remainingTimeShowTextUI, remainingTimeHideTextUI]
        )
            look.group.Active = look == chosen;
    }

    /// <summary>One look, with the digits that it has.</summary>
    public sealed record Look(Node group, SpriteNumbers? minutes, SpriteNumbers second, SpriteNumbers? millSecond)
    {
        internal void Show(string record)
        {
            var fields = record.Split(':', '.');
            minutes?.SetNumbers(fields[0]);
            second.SetNumbers(fields[1]);
            millSecond?.SetNumbers(fields[2]);
        }

        internal void Show(int wholeMinutes, int wholeSeconds)
        {
            minutes?.Set(wholeMinutes);
            second.Set(wholeSeconds);
            millSecond?.Set(0);
        }
    }
}
