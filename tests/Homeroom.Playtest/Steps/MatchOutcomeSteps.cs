/*
 * Jumps into a match and to its result without playing through the menus. StartMode launches the
 * game if needed, dismisses what is open, saves the match setup and only then changes the scene.
 * EndMatch needs a match to be running already.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Playtest;

/// <summary>Short cuts into a match of any mode, and to its result.</summary>
internal static class MatchOutcomeSteps
{
    private const float Patience = 30;

    /// <summary>Starts a SINGLE, TOURNAMENT or NETWORK match from the present screen.</summary>
    [Step("start-mode")]
    public static void StartMode(Player player, string mode, string me = "たろう", string rival = "はなこ")
    {
        if (!player.IsPlaying)
            player.Launch();
        ScreenSteps.Dismiss(player);
        // The mode must match an enum name, including its case. The names are stored both as
        // online preferences and as tournament users, whichever mode was asked for, so one setup
        // serves them all. The rival's tournament slot 1 agrees with the next CPU number set above
        // it.
        GameSaveData.SetSelectMainGameMode(Enum.Parse<MainGameMode>(mode));
        GameSaveData.SetMemberNum(GameDataParams.MAX_PLAYER_NUM);
        GameSaveData.SetPlayerNum(1);
        GameSaveData.SetCpuNum(1);
        Preferences.Current.SetString(OnlineMatchKeys.PREF_MY_NAME, me);
        Preferences.Current.SetString(OnlineMatchKeys.PREF_RIVAL_NAME, rival);
        GameSaveData.SetTournamentNextCpuNo(1);
        GameSaveData.SetTournamentUserData(0, new() { userName = me });
        GameSaveData.SetTournamentUserData(
            1,
            new()
            {
                userName = rival,
                gender = 1,
                kindPen = 5,
            }
        );
        SceneManager.Instance.NextScene(SceneManager.SceneType.MAIN_GAME);
        player.Await("the match to show", Patience, () => Sight.IsSettled);
    }

    /// <summary>Ends the match with these totals, and waits for the result.</summary>
    [Step("end-match")]
    public static void EndMatch(Player player, int teamA, int teamB)
    {
        var game = Curling_GameManager.Instance;
        player.Await("a turn", Patience, () => game.state == Curling_GameManager.State.PREP_THROW);
        // The totals are written after this call, so they replace any points it leaves, and before
        // the wait below runs the game on to its result.
        game.DebugGameEnd();
        (game.arrayTeamInfo[0].point, game.arrayTeamInfo[1].point) = (teamA, teamB);
        player.Await("the result", Patience, () => World.Find<Result>()?.IsShow() == true);
    }
}
