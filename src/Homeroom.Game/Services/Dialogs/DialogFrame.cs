using Homeroom.Game.Art;

namespace Homeroom.Game.Services;

/// <summary>The dialog's notebook page, laid out anew around each message and its buttons.</summary>
public sealed class DialogFrame : Component
{
    private const float BUTTON_UNDER_SPACE = 50;
    private const float mDefDialogTextSize = 34;

    /// <summary>Each button spreads the row by this share of its width, times the number of buttons.</summary>
    private const float ButtonSpread = 0.14f;

    /// <summary>How much wider than the page a line may be and still be shrunk rather than wrapped.</summary>
    private const float LongestShrunkLine = 1.4f;

    /// <summary>Each step by which a message too tall for the screen is set smaller.</summary>
    private const float TallTextStep = 0.95f;

    /// <summary>Below this the letters shrink no further, whatever the page's other parts take.</summary>
    private const float SmallestTallText = 4;

    /// <summary>The tallest page that leaves the banner and a margin free above and below the screen's centre.</summary>
    private const float TallestPage = Screen.DesignHeight - 2 * (UiLayout.BannerHeight + UiLayout.Margin);

    private static readonly Vector2 mDefDialogSize = new(640, 380);

    /// <summary>A message larger than this makes the frame grow.</summary>
    private static readonly Vector2 DIALOG_RESIZE_BODER = new(560, 200);
    private static readonly Vector2 Padding = mDefDialogSize - DIALOG_RESIZE_BODER;

    internal void Fill(DM.PARAM_LIST dialog, DMButton.ButtonCallBack press)
    {
        var widest = dialog.DIALOG_SIZE?.X ?? dialog.DIALOG_SIZE_W ?? UiLayout.ContentWidth;
        var room = widest - Padding.X;
        var text = Ui.Body(dialog.DIALOG_TEXT, dialog.CHAR_SIZE ?? mDefDialogTextSize);
        text.Markup = dialog.MARKUP;
        // A line a little too long shrinks to fit; one far too long, such as an operator's notice, is wrapped
        // instead, so that its letters stay large enough to read and the page grows to hold it.
        if (text.Size.X > room * LongestShrunkLine)
            text.WrapWidth = room;
        text.Within(room);
        // However long the message, the page that grows to hold it stays on the screen with its buttons: the letters
        // get smaller instead.
        if (dialog.DIALOG_SIZE is null && dialog.DIALOG_SIZE_H is null)
            while (SizeFor(dialog, text.Size).Y > TallestPage && text.FontSize > SmallestTallText)
                text.FontSize *= TallTextStep;
        var size = SizeFor(dialog, text.Size);
        Node.DestroyChildren();
        this.With(Ui.Spiral(size.X, size.Y), text);

        var count = dialog.ButtonCount;
        if (count == 0)
        {
            this.With(Ui.Bobbing(Ui.Icon("icon_down", 36, Palette.Blue), 5).At(0, 52 - size.Y / 2));
            return;
        }
        var rowY = text.Text.Length == 0 ? 0 : BUTTON_UNDER_SPACE + (DMButton.Size.Y - size.Y) / 2;
        text.At(0, (size.Y / 2 + rowY) / 2);
        var step = (size.X + ButtonSpread * count * count * DMButton.Size.X) / (count + 1);
        var back = dialog.BackKeyButton;
        for (var no = 0; no < count; no++)
        {
            var isBack = count > 1 && no == back;
            var button = DMButton.Build(
                no,
                dialog.ButtonText(no),
                dialog.BUTTON_CHAR_SIZE,
                isBack ? Palette.Blue : Palette.Orange,
                press
            );
            Node.Add(button.At((Slot(no, back, count) - (count - 1) / 2f) * step, rowY));
        }
    }

    /// <summary>
    /// Where a button stands, from the left. As in the game's other dialogs, the way back comes first and what the
    /// question offers, in orange, after it.
    /// </summary>
    private static int Slot(int no, int back, int count) =>
        count < 2 ? no
        : no == back ? 0
        : no < back ? no + 1
        : no;

    private static Vector2 SizeFor(DM.PARAM_LIST dialog, Vector2 text)
    {
        var space = dialog.ButtonCount > 0 ? BUTTON_UNDER_SPACE : 0;
        var width = Math.Max(mDefDialogSize.X, text.X + Padding.X);
        var height = text.Y > DIALOG_RESIZE_BODER.Y - space ? text.Y + Padding.Y + 2 * space : mDefDialogSize.Y;
        return dialog.DIALOG_SIZE ?? new(dialog.DIALOG_SIZE_W ?? width, dialog.DIALOG_SIZE_H ?? height);
    }
}
