using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>
/// A piece that a finger or the CPU steers over its own half, and that knocks the ball back. Its parent stands on the
/// centre line, with that half at negative z.
/// </summary>
public partial class Racket : BehaviourExtension, IContactHandler
{
    /// <summary>The velocity for each unit by which the racket is off its target.</summary>
    private const float moveSpeed = 20;
    private const float Responsiveness = 100;

    /// <summary>How far ahead of the finger the racket sits, in design units.</summary>
    private const float FingerLead = 200;
    private const float TouchReach = 50;

    /// <summary>How much wider than its piece a racket is.</summary>
    private const float SaucerRim = 0.24f;

    /// <summary>Keeps a racket that has been put back strictly within its limits.</summary>
    private const float Inset = 0.01f;

    /// <summary>From this squared speed on, the racket's own motion goes into a hit.</summary>
    private const float SwingSpeedSqr = 2;
    private const float BounceWeight = 0.75f;
    private const float SwingShare = 0.25f;

    private static readonly RandomSeed<float> AttackInterval = new(0.2f, 0.35f);

    private float controlPower;
    private float smashPower;
    private Vector3 localPosDef;
    private Vector3 targetPos;
    private bool isGrip;
    private float ballSpeedBuf;
    private float attackInterval;

    public enum PlayerType
    {
        Player,
        Cpu,
    }

    /// <summary>0 at the bottom of the screen, 1 at the top.</summary>
    public required int RacketNo { get; init; }
    public required Camera cameraTarget { get; init; }
    public required RigidBody Rigid { get; init; }
    public required Node RootModel { get; init; }

    /// <summary>The saucer under the piece and the collider that goes with it, one unit across.</summary>
    public required Node saucer { get; init; }
    public required Sprite shadow { get; init; }
    public required Ball shuttle { get; init; }
    public CpuArtificialIntelligence? CpuAi { get; init; }

    public PlayerType GetPlayType { get; private set; }
    public int SelectNo { get; private set; }
    public int ColorNo { get; private set; }
    public RacketData BaseData { get; private set; } = RacketData.Empty;
    public bool IsBoss { get; set; }

    /// <summary>The racket waits for its first serve.</summary>
    public bool IsWait { get; private set; }
    public Node? ObjModel { get; private set; }
    public Vector3 ObjSize { get; private set; }
    public Vector3 ObjSizeHalf => ObjSize / 2;

    /// <summary>False for a moment after each hit.</summary>
    public bool IsFinAttackInterval => attackInterval <= 0;

    /// <summary>The node on the centre line in whose frame the own half is measured.</summary>
    public Node Side => Node.Parent ?? Node;

    private static TouchHelper Touches => TouchHelper.Instance;
    private static float HalfDepth => (Field.SizeAnchor[1].Position.Z - Field.SizeAnchor[0].Position.Z) / 2;
    private TouchHelper.TouchType Half => (TouchHelper.TouchType)RacketNo;

    public void Init() => (localPosDef, targetPos, IsWait) = (Node.LocalPosition, Node.Position, true);

    public void InitGrip() => isGrip = false;

    public void SetPlayType(PlayerType type)
    {
        GetPlayType = type;
        isGrip &= type == PlayerType.Player;
    }

    public void StartSettings() => IsWait = false;

    public void Show(bool show) => Node.Active = show;

    public void CreateRacket(int selectNo, int colorNo)
    {
        Node.LocalPosition = localPosDef;
        targetPos = Node.Position;
        (SelectNo, ColorNo, BaseData) = (selectNo, colorNo, GameDataParams.GetRacketData(selectNo));
        smashPower = (BaseData.power[colorNo] - 1) * 0.5f + 1;
        controlPower = MathF.Pow(BaseData.control[colorNo], 1.5f) * 0.5f + 0.25f;

        ObjModel?.Destroy();
        RootModel.SetLocalPositionY(BaseData.offsetY);
        ObjModel = RacketListManager
            .Instance.InstantiateObj(selectNo, RootModel.Position, Quaternion.Identity, RootModel)
            .Turned(0)
            .Scaled(1);
        var piece = ObjModel.Get<RacketScript>();
        piece.ChangeColor(colorNo);
        piece
            .Obj.At(piece.Obj.LocalPosition * BaseData.mainScale)
            .Scaled(BaseData.mainScale)
            .Turned(0, -PieceModel.FrontYaw, 0);

        var scale = piece.Obj.WorldScale.X * GameDataParams.RacketOffsetCorr;
        var width = 2 * PieceModel.Radius * scale + SaucerRim;
        ObjSize = new(width, piece.SizeCol.Size.Y * scale, width);
        saucer.Scaled(width, 1, width);
        shadow.Scaled(width);
    }

