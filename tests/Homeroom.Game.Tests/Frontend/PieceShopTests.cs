/*
 * Runs the shop inside the racket selection screen of a whole test game and checks what is
 * offered, at what price, and what a purchase leaves behind. Preferences are kept in a temporary
 * folder of the test's own, so the saved JSON can be read back from disk. Points have to be set
 * before the screen is entered, and a piece chosen with SettingGachaFade before it can be bought.
 */
using System.Text.Json;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Game.Tests.Frontend;

public sealed class PieceShopTests : IDisposable
{
    private const int Piece = 7;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("piece-shop-");
    private readonly TestGame game;

    /// <summary>
    /// The game is built here and not in an initializer because its preferences need the folder
    /// field. Anything the preferences file reports through its callback fails the test.
    /// </summary>
    public PieceShopTests() =>
        game = new(
            () => Preferences.Current.SetBool(Scene_RacketSelect.DEFINE_FIRST_HELP_RACKETSELECT, true),
            new() { Preferences = new(new PreferencesFile(folder.FullName, Assert.Fail)) }
        );

    public void Dispose()
    {
        // The game goes first, since its preferences live in the folder that is deleted next.
        game.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The price goes by rarity. A reward is won, never bought.</summary>
    [Theory]
    [InlineData(6, "1000", true)]
    [InlineData(4, "2000", true)]
    [InlineData(7, "3000", true)]
    [InlineData(23, null, false)]
    [InlineData(0, null, false)]
    public void APieceIsOfferedAtItsRaritysPriceWhileItIsNeitherOwnedNorAReward(int piece, string? price, bool forSale)
    {
        game.GoTo(RACKET_SELECT);
        var shop = World.Find<PieceShop>() ?? throw new InvalidOperationException();

        shop.SettingGachaFade(piece);

        Assert.Equal(forSale, shop.IsForSale);
        Assert.Equal(forSale, shop.BuyButton.Node.Active);
        if (price is not null)
            Assert.Equal(price, shop.gachaPrice.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseIsOnDiskWithItsPriceAsSoonAsItIsMade(bool exactlyThePrice)
    {
        // Having exactly the price is the boundary case and must leave 0 points, not be refused.
        var had = exactlyThePrice ? PieceShop.CalcPrice(Piece) : 5000;
        GameSaveData.SetHavePoint(had);
        game.GoTo(RACKET_SELECT);
        var shop = World.Find<PieceShop>() ?? throw new InvalidOperationException();
        shop.SettingGachaFade(Piece);

        shop.OfferPurchase();
        // Gives the confirmation dialog time to open, so that its button 0 accepts the click.
        game.Run(1);
        Assert.True(DM.Instance.ClickButton(0));
        game.Run(1);
        Assert.Equal(had - PieceShop.CalcPrice(Piece), GameSaveData.GetHavePoint());
        Assert.False(shop.IsForSale);
        Assert.True(World.Find<PieceShelf>()!.CardOf(Piece).IsUnlock());

        // The file is read while the game is still running, so a save made only on shutdown would
        // not pass.
        var saved = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            File.ReadAllText(Path.Combine(folder.FullName, "preferences.json"))
        )!;
        Assert.Equal(had - PieceShop.CalcPrice(Piece), saved["HAVE_POINT"].GetInt32());
        Assert.Equal(1, saved[$"IS_CLUB_UNLOCK{Piece}_COLOR_0"].GetInt32());
    }
}
