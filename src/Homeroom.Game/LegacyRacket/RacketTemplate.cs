/*
 * Assembles the match scene in code and wires its parts to each other. Build registers the
 * templates, then makes the camera, the shadow node and the ball, since each racket takes all
 * three. Field, camera manager, shadows and rackets go under one world node, beside the game
 * manager, the HUD and the gauges. Ball and Racket pair a visible model with a simpler collider,
 * and both get their shadows from Blob.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using static Homeroom.Game.LegacyRacket.DeskLayout;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The screen of the racket match: the field with its ball, rackets and camera, under the HUD.</summary>
public static class RacketTemplate
{
    /// <summary>Pieces are drawn at this many times their size on a curling sheet.</summary>
    private const float PieceScale = 1.9f;
    private const float SaucerHeight = 0.12f;
    private const float HomeDepth = 3.5f;
    private const float BallRadius = 0.3f;
    private const float BallHeight = 0.2f;

    /// <summary>
    /// A racket's weight. The ball keeps a weight of 1, as the launch solver needs: only then is its drag a
    /// resistance too.
    /// </summary>
    private const float RacketMass = 20;

    /// <summary>Well under the ball's size, so that even the fastest swing meets it.</summary>
    private const float Stride = 0.15f;

    /// <summary>
    /// Shared by the field, the ball and the rackets' dishes, so a change here alters the contacts
    /// between all of them.
    /// </summary>
    private static readonly PhysicsMaterial Springy = new(0, 0, 0.9f);

    public static Node Build()
    {
        FieldTemplate.Register();
        ShotEffectTemplates.Register();
        HudEffectTemplates.Register();

        var lens = new Camera
        {
            Background = Palette.Sky,
            FieldOfView = 42,
            Near = 1,
        }
            .At(0, 12.6f, -13.2f)
            .Turned(45, 0, 0);
        // Shadows hang here and not under the bodies, so they don't inherit a body's movement;
        // ball and rackets hold references to their own.
        var shadows = new Node("Shadows");
        var ball = Ball(shadows);
        var rackets = new MainRacketManager
        {
            Ball = ball,
            ArrayRacket = [Racket(0, lens, ball, shadows), Racket(1, lens, ball, shadows)],

            // No shot of the match charges them, so they stay out of sight.
            SuperGaugeList = [ShotEffectTemplates.Gauge(0).Hidden(), ShotEffectTemplates.Gauge(1).Hidden()],
        };
        // Each racket is built at z -3.5, and its Side turns by 180 degrees times its number, so
        // racket 0 stays at -3.5 while racket 1 lands at 3.5, facing the other way.
        var world = new Node("World")
        {
            FieldTemplate.Build(Springy),
            new MainCameraManager { StageCamera = lens }.With(lens),
            shadows,
            rackets.With([
                ball,
                .. rackets.ArrayRacket.Select(racket =>
                    new Node("Side").Turned(0, 180 * racket.RacketNo, 0).With(racket)
                ),
            ]),
        };
        return new Scene_MainGame()
            .With([
                new MainGameManager().Node,
                world.InWorldSpace(),
                RacketHudTemplate.Build(),
                .. rackets.SuperGaugeList,
            ])
            .Node;
    }

    /// <summary>A puck whose node lies on the desk top, under a sphere that does the colliding.</summary>
    private static MainBall Ball(Node shadows)
    {
        // The ring lies 0.005 above the puck's top, since two surfaces at the same height would
        // flicker.
        var puck =
            Shapes.Cylinder(BallRadius, BallHeight, 24, 0.05f).On(0, 0, 0).Gradient(Color.Gray(0.6f), Color.White)
            + Shapes.Ring(0.16f, 0.2f).At(0, BallHeight + 0.005f, 0).Colored(Color.Gray(0.65f));
        var model = new MeshRenderer(puck.ToMesh());
        // The sphere's centre is one radius up, so it touches the desk top at the node's own
        // height and reaches up to 0.6, well above the visible puck's 0.2.
        var ball = new MainBall
        {
            Obj = new BallScript { MeshRen = model }.With(model.Node),
            Rigid = new RigidBody
            {
                Drag = 0.25f,
                Freeze = Freeze.Rotation,
                LongestStride = Stride,
            },
            col = new SphereCollider(BallRadius) { Center = Vector3.Up * BallRadius, Material = Springy },
            BallThickness = BallHeight,
            rendererShadow = shadows.Add(Blob(new ClippedSprite(ShadowPicture), 3 * BallRadius, 0)),
            rendererFloorShadow = shadows.Add(Blob(new Sprite(ShadowPicture), 3 * BallRadius, FloorLevel)),
            superEffect = ShotEffectTemplates.Aura(),
        };
        ball.Node.Tag = BallTag;
        return ball.With(ball.Rigid, ball.col, ball.Obj, ball.superEffect);
    }

    private static MainRacket Racket(int no, Camera lens, Ball ball, Node shadows)
    {
        var dish =
            Shapes.Cylinder(0.5f, SaucerHeight, 28, 0.03f).On(0, 0, 0).Colored(Palette.Team(no).Lighter(0.3f))
            + Shapes.Torus(0.46f, 0.06f, 28).At(0, SaucerHeight, 0).Colored(Palette.Team(no));
        // With gravity off and its height frozen, the racket slides in a plane. The CPU's number
        // gets a brain whatever the mode; MainRacket.CreateRacket later decides whether to set it
        // up.
        var racket = new MainRacket
        {
            RacketNo = no,
            cameraTarget = lens,
            shuttle = ball,
            Rigid = new RigidBody
            {
                Mass = RacketMass,
                UseGravity = false,
                Freeze = Freeze.Rotation | Freeze.PositionY,
                LongestStride = Stride,
            },
            RootModel = new Node("Model").Scaled(PieceScale),
            saucer = new Node("Saucer") { Tag = RacketTag }.With(
                new MeshRenderer(dish.ToMesh()),
                new CylinderCollider(0.5f, 1) { Center = Vector3.Up * 0.55f, Material = Springy }
            ),
            shadow = shadows.Add(Blob(new Sprite(ShadowPicture), 1.45f, 0)),
            CpuAi = no == MainRacketManager.CPU_RACKET_NO ? new() : null,
        };
        if (racket.CpuAi is { } brain)
            racket.With(brain);
        // The Seat lifts the piece onto the dish from outside the scaled model, so the lift stays
        // 0.12 and is not multiplied by 1.9.
        return racket
            .With(racket.Rigid, racket.saucer, new Node("Seat") { racket.RootModel }.At(0, SaucerHeight, 0))
            .At(0, 0, -HomeDepth);
    }

    /// <summary>
    /// Returns the sprite's own type, so a ClippedSprite stays one for the caller. The quarter turn
    /// lays it flat, and the four layers hold it off the surface beneath.
    /// </summary>
    private static T Blob<T>(T sprite, float size, float level)
        where T : Sprite
    {
        sprite.Size = new(size);
        return sprite.At(0, level + 4 * Layer, 0).Turned(90, 0, 0);
    }
}
