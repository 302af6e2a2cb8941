/*
 * Builds the title picker's whole node tree and wires its events. Build makes one page for each
 * range in AchiveTags, and each page's list makes its rows through Row. A press then travels from
 * the row's button through Click and Chosen to ClickList, which sets the word in the editor and
 * closes the picker.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Backend;

/// <summary>The title picker. Add it at the screen's centre, then call <see cref="OnlineAchieveList.Show"/>.</summary>
public static class TitlePickerTemplate
{
    private const float Width = 690;
    private const float ListWidth = 640;
    private const float RowWidth = 608;
    private const float RowsInView = 6.75f;
    /// <summary>
    /// 6.75 rows of 95 give 641.25; the partly visible row hints that the list scrolls.
    /// </summary>
    private const float ListHeight = RowsInView * OnlineSetAchieveList.RowHeight;
    private const float ListY = -70;

    /// <summary>
    /// Tabs, marks and pages are matched by position, so these names must keep the order and number
    /// of AchiveTags.
    /// </summary>
    private static readonly string[] TabNames = ["人物", "戦績", "性格", "場所", "競技", "学校"];

    public static OnlineAchieveList Build(ITitleEditor editor)
    {
        // Frame and dialog start hidden, so IsOpen is false until Show unfolds the picker.
        var picker = new OnlineAchieveList
        {
            Editor = editor,
            Frame = Ui.Dimmer().Hidden().Node,
            dialog = new Node("Dialog").Hidden(),
            tagObject = Ui.Tabs(ListWidth, TabNames),
            tagNewList = [.. TabNames.Select(_ => Ui.Badge("New").Scaled(0.9f).At(0, 46).Hidden().Node)],
            achieveList = [.. OnlineUserData.AchiveTags.Select(Page)],
        };
        picker.tagObject.OnChoose(picker.ChangeTag);
        foreach (var (tab, mark) in picker.tagObject.Buttons.Zip(picker.tagNewList))
            tab.With(mark);
        // Rows are subscribed once, here; refilling one changes the word it reports, not its
        // handler.
        foreach (var row in picker.achieveList.SelectMany(page => page.scrollRect.Rows))
            row.Chosen += picker.ClickList;

        // The tabs sit 8 above the list's top edge: -70 + 320.625 + 8 = 258.625.
        picker.dialog.With(
            Ui.Panel("称号を選んでください", Width, 880, picker.Hide),
            picker.tagObject.At(0, ListY + ListHeight / 2 + 8),
            Ui.Well(ListWidth + 16, ListHeight + 16).At(0, ListY),
            new Node("Pages") { picker.achieveList }.At(0, ListY)
        );
        return picker.With(picker.Frame, picker.dialog).AtDepth(UiLayout.PanelDepth);
    }

    private static OnlineSetAchieveList Page(Range words)
    {
        var page = new OnlineSetAchieveList(words)
        {
            scrollRect = new(ListWidth, ListHeight, OnlineSetAchieveList.RowHeight, Row),
        };
        return page.With(page.scrollRect);
    }

    private static OnlineAchieveBase Row()
    {
        // Measured from the row's centre: left is 28 - 304 = -276 and right is 304 - 44 = 260.
        const float left = 28 - RowWidth / 2;
        const float right = RowWidth / 2 - 44;
        var row = new OnlineAchieveBase
        {
            button = Ui.Pressable(RowWidth, OnlineSetAchieveList.RowHeight),
            imageFrame = Ui.Card(RowWidth, 90),
            nameText = Ui.Strong("", 32).AlignedLeft().Within(420).At(left, 18),
            requireText = Ui.Body("", 24).AlignedLeft().Within(500).At(left, -17),
            newText = Ui.Badge("New").At(right - 84, 16).Node,
            lockMark = Ui.Icon("icon_lock", 42, Palette.SoftInk).At(right, 2).Node,
            checkMark = Ui.Image("emblem_check", 52).At(right, 2).Node,
        };
        row.button.OnClick(row.Click).PressedScale = 0.98f;
        return row.With(
            row.button.With(row.imageFrame, row.nameText, row.requireText, row.newText, row.lockMark, row.checkMark)
        );
    }
}
