using Homeroom.Game.Backend;
using Homeroom.Game.Online;
using Homeroom.Game.Save;

namespace Homeroom.Playtest;

/// <summary>The steps for the profile editor, the piece page and the rankings.</summary>
internal static class ProfileSteps
{
    private const float Patience = 60;

    /// <summary>The time scale at which requests sit out their overlay.</summary>
    private const float FastForward = 20;

    /// <summary>Clicks the card's name or age field, which selects its text: <c>focus name</c>.</summary>
    [Step("focus")]
    public static void Focus(Player player, string field)
    {
        var card = World.Find<OnlineProfileUser>() ?? throw new StepFailure("the profile editor is not open");
        var input = field switch
        {
            "name" => card.textName,
            "age" => card.textAge,
            _ => throw new StepFailure("the fields are name and age"),
        };
        player.Await($"the {field} field to take a click", Patience, () => Sight.PointOn(input.Button) is not null);
        player.TryClick(input.Button);
    }

    [Step("paste")]
    public static void Paste(Player player, string text)
    {
        Application.Clipboard.Text = text;
        player.PressKey(Key.Paste);
    }

    /// <summary>Plays an input method that is still converting this text.</summary>
    [Step("compose")]
    public static void Compose(Player player, string text)
    {
        player.World.Input.Compose(text);
        player.Frame();
    }

    /// <summary>Gives the player every piece whose number is below this.</summary>
    [Step("own-pieces")]
    public static void OwnPieces(Player player, int count)
    {
        for (var no = 0; no < count; no++)
            GameSaveData.SetUnlockRacket(no, unlock: true);
    }

    /// <summary>Signs up with this name and has so many wins recorded. Whoever was signed up before is now another player.</summary>
    [Step("winner")]
    public static void Winner(Player player, string name, int wins, int address, int club, int subject)
    {
        var network = ZevavNetwork.Instance;
        network.DataReset();
        Succeed(
            player,
            done => network.CallSignUp(name, club, 0, club % 2, 14, subject, club, address, 0, 1, 25, 7, 0, done)
        );
        for (var win = 0; win < wins; win++)
        {
            Succeed(player, network.CallFindRival);
            Succeed(player, done => network.CallBattleResult(BATTLE_RESULT.WIN, done));
        }
    }

    private static void Succeed(Player player, Action<CallBackData> request)
    {
        RESULT? result = null;
        Time.Scale = FastForward;
        request(data => result = data.result);
        player.Await("the request to succeed", Patience, () => result == RESULT.SUCCESS);
        Time.Scale = 1;
    }
}
