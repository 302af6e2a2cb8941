using Homeroom.Game.Save;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Where a style of play likes to aim, in per cent. The CPU carries its row, but does not aim by it.</summary>
public readonly record struct AiTacticsParameter(
    int quickServePer,
    int aimOutSideServePer,
    int aimInSideServePer,
    int aimEdgeReceivePer,
    int aimSpaceReceivePer,
    int aimCenterReceivePer,
    int aimDiagonalReceivedPer
)
{
    private static readonly AiTacticsParameter[] aiTacticsParameterList =
    [
        new(10, 0, 0, 0, 0, 0, 0),
        new(10, 0, 0, 10, 10, 0, 50),
        new(0, 0, 20, 0, 5, 10, 10),
        new(30, 30, 30, 10, 15, 5, 70),
        new(0, 0, 0, 0, 0, 100, 0),
    ];

    /// <summary>A weak CPU serves safely, whatever its style.</summary>
    public static AiTacticsParameter Of(AiTacticsType tactics, AiStrength strength)
    {
        var row = aiTacticsParameterList[(int)tactics];
        return strength > AiStrength.COMMON ? row : row with { aimOutSideServePer = 0, aimInSideServePer = 30 };
    }
}
