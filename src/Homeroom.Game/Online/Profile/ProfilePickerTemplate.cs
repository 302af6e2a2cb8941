/*
 * Assembles a hidden picker around the card's box for one list type: a pressed row raises Chosen,
 * and ClickList then stores the row's number in that box and hides the picker.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Online;

/// <summary>The picker for a prefecture, a club, a subject, tactics or a particle. It is as tall as its list needs.</summary>
public static class ProfilePickerTemplate
{
    private const float Width = 660;
    private const float ListWidth = 590;
    private const float RowWidth = 556;
    private const float RowHeight = 95;
    private const float MostRowsInView = 7.6f;

    public static OnlineProfileList Build(OnlineProfileUser card, OnlineProfileList.LIST_TYPE type)
    {
        var target = card.Lists[type];
        // A short list gets just the height it needs, and a longer one scrolls: five entries give
        // 475, while eight or more give 722 and cut the eighth row.
        var listHeight = Math.Min(target.Names.Count, MostRowsInView) * RowHeight;
        var picker = new OnlineProfileList(target)
        {
            Editor = card,
            Frame = Ui.Dimmer().Hidden().Node,
            dialog = new Node("Dialog").Hidden(),
            scrollRect = new(ListWidth, listHeight, RowHeight, Row),
        };
        // ClickList belongs to the picker, so the rows are tied to it once it exists. They raise
        // the number in the box's own order, even where clubs are shown sorted.
        foreach (var row in picker.scrollRect.Rows)
            row.Chosen += picker.ClickList;
        // The prompt is looked up by the enum's number, so titleList must keep the order of
        // LIST_TYPE.
        picker.dialog.With(
            Ui.Panel(OnlineProfileList.titleList[(int)type], Width, listHeight + 116, picker.Hide),
            Ui.Well(ListWidth + 16, listHeight + 16).At(0, -16),
            picker.scrollRect.At(0, -16)
        );
        return picker.With(picker.Frame, picker.dialog).AtDepth(UiLayout.PanelDepth);
    }

    private static OnlineProfileBase Row()
    {
        var row = new OnlineProfileBase
        {
            imageFrame = Ui.Card(RowWidth, 90),
            nameText = Ui.Strong("", 36).Within(RowWidth - 160).At(0, 2),
            checkMark = Ui.Image("emblem_check", 52).At(RowWidth / 2 - 44, 2).Node,
        };
        var button = Ui.Pressable(RowWidth, RowHeight, row.Click);
        button.PressedScale = 0.98f;
        return row.With(button.With(row.imageFrame, row.nameText, row.checkMark));
    }
}
