/*
 * Lays itself out anew on each update, so a changed text or flipX needs no further call.
 */
namespace Homeroom.Game.Tools;

/// <summary>Two lines of text beside a row of buttons, aligned towards them.</summary>
public sealed class OperationUIAddjust_TwoLine : OperationGuide
{
    private const float DEF_OPERATION_POS_X = 56;
    private const float DEF_TEXT_POS_X = 43.5f;
    private const float TwoLineHeight = 67;

    public IReadOnlyList<Sprite?> operationButton { get; init; } = [];

    protected override void Update()
    {
        var longest = 0;
        foreach (var line in operationText.Text.AsSpan().EnumerateLines())
            longest = Math.Max(longest, line.Length);
        // The longest line alone sets the width: lines of 4 and 7 letters give 63.5 + 6 * 24.5 =
        // 210.5.
        Fit(longest, TwoLineHeight, DEF_OPERATION_POS_X);
        // Must follow Fit, which moves the text to the underlay's x.
        operationText.At(Side * DEF_TEXT_POS_X, 0).Align = flipX ? TextAlign.Right : TextAlign.Left;
        PlaceButtons(operationButton);
    }
}
