using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>
/// Moves its content between a start and an end, by drag, wheel or scroll bar, with inertia and optional snapping
/// to anchors. Positions are the content's local ones, speeds are per frame. This file moves the content.
/// </summary>
public sealed partial class ScrollManager : StateBaseClass
{
    private readonly StateMethod stateScrollCheck;
    private readonly StateMethod stateAutoScroll;
    private Vector3[] autoScrollAnchor = [];
    private Vector3 autoScrollPos;
    private Action? scrollStartCallBack;
    private Action? scrollCompleteCallBack;
    private bool isInit;

    public ScrollManager() => (stateScrollCheck, stateAutoScroll) = (StateScrollCheck, StateAutoScroll);

    /// <summary>Is told which anchor a carousel's page now stands for.</summary>
    public delegate void DelCallBackReplaceRepeatObj(Node page, int no);

    /// <summary>The way in which the content travels from the start to the end.</summary>
    [Flags]
    public enum SCROLL_TYPE
    {
        NONE = 0,
        UP = 2,
        DOWN = 4,
        LEFT = 8,
        RIGHT = 16,
        NEAR = 32,
        FAR = 64,
    }

    public enum SCROLL_DIR
    {
        VERTIVAL = 2,
        HORIZONTAL = 4,
        BACK = 8,
    }

    /// <summary>The content. Where it lies at the set-up is the start.</summary>
    public required Node scrollObj { get; init; }

    public SCROLL_TYPE scrollTypeVertical { get; init; }
    public SCROLL_TYPE scrollTypeHorizon { get; init; } = SCROLL_TYPE.LEFT;
    public SCROLL_TYPE scrollTypeDepth { get; init; }

    /// <summary>If there is one, its local position is the end.</summary>
    public Node? endAnchor { get; set; }

    public ScrollBarManager? scrollBarManager { get; init; }

    /// <summary>Three pages that take turns in standing for the anchors.</summary>
    public ScrollCarousel? Carousel { get; set; }

    /// <summary>Whether the list snaps to its anchors.</summary>
    public bool isAutoScrollAnchor { get; init; }

    /// <summary>The share of the remaining way that the ease covers in a second.</summary>
    public float autoScrollSpeed { get; set; } = 10;

    public float stopAutoScrollLength { get; set; } = 1;

    /// <summary>The anchor at which the list rests, or towards which it moves.</summary>
    public int nowAnchorNo { get; private set; }

    private Vector3 Position
    {
        get => scrollObj.LocalPosition;
        set => scrollObj.LocalPosition = value;
    }

    /// <summary>The set-up, which runs once: on the first frame, or before the first move.</summary>
    public void InitData()
    {
        if (isInit)
            return;
        isInit = true;
        startPos = touchDownObjPos = Position;
        endPos = isAutoScrollAnchor && autoScrollAnchor is [.., var last] ? last : endAnchor?.LocalPosition ?? endPos;
        Carousel?.Create(scrollObj, autoScrollAnchor.Length);
        SetState(stateScrollCheck);
    }

    public void SetEndAnchorPos(float x, float y, float z) => SetEndAnchorPos(new(x, y, z));

    public void SetEndAnchorPos(Vector3 localPos)
    {
        endAnchor?.LocalPosition = localPos;
        endPos = localPos;
        scrollBarManager?.SetKnobValue(0);
    }

    /// <summary>Replaces the anchors. After the set-up, the end stays where it is.</summary>
    public void SetAutoScrollAnchor(IEnumerable<Vector3> checkPos, int num = int.MaxValue) =>
        autoScrollAnchor = [.. checkPos.Take(num)];

    public void SetAutoScrollAnchor(IEnumerable<Node> checkObj) =>
        SetAutoScrollAnchor(checkObj.Select(node => node.LocalPosition));

    public IReadOnlyList<Vector3> GetAutoScrollAnchor() => autoScrollAnchor;

    public Vector3 GetAutoScrollAnchor(int no) => autoScrollAnchor[no];

    public int GetNowAnchorNo() => nowAnchorNo;

    /// <summary>The anchor nearest to the content.</summary>
    public int CheckNowScrollAnchorNo() => NearestAnchor(startPos, Vector3.Distance(startPos, endPos));

    /// <summary>Eases to an anchor, or to the nearest one that exists. Only for a list that snaps.</summary>
    public void ForcingMove(int anchorNo)
    {
        if (!isAutoScrollAnchor || autoScrollAnchor.Length == 0)
            return;
        InitData();
        scrollStartCallBack?.Invoke();
        nowAnchorNo = Math.Clamp(anchorNo, 0, autoScrollAnchor.Length - 1);
        EaseTo(autoScrollAnchor[nowAnchorNo]);
        Carousel?.Show(nowAnchorNo, autoScrollAnchor.Length);
    }

    public void ForcingMove(float x, float y, float z) => ForcingMove(new Vector3(x, y, z));

    public void ForcingMove(Vector3 pos)
    {
        InitData();
        scrollStartCallBack?.Invoke();
        EaseTo(CheckScrollArea(pos, overFlg: false));
    }

    public void SetScrollObjPos(float x, float y, float z) => SetScrollObjPos(new(x, y, z));

    /// <summary>Jumps to a position.</summary>
    public void SetScrollObjPos(Vector3 pos)
    {
        InitData();
        scrollStartCallBack?.Invoke();
        Position = autoScrollPos = CheckScrollArea(pos, overFlg: false);
        nowAnchorNo = CheckNowScrollAnchorNo();
        scrollCompleteCallBack?.Invoke();
    }

    public bool IsAutoScrolling() => IsState(stateAutoScroll);

    public Node GetScrollObj() => scrollObj;

    public Node? GetScrollObjParent() => scrollObj.Parent;

    public Vector3 GetScrollObjRootPos() => scrollObj.Parent?.Position ?? default;

    public void SetIsUnscaledDeltaTime(bool isUnscale) => mIsUnscaledDeltaTime = isUnscale;

    public void SetScrollStartCallBack(Action? callBack) => scrollStartCallBack = callBack;

    public void SetScrollCompleteCallBack(Action? callBack) => scrollCompleteCallBack = callBack;

    public void ShowScrollBar(bool show) => scrollBarManager?.SetActive(show);

    protected override void OnStart() => InitData();

    private void EaseTo(Vector3 target)
    {
        autoScrollPos = target;
        SetState(stateAutoScroll);
    }

    private void StateAutoScroll()
    {
        foreach (var axis in Axes)
            autoScrollPos = Position.WithElement(axis.Index, autoScrollPos[axis.Index]);

        // A factor above 1 would overshoot, on long frames further every time.
        Position = Vector3.Lerp(Position, autoScrollPos, Math.Min(1, DELTA_TIME * autoScrollSpeed));
        if (Vector3.Distance(Position, autoScrollPos) > stopAutoScrollLength)
            return;
        Position = autoScrollPos;
        (isScroll, accele) = (false, default);
        SetState(stateScrollCheck);
        scrollCompleteCallBack?.Invoke();
    }

    private int NearestAnchor(Vector3 origin, float within)
    {
        var nearest = nowAnchorNo;
        for (var no = 0; no < autoScrollAnchor.Length; no++)
        {
            var offset = Vector3.Zero;
            foreach (var axis in Axes)
                offset += axis.Forward * axis.Along(origin + autoScrollAnchor[no] - Position);
            if (offset.Length() <= within)
                (nearest, within) = (no, offset.Length());
        }
        return nearest;
    }
}
