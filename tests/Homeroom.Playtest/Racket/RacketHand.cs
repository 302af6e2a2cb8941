using Homeroom.Game.LegacyRacket;

namespace Homeroom.Playtest;

/// <summary>
/// A finger on a racket, which sees what a player sees. It guards its goal while the ball is fast, and strikes a slow
/// ball from behind; one that is to lose keeps to the side, and puts a resting ball into its own goal.
/// </summary>
internal sealed class RacketHand(Racket racket, Random whims, bool triesToWin)
{
    private const float FingerLead = 200;
    private const float Speed = 0.3f;
    private const float SlowBall = 5.5f;
    private const float DeadBall = 1;
    private const float GoalLine = 4.8f;
    private const float RunUp = 1.05f;

    private Vector3 place = racket.Node.LocalPosition;
    private float aimX;

    public int Finger => racket.RacketNo;

    /// <summary>Where the finger goes in this frame.</summary>
    public Vector2 Next()
    {
        place = Vector3.MoveTowards(place, Wanted(), Speed);
        var onScreen = racket.cameraTarget.WorldToScreen(racket.Side.TransformPoint(place)).XY;
        return onScreen + new Vector2(0, Finger == 0 ? -FingerLead : FingerLead);
    }

    private Vector3 Wanted()
    {
        var ball = racket.Side.InverseTransformPoint(racket.shuttle.Node.Position);
        var speed = racket.shuttle.Rigid.Velocity.Length();
        if (ball.Z > 0.2f || ball.Y > 0.1f || speed > (triesToWin ? SlowBall : DeadBall))
        {
            // Beyond the rails too, for a shot off the cushion.
            aimX = 12 * whims.NextSingle() - 6;
            return triesToWin ? new(Math.Clamp(ball.X * 0.6f, -0.8f, 0.8f), 0, -4.1f) : new(2.1f, 0, -0.7f);
        }

        var toBall = ball - racket.Node.LocalPosition;
        if (!triesToWin && ball.Z < -1.7f)
            return StrikeAlong(new Vector3(0, 0, -GoalLine) - ball);
        if (ball.Z < -3.6f || Math.Abs(ball.X) > 2 && toBall.Z > 0.4f)
            return ball + toBall.Normalized;
        return toBall.Z > 0.4f
            ? StrikeAlong(new Vector3(aimX, 0, GoalLine) - ball)
            : ball + new Vector3(ball.X > 0 ? -RunUp : RunUp, 0, -RunUp);

        Vector3 StrikeAlong(Vector3 line) =>
            Vector3.Dot(toBall.Normalized, line.Normalized) > 0.9f
                ? ball + toBall.Normalized
                : ball - line.Normalized * RunUp;
    }
}
