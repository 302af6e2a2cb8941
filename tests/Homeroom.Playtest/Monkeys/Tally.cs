namespace Homeroom.Playtest;

/// <summary>What a monkey has come across, and how often: the proof that a quiet run was not an idle one.</summary>
internal sealed class Tally
{
    public const string Screens = "screens";
    public const string PlayedOut = "matches played out";
    public const string DecidedByLot = "matches decided by lot";
    public const string Mishaps = "mishaps";
    public const string Handlers = "buttons";

    private readonly Dictionary<(string Heading, string Name), int> counts = [];

    public void Count(string heading, string name) => counts[(heading, name)] = Of(heading, name) + 1;

    public int Of(string heading, string name) => counts.GetValueOrDefault((heading, name));

    /// <summary>One line for each heading.</summary>
    public static IEnumerable<string> Sum(IEnumerable<Tally> tallies) =>
        from count in tallies.SelectMany(tally => tally.counts)
        group count.Value by count.Key into sum
        orderby sum.Key
        group $"{sum.Key.Name} {sum.Sum()}" by sum.Key.Heading into line
        select $"{line.Key} ({line.Count()}): {string.Join(", ", line)}";
}
