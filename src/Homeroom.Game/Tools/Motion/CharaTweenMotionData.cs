using System.Globalization;
using static Homeroom.Game.Curling.CharacterParts;

namespace Homeroom.Game.Tools;

/// <summary>The keyframe motions of <c>text/motions.tsv</c>.</summary>
public static class CharaTweenMotionData
{
    private static readonly PoseData NoPose = new(false, [], [], []);

    /// <summary>Every motion, by its name in the table.</summary>
    public static IReadOnlyDictionary<string, MotionData> Records { get; } = CreateMotionData();

    private static Dictionary<string, MotionData> CreateMotionData()
    {
        Dictionary<string, MotionData> records = [];
        PoseData[] poses = [];
        foreach (var row in Assets.ReadTable("motions"))
        {
            if (row is ["", var partName, var mode, .. var channels])
            {
                var part = (int)Enum.Parse<BodyPartsList>(partName);
                poses[part] = new(
                    mode == "ping-pong",
                    Keyframes(channels, 0) ?? poses[part].pose_Pos,
                    Keyframes(channels, 1) ?? poses[part].pose_Angle,
                    Keyframes(channels, 2) ?? poses[part].pose_Scale
                );
                continue;
            }
            poses = row is [_, _, var copied]
                ? [.. records[copied].poses]
                : [.. Enumerable.Repeat(NoPose, CharaTweenMotion.BODY_PARTS_NUM)];
            records.Add(row[0], new(Number(row[1]), poses));
        }
        return records;
    }

    private static Vector3[]? Keyframes(string[] channels, int channel) =>
        channels.ElementAtOrDefault(channel) is { } cell and not "-"
            ? [.. cell.Split(" > ").Select(keyframe => new Vector3([.. keyframe.Split(' ').Select(Number)]))]
            : null;

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The keyframes of one body part: local positions, Euler angles and scales.</summary>
    /// <param name="motionPingPong">Whether they run back and forth without end, rather than once.</param>
    public readonly record struct PoseData(
        bool motionPingPong,
        IReadOnlyList<Vector3> pose_Pos,
        IReadOnlyList<Vector3> pose_Angle,
        IReadOnlyList<Vector3> pose_Scale
    );

    /// <summary>One motion of the whole figure.</summary>
    /// <param name="motionTime">Seconds from one keyframe to the next; 0 strikes the last pose at once.</param>
    /// <param name="poses">In the order of <see cref="BodyPartsList"/>.</param>
    public readonly record struct MotionData(float motionTime, IReadOnlyList<PoseData> poses);
}
