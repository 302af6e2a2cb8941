using Homeroom.Game.Services;

namespace Homeroom.Game.Tools;

/// <summary>One team's total, its members' icons, and the crosses for those who are out.</summary>
public sealed record TeamScore(
    SpriteNumbers scoreSpriteNumbers,
    IReadOnlyList<Sprite> playerIconSprites,
    IReadOnlyList<Sprite> batuSprites
);
