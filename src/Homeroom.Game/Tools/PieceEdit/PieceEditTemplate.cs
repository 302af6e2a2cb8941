/*
 * Assembles the piece editor from the slots, marker, tray and arrows of PieceSelectTemplate. The
 * OnlineEdit is created first, so that slot and arrow clicks can be tied to its methods, and then
 * its frames are filled and hung under one Frame node.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using Homeroom.Game.Online;

namespace Homeroom.Game.Tools;

/// <summary>The piece editor's shell, laid out like the online piece page, with the first twelve pieces in its slots.</summary>
public static class PieceEditTemplate
{
    private const int LastPage = 3;

    public static OnlineEdit Build()
    {
        var edit = new OnlineEdit
        {
            Frame = new("Frame"),
            onlineSelectList = PieceSelectTemplate.Slots(),
            selectobj = PieceSelectTemplate.Marker(),
            textFrame = Ui.Header("ストーン編集"),
            eraserFrame = new("EraserFrame") { Board().At(0, MenuParts.Spread(320)) },
            selectFrame = new("SelectFrame"),
            buttonFrame = new("ButtonFrame"),
            pageMax = LastPage,
        };
        // Each slot gets its own index, and its click passes the first value on to ClickList,
        // which moves the marker to that slot.
        foreach (var (place, slot) in edit.onlineSelectList.Index())
            slot.SetData(place, place, (clicked, _) => edit.ClickList(clicked));
        // Starts the marker on the first slot, before any click.
        edit.selectobj.At(edit.onlineSelectList[0].Node.LocalPosition);
        edit.selectFrame.Add(PieceSelectTemplate.Tray(edit.onlineSelectList, edit.selectobj));
        edit.buttonFrame.Add(PieceSelectTemplate.Arrows(edit.ClickArrow));
        // All four sliding frames hang under Frame, so switching that one node off hides them
        // together.
        return edit.With(edit.Frame.With(edit.eraserFrame, edit.textFrame, edit.selectFrame, edit.buttonFrame));
    }

    private static Node Board() =>
        Ui.Chalkboard(UiLayout.ContentWidth, ShowcaseTemplate.Height)
            .With(
                Ui.Glow(380, Palette.Lemon.WithAlpha(0.75f)).At(0, 30),
                Ui.Image("mode_collection", 260).At(0, 40),
                Ui.ChalkText("ストーンをえらんでね", 34).At(0, -130)
            );
}
