using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using static Homeroom.Game.Backend.ACHIEVE_TYPE;

namespace Homeroom.Game.Online;

/// <summary>Unlocks the title words that the player's records and profile have earned.</summary>
public static class TitleUnlocks
{
    private const int FirstPrefectureWord = 97;
    private const int FirstSubjectWord = 213;

    /// <summary>Each kind's count, and the counts at which its words unlock.</summary>
    private static readonly (ACHIEVE_TYPE Kind, Func<OnlineUserData, int> Count, int[] Steps)[] Ladders =
    [
        (OPEN_RACKET, _ => GameSaveData.GetNumUnlockRacket(), [5, 10, 15, 20, 30]),
        (ONLINE_BATTLE_WIN, me => me.win, [10, 30, 60, 100, 300, 600, 777, 1000, 3000, 5000, 10000]),
        (ONLINE_BATTLE_LOSE, me => me.lose, [10, 30, 60, 100, 300, 600, 1000]),
        (ONLINE_BATTLE_NUM, me => me.win + me.lose, [10, 50, 100, 200, 500, 1000, 3000, 5000, 10000]),
        (
            TOURNAMENT_PREFECTURES_CHAMPION,
            _ => GameSaveData.GetTournamentVictoryNum(TournamentType.PREFECTURAL_COMPE),
            [1]
        ),
        (
            TOURNAMENT_NATIONAL_CHAMPION,
            _ => GameSaveData.GetTournamentVictoryNum(TournamentType.NATIONAL_COMPE),
            [1, 5, 10, 15, 20, 50]
        ),
        (
            TOURNAMENT_NATIONAL_CHAMPION_CONTINUITY,
            _ => GameSaveData.GetTournamentContinuityVictoryBestNum(TournamentType.NATIONAL_COMPE),
            [2, 3, 4]
        ),
    ];

    /// <summary>The words of each club. The art club shares the subject's word, and the comics club has two.</summary>
    // csharpier-ignore
    private static readonly int[][] ClubWords =
    [
        [224], [225], [226], [227], [228], [229], [230], [231], [232], [233],
        [219], [234], [235], [236], [237], [238, 239], [240], [241], [242], [243],
    ];

    /// <param name="withChoices">Whether the words of the profile's prefecture, subject and club unlock too.</param>
    public static void Check(OnlineUserData player, bool withChoices)
    {
        OnlineUserData.LoadNewAchieve();
        foreach (var (kind, count, steps) in Ladders)
        {
            var reached = count(player);
            for (var step = steps.Count(need => need <= reached) - 1; step >= 0; step--)
                OnlineUserData.OpenAchieveType(kind, step);
        }
        if (withChoices)
            OpenChoices(player);
        OnlineUserData.SaveNewAchieve();
    }

    private static void OpenChoices(OnlineUserData player)
    {
        if (OnlineUserData.AddressList.HasIndex(player.address))
            OnlineUserData.OpenAchieve(FirstPrefectureWord + player.address);
        if (OnlineUserData.SubjectList.HasIndex(player.subject))
            OnlineUserData.OpenAchieve(FirstSubjectWord + player.subject);
        foreach (var word in ClubWords.ElementAtOrDefault(player.club) ?? [])
            OnlineUserData.OpenAchieve(word);
    }
}
