namespace Homeroom.Game.Ads;

/// <summary>A wall of offers that pay a currency, which the provider holds until the game spends it.</summary>
public interface IOfferWall
{
    /// <summary>Names who hears the provider's answers; null for nobody.</summary>
    void SetListener(IOfferWallListener? listener);

    void Connect();

    IOfferPlacement CreatePlacement(string name);

    void RequestBalance();

    void Spend(int amount);
}

/// <summary>A place in the game from which the wall is opened.</summary>
public interface IOfferPlacement
{
    bool IsContentAvailable { get; }

    bool IsContentReady { get; }

    void RequestContent();

    void ShowContent();
}

/// <summary>Hears an offer wall's answers. They arrive in later frames, on the main loop.</summary>
public interface IOfferWallListener
{
    void HandleConnectSuccess();

    void HandleConnectFailure();

    void HandlePlacementRequestFailure(IOfferPlacement placement);

    void HandlePlacementContentDismiss(IOfferPlacement placement);

    /// <summary>The wall asks the game to sell or to give an item, and waits for <paramref name="complete"/>.</summary>
    void HandleItemRequest(Action complete);

    void HandleGetCurrencyBalanceResponse(int balance);

    void HandleSpendCurrencyResponse();

    void HandleSpendCurrencyResponseFailure();
}