    public void UpdateMethod()
    {
        if (GetPlayType == PlayerType.Player)
            FollowFinger();
        else
            CpuAi?.CpuAction();

        if (CheckOutMyAreaPos(Node.Position, ObjSizeHalf))
            (Node.Position, Rigid.Velocity) = (ConvertInMyAreaPos(Node.Position, ObjSizeHalf), Vector3.Zero);

        attackInterval -= Time.DeltaTime;
        if (Side.InverseTransformPoint(shuttle.Node.Position).Z > shuttle.BallSize / 2)
            attackInterval = 0;
        UpdateShadow();
    }

    public void Move(Vector3 target, float speedMag)
    {
        var wanted = ConvertInMyAreaPos(target with { Y = Node.Position.Y }, ObjSizeHalf);
        targetPos = Vector3.Lerp(targetPos, wanted, MathEx.Clamp01(controlPower * Time.DeltaTime * Responsiveness));
        Rigid.Velocity = ((targetPos - Node.Position) * moveSpeed * speedMag) with
        {
            Y = Math.Min(Rigid.Velocity.Y, 0),
        };
    }

    public bool CheckOutMyAreaPos(Vector3 pos, Vector3 sizeHalf) =>
        CheckOutMyAreaPosX(pos, sizeHalf) || CheckOutMyAreaPosZ(pos, sizeHalf);

    public Vector3 ConvertInMyAreaPos(Vector3 pos, Vector3 sizeHalf)
    {
        var margin = sizeHalf + new Vector3(Inset);
        pos.X = Math.Clamp(pos.X, Field.SizeAnchor[0].Position.X + margin.X, Field.SizeAnchor[1].Position.X - margin.X);
        var local = Side.InverseTransformPoint(pos);
        return Side.TransformPoint(local with { Z = Math.Clamp(local.Z, margin.Z - HalfDepth, -margin.Z) });
    }

    public float GetSuperShotChargeMag() => BaseData.charge[ColorNo] + 0.5f;

    public float GetMissAreaMag() => 1 - GetControlCorrMag();

    public float GetControlCorrMag() => BaseData.control[ColorNo] / GameDataParams.MAX_PARAM_VALUE;

    // The bounce has been solved by now, so the ball's velocity already points away from the racket.
    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Tag != BallTag)
            return;
        attackInterval = AttackInterval.RandomValue(minMax: true);
        var (swing, direction) = (Rigid.Velocity, shuttle.Rigid.Velocity.Normalized);
        var speed = smashPower * Ball.MaxSpeed / 2;
        if (swing.LengthSquared() >= SwingSpeedSqr)
        {
            direction = (direction * BounceWeight + swing.Normalized).Normalized;
            speed += swing.Length() * SwingShare;
        }
        shuttle.Rigid.Velocity = direction * speed;
        ballSpeedBuf = shuttle.Rigid.Velocity.Length();
    }

    public void OnContactStay(Contact contact)
    {
        if (contact.Other.Node.Tag == BallTag)
            shuttle.Rigid.Velocity = shuttle.Rigid.Velocity.Normalized * ballSpeedBuf;
    }

    protected virtual void UpdateTouchPos()
    {
        var ahead = Touches.GetTouchPos(Half).XY + new Vector2(0, RacketNo == 0 ? FingerLead : -FingerLead);
        Move(Physics.Raycast(cameraTarget.ScreenToRay(ahead), TouchReach, CheckTouchPos)?.Point ?? Node.Position, 1);
    }

    private static bool CheckOutMyAreaPosX(Vector3 pos, Vector3 sizeHalf) =>
        CalcManager.CheckOutRange(
            pos.X,
            Field.SizeAnchor[0].Position.X + sizeHalf.X,
            Field.SizeAnchor[1].Position.X - sizeHalf.X,
            include: false
        );

    private bool CheckOutMyAreaPosZ(Vector3 pos, Vector3 sizeHalf) =>
        CalcManager.CheckOutRange(
            Side.InverseTransformPoint(pos).Z,
            sizeHalf.Z - HalfDepth,
            -sizeHalf.Z,
            include: false
        );

    private void FollowFinger()
    {
        if (Touches.CheckTouchDown(Half) && HitArea.Pick(Touches.GetTouchPos(Half).XY) is null)
        {
            isGrip = true;
            Hud.StopTossHint();
        }
        isGrip &= Touches.CheckTouch(Half);
        if (isGrip)
            UpdateTouchPos();
        else
            Rigid.Velocity = Vector3.Zero;
    }

    private void UpdateShadow() => shadow.Node.Position = Node.Position with { Y = shadow.Node.Position.Y };
}
