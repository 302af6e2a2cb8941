/*
 * Builds the mini game's whole node tree and returns its root. Build makes the sheet, the game and
 * the two panels, ties the buttons to the scene, and sets the world's node beside the HUD. Game
 * and Hud first fill in the members that their managers work with, then hang those objects in the
 * tree, so a new part needs both steps. Nothing is played here: the managers' own methods do that
 * later.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using static Homeroom.Game.Frontend.MiniGameTuning;

namespace Homeroom.Game.Frontend;

/// <summary>The mini game's screen: a sheet at a class party with the board on it, under the HUD and the two panels.</summary>
public static class MiniGameTemplate
{
    private const float MonitorWidth = 176;
    private const float MonitorHeight = 490;

    /// <summary>Metres that the monitor shows before and beyond the panels: enough for the weakest and the strongest throw.</summary>
    private const float MonitorMargin = 1.9f;

    /// <summary>Above the monitor, also on the shortest screen.</summary>
    private const float CurlGuideY = 44;

    public static Node Build()
    {
        var rink = SheetTemplate.Build(withHouse: false, desk: stonePhysicMaterial);
        rink.curlingRink.Material = ClassParty.Model.Court;
        var (start, back) = (MiniGamePanelsTemplate.StartButton(), Ui.BackButton());
        var scene = new Scene_MiniGame
        {
            rink = rink,
            game = Game(),
            startDialog = MiniGamePanelsTemplate.StartDialog(start, back),
            miniGameResult = MiniGamePanelsTemplate.Result(),
        };
        // The dialog takes its buttons when it is built, but their handlers belong to the scene
        // that holds the dialog. So the buttons are made first and wired only now.
        start.OnClick(scene.ClickStartButton);
        back.OnClick(scene.ClickReturnBtn);
        return scene
            .With(
                new Node("World") { rink.Node, Party(), scene.game.Node }.InWorldSpace(),
                CharacterTemplate.Manager(),
                Hud(),
                scene.startDialog.AtDepth(UiLayout.PanelDepth),
                scene.miniGameResult.AtDepth(UiLayout.PanelDepth)
            )
            .Node;
    }

    private static Node Party() =>
        new("Party") { ClassParty.Model.Build(), ClassParty.Light.Build(), AudienceTemplates.Crowd(ClassParty.Crowd) };

    private static MiniGameManager Game()
    {
        // The ghost makes the trial throws, so it must keep the drag and material of the real
        // piece below, or the aim line would promise another length.
        var ghost = StoneTemplate.Body(RIGID_DRAG, stonePhysicMaterial).Hidden();
        var game = new MiniGameManager
        {
            MINIGAMECHARACTER = Thrower().At(0, 0, SheetLayout.HACK_LINE_F),
            THROW_STONE = StoneTemplate.Build(RIGID_DRAG, stonePhysicMaterial),
            camera = MatchTemplate.Crane(),
            predictStone = new Curling_PredictStone { predictStone = ghost }.With(ghost),
            predictLine = MatchTemplate.PredictLine(),
            pointArea = MiniGameBoardTemplate.Panels(),
            obstacles = MiniGameBoardTemplate.Obstacles(),
        };
        // The skittles are only added to the tree, as the manager has no member for them.
        return game.With(
            game.MINIGAMECHARACTER,
            game.THROW_STONE,
            game.camera,
            game.predictStone,
            game.predictLine.Node,
            game.pointArea,
            game.obstacles,
            MiniGameBoardTemplate.Skittles()
        );
    }

    private static MiniGameCharacter Thrower()
    {
        var figure = CharacterTemplate.Build();
        var hand = new Node("Hand").At(FigurePoses.StoneInHand);
        // The hand sits beside the figure under the thrower's node, so it goes along when that
        // node slides.
        return new MiniGameCharacter { character = figure, stoneHaveHand = hand }.With(figure.Node, hand);
    }

    private static MiniGame_UIManager Hud()
    {
        // Six panels of 3 m from 24 m on make a board of 18 m with its middle at 33 m; with both
        // margins the lens covers 21.8 m.
        var middle = new Vector3(0, 0, BoardStart + BoardLength / 2);
        var lens = HouseMonitorTemplate.Lens(middle, BoardLength + 2 * MonitorMargin, MonitorWidth, MonitorHeight);
        var monitor = HouseMonitorTemplate
            .Build(lens, MonitorWidth, MonitorHeight)
            .At(Screen.Width / 2 - UiLayout.Margin - MonitorWidth / 2, UiLayout.Bottom + MonitorHeight / 2);
        var hud = new MiniGame_UIManager
        {
            controls = ThrowControlsTemplate.Build([monitor], monitor.Get<MonitorAim>()),
            RendererTextureCamera = lens,
            monitor = monitor,
            stopLine = monitor.Add(StopLine()),
            curlGuide = TurnGuidesTemplate.Curls().At(0, CurlGuideY),
        };
        // The lens looks at the board itself, so it hangs in world space, unlike the rest of the
        // HUD.
        return hud.With(new Node("BoardCamera") { lens.Node }.InWorldSpace(), hud.curlGuide, hud.controls);
    }

    /// <summary>
    /// Laid out around zero, because the HUD moves it only in height.
    /// </summary>
    private static Node StopLine()
    {
        // The pointers stand at 88 - 12 = 76 units to either side, on the ends of the 152-unit
        // line, the right one turned to mirror the left.
        static Node Pointer(int side) =>
            new Node("Pointer") { Ui.Icon("icon_play", 46, Color.White), Ui.Icon("icon_play", 34, Palette.RedInk) }
                .Turned(side < 0 ? 0 : 180)
                .At(side * (MonitorWidth / 2 - 12), 0);

        return new("StopLine")
        {
            Ui.Fill(MonitorWidth - 24, 4, Palette.RedInk.WithAlpha(0.8f)),
            Pointer(-1),
            Pointer(1),
        };
    }
}
