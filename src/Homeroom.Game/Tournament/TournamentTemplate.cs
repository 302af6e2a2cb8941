/*
 * Builds the tournament screen's node tree in three steps. It first derives the board's and the
 * footer's positions from the screen's height, then creates the screen object with its parts, and
 * last wires the handlers and places the parts by depth. The handlers are methods of the screen,
 * so they can only be attached once it exists.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Tournament;

/// <summary>The tournament screen: the bracket in the school gym, under its productions and panels.</summary>
public static class TournamentTemplate
{
    private const float BlockerDepth = -100;
    private const float ProductionDepth = -200;
    private const float FooterHeight = 140;
    private const float TallestBoard = 1120;
    private const float StartHeight = 124;

    public static Node Build()
    {
        // The height left for the board once the footer's strip is taken off.
        var room = UiLayout.Top - UiLayout.Bottom - FooterHeight;
        var boardHeight = Math.Min(room, TallestBoard);
        // The centre of the room, so a board at its height limit leaves equal gaps above and
        // below.
        var boardY = UiLayout.Top - room / 2;
        // 62 is half of StartHeight, which puts the button's lower edge on the screen's bottom
        // when the board fills the room. Spare height lifts the footer by a quarter: with 200 to
        // spare, the gap under the board is 100 and the footer rises 50.
        var footerY = UiLayout.Bottom + 62 + (room - boardHeight) / 4;

        // Over the board the navigator stands clear of the buttons under it, so that none looks cut in two.
        var navigatorY = footerY + StartHeight / 2 + UiLayout.Margin + Production.NavigatorHalfHeight;

        // While she speaks over the board the start button is out of reach, and its place hides no plate.
        var startAt = new Vector2(121, footerY);

        // One dialog serves the screen, the victory production and the panels below, so all three
        // must get this same instance.
        var rewards = RewardDialogTemplate.Build();
        var screen = new Scene_Tournament
        {
            headLine = new(),
            board = BoardTemplate.Build(boardHeight),
            startBtn = Ui.TextButton("はじめる", Palette.Orange, 460, StartHeight),
            touchBlockObj = Ui.Dimmer(0).Hidden().Node,
            userDetailsDialog = EntrantPanelTemplate.Build(),
            tournamentRewardDialog = rewards,
            helpDialog = TournamentHelpTemplate.Build(),
            navigatorQuote = ProductionTemplates.Quote(navigatorY, startAt),
            openProduction = ProductionTemplates.Opening(),
            battleStartProduction = ProductionTemplates.BattleStart(navigatorY, startAt),
            victoryProduction = ProductionTemplates.Victory(rewards),
            loseProduction = ProductionTemplates.Defeat(),
        };
        // btnNo is read here, not at the click, so the board must have numbered its plates by now.
        foreach (var plate in screen.board.userData)
            plate.button.OnClick(screen.ClickUserBtn, plate.btnNo);

        return screen
            .With(
                Ui.Backdrop("backdrop_gym"),
                screen.headLine.At(Anchor.Top, 0, -UiLayout.CornerInset - 6),
                Ui.BackButton(screen.ClickReturnBtn),
                Ui.HelpButton(screen.ClickHelpBtn),
                screen.board.At(0, boardY),
                Ui.TextButton("ごほうび", Palette.Pink, 226, 104, screen.ClickRewardBtn, "icon_gift").At(-238, footerY),
                screen.startBtn.OnClick(screen.ClickStartBtn).At(startAt.X, startAt.Y),
                TournamentDebugButtons.Build(screen).At(230, UiLayout.Top - 60, -10),
                screen.touchBlockObj.AtDepth(BlockerDepth),
                new Node("Productions")
                {
                    screen.navigatorQuote,
                    screen.openProduction,
                    screen.battleStartProduction,
                    screen.victoryProduction,
                    screen.loseProduction,
                }.AtDepth(ProductionDepth),
                new Node("Panels") { screen.userDetailsDialog, screen.helpDialog, rewards }.AtDepth(UiLayout.PanelDepth)
            )
            .Node;
    }
}
