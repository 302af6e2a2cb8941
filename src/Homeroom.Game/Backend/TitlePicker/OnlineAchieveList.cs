using Homeroom.Game.Art;
using Homeroom.Game.Services;

namespace Homeroom.Game.Backend;

/// <summary>The picker for one of a title's two words. Build one for each opening: it destroys itself after closing.</summary>
public sealed class OnlineAchieveList : Component
{
    private const float FoldTime = 0.2f;
    private const float RemoveDelay = 0.3f;
    private const float SoundInterval = 0.2f;
    private const float RowsAboveCurrent = 1.75f;

    private bool choosesSecond;

    public required ITitleEditor Editor { get; init; }

    public required Node dialog { get; init; }

    /// <summary>The dimmer behind the picker.</summary>
    public required Node Frame { get; init; }

    public required ChoiceRow tagObject { get; init; }

    /// <summary>Each tab's "New" mark.</summary>
    public required IReadOnlyList<Node> tagNewList { get; init; }

    /// <summary>Each tab's page.</summary>
    public required IReadOnlyList<OnlineSetAchieveList> achieveList { get; init; }

    private int Current => choosesSecond ? Editor.achieve2 : Editor.achieve1;

    private int Other => choosesSecond ? Editor.achieve1 : Editor.achieve2;

    private bool IsOpen => Frame.Active;

    /// <param name="index">0 for the first word, 1 for the second.</param>
    public void Show(int index)
    {
        PlaySound();
        Editor.Interactable(false);
        choosesSecond = index == 1;
        Frame.Active = dialog.Active = true;
        dialog.Scaled(0, 1).TweenScaleX(1, FoldTime).Ease(Ease.OutQuad);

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
        if (choosesSecond)
            Editor.SetAchieve2(index);
        else
            Editor.SetAchieve1(index);
        Hide();
    }

    /// <summary>Closes the picker. Its new words count as seen, whether or not one was chosen.</summary>
    public void Hide()
    {
        if (!IsOpen)
            return;
        if (Editor.seInterval <= 0)
        {
            PlaySound();
            Editor.seInterval = SoundInterval;
        }
        dialog.CancelTweens();
        dialog.TweenScaleX(0, FoldTime).Ease(Ease.OutQuad);
        Frame.Active = false;
        OnlineUserData.DeleteNewAchieve();
        Invoke(HideInvoke, RemoveDelay);
    }

    private static void PlaySound() => AudioManager.Instance.SePlay(AudioManager.SE_INDEX.BUTTON_COMMON);

    private void HideInvoke()
    {
        Editor.Interactable(true);
        Node.Destroy();
    }
}
