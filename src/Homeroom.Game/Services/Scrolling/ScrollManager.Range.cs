namespace Homeroom.Game.Services;

// The range between the start and the end.
public sealed partial class ScrollManager
{
    private Vector3 startPos;
    private SCROLL_TYPE isOver;

    public Vector3 endPos { get; set; }

    /// <summary>How far a drag may pull the content past either end.</summary>
    public Vector3 scrollOverLength { get; set; } = new(10, 0, 0);

    private ScrollAxis[] Axes =>
        field ??= [
            .. new[] { scrollTypeVertical, scrollTypeHorizon, scrollTypeDepth }
                .Where(type => type != SCROLL_TYPE.NONE)
                .Select(ScrollAxis.Of),
        ];

    public Vector3 GetEndAnchorLocalPos() => endPos;

    public Vector3 CheckScrollArea(bool overFlg) => CheckScrollArea(Position, overFlg);

    /// <summary>A position brought into the range, with or without the overshoot.</summary>
    public Vector3 CheckScrollArea(Vector3 pos, bool overFlg)
    {
        foreach (var axis in Axes)
        {
            var margin = overFlg ? scrollOverLength[axis.Index] : 0;
            pos = Placed(pos, axis, Math.Clamp(axis.Along(pos - startPos), -margin, Length(axis) + margin));
        }
        return pos;
    }

    /// <summary>Whether the content is on or past an end. Also notes the way back, for <see cref="IsOverScroll"/>.</summary>
    public bool IsOutScrollArea()
    {
        isOver = SCROLL_TYPE.NONE;
        foreach (var axis in Axes)
        {
            var travelled = axis.Along(Position - startPos);
            if (travelled >= Length(axis) || travelled <= 0)
                isOver |= axis.Way(forward: travelled < Length(axis));
        }
        return isOver != SCROLL_TYPE.NONE;
    }

    /// <summary>Whether the content reaches more than so many units beyond the window, towards its end.</summary>
    public bool IsMoreAhead(float slack) =>
        Axes is [.., var axis] && Length(axis) - axis.Along(Position - startPos) > slack;

    public bool IsOverScroll(SCROLL_TYPE flg) => (isOver & flg) != 0;

    public SCROLL_TYPE IsOverScrollFlg() => isOver;

    /// <summary>The progress along an axis: 0 at the start, 1 at the end.</summary>
    public float GetNowScrollPer(SCROLL_DIR dir) => Progress(AxisOf(dir));

    public void SetScrollPosPer(SCROLL_DIR dir, float percent) => SetProgress(AxisOf(dir), percent);

    private ScrollAxis AxisOf(SCROLL_DIR dir) =>
        ScrollAxis.Of(
            dir switch
            {
                SCROLL_DIR.VERTIVAL => scrollTypeVertical,
                SCROLL_DIR.HORIZONTAL => scrollTypeHorizon,
                _ => scrollTypeDepth,
            }
        );

    /// <summary>Content that is shorter than its window has its end behind its start, and nowhere to go.</summary>
    private float Length(ScrollAxis axis) => Math.Max(0, axis.Along(endPos - startPos));

    private float Progress(ScrollAxis axis) => axis.Along(Position - startPos) / (Length(axis) > 0 ? Length(axis) : 1);

    private void SetProgress(ScrollAxis axis, float share)
    {
        if (axis.Sign != 0)
            Position = Placed(Position, axis, Length(axis) * share);
    }

    private Vector3 Placed(Vector3 pos, ScrollAxis axis, float travelled) =>
        pos.WithElement(axis.Index, startPos[axis.Index] + axis.Sign * travelled);
}
