using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Curling.CurlingTuning;

namespace Homeroom.Game.Curling;

/// <summary>A thrown piece: it curls, spins, kicks what it hits, and fails if it ends up short, long or wide.</summary>
public sealed class Curling_Stone : Component, IContactHandler
{
    public const float stoneObjectHalfSize = StoneRadius;

    private const float RestSpeed = 0.01f;
    private const float DegreesPerLostControl = 0.4f;
    private const float BonusPerPower = 0.25f;

    private Node? originParent;
    private Vector3 curveDir;
    private float curveStartTime;
    private bool isSweepCurve;
    private float rotDir;

    public required RigidBody rigid { get; init; }

    /// <summary>The body's drag until a house sweep takes it away.</summary>
    public float RIGID_DRAG { get; init; } = CurlingTuning.RIGID_DRAG;

    /// <summary>Holds the piece's model, and spins; the body itself never turns.</summary>
    public required Node stoneObj { get; init; }

    /// <summary>Where the two side sweepers and the house sweeper keep pace.</summary>
    public required IReadOnlyList<Node> arraySweepCharaAnchor { get; init; }

    /// <summary>Where the side sweepers step aside to.</summary>
    public required IReadOnlyList<Node> arraySweepMoveEndAnchor { get; init; }

    public int team { get; private set; }

    /// <summary>The piece's number.</summary>
    public int StoneNo { get; private set; }

    /// <summary>It has left the hand.</summary>
    public bool isThrow { get; private set; }

    public bool isFailure { get; private set; }

    /// <summary>Whether it is the stone of a match's present turn, which alone hits with its piece's power.</summary>
    public bool IsCurrent { get; set; }

    /// <summary>Whether it is out on the sheet and can still score.</summary>
    public bool IsInPlay => Node.Active && !rigid.IsKinematic && !isFailure;

    private RacketData Piece => GameDataParams.GetRacketData(StoneNo);

    private float RearEdge => Node.Position.Z - stoneObjectHalfSize;

    /// <summary>Gives the stone its team and piece. Once thrown, it returns to the parent that it has now.</summary>
    public void Init(int team, int stoneNo)
    {
        (this.team, StoneNo, originParent) = (team, stoneNo, Node.Parent);
        StoneTemplate.Dress(this);
    }

    /// <summary>Puts the stone away, as good as new.</summary>
    public void InitPlay()
    {
        stoneObj.LocalEulerAngles = Vector3.Zero;
        rigid.IsKinematic = true;
        rigid.Drag = RIGID_DRAG;
        Node.Position = Vector3.Zero;
        Node.Active = false;
        curveDir = Vector3.Zero;
        curveStartTime = rotDir = 0;
        isThrow = isFailure = isSweepCurve = IsCurrent = false;
    }

    /// <summary>Puts the stone on the sheet under a thrower's hand.</summary>
    public void PrepForThrow(Node hand)
    {
        hand.Add(Node).At(Vector3.Zero).Turned(0, 0, 0);
        if (originParent is not null)
            this.SetPositionY(originParent.Position.Y);
        Node.Active = true;
    }

    /// <summary>Lets go. The less control the piece has, the further it may stray from the aim.</summary>
    /// <param name="curveDir">The curl: left, right or zero.</param>
    /// <param name="power">The impulse.</param>
    public void Throw(Vector3 curveDir, Vector3 dir, float power)
    {
        rigid.IsKinematic = false;
        Node.SetParent(originParent);
        Node.LocalScale = Vector3.One;
        var stray = (GameDataParams.RacketParamMaxControl - Piece.control[0]) * DegreesPerLostControl;
        rigid.AddImpulse(Quaternion.Euler(0, Rand.Range(-stray, stray), 0).Rotate(dir) * power);
        isThrow = true;
        this.curveDir = curveDir;
    }

    /// <summary>A frame of a stone in play: it spins or comes to rest, and the hog and back lines judge it.</summary>
    public void UpdateMetthod()
    {
        var rink = Curling_CurlingRinkManager.Instance;
        var speed = rigid.Velocity.Length();
        if (speed < RestSpeed)
        {
            rigid.Velocity = curveDir = Vector3.Zero;
            isFailure |= RearEdge <= rink.toHogLine_Back;
            return;
        }

        var curls = curveDir != Vector3.Zero;
        if (curls)
            rotDir = curveDir.X;
        else if (MathF.Abs(rigid.Velocity.X) >= RestSpeed)
            rotDir = MathF.Sign(rigid.Velocity.X);
        stoneObj.Rotate(Vector3.Up * (rotDir * speed * Time.DeltaTime * (curls ? CURVE_ROT_SPEED : FREE_ROT_SPEED)));
        isFailure |= RearEdge >= rink.toBackLine_Back;
    }

    /// <summary>A brush stroke: one to a side bends the stone that way, and the first in the centre takes all drag away.</summary>
    /// <param name="stickDir">Left, right, or zero for the centre.</param>
    /// <param name="cnt">The centre strokes so far.</param>
    public void SetRigidDrag(Vector3 stickDir, int cnt)
    {
        if (stickDir != Vector3.Zero)
            (curveDir, isSweepCurve) = (stickDir, true);
        rigid.Drag = cnt > 0 ? 0 : RIGID_DRAG;
    }

    public void SetIsFailure() => isFailure = true;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Find<Curling_Stone>() is not { } other)
            return;
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.CURLING_STONE);
        var kick = colStonePower * (colStoneDiffMag + 1) * rigid.Velocity.Length();
        if (IsCurrent)
            kick *= (Piece.power[0] - 1) * BonusPerPower + 1;
        other.rigid.AddImpulse((other.Node.Position - Node.Position).Normalized * kick);
    }

    // Curl is a force, so it belongs to the physics step: queued per frame it would pile up during a pause.
    protected override void FixedUpdate()
    {
        if (!IsInPlay)
            return;
        if (curveStartTime < CURVE_START_TIME)
            curveStartTime += Time.FixedDeltaTime;
        else
            rigid.AddForce(curveDir * (isSweepCurve ? curvePower_Sweep : curvePower_Throw) * rigid.Velocity.Length());
    }
}
