/*
 * Plays a jump with logging switched on for the left shoulder alone, and checks that the
 * transcript tells of its gimbal-lock handling and has no line for the right shoulder.
 */
using Homeroom.Game.Tools;
using static Homeroom.Game.Curling.CharacterParts;

namespace Homeroom.Game.Tests.Tools;

public sealed class RotationLogTests
{
    [Fact]
    public void OnlyAWatchedPartTellsHowItSwingsOverThePole()
    {
        var log = new Transcript();
        using var world = new World(new() { Logger = log });
        var motion = World.Spawn(CheckMotionTemplate.Build()).motion;
        // The flags are indexed by the enum's value and must be set before the motion starts.
        motion.ShowLog[(int)BodyPartsList.SHOULDER_L] = true;
        motion.StartMotion(CharaTweenMotionData.Records["happyJumpMotionData"]);
        world.Run(0.4f);

        Assert.Contains("指定した角度はジンバルロック判定した角度です", log);
        Assert.Contains("[SHOULDER_L] 【ブレンド処理】指定座標 -> (220.0, 0.0, 0.0)", log);
        Assert.DoesNotContain(log, line => line.StartsWith("[SHOULDER_R]", StringComparison.Ordinal));
    }
}
