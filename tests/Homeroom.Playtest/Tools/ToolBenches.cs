/*
 * Builds node trees that the open step finds by the name in each Opens mark. Most methods build a
 * component from its template and pass it to Bench or Buttons, which lay out a row of labelled
 * buttons at the bottom of the screen; the components are then driven by those buttons through
 * closures over the same objects. BattleHud and Race also write to the shared GameSettingManager
 * before they initialise their components, because the settings are meant to be in place by then.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Tools;

namespace Homeroom.Playtest;

/// <summary>Opens the developer's tools, and gives each component that no screen uses a screen with buttons that call it.</summary>
internal static class ToolBenches
{
    [Opens(nameof(CheckMotionScene))]
    public static Node MotionPreview() => CheckMotionTemplate.Build().Node;

    /// <summary>Every motion at once, in the order of the table.</summary>
    [Opens("MotionSheet")]
    public static Node MotionSheet()
    {
        const int columns = 4;
        var studio = new Node("Studio")
        {
            new Camera { Background = Palette.Sky, OrthographicHeight = 15 }.At(0, -5.8f, -10),
        };
        // ToList fixes the figures once. Left lazy, the query would build new performers on each
        // pass, and the play button would start motions on figures that were never added to the
        // studio.
        var performers = CharaTweenMotionData
            .Records.Values.Select(record => (Figure: CheckMotionTemplate.Performer(), Record: record))
            .ToList();
        // Four to a row, centred on x = 0: columns stand at -3, -1, 1 and 3, and each row is 1.55
        // lower. Figure 5 is in column 1 of row 1, at (-1, -1.55).
        foreach (var (i, (figure, _)) in performers.Index())
            studio.Add(figure.At((i % columns - 1.5f) * 2, -(i / columns) * 1.55f).Turned(0, 125, 0)).Init();
        return new("MotionSheet")
        {
            studio.InWorldSpace(),
            Buttons(("play", () => performers.ForEach(each => each.Figure.StartMotion(each.Record)))),
        };
    }

    [Opens(nameof(NetworkTest))]
    public static Node BackendTest() => NetworkTestTemplate.Build().Node;

    [Opens(nameof(OnlineUIManager))]
    public static Node MatchOverlay()
    {
        var overlay = OnlineOverlayTemplate.Build();
        return Bench(
            overlay,
            ("names", () => overlay.SetActivePlayerName(true)),
            ("word 0", () => overlay.ShowWord(0)),
            ("word 1", () => overlay.ShowWord(1)),
            ("turn", () => overlay.SetActiveTurnCutIn(!overlay.turnCutInObj.Active, 1)),
            ("round", overlay.ShowRoundCutIn)
        );
    }

    [Opens(nameof(CursorManager))]
    public static Node SelectionCursor()
    {
        // Subtracting 1 from the index centres the three tiles, at x = -230, 0 and 230.
        Button[] modes =
        [
            .. new[] { "mode_single", "mode_versus", "mode_online" }.Select(
                (picture, i) => Ui.TileButton($"{i + 1}", picture, Palette.Green, 180, 200).At(230 * (i - 1), 300)
            ),
        ];
        Button[] answers =
        [
            Ui.SmallButton("はい", Palette.Orange).At(-150, -40),
            Ui.SmallButton("いいえ", Palette.Blue).At(150, -40),
        ];
        // The two arrays become the cursor's layers 0 and 1, which is why the layer button can
        // switch with 1 minus the current number.
        var cursor = CursorTemplates.Selection(modes, answers);
        return Bench(
            new Node("Menu") { modes, answers, cursor.Node },
            ("next", () => cursor.SetCursorPos(cursor.GetLayerNo(), cursor.GetSelectNo() + 1)),
            ("layer", () => cursor.ChangeLayer(1 - cursor.GetLayerNo())),
            ("stop", () => cursor.IsStop = !cursor.IsStop)
        );
    }

    [Opens(nameof(CharacterCursorAnimation))]
    public static Node GroundCursor()
    {
        // The runner's origin is raised by this much and the figure inside it lowered by the same,
        // so the figure's own origin stays at height 0 while the node that the cursor follows is
        // above the ground.
        const float lift = CharacterCursorAnimation.GroundDrop + 0.02f;
        var child = Figure.Still(FigureLook.Numbered(1), FigurePoses.Wave).At(0, -lift, 0).Turned(0, 150, 0);
        var runner = new Node("Runner") { child }.At(-1, lift, -1);
        var cursor = CursorTemplates.Ground();
        return new("GroundCursor")
        {
            DeskStudio.Build(distance: 14, pitch: 47, aimY: 1).With(runner, cursor),
            Buttons(("follow", Follow), ("run", () => runner.TweenLocalX(0.8f, 1))),
        };

        // Hands the cursor the runner rather than the figure inside it, so that the run button,
        // which moves the runner, moves what the cursor follows.
        void Follow()
        {
            cursor.SetCharacter(runner);
            cursor.SetColor(1);
            cursor.SetArrowPos(haveBall: true);
            cursor.ShowCircleAlpha(haveBall: true);
        }
    }

    [Opens(nameof(CommonStartProduction))]
    public static Node Starts()
    {
        var (countdown, marks) = (StartTemplates.Countdown(), StartTemplates.OnYourMarks());
        return Bench(
            new Node("Starts") { countdown.At(0, 330), marks.At(0, -100) },
            ("count", () => countdown.Play(null, isCallBackProcessIsStart: true)),
            ("marks", () => marks.Play(null, isStartRandomTime: true))
        );
    }

    /// <summary>Each button starts a battle of another kind, and plays a little of it.</summary>
    [Opens(nameof(CommonWaterPistolBattleUILayout))]
    public static Node BattleHud()
    {
        // Stays in the tree for the life of the bench, while each press of a button swaps the HUD
        // inside it.
        var holder = new Node("Holder");
        return Bench(
            holder,
            (
                "alone",
                () =>
                    Start(
                        humans: 1,
                        [
                            [0],
                            [4],
                            [5],
                            [6],
                        ]
                    )
            ),
            (
                "eight",
                () =>
                    Start(
                        humans: 2,
                        [
                            [0],
                            [1],
                            [4],
                            [5],
                        ],
                        eight: true
                    )
            ),
            (
                "pairs",
                () =>
                    Start(
                        humans: 4,
                        [
                            [0, 2],
                            [1, 3],
                        ]
                    )
            ),
            (
                "teams",
                () =>
                    Start(
                        humans: 3,
                        [
                            [0, 1, 2, 4],
                            [5, 6, 7, 8],
                        ],
                        eight: true
                    )
            ),
            (
                "halves",
                () =>
                    Start(
                        humans: 4,
                        [
                            [0, 1, 2, 3],
                            [4, 5, 6, 7],
                        ],
                        halves: true
                    )
            )
        );

        // Each inner array of groups is one team, listing its members by number; "pairs" puts 0
        // and 2 against 1 and 3.
        void Start(int humans, int[][] groups, bool eight = false, bool halves = false)
        {
            // These settings are shared by the whole game and are not put back, so each start sets
            // all that it relies on. The format and groups must be set before the call that counts
            // the teams, and all of them before the HUD is built.
            var setting = GameSettingManager.Instance;
            setting.PlayerNum = humans;

            // This format adds no CPUs, so the call only counts the teams.
            setting.SelectGameFormat = GS_Define.GameFormat.BATTLE_AND_COOP;
            setting.SetPlayerGroupList(groups);
            setting.SetCpuToPlayerGroupList();
            // Removes the HUD of the last press, which would otherwise stay beneath the new one.
            holder.DestroyChildren();
            var hud = holder.Add(BattleHudTemplate.Build());
            hud.Init(90, null, eight, halves);
            if (halves)
                hud.SecondGroupInit();
            if (eight)
                hud.commonGameTimeUI.ShowTimeRecord_ShowTextUI();
            hud.SetTime(65.25f);
            // Eight scores whatever the number of players, with one to three digits and a zero, to
            // show how each width looks.
            hud.SetScoreArray([120, 45, 300, 8, 16, 0, 72, 999]);
            hud.SetScoreUndelayTurn(2);
            hud.SetEndChara(1);
        }
    }

    [Opens(nameof(CourseMapUI))]
    public static Node Race()
    {
        // The second map is built first because the first takes it as an argument. Only the first
        // is set up and updated below.
        var copy = RaceTemplates.CourseMap(playerNo: 1);
        var (map, ranking) = (RaceTemplates.CourseMap(playerNo: 0, copy), RaceTemplates.LiveRanking());
        Node[] racers = [new("First"), new("Second"), new("Third")];
        return new("Race")
        {
            GuideTemplates.Wallpaper(),
            map.At(-180, 470),
            copy.At(180, 470),
            ranking.At(-190, 130),
            GuideTemplates.Cross("ジャンプ", "しゃがむ", "左", "右").At(180, 130),
            GuideTemplates.Single("れんだでダッシュ", "icon_hand", "icon_mouse").At(-240, -110),
            GuideTemplates.TwoLine("ながおしで\nパワーをためる", "icon_bolt").At(-240, -210),
            Buttons(("race", Run), ("overtake", () => ranking.SetRankData([2, 0, 1], isInitRankSet: false))),
        };

        void Run()
        {
            // The player count, the racers and the range all go in before Init, and the tween that
            // calls UpdateMethod starts only after it.
            GameSettingManager.Instance.PlayerNum = racers.Length;
            map.SetWorldTargetAnchor(racers);
            // Two opposite corners of the course. The racers' oval reaches 112 by 68 from the
            // centre, so it stays inside the 150 by 100 that these mark out.
            map.SetWorldRangeAnchor(new Node().At(150, 0, 100), new Node().At(-150, 0, -100));
            map.Init();
            // Sets the starting order as an initial one; the overtake button later sends 2, 0, 1
            // as a change from it.
            ranking.SetRankData([0, 1, 2], isInitRankSet: true);
            // A whole turn ends where it began, so the loop repeats without a jump.
            map.TweenValue(0, MathF.Tau, 6, MoveRacers).Loop();
        }

        void MoveRacers(float angle)
        {
            // Racers follow one another a radian apart on the oval. At angle 0 the first is at (0,
            // -68) and the second at about (-94, -37).
            foreach (var (i, racer) in racers.Index())
                racer.At(112 * MathF.Sin(angle - i), 0, -68 * MathF.Cos(angle - i));
            map.UpdateMethod();
        }
    }

    private static Node Bench(ISceneObject subject, params (string Name, Action Call)[] calls) =>
        new("Bench") { Ui.Backdrop("backdrop_gym"), subject.Node, Buttons(calls) };

    /// <summary>
    /// Centres the row for any number of calls: three stand at -144, 0 and 144, two at -72 and 72.
    /// The 2f matters, since whole-number division would push an even row off centre.
    /// </summary>
    private static Node Buttons(params (string Name, Action Call)[] calls) =>
        new("Calls")
        {
            calls.Select(
                (call, i) =>
                    Ui.TextButton(call.Name, Palette.Blue, 136, 88, call.Call)
                        .At(144 * (i - (calls.Length - 1) / 2f), UiLayout.Bottom + 44)
            ),
        };
}
