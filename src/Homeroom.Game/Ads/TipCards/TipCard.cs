namespace Homeroom.Game.Ads;

/// <summary>A play tip that stands where an ad would. Its text has two lines.</summary>
internal sealed record TipCard(string Emblem, string Picture, string Title, string Text)
{
    public static readonly IReadOnlyList<TipCard> All =
    [
        .. Assets.ReadTable("tip_cards").Select(row => new TipCard(row[0], row[1], row[2], row[3])),
    ];

    public string OneLine { get; } = Text.Replace("\n", "", StringComparison.Ordinal);

    /// <summary>Deals the tips in turn to all the cards of a run.</summary>
    public static TipCard Next() => All[World.State<Deck>().Dealt++ % All.Count];

    private sealed class Deck
    {
        public int Dealt { get; set; }
    }
}
