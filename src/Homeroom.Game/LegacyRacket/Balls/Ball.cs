/*
 * Holds what a ball needs each frame besides its physics. UpdateMethod places the shadows, bends a
 * slice shot, then caps the speed and keeps the body awake. SetSuperShot chooses the shot and
 * shows its effect, which UpdateSuperShot checks before it applies any pull. SetTrailColor must
 * run before a trail can show, and ChangeTrailColor then picks one of the two. MainBall builds on
 * this with landing and scoring, through IsPointConfirmed and GetScoreRacketNo.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The ball: caps its speed, draws its trails and shadows, curves a slice and clicks on what it hits.</summary>
public class Ball : BehaviourExtension, IContactHandler
{
    public const float MAX_SPEED_SQR = 180;
    /// <summary>
    /// About 13.4 units a second. The square is kept too, so that the check in each frame needs no
    /// root.
    /// </summary>
    public static readonly float MaxSpeed = MathF.Sqrt(MAX_SPEED_SQR);

    private const float TRAIL_TIME = 0.6f;
    private const float StandbyTrailTime = 0.75f;
    private const float TrailHead = 0.4f;
    private const float TrailTail = 0.05f;
    private const float ClickInterval = 0.1f;

    /// <summary>The share of the desk's box that is flat, and so takes the shadow.</summary>
    private const float FlatShare = 0.927f;

    /// <summary>How much of the shadow slips off the desk for each unit that the ball is past its edge.</summary>
    private const float ShadowSlip = 5;

    private TrailRenderer[] arrayTrail = [];
    private DeskScript? desk;
    private SuperShotType superShotType;
    private SliceCurve? curve;
    private float seInterval;

    public required BallScript Obj { get; init; }
    public required RigidBody Rigid { get; init; }
    public required SphereCollider col { get; init; }
    public required float BallThickness { get; init; }
    public required ClippedSprite rendererShadow { get; init; }
    public required Sprite rendererFloorShadow { get; init; }
    public required SuperMoveEffect superEffect { get; init; }

    /// <summary>
    /// The diameter, scaled by X alone, so the node is taken to be scaled evenly.
    /// </summary>
    public float BallSize => 2 * col.Radius * col.Node.LocalScale.X;
    public bool IsSuper => superEffect.IsShow;

    /// <summary>Where the ball is expected to land.</summary>
    public Vector3 ForecastDropPos { get; set; }

    /// <summary>The rally is over.</summary>
    public bool IsPointConfirmed { get; protected set; }

    /// <summary>The side that won the last point.</summary>
    public int GetScoreRacketNo { get; protected set; }

    /// <param name="table">Without one the shadow always falls on the floor.</param>
    public void Init(DeskScript? table) => desk = table;

    /// <summary>
    /// Dropping the old curve makes the next slice measure its bend from where the ball then is.
    /// </summary>
    public void SetSuperShot(SuperShotType type)
    {
        (superShotType, curve) = (type, null);
        SetSuperEffect(type);
    }

    public bool CheckSuperShotType(SuperShotType type) => superShotType == type;

    public void SetTrailColor(BallColorType color)
    {
        TrailRenderer Trail() => Instantiate($"{ShotEffectTemplates.Trail}{(int)color}", Node).Get<TrailRenderer>();
        // The old trails are destroyed first. The two new ones share a colour, one for each side,
        // and stay invisible until ChangeTrailColor names a side.
        foreach (var trail in arrayTrail)
            trail.Node.Destroy();
        arrayTrail = [Trail(), Trail()];
        DisableTrail();
    }

    /// <summary>Shows one side's trail only.</summary>
    public void ChangeTrailColor(int racketNo)
    {
        for (var side = 0; side < arrayTrail.Length; side++)
        {
            var trail = arrayTrail[side];
            (trail.StartWidth, trail.EndWidth, trail.Lifetime) =
                side == racketNo ? (TrailHead, TrailTail, TRAIL_TIME) : (0, 0, 0);
        }
    }

    public void DisableTrail()
    {
        // Nobody matches neither side, so both trails get zero width and lifetime; Clear then
        // removes what was already drawn.
        ChangeTrailColor(GameRules.Nobody);
        foreach (var trail in arrayTrail)
            trail.Clear();
    }

    public void Standby()
    {
        foreach (var trail in arrayTrail)
            trail.Lifetime = StandbyTrailTime;
        Rigid.UseGravity = true;
    }

    public virtual void UpdateMethod()
    {
        UpdateShadow();
        UpdateSuperShot();
        // Runs after the slice force is added, and keeps the direction while cutting the length to
        // MaxSpeed.
        if (Rigid.Velocity.LengthSquared() > MAX_SPEED_SQR)
            Rigid.Velocity = Rigid.Velocity.Normalized * MaxSpeed;
        if (Rigid.IsSleeping)
            Rigid.WakeUp();
        seInterval -= Time.DeltaTime;
    }

    public virtual void OnContactEnter(Contact contact)
    {
        // Only walls and rackets click, and at most once in 0.1 seconds, so a ball rattling
        // against an edge does not repeat the sound at every contact.
        if (contact.Other.Node.Tag is not (WallTag or RacketTag) || seInterval > 0)
            return;
        seInterval = ClickInterval;
        Audio.SePlay(SE_INDEX.BALL_HIT_WOOD, pitch: 2);
    }

    private void SetSuperEffect(SuperShotType type)
    {
        DisableTrail();
        superEffect.ChangeColor(type);
        superEffect.Show();
    }

    private void UpdateShadow()
    {
        // Without a desk the box is empty, so isOverDesk below is false and the desk shadow is
        // clipped away.
        var top = desk?.DeskCol ?? default;
        var (local, world) = (Node.LocalPosition, Node.Position);
        var (middle, flat) = (new Vector2(top.Center.X, 0), new Vector2(top.Extents.X, top.Extents.Z) * FlatShare);
        var place = new Vector2(local.X, local.Z);
        // Zero over the flat part; past it, the way back to the nearest edge. Adding it holds the
        // shadow at the edge while the ball moves on.
        var toEdge = Vector2.Clamp(place, middle - flat, middle + flat) - place;
        var held = Vector2.Clamp(toEdge, -Vector2.One, Vector2.One);
        rendererShadow.SetPosition(world.X + held.X, rendererShadow.Node.Position.Y, world.Z + held.Y);

        var isOverDesk = Math.Abs(local.X) < top.Extents.X && Math.Abs(local.Z) < top.Extents.Z;
        // At 0.1 past the flat part the region shifts by 0.5 and half the shadow is left; at 0.2
        // it shifts by 1 and nothing is.
        var slip = isOverDesk ? Vector2.Clamp(toEdge * ShadowSlip, -Vector2.One, Vector2.One) : Vector2.One;
        rendererShadow.Region = Rect.Unit.Intersect(Rect.Unit with { X = slip.X, Y = slip.Y });
        // Over the desk the floor shadow rests at the desk's own position; elsewhere it follows
        // the ball. Its height is kept.
        var under = isOverDesk && desk is not null ? desk.Node.Position : world;
        rendererFloorShadow.Node.Position = under with { Y = rendererFloorShadow.Node.Position.Y };
    }

    private void UpdateSuperShot()
    {
        if (!IsSuper || IsPointConfirmed || superShotType != SuperShotType.SLICE)
            return;
        // Created on the first frame of the slice, so the ball's position at that moment becomes
        // the start of the curve.
        curve ??= new(Node.Position);
        // Advance returns an acceleration, so it is multiplied by the mass to give a force.
        Rigid.AddForce(curve.Advance(Node.Position, Rigid.Velocity, ForecastDropPos) * Rigid.Mass);
    }
}
