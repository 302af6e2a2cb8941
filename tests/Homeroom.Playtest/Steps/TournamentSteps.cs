using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Tournament;

namespace Homeroom.Playtest;

/// <summary>The steps that get a player through a tournament.</summary>
internal static class TournamentSteps
{
    private const float Patience = 30;

    private static IEnumerable<Production> Productions => World.Current.Root.FindAll<Production>();

    private static bool AwaitsTap => Productions.Any(production => production.tapPrompt.Active);

    /// <summary>Gives the device a record, without going through the profile editor.</summary>
    /// <param name="address">The prefecture's number.</param>
    [Step("sign-up-directly")]
    public static void SignUpDirectly(Player player, string name, int address)
    {
        ScreenSteps.Dismiss(player);
        RESULT? result = null;
        ZevavNetwork.Instance.CallSignUp(
            name,
            0,
            0,
            0,
            12,
            0,
            0,
            address,
            0,
            1,
            25,
            7,
            0,
            data => result = data.result
        );
        player.Await("the sign-up to succeed", Patience, () => result == RESULT.SUCCESS);
    }

    /// <summary>Waits until a production asks for a tap.</summary>
    [Step("until-prompt")]
    public static void UntilPrompt(Player player) => player.Await("a production's prompt", Patience, () => AwaitsTap);

    [Step("tap-prompt")]
    public static void TapPrompt(Player player)
    {
        UntilPrompt(player);
        player.Tap(Screen.Center);
    }

    /// <summary>Goes from the board, through the cut-in and the loading panel, into the next match.</summary>
    [Step("enter-match")]
    public static void EnterMatch(Player player)
    {
        Click(player, "Scene_Tournament.ClickStartBtn");
        TapPrompt(player);
        Click(player, "NativeAdManager.ClickStart");
        ScreenSteps.AwaitScreen(player, SceneManager.SceneType.MAIN_GAME);
    }

    /// <summary>Enters the next match, cuts it short with these totals, and returns from its result to the board.</summary>
    [Step("arrange-round")]
    public static void ArrangeRound(Player player, int mine, int theirs)
    {
        ScreenSteps.Dismiss(player);
        EnterMatch(player);
        MatchOutcomeSteps.EndMatch(player, mine, theirs);
        LeaveResult(player);
    }

    /// <summary>Plays the next match with real throws of one pull, and any rematches, until it has a winner.</summary>
    [Step("play-round")]
    public static void PlayRound(Player player, float pull)
    {
        do
        {
            ScreenSteps.Dismiss(player);
            EnterMatch(player);
            MatchSteps.FinishMatch(player, pull);
            LeaveResult(player);
        } while (Sight.ButtonSaying("再試合") is not null);
    }

    [Dismisses]
    public static bool SitThroughProductions(Player player)
    {
        if (!Productions.Any(production => production.IsPlay))
            return false;
        if (AwaitsTap)
            player.Tap(Screen.Center);
        else
            player.TryClick(Sight.ButtonFor("TournamentRewardDialog.ClickReturnButton"));
        return true;
    }

    private static void LeaveResult(Player player)
    {
        ScreenSteps.Dismiss(player);
        Click(player, "Result.ClickReturnBtn");
        ScreenSteps.AwaitScreen(player, SceneManager.SceneType.TOURNAMENT);
    }

    private static void Click(Player player, string handler) =>
        player.Await(handler, Patience, () => Sight.IsSettled && player.TryClick(Sight.ButtonFor(handler)));
}
