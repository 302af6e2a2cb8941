using Homeroom.Game.Online;
using static Homeroom.Game.Online.OnlineServerDialog.DIALOG_TYPE;

namespace Homeroom.Game.Tests.Online;

/// <summary>An operator's notice on the lobby's chalkboard, which is as large as it is whatever the text.</summary>
public sealed class NoticeFitTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Scene_Online screen = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string, float> Notices =>
        new()
        {
            { "点検中です", 34 },
            // The longest that the server stores, as one paragraph.
            {
                string.Concat(Enumerable.Repeat("本日15時まで、サーバーのメンテナンスを行っています。", 20))[..500],
                16
            },
            // A list of one line a day, as an operator might write it.
            { string.Join('\n', Enumerable.Range(1, 25).Select(day => $"・1月{day}日 メンテナンスのお知らせ")), 0 },
        };

    [Theory]
    [MemberData(nameof(Notices))]
    public void EveryLineOfANoticeStaysOnTheBoard(string notice, float atLeast)
    {
        var message = screen.serverDialog.message;
        screen.serverDialog.Show(SERVER_MESSAGE, notice);

        Assert.Equal(notice, message.Text);
        Assert.InRange(message.Size.Y, 0, OnlineDialogTemplates.NoticeHeight);
        Assert.InRange(message.FontSize, atLeast, 34);
    }
}
