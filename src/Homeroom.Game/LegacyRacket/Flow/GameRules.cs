using Homeroom.Game.Save;

namespace Homeroom.Game.LegacyRacket;

/// <summary>When a game is won.</summary>
/// <param name="GamePoint">The points that win it.</param>
/// <param name="MaxPoint">The points that end a deuce whatever the lead.</param>
public readonly record struct GameRules(int GamePoint, int MaxPoint, bool HasDeuce = false)
{
    public const int Nobody = -1;

    public int Winner(int front, int back) =>
        IsDeuce(front, back)
            ? Math.Abs(front - back) <= 1 && Math.Max(front, back) < MaxPoint
                ? Nobody
                : front < back
                    ? 1
                    : 0
            : front >= GamePoint
                ? 0
                : back >= GamePoint
                    ? 1
                    : Nobody;

    public DeuceData Deuce(int front, int back) =>
        !IsDeuce(front, back) ? DeuceData.NONE
        : front == back ? DeuceData.DEUCE
        : front > back ? DeuceData.AD_1
        : DeuceData.AD_2;

    /// <summary>Who alone is a point from the game. One short of the cap for both, the side with more games has it.</summary>
    public int AtGamePoint(int front, int back, bool backHasMoreGames) =>
        Leads(front, back) ? 0
        : Leads(back, front) ? 1
        : front != MaxPoint - 1 || back != front ? Nobody
        : backHasMoreGames ? 1
        : 0;

    private bool Leads(int points, int other) => points >= GamePoint - 1 && points > other;

    private bool IsDeuce(int front, int back) => HasDeuce && Math.Min(front, back) >= GamePoint - 1;
}
