using Homeroom.Game.Frontend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Ads;

/// <summary>Turns an offer wall's currency into points, one for one and each unit once.</summary>
public sealed class OfferWall(IOfferWall provider) : Component, IOfferWallListener
{
    private const string OFFERWALL_PLACEMENT_NAME = "OfferWall";

    /// <summary>Set once the first balance, which may be left over from an earlier installation, has been discarded.</summary>
    private const string PREF_OFFERWALL_POINT_IGNORE = "PREF_OFFERWALL_POINT_IGNORE";
    private const float ReconnectDelay = 5;

    private bool offerWallConnected;
    private IOfferPlacement? offerWallPlacement;
    private Action<int>? offerWallCallMethod;
    private (int Amount, Action<int> Receive)? pendingSpend;

    /// <summary>Whether there are offers to show.</summary>
    public bool IsReady => offerWallPlacement?.IsContentReady == true;

    private bool offerWallRewardPointRequestWait => pendingSpend is not null;

    public void Show()
    {
        if (IsReady)
            offerWallPlacement?.ShowContent();
    }

    public void GetRewardPoint(Action<int> receive)
    {
        if (!offerWallConnected || offerWallRewardPointRequestWait)
            return;
        offerWallCallMethod = receive;
        provider.RequestBalance();
    }

    void IOfferWallListener.HandleConnectSuccess()
    {
        offerWallConnected = true;
        if (offerWallPlacement is not null)
            return;
        offerWallPlacement = provider.CreatePlacement(OFFERWALL_PLACEMENT_NAME);
        offerWallPlacement.RequestContent();
    }

    void IOfferWallListener.HandleConnectFailure() => Invoke(Connect, ReconnectDelay);

    void IOfferWallListener.HandlePlacementRequestFailure(IOfferPlacement placement)
    {
        if (placement == offerWallPlacement && placement.IsContentAvailable)
            placement.RequestContent();
    }

    void IOfferWallListener.HandlePlacementContentDismiss(IOfferPlacement placement)
    {
        if (placement == offerWallPlacement)
            placement.RequestContent();
    }

    // The game has no items to sell or give.
    void IOfferWallListener.HandleItemRequest(Action complete) => complete();

    void IOfferWallListener.HandleGetCurrencyBalanceResponse(int balance)
    {
        if (balance <= 0 || offerWallCallMethod is not { } receive)
            return;
        (offerWallCallMethod, pendingSpend) = (null, (balance, receive));
        provider.Spend(balance);
    }

    // Points are granted only now: after a failed spend the provider still holds the currency, and reports it again.
    void IOfferWallListener.HandleSpendCurrencyResponse()
    {
        if (pendingSpend is not var (amount, receive))
            return;
        pendingSpend = null;
        if (Preferences.Current.GetBool(PREF_OFFERWALL_POINT_IGNORE))
        {
            receive(amount);
            PointGetProduction.Instance.Play(amount);
            return;
        }
        Preferences.Current.SetBool(PREF_OFFERWALL_POINT_IGNORE, true);
        Preferences.Current.Flush();
    }

    void IOfferWallListener.HandleSpendCurrencyResponseFailure() => pendingSpend = null;

    internal void Connect()
    {
        provider.SetListener(this);
        provider.Connect();
    }

    protected override void OnDestroy() => provider.SetListener(null);
}
