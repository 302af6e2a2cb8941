namespace Homeroom.Game.Services;

/// <summary>Three pages that stand for any number of a list's anchors: the current one and its neighbours.</summary>
/// <param name="repeatObject">Builds a page.</param>
/// <param name="repeatInterval">From one page to the next.</param>
public sealed class ScrollCarousel(Func<Node> repeatObject, float repeatInterval)
{
    private const int PageCount = 3;
    private const float PageDepth = -10;

    private readonly Node[] repeatObjDef = [repeatObject(), repeatObject(), repeatObject()];
    private ScrollManager.DelCallBackReplaceRepeatObj? callBackReplaceRepeatObj;
    private int? center;

    public void SetCallBackReplaceRepeatObj(ScrollManager.DelCallBackReplaceRepeatObj callBack) =>
        callBackReplaceRepeatObj = callBack;

    public void AddCallBackReplaceRepeatObj(ScrollManager.DelCallBackReplaceRepeatObj callBack) =>
        callBackReplaceRepeatObj += callBack;

    public void ResetCallBackReplaceRepeatObj() => callBackReplaceRepeatObj = null;

    /// <summary>The pages from left to right.</summary>
    public Node[] GetRepeatObj() =>
        [.. Enumerable.Range(center ?? 0, PageCount).Select(i => repeatObjDef[i % PageCount])];

    internal void Create(Node content, int anchorCount)
    {
        foreach (var (index, page) in repeatObjDef.Index())
            content.Add(page.Named($"{index}"));
        Show(0, anchorCount);
    }

    /// <summary>Lays the pages out around an anchor. A page that stays in view keeps its place.</summary>
    internal void Show(int anchorNo, int anchorCount)
    {
        if (center == anchorNo)
            return;
        center = anchorNo;
        foreach (var (slot, page) in GetRepeatObj().Index())
        {
            var no = anchorNo + slot - 1;
            page.At(repeatInterval * no, 0, PageDepth).Active = no >= 0 && no < anchorCount;
            callBackReplaceRepeatObj?.Invoke(page, no);
        }
    }
}
