/*
 * Builds the six looks of the time display, each a hidden chalkboard with its own digits, and
 * returns the component that switches between them. Build turns on just one but attaches all six,
 * so a change of look is only a change of visibility. Record, Remaining and Decimal differ in the
 * digit groups they hand to Look: a null group is one that the look lacks, and its value is
 * dropped when a time is shown.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Services;
using static Homeroom.Game.Tools.CommonGameTimeUI_Font_Time;

namespace Homeroom.Game.Tools;

/// <summary>The time display on a small chalkboard. Each of its styles comes with a caption and without.</summary>
public static class GameTimeTemplate
{
    private const float DigitHeight = 64;

    /// <summary>A display that starts as the time left, with its caption.</summary>
    public static CommonGameTimeUI_Font_Time Build()
    {
        var display = new CommonGameTimeUI_Font_Time
        {
            showTextUI = Record("タイム"),
            hideTextUI = Record(null),
            remainingTimeShowTextUI = Remaining("のこり"),
            remainingTimeHideTextUI = Remaining(null),
            remainingDecimalTimeShowTextUI = Decimal("のこり"),
            remainingDecimalTimeHideTextUI = Decimal(null),
        };
        // Each board comes out of Board hidden, so without this call the display would start
        // blank.
        display.ShowRemainingTime_ShowTextUI();
        return display.With(
            display.showTextUI.group,
            display.hideTextUI.group,
            display.remainingTimeShowTextUI.group,
            display.remainingTimeHideTextUI.group,
            display.remainingDecimalTimeShowTextUI.group,
            display.remainingDecimalTimeHideTextUI.group
        );
    }

    private static Look Record(string? caption)
    {
        var (minutes, seconds, hundredths) = (Digits(1, -96), Digits(2, 0), Digits(2, 96));
        var board = Board(caption, minutes, Mark("colon", -66), seconds, Mark("dot", 30), hundredths);
        return new(board, minutes, seconds, hundredths);
    }

    private static Look Remaining(string? caption)
    {
        // Minutes go without a leading zero: 74.2 seconds left, rounded up to 75, read 1:15.
        var (minutes, seconds) = (Digits(2, -42, zeroFill: false), Digits(2, 56));
        return new(Board(caption, minutes, Mark("colon", -11), seconds), minutes, seconds, null);
    }

    private static Look Decimal(string? caption)
    {
        // Keeps a record's last two fields, so 1:23.45 reads 23.45.
        var (seconds, hundredths) = (Digits(2, -30), Digits(2, 66));
        return new(Board(caption, seconds, Mark("dot", 0), hundredths), null, seconds, hundredths);
    }

    /// <param name="x">Where the last digit stands.</param>
    private static SpriteNumbers Digits(int places, float x, bool zeroFill = true)
    {
        var digits = SpriteNumbersTemplate.Build(places, DigitHeight, SpriteNumbers.VERTICAL_CENTER.RIGHT).At(x, 0);
        digits.IsZeroFill = zeroFill;
        return digits;
    }

    private static Sprite Mark(string name, float x)
    {
        var mark = Ui.Image($"number_{name}").At(x, 0);
        // Scales both sides alike to the digits' height: a mark 128 high is halved.
        mark.Size *= DigitHeight / mark.Size.Y;
        return mark;
    }

    private static Node Board(string? caption, params ReadOnlySpan<ISceneObject> digits)
    {
        var board = Ui.Chalkboard(310, 130, withChalk: false).With(digits).Hidden();
        return caption is null ? board : board.With(Ui.Tape(caption, Palette.Lemon).At(-110, 62).Turned(6));
    }
}
