namespace Homeroom.Game.Tools;

/// <summary>Tells a <see cref="CursorManager"/> how to frame the button on its node, and who its neighbours are.</summary>
public sealed class CursorButtonObject : Component
{
    public int topNo { get; set; }

    public int downNo { get; set; }

    public int leftNo { get; set; }

    public int rightNo { get; set; }

    /// <summary>Which of the layer's frames marks this button.</summary>
    public int cursorType { get; set; }

    /// <summary>The frame's outline. Its x and y are the offset of its centre.</summary>
    public Rect RectSetting { get; set; }

    /// <summary>Copies all but the outline.</summary>
    public void SetData(CursorButtonObject data) =>
        (topNo, downNo, leftNo, rightNo, cursorType) = (
            data.topNo,
            data.downNo,
            data.leftNo,
            data.rightNo,
            data.cursorType
        );
}
