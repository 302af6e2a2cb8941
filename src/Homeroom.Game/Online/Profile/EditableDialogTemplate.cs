/*
 * Builds the OnlineEditableDialog with a body for each question or notice the profile editor can
 * raise. The dialog is made first, because the buttons of the bodies call its handlers. Its two
 * date labels are placed in the first two bodies, and Show writes the day into them just before it
 * opens one. Questions have a button to back out and one to go on, while notices have a single
 * button that closes them.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Online;

/// <summary>The profile editor's six dialogs: each a picture, a text, a line on a note, and its buttons.</summary>
internal static class EditableDialogTemplate
{
    private const float Width = 650;
    /// <summary>
    /// Shared by the three bodies that speak of the seven-day lock, so that they name the same
    /// fields.
    /// </summary>
    private const string BasicFields = "名前・年齢・性別・出身・部活・教科";

    public static OnlineEditableDialog Build(Scene_Online screen)
    {
        var dialog = new OnlineEditableDialog
        {
            sceneOnline = screen,
            check_text = DateLine(),
            no_text = DateLine(),
        };
        // Backing out only hides the dialog. The handler for yes must close it itself, as ClickOk
        // and ClickDeleteOk both do through ClickHide.
        Node Question(string yes, Action handler) =>
            new("Buttons")
            {
                Ui.TextButton("やめる", Palette.Blue, 270, 104, dialog.ClickHide).At(-145, 0),
                Ui.TextButton(yes, Palette.Orange, 270, 104, handler).At(145, 0),
            };
        // A function rather than one shared node, so each of the three notices gets its own
        // button.
        Node Close() => Ui.MediumButton("わかった！", Palette.Orange, dialog.ClickHide).Node;

        // Show passes the number of its DIALOG_TYPE to Open, so the bodies must stand in the order
        // of that enum: the check before a change is 0 and the sign-up check is 5. A body added or
        // moved here needs the same change there.
        dialog.AddBodies(
            Body(
                "変更のかくにん",
                Picture("icon_calendar", Palette.Blue, "emblem_lock"),
                $"{BasicFields}は\n保存すると7日間変えられません\nこの内容に変更しますか？",
                dialog.check_text,
                Question("変更する", dialog.ClickOk)
            ),
            Body(
                "ロック中",
                Picture("icon_calendar", Palette.Blue, "emblem_lock"),
                $"{BasicFields}は\n決めてから7日間は変えられません",
                dialog.no_text,
                Close()
            ),
            Body(
                "名前をたしかめてね",
                Picture("icon_pencil", Palette.Red),
                $"この名前は登録できません\n名前は1文字から{InputCheck.LongestName}文字までで、\n人をきずつけることばは使えません",
                Ui.Strong("名前を入力しなおしてね", 32),
                Close()
            ),
            Body(
                "削除について",
                Picture("icon_person", Palette.Purple),
                "プロフィールと戦績は、\nオンラインの記録に残っています",
                Ui.Strong("削除についての案内を見ますか？", 32),
                Question("見る", dialog.ClickDeleteOk)
            ),
            Body(
                "削除について",
                Picture("icon_info", Palette.Purple),
                "対戦の相手に選ばれたくないときは、\n「ほかの人の挑戦をうけつける」を\nOFFにして保存してね",
                Ui.Strong("ゲームから記録は削除できません", 32),
                Close()
            ),
            Body(
                "登録のかくにん",
                new("Pupils") { Ui.Image("avatar_boy").At(-72, 0), Ui.Image("avatar_girl").At(72, 0) },
                $"{BasicFields}は\n登録すると7日間変えられません",
                Ui.Strong("この内容で登録しますか？", 32),
                Question("登録する", dialog.ClickOk)
            )
        );
        return dialog;
    }

    /// <summary>
    /// Stacks the pieces from the top down around the panel's centre. The line lies on its lemon
    /// box with 20 units to spare on each side, 540 wide on 580.
    /// </summary>
    private static Node Body(string title, Node picture, string text, Label line, Node buttons) =>
        Ui.Panel(title, Width, 700)
            .With(
                picture.At(0, 196),
                Ui.Body(text).Within(Width - 70).At(0, 24),
                Ui.Box(Width - 70, 84, Palette.Lemon.Lighter(0.3f)).At(0, -116),
                line.Within(Width - 110).At(0, -114),
                buttons.At(0, -252)
            );

    /// <summary>
    /// Starts blank. Markup has to be on because the dialog's text colours the date with a tag,
    /// which would otherwise show as plain characters.
    /// </summary>
    private static Label DateLine()
    {
        var line = Ui.Strong("", 36);
        line.Markup = true;
        return line;
    }

    /// <summary>
    /// The emblem, if there is one, sits over the lower right of the disc.
    /// </summary>
    private static Node Picture(string icon, Color color, string? emblem = null)
    {
        var picture = new Node("Picture")
        {
            Ui.Disc(168, color.Lighter(0.7f)),
            Ui.Disc(140, color),
            Ui.Icon(icon, 88, Color.White),
        };
        return emblem is null ? picture : picture.With(Ui.Image(emblem, 88).At(70, -40));
    }
}
