/*
 * Makes the nodes of the mini-game's board: the scoring panels, the fixed obstacles and the
 * skittles. Panels and skittles are laid out from the tuning values and follow any change in them,
 * while the erasers and the ladybird have positions of their own. Obstacles are handed over as
 * functions, so each call of gimic builds new nodes. Obstacles returns a component that waits for
 * that call, and Skittles one that makes it in its OnStart.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using static Homeroom.Game.Frontend.MiniGameTuning;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.Frontend;

/// <summary>
/// The board and what guards it. Erasers catch a wide aim, the ladybird a badly timed one, and skittles slow a piece
/// that strays; the centre line is open to every panel.
/// </summary>
internal static class MiniGameBoardTemplate
{
    /// <summary>Over the sheet's lines, and under the shadows.</summary>
    private const float PanelHeight = 0.016f;

    private const float SkittleMass = 0.1f;

    private static readonly PhysicsMaterial Springy = new(0, 0, Bounciness: 0.6f);
    /// <summary>
    /// Blended, so that the glow can fade in from an alpha of 0 with the face still visible beneath
    /// it.
    /// </summary>
    private static readonly Material Light = new() { Lit = false, Blend = Blend.Alpha };

    public static MiniGamePointArea Panels()
    {
        // Held in an array because the area, the manager and the tree must share the same panels.
        // The half step puts each panel's middle in place: the first covers BoardStart to
        // BoardStart + PanelLength.
        MiniGamePanelObj[] panels =
        [
            .. PanelPoints.Select((points, i) => Panel(points).At(0, 0, BoardStart + (i + 0.5f) * PanelLength)),
        ];
        return new MiniGamePointArea { panelObjs = panels }.With([
            new MiniGamePanelManager { panelObjs = panels },
            .. panels,
        ]);
    }

    public static MiniGameGimic Obstacles() =>
        new()
        {
            GimicTemplate =
            [
                (() => Eraser(yaw: -58), new(-1.6f, 0, 15.5f)),
                (() => Eraser(yaw: 58), new(1.7f, 0, 17)),
                (Ladybird, new(0, 0, 20.5f)),
            ],
        };

    /// <summary>One on each line between two panels, left and right in turn.</summary>
    public static MiniGameGimicController Skittles() =>
        new()
        {
            GimicTemplate =
            [
                .. Enumerable
                    .Range(1, PanelPoints.Count - 1)
                    .Select<int, (Func<Node>, Vector3)>(line =>
                        (
                            Skittle,
                            new(
                                line % 2 == 0 ? 0.95f : -0.95f,
                                BoardModels.SkittleHeight / 2,
                                BoardStart + line * PanelLength
                            )
                        )
                    ),
            ],
        };

    private static MiniGamePanelObj Panel(int points)
    {
        // Each value in PanelPoints needs a grade in BoardModels, or this lookup throws.
        var model = BoardModels.Panels[points];
        var panel = new MiniGamePanelObj
        {
            PointText = points,
            balloons = new Node("Balloons") { Ui.Bobbing(new MeshRenderer(model.Balloons, model.Paint), 0.06f) },
            glow = new MeshRenderer(model.Face, Light) { Alpha = 0 },
            stars = Stars(),
        };
        // The face gets an unlit copy of the paint, which leaves the balloons' shared material as
        // it is. The glow lies at 0.024 and the face at 0.016, so that the two do not flicker
        // through each other.
        return panel.With(
            new MeshRenderer(model.Face, model.Paint with { Lit = false }).At(0, PanelHeight, 0).Node,
            panel.glow.At(0, 1.5f * PanelHeight, 0).Node,
            panel.balloons,
            panel.stars.Node
        );
    }

    /// <summary>
    /// Waits to be played, then throws its stars from the whole area of the panel. Going straight
    /// up at 6 against a gravity of 7, a star peaks at about 2.6 after 0.86 seconds, and its life
    /// ends before it lands.
    /// </summary>
    private static ParticleSystem Stars() =>
        new("fx_star")
        {
            PlayOnEnable = false,
            Burst = 36,
            Area = new(SheetLayout.Width, 0, PanelLength),
            Spread = 25,
            Speed = (3, 6),
            Gravity = new(0, -7, 0),
            Lifetime = (0.7f, 1.1f),
            StartSize = (0.2f, 0.42f),
            Spin = (-240, 240),
            StartColors = [Palette.Gold, Palette.Lemon, Color.White],
        };

    /// <summary>
    /// The collider is 2 high whatever the mesh's height, so the piece meets an upright side. It
    /// hangs under the turned node and so shares the yaw.
    /// </summary>
    private static Node Eraser(float yaw) =>
        new MeshRenderer(BoardModels.Eraser.Mesh, BoardModels.Eraser.Paint) { CastsShadow = true }
            .With(
                new BoxCollider(BoardModels.Eraser.Mesh.Bounds.Size with { Y = 2 }) { Material = Springy },
                new KnockSound(SE_INDEX.BALL_HIT_LIGHT)
            )
            .Turned(0, yaw, 0)
            .Node;

    /// <summary>
    /// Kinematic, because MiniGameGimicMove sets its position directly and a hit must not push it
    /// off its path. It swings 1.7 to either side, once in 2π / 1.7, or about 3.7 seconds. Init has
    /// to run after the node is placed, as it takes that place for the middle.
    /// </summary>
    private static Node Ladybird() =>
        new MiniGameGimicMove { roundtrip = 1.7f, roundtripspeed = 1.7f }
            .With(
                new MeshRenderer(BoardModels.Ladybird) { CastsShadow = true },
                new RigidBody { IsKinematic = true },
                new CylinderCollider(BoardModels.LadybirdRadius, 2) { Material = Springy },
                new KnockSound(SE_INDEX.CURLING_STONE)
            )
            .Node;

    /// <summary>
    /// A free body, unlike the other obstacles, so the piece knocks it away and the drag brings it
    /// to rest. KnockSound answers only to a Curling_Stone, so skittles that hit each other or the
    /// floor make no sound.
    /// </summary>
    private static Node Skittle() =>
        new RigidBody
        {
            Mass = SkittleMass,
            Drag = 0.8f,
            AngularDrag = 1.5f,
        }
            .With(
                new MeshRenderer(BoardModels.Skittle) { CastsShadow = true },
                new CylinderCollider(BoardModels.SkittleRadius, BoardModels.SkittleHeight)
                {
                    Material = new(0.6f, 0.6f, Bounciness: 0.5f),
                },
                new MiniGameRacket(),
                new KnockSound(SE_INDEX.BALL_HIT_WOOD)
            )
            .Node;
}
