using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tournament;

/// <summary>What levels, matches and the places that entrants stand for are called.</summary>
public static class TournamentNames
{
    /// <summary>The region that Hokkaido plays in, as its own players call it.</summary>
    public const string NorthernRegion = "北海道東北";

    /// <summary>A level's name, for a player from the prefecture <paramref name="address"/>.</summary>
    public static string CheckTournamentName(TournamentType level, int address) =>
        level switch
        {
            TournamentType.PREFECTURAL_COMPE => GameDataParams.GetPrefecturalFullName(address),
            TournamentType.REGIONAL_COMPE => Region(address),
            _ => "全国",
        } + "大会";

    /// <summary>What an entrant represents at the regional or the national level.</summary>
    public static string Representative(TournamentType level, int address) =>
        (level == TournamentType.NATIONAL_COMPE ? Region(address) : OnlineUserData.AddressList.AtOrFirst(address))
        + "代表";

    /// <param name="battleNum">The round, counted from 1.</param>
    /// <param name="battleNo">The match of that round, counted from 1.</param>
    public static string MatchTitle(int battleNum, int battleNo) =>
        battleNum == GameDataParams.TOURNAMENT_BATTLE_NUM
            ? "決勝戦"
            : $"{battleNum}回戦 第{battleNo}試合".ConvStrEm(convertSpace: false);

    private static string Region(int address) =>
        address == 0 || !OnlineUserData.AddressList.HasIndex(address)
            ? NorthernRegion
            : GameDataParams.GetRegionalName(address);
}
