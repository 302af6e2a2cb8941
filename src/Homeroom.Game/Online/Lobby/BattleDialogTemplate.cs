/*
 * Builds the battle dialog's four boards: three outcomes and the battles fought while away. Build
 * first creates a result and a reward label for each board and gives them to the dialog; Outcome
 * and Away then take the same labels out of battle.lines and place them, so text the dialog sets
 * shows on the board. The label pairs and the bodies must therefore keep one common order.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Curling;

namespace Homeroom.Game.Online;

/// <summary>The chalkboards that announce a win, a loss, a draw and the battles fought while the player was away.</summary>
internal static class BattleDialogTemplate
{
    private const float Width = 660;

    /// <summary>The outcome's board stands high, so that the navigator fits below it beside the button.</summary>
    private const float BoardY = 250;

    public static OnlineBattleDialog Build(Scene_Online screen)
    {
        // The navigator's anchor lies at 250 - 582 = -332, right of the button, which Outcome puts
        // at x = -170 and y = 250 - 480 = -230.
        var battle = new OnlineBattleDialog
        {
            sceneOnline = screen,
            lines = [(Line(44), Line(68)), (Line(44), Line(68)), (Line(44), Line(68)), (Line(104), Line(68))],
            battleLeftNum = Line(46),
            charaAnchor = new Node("Navigator").At(206, BoardY - 582),
        };
        battle.AddBodies(
            Outcome(battle, BATTLE_RESULT.WIN, Palette.Gold).With(Ui.Sparkles(Width, 300).At(0, BoardY + 130)),
            Outcome(battle, BATTLE_RESULT.LOSE, Palette.Sky),
            Outcome(battle, BATTLE_RESULT.DRAW, Palette.Mint),
            Away(battle)
        );
        // The anchor hangs on the dialog itself and not on a body, so it neither shrinks nor hides
        // with a board.
        return battle.With(battle.charaAnchor);
    }

    private static Label Line(float size)
    {
        var line = Ui.Heading("", size).Within(Width - 100);
        (line.Markup, line.LineSpacing) = (true, 1.15f);
        // Markup lets the dialog style part of a line through the text it sets.
        return line;
    }

    /// <summary>It says the outcome in the very words of the match's result, which the player has just left.</summary>
    private static Node Outcome(OnlineBattleDialog battle, BATTLE_RESULT outcome, Color color) =>
        new("Outcome")
        {
            Board("対戦結果", 640).At(0, BoardY),
            Ui.Burst(360, color.WithAlpha(0.4f)).At(0, BoardY + 140),
            Ui.Heading(OutcomeLook.Of(outcome).Word, 124, color).At(0, BoardY + 150),
            battle.lines[(int)outcome].Result.At(0, BoardY + 8),
            Reward(battle.lines[(int)outcome].Reward).At(0, BoardY - 160),
            Ui.TextButton("うけとる", Palette.Orange, 330, 116, battle.ClickHide).At(-170, BoardY - 480),
        };

    private static Node Away(OnlineBattleDialog battle)
    {
        var (result, reward) = battle.lines[(int)OnlineBattleDialog.DIALOG_TYPE.BATTLE_LEFT];
        // Pivoting at the top makes the text grow downwards from y = 396, so a further line does
        // not push it up into the ribbon.
        battle.battleLeftNum.Pivot = Anchor.Top;
        return new("Away")
        {
            Board("るすの間の対戦", 760).At(0, 110),
            battle.battleLeftNum.At(0, 396),
            result.At(0, 186),
            Reward(reward).At(0, -100),
            Ui.TextButton("うけとる", Palette.Orange, 400, 116, battle.ClickHide).At(0, -364),
        };
    }

    /// <summary>
    /// The ribbon is centred 8 below the board's upper edge, at 312 for a height of 640, and so
    /// straddles it at any height.
    /// </summary>
    private static Node Board(string title, float height) =>
        Ui.Chalkboard(Width, height, withChalk: false).With(Ui.Ribbon(title, Palette.Red, 480).At(0, height / 2 - 8));

    /// <summary>
    /// The amount is narrowed to 380 to clear the coins: centred at 86 it starts at -104, and the
    /// picture ends at -196 + 85 = -111.
    /// </summary>
    private static Node Reward(Label amount) =>
        new("Reward")
        {
            Ui.Line(Width - 120, Palette.Chalk.WithAlpha(0.4f)).At(0, 112),
            Ui.Image("coin_pile", 170).At(-196, 0),
            amount.Within(380).At(86, 36),
            Ui.Heading("獲得しました！", 39).At(86, -40),
        };
}
