using Homeroom.Game.Online;
using Homeroom.Game.Services;
using static Homeroom.Game.Online.OnlineServerDialog.DIALOG_TYPE;

namespace Homeroom.Game.Tests.Online;

/// <summary>An operator's notice on the lobby's chalkboard, which is as large as it is whatever the text.</summary>
public sealed class NoticeFitTests : IDisposable
{
    private const float Edge = OnlineDialogTemplates.NoticeHeight / 2;

    private readonly TestGame game = new();
    private readonly Scene_Online screen = new();

    public void Dispose() => game.Dispose();

    private static string Days(int count) =>
        string.Join('\n', Enumerable.Range(1, count).Select(day => $"・1月{day}日 メンテナンスのお知らせ"));

    public static TheoryData<string, float, bool> Notices =>
        new()
        {
            { "点検中です", 34, false },
            // The longest that the server stores, as one paragraph.
            {
                string.Concat(Enumerable.Repeat("本日15時まで、サーバーのメンテナンスを行っています。", 20))[..500],
                16,
                false
            },
            // Lists of one line a day, as an operator might write them, are read at the same size by scrolling.
            { Days(25), 16, true },
            { Days(60), 16, true },
        };

    [Theory]
    [MemberData(nameof(Notices))]
    public void EveryLineOfANoticeCanBeReadOnTheBoard(string notice, float size, bool scrolls)
    {
        var (message, lines) = (screen.serverDialog.message, screen.serverDialog.messageLines);
        // Left scrolled down by an earlier notice, which must not carry over.
        screen.serverDialog.Show(SERVER_MESSAGE, Days(60));
        lines.SetScrollPosPer(ScrollManager.SCROLL_DIR.VERTIVAL, 1);
        screen.serverDialog.Show(SERVER_MESSAGE, notice);

        float Top() => lines.scrollObj.LocalPosition.Y + message.Node.LocalPosition.Y + message.Size.Y / 2;
        Assert.Equal(notice, message.Text);
        Assert.Equal(size, message.FontSize);
        Assert.Equal(scrolls, message.Size.Y > 2 * Edge);
        Assert.InRange(Top(), scrolls ? Edge : -Edge, Edge + 0.01f);
        var hint = lines.Node.FindInChildren<ScrollHint>(includeInactive: true);
        Assert.Equal(scrolls, hint?.IsShown);

        lines.SetScrollPosPer(ScrollManager.SCROLL_DIR.VERTIVAL, 1);
        Assert.InRange(Top() - message.Size.Y, -Edge - 0.01f, scrolls ? -Edge : Edge);
        Assert.False(hint?.IsShown);
    }
}
