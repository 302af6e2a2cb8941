namespace Homeroom.Game.Ads;

/// <summary>A play tip that stands where an ad would. Its text has two lines.</summary>
internal sealed record TipCard(string Emblem, string Picture, string Title, string Text)
{
    public static readonly IReadOnlyList<TipCard> All =
    [
        .. Assets.ReadTable("tip_cards").Select(row => new TipCard(row[0], row[1], row[2], row[3])),
    ];

    public string OneLine { get; } = Text.Replace("\n", "", StringComparison.Ordinal);

    /// <summary>Deals the tips in turn to the banners, panels and pop-ups of a run.</summary>
    public static TipCard Next() => Deal(World.State<Deck>());

    /// <summary>
    /// Deals the tips in turn to the breaks between screens. They have a deck of their own: the small cards take
    /// tips all the while, and from the shared deck a break could show the very tip of the one before.
    /// </summary>
    public static TipCard NextBreak() => Deal(World.State<BreakDeck>());

    private static TipCard Deal(Deck deck) => All[deck.Dealt++ % All.Count];

    private class Deck
    {
        public int Dealt { get; set; }
    }

    private sealed class BreakDeck : Deck;
}
