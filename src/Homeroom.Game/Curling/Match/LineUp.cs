/*
 * Casts both teams of a match and picks the piece each one throws. SettingTeamData draws looks
 * from the participant groups and hands them to the figures by team and player index.
 * SettingSeleStoneNo works apart from it, from the saved mode and choices. The groups must already
 * hold their CPUs when SettingTeamData runs, because it takes the first member of every group past
 * the humans, and an empty group would throw.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.Curling.Curling_Define;

namespace Homeroom.Game.Curling;

/// <summary>Decides who plays for each team, how they look and which piece they throw.</summary>
internal static class LineUp
{
    private const int Sweepers = 4;

    public static void SettingTeamData(IReadOnlyList<TeamInfo> teams)
    {
        var party = GameSettingManager.Instance;
        // Alone in the BATTLE format this shuffles CPU_1 to CPU_3, the first members of groups 1
        // to 3.
        var cpuLooks = CalcManager.ShuffleList([
            .. party.PlayerGroupList.Skip(party.PlayerNum).Select(group => group[0]),
        ]);
        // Numbering starts just past those CPUs, so with three of them the sweepers draw from
        // CPU_1 + 3 to CPU_1 + 6 and repeat none.
        var sweeperLooks = CalcManager.ShuffleList([
            .. Enumerable.Range(cpuLooks.Length + (int)UserType.CPU_1, Sweepers),
        ]);
        // Index 1 is left for a CPU rival because index 0 and the last go to the house sweepers;
        // all three differ only with three entries.
        var (rival, rivalLook) = party.IsSinglePlay ? (UserType.CPU_4, cpuLooks[1]) : (UserType.PLAYER_2, 1);

        (UserType User, int Look)[][] members =
        [
            [
                (UserType.PLAYER_1, 0),
                (UserType.CPU_1, sweeperLooks[0]),
                (UserType.CPU_2, sweeperLooks[1]),
                (UserType.PLAYER_1, cpuLooks[0]),
            ],
            [
                (rival, rivalLook),
                (UserType.CPU_5, sweeperLooks[2]),
                (UserType.CPU_6, sweeperLooks[3]),
                (rival, cpuLooks[^1]),
            ],
        ];
        foreach (var (team, rows) in members.Index())
        {
            foreach (var (playerIdx, (user, look)) in rows.Index())
                teams[team].arrayPlayer[playerIdx].Init(team, user, playerIdx, look);
        }
    }

    /// <summary>The number of the piece that a team throws in the selected mode.</summary>
    public static int SettingSeleStoneNo(int team) =>
        GameDataParams.ValidRacketNo(
            GameSaveData.GetSelectMainGameMode() switch
            {
                MainGameMode.MULTI or MainGameMode.NETWORK => GameSaveData.GetSelectRacketNo(team),
                MainGameMode.TOURNAMENT => GameSaveData.GetTournamentBattleMemberData(team).kindPen,
                MainGameMode.SINGLE => SinglePiece(team),
                _ => 0,
            }
        );

    // The CPU takes the first piece that is not the player's.
    private static int SinglePiece(int team)
    {
        var chosen = GameDataParams.ValidRacketNo(GameSaveData.GetSelectRacketNo());
        // Choosing piece 0 gives the rival 1; choosing 3 gives the rival 0.
        var rivals = chosen == 0 ? 1 : 0;
        return team == (int)Curling_GameManager.Team.TEAM_A ? chosen : rivals;
    }
}
