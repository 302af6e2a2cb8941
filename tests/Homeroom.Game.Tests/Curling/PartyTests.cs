/*
 * Checks how a party is dealt into groups and given characters, how a sports day adds up its
 * scores, and what the curling tuning read-out prints. The first three tests work on the party
 * field, which starts fresh for each case because xUnit builds a new instance of the class every
 * time.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Tests.Framework;
using static Homeroom.Game.Framework.GS_Define;

namespace Homeroom.Game.Tests.Curling;

public sealed class PartyTests : WorldTest
{
    private readonly GameSettingManager party = new();

    [Theory]
    [InlineData(GameFormat.BATTLE, 1, "0|4|5|6", 4)]
    [InlineData(GameFormat.BATTLE, 2, "0|1|4|5", 4)]
    [InlineData(GameFormat.COOP, 3, "024|15678||", 2)]
    public void HumansAreDealtToTwoGroupsAndCpusComeAndGo(GameFormat format, int humans, string groups, int teams)
    {
        // Joins each group's player numbers and parts the groups with bars: "024|15678||" is
        // players 0, 2 and 4, then 1, 5, 6, 7 and 8, then two empty groups.
        string Groups() => string.Join('|', party.PlayerGroupList.Select(group => string.Concat(group)));
        (party.SelectGameFormat, party.PlayerNum) = (format, humans);
        party.AutoPlayerNumSetting();
        var dealt = Groups();
        party.SetCpuToPlayerGroupList();

        Assert.Equal((groups, teams, teams == 2), (Groups(), party.TeamNum, party.CheckTeamAssignment()));
        // CPUs do not count here: in the co-op case the two groups hold eight numbers, yet the sum
        // must be 3.
        Assert.Equal(humans, party.GetPlayerNumAtGroup(0) + party.GetPlayerNumAtGroup(1));
        // Player 3 is in no group in any of the cases, hence the -1.
        Assert.Equal((0, -1), (party.GetPlayerAffiliationTeam(0), party.GetPlayerAffiliationTeam(3)));
        party.RemoveCpuToPlayerGroupList();
        Assert.Equal(dealt, Groups());
    }

    [Fact]
    public void AShuffleLeavesTheHumansTheirLooksAndDealsEveryOtherOnce()
    {
        party.PlayerNum = 2;
        party.ShuffleCpuCharacterSelect();
        var looks = party.ArraySelectChracterIdx.Take(CHARACTER_MAX).ToList();

        Assert.Equal([0, 1], looks[..2]);
        // Sorted, the looks must be the full range, so none is missing or dealt twice; the next
        // check rejects a deal left in its starting order.
        Assert.Equal(Enumerable.Range(0, CHARACTER_MAX), looks.Order());
        Assert.NotEqual(Enumerable.Range(0, CHARACTER_MAX), looks);
    }

    [Fact]
    public void ASportsDayMakesUpOnlyMissingScoresAndStartsOverClean()
    {
        var day = party.SportsDay;
        day.sportsDayTable = [SceneManager.SceneType.MAIN_GAME, SceneManager.SceneType.TITLE];
        day.ListResultGameData[0].Add(new(teamNo: 1, score: 1000));
        day.ListResultGameData[5].Add(new(teamNo: 1, score: 5000));
        day.AddSportsDayDebugData(teamNum: 1);

        // The half total takes in the 1000 at index 0 but not the 5000 at index 5. Team 1 keeps
        // exactly its own scores, while team 0, which had none, gets between 400 and 792.
        Assert.Equal((1000, 6000), (day.GetAllGameHalfTotalTeamScore(1), day.GetSportsDayTotalTeamScore(1)));
        Assert.InRange(day.GetSportsDayTotalTeamScore(0), 8 * 50, 8 * 99);
        Assert.Equal(day.sportsDayTable, [day.NextTable(), day.NextTable()]);
        // Starting over must also rewind the table: after two calls NextTable gives the first
        // entry again.
        day.InitSportsDay();
        Assert.Equal((0, day.sportsDayTable[0]), (day.GetSportsDayTotalTeamScore(1), day.NextTable()));
    }

    [Fact]
    public void TheTuningReadOutShowsEachValueOnItsOwnLine()
    {
        Label[] lines = [new(), new(), new(), new()];
        var readOut = new Curling_Debug
        {
            throw_CurveDirText = lines[0],
            throw_VelDirText = lines[1],
            throw_PowerText = lines[2],
            inputStickMagText = lines[3],
        };
        World.Spawn(readOut.With([.. lines]));
        Curling_Debug.Instance.Set(Vector3.UnitX, Vector3.UnitZ, 12.345f, 0.5f);

        Assert.Equal(
            [
                "Throw_CurveDir : <1.00, 0.00, 0.00>",
                "ThrowDir : <0.00, 0.00, 1.00>",
                "ThrowPower : 12.35",
                "InputStickMag : 0.50",
            ],
            lines.Select(line => line.Text)
        );
    }
}
