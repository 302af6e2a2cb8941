using Homeroom.Game.Backend;
using Homeroom.Game.Online;
using Homeroom.Records;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Playtest;

/// <summary>The steps that get a player through the online lobby.</summary>
internal static class LobbySteps
{
    /// <summary>Waits out the search and the face-off, cuts the match short with these totals, and leaves its result.</summary>
    [Step("arrange-battle")]
    public static void ArrangeBattle(Player player, int mine, int theirs)
    {
        ScreenSteps.AwaitScreen(player, MAIN_GAME);
        MatchOutcomeSteps.EndMatch(player, mine, theirs);
        ScreenSteps.Dismiss(player);
        InputSteps.Click(player, new("Result.ClickReturnBtn", IsQuoted: false));
        ScreenSteps.AwaitScreen(player, ONLINE_BATTLE);
    }

    /// <summary>Counts battles on the player's record in the store, as rivals who had challenged it would.</summary>
    [Step("away-battles")]
    public static void AwayBattles(Player player, int wins, int losses, int draws)
    {
        var owner = new Credential(
            DeviceAccount.GetUserId(),
            player.Preferences.GetString(DeviceAccount.DEFINE_USER_SECRET)
        );
        string[] counters =
        [
            .. Enumerable.Repeat(UserKeys.BattleWin, wins),
            .. Enumerable.Repeat(UserKeys.BattleLose, losses),
            .. Enumerable.Repeat(UserKeys.BattleDraw, draws),
        ];
        foreach (var counter in counters)
        {
            var update = new Update(RecordClass.UserData, owner.PlayerId) { Increment = [counter] };
            World.Service<IRecordStore>().UpdateAsync(update, owner).GetAwaiter().GetResult();
        }
    }

    /// <summary>Brings the window back from being minimised.</summary>
    [Step("resume")]
    public static void Resume(Player player) => player.World.Resume();

    [Opens(nameof(OnlineRankingDialog))]
    public static void RankingNotice(Player player) =>
        World.Find<Scene_Online>()?.rankingDialog.Show(OnlineRankingDialog.DIALOG_TYPE.RANKING_OPEN);

    /// <summary>Clicks through the help, the results, the rewards and the failures, and sits through a face-off.</summary>
    [Dismisses]
    public static bool CloseOnlineDialogs(Player player)
    {
        if (World.Find<Scene_Online>() is not { } screen)
            return false;
        OnlineDialog[] dialogs =
        [
            screen.helpDialog,
            screen.battleDialog,
            screen.mRewardManager,
            screen.serverDialog,
            screen.accessFailedDialog,
        ];
        if (!dialogs.Any(dialog => dialog.IsShowDialog()))
            return screen.onlineMain.IsEndFindRival();
        player.TryClick(
            Sight.Buttons.FirstOrDefault(button => dialogs.Contains(button.Node.FindInParents<OnlineDialog>()))
        );
        return true;
    }
}
