using Homeroom.Game.Ads;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tests.Ads;

public sealed class ReviewAndSharingTests
{
    private const string Store = "https://store.example/this";

    private readonly ScriptedAds provider = new();

    [Theory]
    [InlineData(Store, new[] { 3, 10, 20 })]
    [InlineData(null, new int[0])]
    public void TheReviewPromptComesOnItsTurnsAndAScreenChangeEndsIt(string? store, int[] turns)
    {
        using var game = provider.Boot(settings => settings with { StorePage = store is null ? null : new(store) });
        var shown = new List<int>();
        for (var call = 1; call <= 21; call++)
        {
            ReviewDialog.Show();
            if (!ReviewDialog.IsOpen())
                continue;
            shown.Add(call);
            ReviewDialog.Show();
            game.GoTo(SceneManager.SceneType.TITLE);
        }
        Assert.Equal(turns, shown);
    }

    [Theory]
    [InlineData("https://example.com/a b\"c", "https://example.com/a%20b%22c")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebLinksAreOpened(string link, string? opened) => Assert.Equal(opened, WebLink.From(link)?.Address);

    [Fact]
    public void AMessageGoesIntoItsLinkAsDataAndAPostWithoutALinkToTheClipboard()
    {
        const string prefix = "https://chat.example/send?text=";
        using var game = provider.Boot(settings =>
            settings with
            {
                StorePage = new(Store),
                Links = new() { Share = prefix },
            }
        );
        PostShare.ToLINE("a&b#c");
        PostShare.ToTwitter();

        var sent = Assert.Single(provider.OpenedLinks)[prefix.Length..];
        Assert.DoesNotContain(sent, letter => letter is '&' or '#');
        Assert.Equal($"{Define.SHARE_TEXT}a&b#c\n{Store}", Uri.UnescapeDataString(sent));
        Assert.Equal(Define.SHARE_TEXT + Store, Application.Clipboard.Text);
    }
}
