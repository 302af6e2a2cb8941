/*
 * Stands in for the offer wall and the browser, keeping a balance and the last link for steps to
 * set or check. Requests answer the listener through the world's queue, not inside the call.
 */
using System.Runtime.CompilerServices;
using Homeroom.Game.Ads;

namespace Homeroom.Playtest;

/// <summary>An offer wall's server and a browser. Like the real ones, they outlive a restart of the game.</summary>
internal sealed class OutsideServices : IOfferWall, ILinkOpener
{
    /// <summary>
    /// Keyed by player, so the balance and the attempt count last as long as the player does,
    /// without keeping the player alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Player, OutsideServices> ByPlayer = [];

    private IOfferWallListener? listener;
    private int connectAttempts;

    public int Balance { get; set; }

    public bool FailsSpends { get; set; }

    public string LastLink { get; private set; } = "";

    public static OutsideServices Of(Player player) => ByPlayer.GetOrCreateValue(player);

    public void SetListener(IOfferWallListener? listener) => this.listener = listener;

    /// <summary>Every other attempt fails, the first included.</summary>
    public void Connect() =>
        Answer(connectAttempts++ % 2 == 0 ? to => to.HandleConnectFailure() : to => to.HandleConnectSuccess());

    public IOfferPlacement CreatePlacement(string name) => new NoOffers();

    public void RequestBalance() => Answer(to => to.HandleGetCurrencyBalanceResponse(Balance));

    public void Spend(int amount)
    {
        // With a balance of 30, spending 50 fails and leaves 30.
        var spent = !FailsSpends && amount <= Balance;
        Balance -= spent ? amount : 0;
        Answer(spent ? to => to.HandleSpendCurrencyResponse() : to => to.HandleSpendCurrencyResponseFailure());
    }

    public bool Open(WebLink link)
    {
        LastLink = link.Address;
        return true;
    }

    private void Answer(Action<IOfferWallListener> answer)
    {
        // The listener is picked at the time of the request; without one, no answer is queued.
        if (listener is { } to)
            World.WhenDone(Task.CompletedTask, () => answer(to));
    }
}
