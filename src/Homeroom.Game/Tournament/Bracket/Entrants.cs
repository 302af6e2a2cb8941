using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using static Homeroom.Game.Save.GameSaveData;

namespace Homeroom.Game.Tournament;

/// <summary>The eight records from which a level's bracket is drawn.</summary>
public static class Entrants
{
    public const int Count = GameDataParams.TOURNAMENT_PT_USERS_NUM;

    /// <summary>
    /// Stores the player as entrant 0 and the opponents after, in one write. None of them brings the player's own piece.
    /// </summary>
    public static void Store(UserData player, IReadOnlyList<UserData> opponents)
    {
        SetTournamentUserData(0, player, save: false);
        int[] spares = [.. GameDataParams.CpuSameUseCngList.Where(piece => piece != player.kindPen)];
        for (var no = 1; no < Count; no++)
        {
            if (opponents.ElementAtOrDefault(no - 1) is { userName.Length: > 0 } opponent)
                SetTournamentUserData(no, opponent, save: false);
            else
                Log.Error("参加校が足りない");

            var piece = GetTournamentUserRacketNum(no);
            if (piece == player.kindPen || !GameDataParams.IsRacketNo(piece))
                SetTournamentUserRacketNum(no, Rand.Pick(spares));
        }
        Preferences.Current.Flush();
    }

    public static string AvatarOf(int no) => ProfileCard.PortraitOf(GetTournamentUserGender(no));
}
