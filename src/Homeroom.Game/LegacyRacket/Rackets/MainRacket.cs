/*
 * Fits a racket with its piece and, for a CPU, its brain's settings when CreateRacket runs.
 * SetNoEachMode finds the piece's number and colour in the source that belongs to the mode, and
 * CpuSettings does the same for strength, type and tactics. The racket manager must be on screen
 * by then, as the brain is handed the ball and the opposing racket from it.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>A racket of the match: picks its piece by mode, and gives a CPU its strength.</summary>
public sealed class MainRacket : Racket
{
    /// <summary>By the versus menu's strength.</summary>
    private static readonly AiStrength[] VersusStrengths =
    [
        AiStrength.NOOB,
        AiStrength.VERY_WEAK,
        AiStrength.COMMON,
        AiStrength.MASTER,
        AiStrength.GIVE_UP,
    ];

    private bool IsCpu => GetPlayType == PlayerType.Cpu;

    public void CreateRacket()
    {
        // The numbers may come from another player's record.
        var (no, color) = SetNoEachMode();
        // A colour other than 1 becomes 0, and the number passes through ValidRacketNo before it
        // is used.
        CreateRacket(GameDataParams.ValidRacketNo(no), color == 1 ? 1 : 0);
        // The pattern fails on null, so in a mode without settings the brain is left alone. With
        // two rackets, 1 - RacketNo is the other one.
        if (IsCpu && CpuSettings() is var (strength, type, tactics))
            CpuAi?.Init(Rackets.Ball, this, Rackets.ArrayRacket[1 - RacketNo], strength, type, tactics);
    }

    /// <summary>
    /// Wraps round, so areas past the end reuse the table from its start: area 7 in a table of 5
    /// takes entry 2. The table must not be empty.
    /// </summary>
    private static T OfArea<T>(IReadOnlyList<T> table) => table[Flow.SingleAreaNum % table.Count];

    private static (int, int) PieceOf(in UserData user) => (user.kindPen, user.color);

    /// <summary>
    /// A number outside the enum's range falls back to BALANCE, so the cast can't yield an
    /// undefined value.
    /// </summary>
    private static AiTacticsType Tactics(int no) =>
        no is >= 0 and < (int)AiTacticsType.MAX ? (AiTacticsType)no : AiTacticsType.BALANCE;

    private (int No, int Color) SetNoEachMode() =>
        Mode switch
        {
            MainGameMode.SINGLE when IsCpu => (
                OfArea(GameDataParams.arraySingleModeCpuUseRacket),
                OfArea(GameDataParams.arraySingleModeCpuUseRacketColor)
            ),
            MainGameMode.SINGLE => (GameSaveData.GetSelectRacketNo(), GameSaveData.GetSelectRacketColor()),
            MainGameMode.MULTI => (
                GameSaveData.GetSelectRacketNo(RacketNo),
                GameSaveData.GetSelectRacketColor(RacketNo)
            ),
            MainGameMode.NETWORK => PieceOf(IsCpu ? ZevavNetwork.Instance.rivalData : ZevavNetwork.Instance.myData),
            MainGameMode.TOURNAMENT => PieceOf(GameSaveData.GetTournamentBattleMemberData(RacketNo)),
            _ => (SelectNo, ColorNo),
        };

    private (AiStrength, AiType, AiTacticsType)? CpuSettings()
    {
        var type = IsBoss ? AiType.BOSS : AiType.NORMAL;
        var areas = GameDataParams.arraySingleAreaAiStrength;
        // In network mode the CPU plays the rival's part, with the rival's own tactics at COMMON
        // strength. The tournament doubles the saved strength, so 1 becomes enum value 2.
        return Mode switch
        {
            MainGameMode.SINGLE => (
                Flow.SingleAreaNum > areas.Count ? AiStrength.GIVE_UP : OfArea(areas),
                type,
                AiTacticsType.BALANCE
            ),
            MainGameMode.MULTI => (
                VersusStrengths[GameSaveData.GetCpuStrength(otherwise: (int)CpuStrength.COMMON)],
                type,
                AiTacticsType.BALANCE
            ),
            MainGameMode.NETWORK => (
                AiStrength.COMMON,
                AiType.NETWORK,
                Tactics(ZevavNetwork.Instance.rivalData.tactics)
            ),
            MainGameMode.TOURNAMENT => (
                (AiStrength)(2 * GameSaveData.GetCpuStrength()),
                AiType.TOURNAMENT,
                Tactics(GameSaveData.GetCpuTactics())
            ),
            _ => null,
        };
    }
}
