namespace Homeroom.Game.Curling;

/// <summary>Where the figures stand, and the marks along the sheet at which a throw moves on to its next phase.</summary>
public sealed class MatchAnchors
{
    /// <summary>The throwing team's starting places, by player index.</summary>
    public required IReadOnlyList<Node> arrayPlayTeamCharaAnchor { get; init; }

    /// <summary>Where each team's figures watch from.</summary>
    public required IReadOnlyList<IReadOnlyList<Node>> arrayViewingTeam { get; init; }

    /// <summary>The places behind the house, one on either side, where the house sweeper may wait out the scoring.</summary>
    public required IReadOnlyList<Node> houseSweepEndAnchors { get; init; }

    /// <summary>The stone leaves the hand.</summary>
    public required Node throwAnchor { get; init; }

    public required Node sweepStartAnchor { get; init; }

    public required Node sweepStopAnchor { get; init; }

    public required Node houseSweepStartAnchor { get; init; }

    /// <summary>A skipped throw comes back into view.</summary>
    public required Node skipFadeOutAnchor { get; init; }

    /// <summary>The camera stops following.</summary>
    public required Node cameraMoveLimitAnchor { get; init; }
}
