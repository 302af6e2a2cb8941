using Homeroom.Game.Curling;
using Homeroom.Game.Frontend;
using static Homeroom.Game.Frontend.MiniGameTuning;

namespace Homeroom.Playtest;

/// <summary>The steps that play the mini game.</summary>
internal static class MiniGameSteps
{
    private const float Patience = 120;
    private const float StraightAim = 0.1f;

    /// <summary>As a share of the swing's reach.</summary>
    private const float OutOfTheWay = 0.9f;

    /// <summary>How much slower than at its release the piece is, on average, on the way to the swinging obstacle.</summary>
    private const float MeanSpeedLoss = 1.2f;

    private static MiniGameManager Game => MiniGameManager.Instance;

    /// <summary>Holds the pull that the aim line says will stop on a panel of so many points.</summary>
    [Step("pull-to-panel")]
    public static void PullToPanel(Player player, int points)
    {
        player.Await("the aiming", Patience, () => Game.state == MiniGameManager.State.PREP_THROW);
        var panel = Game.pointArea.panelObjs.First(panel => panel.PointText == points).Node.Position.Z;
        var (weakest, strongest) = (Game.Predict(Vector3.Forward, 0).To.Z, Game.Predict(Vector3.Forward, 1).To.Z);
        player.Press(MatchSteps.Grip);
        player.Move(MatchSteps.Grip - new Vector2(0, Slingshot.FullPull * (panel - weakest) / (strongest - weakest)));
    }

    /// <summary>Lets go when the aim is straight and the piece will find the swinging obstacle far out to one side.</summary>
    [Step("release-when-clear")]
    public static void ReleaseWhenClear(Player player)
    {
        var (thrower, swing) = (Game.MINIGAMECHARACTER, MiniGameGimicMove.Instance);
        var run = swing.Node.Position.Z - Game.Predict(Vector3.Forward, 0).From.Z;
        var arrival = STONE_THROW_MOVE_TIME + run / (ReleaseImpulse(thrower.Power) - MeanSpeedLoss);
        var (sin, cos) = MathF.SinCos(arrival * swing.roundtripspeed);
        var before = float.NaN;
        player.Await(
            "a clear lane",
            Patience,
            () =>
            {
                var now = swing.Node.Position.X;
                var then = now * cos + (now - before) * Time.FramesPerSecond / swing.roundtripspeed * sin;
                before = now;
                return MathF.Abs(thrower.Yaw) < StraightAim && MathF.Abs(then) > OutOfTheWay * swing.roundtrip;
            }
        );
        player.Release();
    }
}
