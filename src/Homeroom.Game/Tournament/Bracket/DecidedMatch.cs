namespace Homeroom.Game.Tournament;

/// <summary>A match with a winner, as the board is to show it.</summary>
/// <param name="Points">Those of bench 0 and of bench 1.</param>
/// <param name="Loser">The slot of the entrant who lost.</param>
/// <param name="RevealDelay">The wait before a new result is revealed; none for one that has been shown before.</param>
public sealed record DecidedMatch(
    int Round,
    int No,
    (int First, int Second) Points,
    int Loser,
    bool IsPlayerWin,
    float? RevealDelay
);
