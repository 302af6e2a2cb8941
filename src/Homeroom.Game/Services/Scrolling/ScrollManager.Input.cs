namespace Homeroom.Game.Services;

// Following the finger, the wheel and the scroll bar.
public sealed partial class ScrollManager
{
    /// <summary>The share of its speed that the content keeps each frame, under the finger too.</summary>
    private const float Inertia = 0.9f;

    /// <summary>A glide is over at this share of <see cref="startAutoScrollSpeed"/>.</summary>
    private const float GlideEndShare = 0.1f;

    private const float WheelStep = 140;
    private const float ClickSlack = 5;
    private const float DidScrollLength = 30;
    private const float ScrollMoveLength = 50;

    private Vector3 accele;
    private Vector3 touchDownObjPos;
    private Vector2 touchDownPos;
    private Vector2 lastPointer;
    private int anchorNoWhenTouch;
    private bool isTouch;
    private bool isTouchScrollBarKnob;

    /// <summary>Where a drag may begin and the wheel counts, as offsets from the list's own position.</summary>
    public ScrollTourchArea scrollTourchArea { get; set; } = new(50, -50, -50, 50);

    /// <summary>How far the finger must have moved, along both x and y, for a drag to begin.</summary>
    public Vector2 effectiveNeedLength { get; set; } = new(10, 0);

    /// <summary>A release further than this from the current anchor goes on to the next.</summary>
    public float autoScrollNeedLength { get; set; } = 10;

    public float startAutoScrollSpeed { get; set; } = 30;

    /// <summary>Switches this list's input off; a running ease finishes.</summary>
    public bool isDisable { get; set; }

    /// <summary>True from the start of a drag until the content has come to rest.</summary>
    public bool isScroll { get; private set; }

    private bool TakesInput => !isDisable && !World.State<AllLists>().isAllDisable;

    public static void SetAllDisableFlg(bool flg) => World.State<AllLists>().isAllDisable = flg;

    public void SetDisableFlg(bool flg) => isDisable = flg;

    public bool IsScrollFlg() => isScroll;

    public bool IsTouchScrollBarKnob() => isTouchScrollBarKnob;

    /// <summary>How far the content has moved since the last press.</summary>
    public float GetScrollLength() => Vector3.Distance(touchDownObjPos, Position);

    /// <summary>Whether a click on a button in the list was really part of a drag.</summary>
    public bool IsButtonInvalid() => isScroll || GetScrollLength() > ClickSlack;

    public bool IsDidScrool() => GetScrollLength() >= DidScrollLength;

    public bool IsScrollMove() => GetScrollLength() >= ScrollMoveLength;

    protected override void UpdateMethod()
    {
        lastPointer = Input.PointerPosition;

        // A release also counts while the list is easing or switched off, and does not look at the finger.
        isTouch &= Input.PointerHeld;
        if (Input.Wheel != 0 && TakesInput && !Input.PointerHeld && IsPointerInArea())
            TurnWheel(-Input.Wheel);
        if (!isTouchScrollBarKnob && Axes is [.., var axis])
            scrollBarManager?.SetKnobValue(Progress(axis));
    }

    private bool IsPointerInArea() => scrollTourchArea.Contains(Input.PointerPosition - Node.Position.XY);

    private void StateScrollCheck()
    {
        if (!TakesInput)
            return;
        if (scrollBarManager is { } bar)
            ScrollBarOperation(bar);
        ScrollOperation();
    }

    private void ScrollBarOperation(ScrollBarManager bar)
    {
        bar.UpdateMethod();
        if (isTouchScrollBarKnob)
            FollowKnob(bar.GetScrollValue());
        if (isTouchScrollBarKnob == bar.GetIsKnobTouch())
            return;
        isTouchScrollBarKnob = bar.GetIsKnobTouch();
        if (isTouchScrollBarKnob)
            scrollStartCallBack?.Invoke();
        else if (autoScrollAnchor.Length > 0)
            ForcingMove(nowAnchorNo);
        else
            EaseTo(CheckScrollArea(overFlg: false));
    }

    private void FollowKnob(float value)
    {
        foreach (var axis in Axes)
            SetProgress(axis, value);
        if (Carousel is null)
            return;
        nowAnchorNo = NearestAnchor(default, float.PositiveInfinity);
        Carousel.Show(nowAnchorNo, autoScrollAnchor.Length);
    }

    private void ScrollOperation()
    {
        FollowFinger();
        accele *= Inertia;
        Position = CheckScrollArea(Position + accele, overFlg: true);
        if (IsOutScrollArea())
            accele = default;
        if (isTouch || !isScroll)
            return;
        if (isAutoScrollAnchor)
            ForcingMove(AnchorAfterRelease());
        else if (accele.Length() <= startAutoScrollSpeed * GlideEndShare)
            EaseTo(CheckScrollArea(overFlg: false));
    }

    private void FollowFinger()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerPressed)
        {
            (touchDownObjPos, anchorNoWhenTouch) = (Position, nowAnchorNo);
            touchDownPos = lastPointer = pointer;
            isTouch = IsPointerInArea() && !isTouchScrollBarKnob;
        }
        isTouch &= Input.PointerHeld;
        if (!isTouch)
        {
            if (isAutoScrollAnchor)
                accele = default;
            return;
        }

        if (!isScroll && Vector2.GreaterThanOrEqualAll(Vector2.Abs(pointer - touchDownPos), effectiveNeedLength))
        {
            isScroll = true;
            scrollStartCallBack?.Invoke();
        }
        if (!isScroll)
            return;
        accele = default;
        foreach (var axis in Axes)
            accele += axis.Forward * axis.Advance(pointer - lastPointer);
    }

    /// <summary>One release moves at most one anchor, however far the drag went.</summary>
    private int AnchorAfterRelease()
    {
        var past = Position.X - autoScrollAnchor.ElementAtOrDefault(nowAnchorNo).X;
        var turns = Math.Abs(past) > autoScrollNeedLength && nowAnchorNo == anchorNoWhenTouch;
        return turns ? nowAnchorNo - Math.Sign(past) : nowAnchorNo;
    }

    private void TurnWheel(float notches)
    {
        if (isAutoScrollAnchor)
        {
            if (!IsAutoScrolling())
                ForcingMove(nowAnchorNo + Math.Sign(notches));
        }
        else if (Axes is [var axis, ..])
        {
            ForcingMove((IsAutoScrolling() ? autoScrollPos : Position) + axis.Forward * notches * WheelStep);
        }
    }

    /// <summary>A rectangle given by its four edges.</summary>
    public readonly record struct ScrollTourchArea(float top, float bottom, float left, float right)
    {
        internal bool Contains(Vector2 point) =>
            point.X >= left && point.X <= right && point.Y >= bottom && point.Y <= top;
    }

    private sealed class AllLists
    {
        public bool isAllDisable { get; set; }
    }
}
