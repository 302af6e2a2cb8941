/*
 * Pins the tables in GameDataParams and the lookups built on them: the pools that CPU pieces are
 * drawn from, the dealing of those pieces, the pieces of the single-mode areas, and the names
 * behind an address.
 */
using Homeroom.Game.Save;
using static Homeroom.Game.Save.GameDataParams;

namespace Homeroom.Game.Tests.Save;

public sealed class GameTablesTests
{
    [Fact]
    public void TheCpuPoolsGoByRarityAndHoldNoRewards()
    {
        Assert.Equal([6, 8, 10, 11, 12, 14, 16, 18, 19, 34, 0, 1], CPU_CLUB_LIST[(int)CpuStrength.NOOB]);
        Assert.Equal([9, 13, 15, 17, 22, 35, 7, 20, 21, 2, 3, 4, 5], CPU_CLUB_LIST[(int)CpuStrength.STRONG]);
        Assert.DoesNotContain(CPU_CLUB_LIST.SelectMany(pool => pool), no => no is >= 23 and <= 33);
    }

    [Theory]
    [InlineData(3, 0, 0, 0, new[] { 1, 2, 3 })]
    [InlineData(4, 0, 0, 1, new[] { 0, 1, 2, 3 })]
    [InlineData(5, 0, 0, 0, new[] { 1, 2, 3, 6, 6 })]
    [InlineData(7, 1, 3, 0, new[] { 0, 0, 1, 1, 2, 2, 6 })]
    public void CpusAreDealtThePlayersOtherPieces(int cpus, int strength, int piece, int color, int[] expected)
    {
        using var world = new World();
        var dealt = GetRandomCpuClub(cpus, strength, piece, color);
        // Dealing is random, so the pieces, held in column 0, are sorted before comparing. Piece 0
        // is missing when the player holds it in colour 0, but is dealt when the player's is
        // colour 1.
        Assert.Equal(expected, Enumerable.Range(0, cpus).Select(cpu => dealt[cpu, 0]).Order());
    }

    [Fact]
    public void EveryAreaHasAPieceThatCanBeThrown()
    {
        // The highest number in the table has no power values of its own; ValidRacketNo must turn
        // it into a piece that has three.
        Assert.Empty(GetRacketData(arraySingleModeCpuUseRacket.Max()).power);
        Assert.All(arraySingleModeCpuUseRacket, no => Assert.Equal(3, GetRacketData(ValidRacketNo(no)).power.Count));
        Assert.Equal(arraySingleModeCpuUseRacket.Count, arraySingleModeCpuUseRacketColor.Count);
        Assert.Equal(arraySingleModeCpuUseRacket.Count, arraySingleAreaAiStrength.Count);
    }

    [Fact]
    public void EveryAddressFindsAPrefectureOfItsOwn()
    {
        Assert.Equal(47, Enumerable.Range(0, AddressList.Count).Select(GetPrefecturalFullName).Distinct().Count());
        Assert.Equal(("京都", "京都府", "近畿"), (AddressList[25], GetPrefecturalFullName(25), GetRegionalName(25)));
        Assert.Equal(("北海道", "東北"), (GetPrefecturalFullName(47), GetRegionalName(-1)));
    }
}
