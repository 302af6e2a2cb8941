/*
 * Builds the node tree of a match and wires its components together. Build makes the fade cover,
 * hands it to the sheet, passes the sheet to Game, and wraps the result in the scene component
 * with the HUD. Game creates the parts once and uses each twice, as a reference on the manager and
 * as a child in the tree, so a new part generally needs both. Crane, PredictLine and Line are
 * public pieces that can also be built on their own.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>The match screen: the sheet with its two teams and its camera, under the HUD.</summary>
public static class MatchTemplate
{
    /// <summary>The width of the line that shows where a throw would stop, in metres at the release.</summary>
    public const float LineStartWidth = 0.06f;

    /// <summary>As <see cref="LineStartWidth"/>, at the stop.</summary>
    public const float LineEndWidth = 0.14f;

    public static Node Build()
    {
        // Made before the sheet, which takes its node as the camera fade, and added to the tree
        // after the game.
        var night = Ui.Fill(Screen.Width, Screen.Height, Color.FromBytes(20, 24, 80, 24)).AtDepth(500).Hidden();
        var game = Game(SheetTemplate.Build(cameraFade: night.Node));
        return new Scene_Curling { game = game }
            .With(game.InWorldSpace(), night, MatchHudTemplate.Build(), CharacterTemplate.Manager())
            .Node;
    }

    /// <summary>The camera at its place behind the thrower.</summary>
    public static Curling_Camera Crane()
    {
        // The aim marks have a layer of their own; without it in this mask the camera would not
        // draw the line from PredictLine.
        var lens = new Camera
        {
            Background = Palette.Sky,
            Near = 0.5f,
            Layers = LayerMask.World | HouseMonitorTemplate.AimMarks,
        };
        return new Curling_Camera
        {
            camera = lens,
            ThrowView = new(Pitch: 12.7f, FieldOfView: 44),
            SweepView = new(Pitch: 33.5f, FieldOfView: 60, Trail: new(0, -0.7f, -6.2f)),
            HouseView = new(Pitch: 54, FieldOfView: 60, Trail: new(0, 1, -4.7f)),
        }
            .With(lens.Node)
            .At(0, 4, -5.4f);
    }

    /// <summary>A figure with a place for a stone in its hand.</summary>
    private static Curling_Player Player()
    {
        // The hand is a sibling of the figure's node, not a child, so it sits at a fixed offset
        // from the player and does not follow the figure's own movement.
        var figure = CharacterTemplate.Build();
        var hand = new Node("Hand").At(FigurePoses.StoneInHand);
        return new Curling_Player { character = figure, stoneHaveHand = hand }.With(figure.Node, hand);
    }

    private static Curling_GameManager Game(Curling_CurlingRinkManager rink)
    {
        // Anchors fills this node while the manager is being initialised, whereas the stones node
        // starts empty.
        var marks = new Node("Anchors");
        var stones = new Node("Stones");
        var camera = Crane();
        var ghost = StoneTemplate.Body().Hidden();
        var prediction = new Curling_PredictStone { predictStone = ghost }.With(ghost);
        var line = PredictLine();
        TeamInfo[] teams = [Team(), Team()];
        return new Curling_GameManager
        {
            arrayTeamInfo = teams,
            anchors = Anchors(marks),
            rink = rink,
            camera = camera,
            stoneRoot = stones,
            predictStone = prediction,
            predictLine = line,
        }.With([rink, marks, stones, camera, prediction, line, .. teams.SelectMany(team => team.arrayPlayer)]);
    }

    /// <summary>
    /// Four figures, since LineUp fills indices 0 to 3 and TeamInfo takes the first as thrower and
    /// the last as house sweeper.
    /// </summary>
    private static TeamInfo Team() => new() { arrayPlayer = [Player(), Player(), Player(), Player()] };

    private static MatchAnchors Anchors(Node parent)
    {
        // Creates a mark on the ice, at height 0, and attaches it to the parent at once, so
        // calling it is enough to put the mark in the tree.
        Node Place(float x, float z, float yaw = 0) => parent.Add(new Node("Anchor").At(x, 0, z).Turned(0, yaw, 0));
        // Side -1 gives x = -3 and yaw 135, side 1 the mirror image; the four places run down the
        // sheet at z = 18, 20.2, 22.4 and 24.6.
        Node[] Sideline(int side) =>
            [.. Enumerable.Range(0, 4).Select(i => Place(side * 3, 18 + 2.2f * i, side * -135))];

        // The phase marks differ only in z and must keep their order along the throw: release at
        // 11, sweeping from 11.5 to 28, the skip fade at 29, house sweeping from 30.
        return new()
        {
            arrayPlayTeamCharaAnchor =
            [
                Place(0, SheetLayout.HACK_LINE_F),
                Place(-1.85f, 10.4f, 150),
                Place(1.85f, 10.4f, -150),
                Place(2.05f, 33, -160),
            ],
            arrayViewingTeam = [Sideline(-1), Sideline(1)],
            houseSweepEndAnchors = [Place(1.7f, 42.7f, -140), Place(-1.7f, 42.7f, 140)],
            throwAnchor = Place(0, 11),
            sweepStartAnchor = Place(0, 11.5f),
            sweepStopAnchor = Place(0, 28),
            skipFadeOutAnchor = Place(0, 29),
            houseSweepStartAnchor = Place(0, 30),
            cameraMoveLimitAnchor = Place(0, SheetLayout.FarTee),
        };
    }

    /// <summary>The aim line, lying on the sheet, hidden.</summary>
    public static LineRenderer PredictLine()
    {
        // Only this copy is set to world space and laid flat; Line leaves both alone so that its
        // look can be reused elsewhere.
        var line = Line();
        (line.WorldSpace, line.LiesFlat) = (true, true);
        return line.Hidden().OnLayer(HouseMonitorTemplate.AimMarks);
    }

    /// <summary>The aim line's look, orange and faint at the release, wherever it is drawn.</summary>
    public static LineRenderer Line() =>
        new()
        {
            Points = { Vector3.Zero, Vector3.Zero },
            StartWidth = LineStartWidth,
            EndWidth = LineEndWidth,
            StartColor = Palette.Orange.WithAlpha(0.3f),
            EndColor = Palette.Orange,
        };
}
