using Homeroom.Game.Art;

namespace Homeroom.Game.Backend;

/// <summary>The picker for one of a title's two words. Build one for each opening: it destroys itself after closing.</summary>
public sealed class OnlineAchieveList : Picker
{
    private const float RowsAboveCurrent = 1.75f;

    private ACHIEVE_TYPE StateType;

    /// <summary>Which of the title's words is being chosen.</summary>
    private enum ACHIEVE_TYPE
    {
        ACHIEVE1,
        ACHIEVE2,
    }

    public required ChoiceRow tagObject { get; init; }

    /// <summary>Each tab's "New" mark.</summary>
    public required IReadOnlyList<Node> tagNewList { get; init; }

    /// <summary>Each tab's page.</summary>
    public required IReadOnlyList<OnlineSetAchieveList> achieveList { get; init; }

    private int Current => StateType == ACHIEVE_TYPE.ACHIEVE2 ? Editor.achieve2 : Editor.achieve1;

    private int Other => StateType == ACHIEVE_TYPE.ACHIEVE2 ? Editor.achieve1 : Editor.achieve2;

    /// <param name="index">0 for the first word, 1 for the second.</param>
    public void Show(int index)
    {
        Unfold();
        StateType = (ACHIEVE_TYPE)index;

        foreach (var (page, mark) in achieveList.Zip(tagNewList))
            mark.Active = OnlineUserData.newAchieveList.Any(page.profName.Contains);
        var tab = achieveList.Index().FirstOrDefault(page => page.Item.profName.Contains(Current)).Index;
        ChangeTag(tab);
        var row = achieveList[tab].profName.IndexOf(Current);
        achieveList[tab].scrollRect.Offset = (row - RowsAboveCurrent) * OnlineSetAchieveList.RowHeight;
    }

    public void ChangeTag(int index)
    {
        tagObject.Selected = index;
        foreach (var (tab, page) in achieveList.Index())
            page.SetActive(tab == index);
        achieveList[index].SetListType(Current, mayBeEmpty: Other != 0);
    }

    public void ClickList(int index)
    {
        if (!IsOpen)
            return;
        if (StateType == ACHIEVE_TYPE.ACHIEVE2)
            Editor.SetAchieve2(index);
        else
            Editor.SetAchieve1(index);
        Hide();
    }

    /// <summary>The new words count as seen, whether or not one was chosen.</summary>
    protected override void OnHide() => OnlineUserData.DeleteNewAchieve();
}
