/*
 * Keeps the wallet's total apart from the number on screen, and lets Update close the gap frame by
 * frame.
 */
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>A wallet counter, which rolls to the new total when it is told to look again.</summary>
public sealed class HavePointDisplay : Component
{
    private const int LongStep = 9;
    private const int DebugPoints = 5000;

    private int havePoint;
    private int showHavePoint;

    public required Label havePointText { get; init; }

    public string addText { get; init; } = "P";

    public void UpdateDisplay() => havePoint = GameSaveData.GetHavePoint();

    public void ClickDebug()
    {
        if (!DebugManager.Instance.DEBUG)
            return;
        GameSaveData.AddHavePoint(DebugPoints);
        DM.Instance.OpenDialog(new() { DIALOG_TEXT = $"{DebugPoints}Pを\n獲得しました" });
        UpdateDisplay();
    }

    /// <summary>
    /// Jumps straight to the stored total, so a counter that has just appeared does not roll.
    /// </summary>
    protected override void OnEnable()
    {
        UpdateDisplay();
        Show(havePoint);
    }

    protected override void Update()
    {
        // A gap of 25 takes two steps of 9, then seven of 1. The sign makes it roll down as well
        // as up.
        var gap = havePoint - showHavePoint;
        if (gap != 0)
            Show(showHavePoint + Math.Sign(gap) * (Math.Abs(gap) >= LongStep ? LongStep : 1));
    }

    private void Show(int points) => (showHavePoint, havePointText.Text) = (points, $"{points}{addText}");
}
