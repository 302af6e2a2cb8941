namespace Homeroom.Game.Curling;

/// <summary>One side of a match: its four figures, its stones and how it stands.</summary>
public sealed class TeamInfo
{
    /// <summary>By player index: the thrower, two sweepers and the house sweeper.</summary>
    public required IReadOnlyList<Curling_Player> arrayPlayer { get; init; }

    /// <summary>In the order in which they are thrown.</summary>
    public IReadOnlyList<Curling_Stone> arrayStone { get; set; } = [];

    /// <summary>Stones thrown and scored in this end.</summary>
    public int throwCnt { get; set; }

    /// <summary>The ring points of the team's stones after the latest throw.</summary>
    public int point { get; set; }

    public Curling_Player Thrower => arrayPlayer[0];

    public Curling_Player HouseSweeper => arrayPlayer[^1];

    /// <summary>The stone being thrown or next to be; none after the last.</summary>
    public Curling_Stone? NextStone => throwCnt < arrayStone.Count ? arrayStone[throwCnt] : null;
}
