namespace Homeroom.Game.Ads;

/// <summary>The built-in offer wall: it connects, has nothing to offer and owes nothing.</summary>
public sealed class NoOffers : IOfferWall, IOfferPlacement
{
    private IOfferWallListener? listener;

    public bool IsContentAvailable => false;

    public bool IsContentReady => false;

    public void SetListener(IOfferWallListener? listener) => this.listener = listener;

    public void Connect() => Answer(to => to.HandleConnectSuccess());

    public IOfferPlacement CreatePlacement(string name) => this;

    // Asked every second; a balance of nothing needs no answer.
    public void RequestBalance() { }

    public void Spend(int amount) => Answer(to => to.HandleSpendCurrencyResponseFailure());

    public void RequestContent() => Answer(to => to.HandlePlacementRequestFailure(this));

    public void ShowContent() => Answer(to => to.HandlePlacementContentDismiss(this));

    private void Answer(Action<IOfferWallListener> answer) =>
        World.WhenDone(
            Task.CompletedTask,
            () =>
            {
                if (listener is not null)
                    answer(listener);
            }
        );
}
