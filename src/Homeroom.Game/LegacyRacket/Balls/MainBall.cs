using Homeroom.Game.Framework;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The match's ball: lands on the desk, notices the goal that it passed, and scores once it is off the field.</summary>
public sealed class MainBall : Ball, IContactHandler
{
    private const float GoalMemory = 2;

    /// <summary>In ball sizes: how high a serve drops from, and how far behind the centre line.</summary>
    private const float ServeReach = 3;

    private int goalNo = GameRules.Nobody;
    private float goalDataResetTime;

    /// <summary>Readies the ball for a side's serve, or for nobody's at the centre.</summary>
    public void Placement(int areaNo)
    {
        IsPointConfirmed = false;
        ResetPos(areaNo);
    }

    public void ResetPos(int areaNo)
    {
        var reach = BallSize * ServeReach;
        var spot =
            areaNo == GameRules.Nobody
                ? Field.SurfacePos
                : Rackets.ArrayRacket[areaNo].Side.TransformPoint(new(0, 0, -reach));
        (Node.Position, Rigid.Velocity) = (spot + Vector3.Up * reach, Vector3.Zero);
        Rigid.Freeze &= ~Freeze.PositionY;
        DisableTrail();
    }

    /// <summary>Ends a rally: a point against the side whose goal was passed, or with no goal a new drop.</summary>
    public void ConfirmedPoint(int goal)
    {
        goalNo = GameRules.Nobody;
        if (goal == GameRules.Nobody)
        {
            ResetPos(GameRules.Nobody);
            return;
        }
        (IsPointConfirmed, GetScoreRacketNo) = (true, 1 - goal);
        Hud.AddPoint(GetScoreRacketNo);
    }

    public override void UpdateMethod()
    {
        base.UpdateMethod();
        if (!IsPointConfirmed)
        {
            goalDataResetTime -= Time.DeltaTime;
            if (goalDataResetTime <= 0)
                goalNo = GameRules.Nobody;
            if (!Field.CheckInField(Node.Position, BallSize / 2))
                ConfirmedPoint(goalNo);
        }
        if (!Field.CheckInField(Node.Position, 0))
            Rigid.Freeze &= ~Freeze.PositionY;
    }

    public override void OnContactEnter(Contact contact)
    {
        base.OnContactEnter(contact);

        // A ball that is dropping through a goal may graze the desk's edge, and must not be lifted back.
        if (contact.Other.Node.Tag != DeskTag || !Field.CheckInField(Node.Position, 0) || IsPointConfirmed)
            return;
        Rigid.Velocity = Rigid.Velocity with { Y = 0 };
        this.SetPositionY(Field.SurfacePos.Y);
        Rigid.Freeze |= Freeze.PositionY;
        ChangeTrailColor(0);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == GoalTag)
            (goalNo, goalDataResetTime) = (other.Node == Field.GoalList[0] ? 0 : 1, GoalMemory);
    }
}
