using Homeroom.Game.Save;

namespace Homeroom.Game.Backend;

/// <summary>The players with the most wins and draws on one day, best first.</summary>
public sealed record DailyRanking(UserData[] rankArray);
