namespace Homeroom.Game.Services;

/// <summary>Turns a snapping list into any number of full-width pages, shown by a few that are moved and refilled.</summary>
public sealed class LoopScrollManager : Component
{
    private readonly List<Node> selectPageList = [];
    private PageUpdateMethod? pageUpdate;
    private int pageNum;
    private int nowPageNo;

    /// <summary>Fills a page object with the page of that number.</summary>
    public delegate void PageUpdateMethod(int no, Node page);

    public required ScrollManager scrollManager { get; init; }

    public float PAGE_WIDTH { get; init; } = Screen.DesignWidth;

    public int CREATE_PAGE_NUM { get; init; } = 3;

    /// <param name="areaNum">The highest page number.</param>
    public void Init(int areaNum, Func<Node> pageObjPre, PageUpdateMethod? pageUpdate)
    {
        (pageNum, this.pageUpdate) = (areaNum + 1, pageUpdate);
        scrollManager.SetEndAnchorPos(-PAGE_WIDTH * areaNum, 0, 0);
        scrollManager.SetAutoScrollAnchor(Enumerable.Range(0, pageNum).Select(no => -Vector3.Right * PAGE_WIDTH * no));
        while (selectPageList.Count < CREATE_PAGE_NUM)
            selectPageList.Add(scrollManager.scrollObj.Add(pageObjPre()));
        LayOut();
    }

    /// <summary>Whether a slot shows a page that exists.</summary>
    public bool IsActivePage(int partsNo) => GetAreaNo(partsNo) >= 0 && GetAreaNo(partsNo) < pageNum;

    /// <summary>The page that a slot shows.</summary>
    public int GetAreaNo(int partsNo) => nowPageNo + partsNo - (CREATE_PAGE_NUM - 1) / 2;

    /// <summary>The page object at the list's current anchor.</summary>
    public Node? GetCenterObj() => selectPageList.ElementAtOrDefault(scrollManager.nowAnchorNo - GetAreaNo(0));

    protected override void LateUpdate()
    {
        if (nowPageNo != scrollManager.nowAnchorNo)
            LayOut();
    }

    private void LayOut()
    {
        nowPageNo = scrollManager.nowAnchorNo;
        foreach (var (slot, page) in selectPageList.Index())
        {
            page.Active = IsActivePage(slot);
            if (page.Active)
                pageUpdate?.Invoke(GetAreaNo(slot), page.At(PAGE_WIDTH * GetAreaNo(slot), 0));
        }
    }
}
