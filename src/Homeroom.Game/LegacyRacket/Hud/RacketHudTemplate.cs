/*
 * Builds the HUD tree of the racket match as a LayoutManager that holds both the nodes and named
 * references to them. Build makes the boards, rival layouts and pause buttons first, because the
 * same objects go into a mode's layout and into the manager's properties or the click wiring.
 * Captions, game names and the losing text start hidden.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Curling;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The HUD of the racket match, with a layout for each mode.</summary>
internal static class RacketHudTemplate
{
    private const float BoardY = -92;
    private const float EffectDepth = -100;
    private const float CaptionDepth = -200;

    public static LayoutManager Build()
    {
        Node Captioned(string text, Color color) =>
            HudEffectTemplates.Caption(text, color).AtDepth(CaptionDepth).Hidden();
        Node GameName(string text) =>
            Ui.Ribbon(text, Palette.Red).At(0, HudEffectTemplates.BannerY + 104, CaptionDepth - 1).Hidden().Node;

        var (single, versusCpu, twoHumans) = (BoardTemplates.Plain(), BoardTemplates.Plain(), BoardTemplates.ForTwo());
        var (network, tournament) = (Rival(), Rival());
        // The layouts below pick these by index: 0 for single play, 1 for versus against the CPU,
        // 2 for the tournament and 3 for two humans, which sits in the left corner instead. The
        // online layout gets none.
        Button[] pauses =
        [
            Pause(),
            Pause(),
            Pause(),
            Pause().At(Anchor.TopLeft, UiLayout.CornerInset, -UiLayout.CornerInset),
        ];
        // The same two nodes become children of Versus and the manager's multiLayoutAnchor, so
        // their order, two humans before CPU, holds in both.
        Node[] versus = [new("TwoHumans") { twoHumans, pauses[3] }, new("Cpu") { AtTop(versusCpu), pauses[1] }];
        var hud = new LayoutManager
        {
            arrayLayoutRoot =
            [
                new("Single") { AtTop(single), pauses[0] },
                new("Versus") { versus },
                new("Online") { AtTop(network) },
                new("Tournament") { AtTop(tournament), pauses[2] },
            ],
            multiLayoutAnchor = versus,
            scoreBoard = single,
            scoreBoardMulti = twoHumans,
            scoreBoardMultiCpuBattle = versusCpu,
            network = network,
            tournament = tournament,
            controlHintManager = Hint(),
            scoreDisplay = BoardTemplates.PointDisplay(),
            gameSetBoardSingle = BoardTemplates.GameWon().At(0, 40),
            gameSetBoardMulti =
            [
                BoardTemplates.GameWon().At(0, -130).Scaled(0.8f),
                BoardTemplates.GameWon().At(0, 220).Scaled(0.8f).Turned(180),
            ],
            balloon = Balloons(),
            startGameSprite = [GameName("第1ゲーム"), GameName("第2ゲーム"), GameName("ファイナルゲーム")],
            gameStart = Captioned("ゲームスタート！", Palette.Green),
            gamePoint = Captioned("ゲームポイント", Palette.Blue),
            matchPoint = Captioned("マッチポイント", Palette.Red),
            finishGame = Captioned("ゲームセット！", Palette.Purple),
            loseText = Ui.Heading("まけ…", 150, Palette.Ice, Palette.BlueInk).At(0, 160, CaptionDepth).Hidden().Node,
            RootEffect = new Node("Effects").AtDepth(EffectDepth),
            rootResult = new Node("Result").AtDepth(UiLayout.PanelDepth),
            transFade = HudEffectTemplates.Fade().AtDepth(1.5f * UiLayout.PanelDepth),
        };
        foreach (var pause in pauses)
            pause.OnClick(hud.ClickPause);
        // Setting a property only stores a reference, while With puts the nodes into the tree.
        // Boards and rival layouts are not listed because they already hang under arrayLayoutRoot.
        return hud.With([
            .. hud.arrayLayoutRoot,
            hud.controlHintManager,
            hud.scoreDisplay,
            hud.gameSetBoardSingle,
            .. hud.gameSetBoardMulti,
            hud.balloon,
            hud.RootEffect,
            .. hud.startGameSprite,
            hud.gameStart,
            hud.gamePoint,
            hud.matchPoint,
            hud.finishGame,
            hud.loseText,
            hud.rootResult,
            hud.transFade,
        ]);
    }

    /// <summary>
    /// The wrapper takes the anchor and the offset of 92 below the top edge, so that what is inside
    /// can rest at local y 0, which RivalLayout's slides count on.
    /// </summary>
    private static Node AtTop(Component board) => new Node("Top") { board.Node }.At(Anchor.Top, 0, BoardY);

    private static Button Pause() =>
        Ui.RoundButton("icon_pause", size: 88).At(Anchor.TopRight, -UiLayout.CornerInset, -UiLayout.CornerInset);

    /// <summary>
    /// The two labels are children of the strip and also the ones that Introduce fills, so they
    /// start empty. Board and strip share a parent and trade places by local y alone.
    /// </summary>
    private static RivalLayout Rival()
    {
        var title = Ui.Caption("").Within(320).At(50, 28);
        var name = Ui.Strong("", 40, Palette.BlueInk).Within(320).At(50, -16);
        var rival = new RivalLayout
        {
            strip = new("Strip")
            {
                Ui.Card(480, 130).Node,
                Ui.Image(MatchWords.Avatar(1), 96).At(-176, 0),
                title,
                name,
            },
            board = BoardTemplates.Plain(),
            opponentNickname = title,
            opponentPlayerName = name,
        };
        return rival.With(rival.board, rival.strip);
    }

    private static ControlHintManager Hint()
    {
        var finger = Ui.Image("racket_finger");
        return new ControlHintManager
        {
            singleFinger = finger,
            tossHintMoveAnchors = (new(30, -470, 0), new(30, -220, 0)),
        }.With(finger.Node);
    }

    private static Balloon Balloons()
    {
        static Plate Bubble()
        {
            // The width of 420 lasts only until Balloon.Show fits it to a line; the height of 84
            // stays.
            var bubble = Ui.Bubble("", 420, 84);
            (bubble.Label.FontSize, bubble.Label.Weight) = (36, FontWeight.ExtraBold);
            return bubble;
        }

        // The order must follow Balloon.Type, whose value is the index: front player, back player,
        // back player when two humans play. The last is turned by 180 degrees for a person sitting
        // opposite.
        var balloon = new Balloon
        {
            arrayRootBalloon = [Bubble().At(-120, -340), Bubble().At(120, 400), Bubble().At(120, 430).Turned(180)],
        };
        return balloon.With([.. balloon.arrayRootBalloon]);
    }
}
