using Homeroom.Game.Frontend;
using Homeroom.Game.Online;

namespace Homeroom.Game.Tools;

/// <summary>The shell of a piece editor, which no screen opens: sliding frames, a page number and a marker on twelve slots.</summary>
public sealed class OnlineEdit : Component
{
    private const float SlideTime = 0.4f;

    public required Node Frame { get; init; }

    public required IReadOnlyList<RacketSelectButton> onlineSelectList { get; init; }

    /// <summary>The marker.</summary>
    public required Node selectobj { get; init; }

    public required Node textFrame { get; init; }

    public required Node eraserFrame { get; init; }

    public required Node selectFrame { get; init; }

    public required Node buttonFrame { get; init; }

    public required int pageMax { get; init; }

    /// <summary>The arrows change only this number: the slots stay as they are.</summary>
    public int page { get; private set; }

    private (Node Frame, float HiddenY)[] Frames =>
        [(textFrame, 400), (eraserFrame, 640), (selectFrame, -800), (buttonFrame, -300)];

    /// <param name="pages">How far to turn; negative is to the left.</param>
    public void ClickArrow(int pages)
    {
        OnlineSounds.Click();
        page = PageTurn.Next(page, pageMax, pages);
    }

    public void ClickList(int slot)
    {
        OnlineSounds.Click();
        selectobj.Position = onlineSelectList[slot].Node.Position with { Z = selectobj.Position.Z };
    }

    public void ShowInit()
    {
        foreach (var (frame, hiddenY) in Frames)
            frame.At(0, hiddenY);
    }

    public void ShowInvoke()
    {
        foreach (var (frame, _) in Frames)
            Slide(frame, 0);
    }

    /// <summary>Slides the frames out, and closes the panel after so many seconds, even if they are still sliding.</summary>
    public void Hide(float time)
    {
        foreach (var (frame, hiddenY) in Frames)
            Slide(frame, hiddenY);
        Invoke(HideInvoke, time);
    }

    private static void Slide(Node frame, float y) => frame.TweenLocalY(y, SlideTime).Ease(Ease.OutQuad).Exclusive();

    private void HideInvoke() => Frame.Active = false;
}
