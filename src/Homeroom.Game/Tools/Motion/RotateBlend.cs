using static System.FormattableString;
using static Homeroom.Game.Curling.CharacterParts;

namespace Homeroom.Game.Tools;

/// <summary>
/// Chooses, axis by axis, the Euler angles at which a part's next turn ends, so that it goes the short way round. A
/// rotation beyond 90° about x reads back with y and z turned by 180°, which is what the rule for x has to undo.
/// </summary>
internal sealed class RotateBlend(BodyPartsList part, Func<bool> showLog)
{
    private const float HalfTurn = 180;
    private const float FullTurn = 360;
    private const float SameRotationDot = 0.99999f;
    private const int RuleLength = 99;
    private const string AxisNames = "XYZ";

    private readonly bool[] isStopRotateAngle = new bool[AxisNames.Length];
    private IReadOnlyList<Vector3> eulerAnglesData = [];
    private int motionLoadPrevNo;

    private bool IsLimb => part > BodyPartsList.HIP;

    /// <summary>A rotation's angles, rounded so that they can be compared exactly.</summary>
    public static Vector3 ReadBack(Quaternion rotation)
    {
        static float Round(float angle) => MathEx.Repeat(MathF.Round(angle, 2), FullTurn);

        var angles = rotation.EulerAngles;
        return new(Round(angles.X), Round(angles.Y), Round(angles.Z));
    }

    /// <summary>Starts a motion. An axis that is 0 now and in every keyframe is left alone throughout.</summary>
    public void Begin(Vector3 angles, IReadOnlyList<Vector3> keyframes)
    {
        (eulerAnglesData, motionLoadPrevNo) = (keyframes, 0);
        for (var axis = 0; axis < isStopRotateAngle.Length; axis++)
            isStopRotateAngle[axis] = keyframes.Append(angles).All(each => each[axis] == 0);
    }

    /// <summary>The end of the leg from read-back angles to a keyframe.</summary>
    public Vector3 Towards(Vector3 prev, int no)
    {
        var target = eulerAnglesData[no];
        var rotation = Quaternion.Euler(target);
        var read = ReadBack(rotation);
        Vector3 blend = new(
            SetRotateBlend_X(prev, target, read),
            SetRotateBlend_YZ(1, prev, target, read),
            SetRotateBlend_YZ(2, prev, target, read)
        );

        // The rule for x counts on y and z standing still. Where they move, an arm that is over the head can miss its
        // keyframe, or wring both of them round by half a turn when a swing would do.
        var misses = MathF.Abs(Quaternion.Dot(Quaternion.Euler(blend), rotation)) < SameRotationDot;
        if (misses || Vector3.Abs(blend - prev) is { Y: > HalfTurn / 2, Z: > HalfTurn / 2 })
            blend = NearestEquivalent(prev, read);
        motionLoadPrevNo = no;
        Note($"[{part}] 【ブレンド処理】元座標 -> {Format(prev)}");
        Note($"[{part}] 【ブレンド処理】指定座標 -> {Format(blend)}");
        Note($"{new string('-', RuleLength)}");
        return blend;
    }

    private static bool TurnsPlus(float from, float to) => to <= (from > HalfTurn ? from - HalfTurn : from + HalfTurn);

    private static float Nearest(float from, float angle) => from + MathEx.DeltaAngle(from, angle);

    private static Vector3 NearestEquivalent(Vector3 from, Vector3 angles) =>
        new[] { angles, new(HalfTurn - angles.X, angles.Y + HalfTurn, angles.Z + HalfTurn) }
            .Select(each => new Vector3(Nearest(from.X, each.X), Nearest(from.Y, each.Y), Nearest(from.Z, each.Z)))
            .MinBy(each => Vector3.DistanceSquared(from, each));

    private static string Format(Vector3 v) => Invariant($"({v.X:0.0}, {v.Y:0.0}, {v.Z:0.0})");

    private float SetRotateBlend_X(Vector3 prev, Vector3 target, Vector3 read)
    {
        Note($"[{part}]元のX角度[オイラー]：{prev.X}");
        Note($"[{part}]指定X角度[オイラー]：{target.X}");
        Note($"[{part}]元のX角度[クォータニオン]：{Format(prev)}");
        Note($"[{part}]指定X角度[クォータニオン]：{Format(read)}");
        if (IsStopped(0))
            return prev.X;

        var crossesPole = prev.X == read.X && read is { Y: HalfTurn, Z: HalfTurn };
        if (crossesPole)
            Note($"指定した角度はジンバルロック判定した角度です");
        else if (prev.X == read.X)
        {
            Note($"X軸が同じ角度でジンバルロック判定をしない角度です");
            return Nearest(prev.X, eulerAnglesData[motionLoadPrevNo].X);
        }
        var swingsOver = crossesPole && IsLimb && read.X > HalfTurn;
        return Turned(0, TurnsPlus(prev.X, read.X), Nearest(prev.X, swingsOver ? target.X : read.X));
    }

    private float SetRotateBlend_YZ(int axis, Vector3 prev, Vector3 target, Vector3 read)
    {
        var (name, from, to) = (AxisNames[axis], prev[axis], read[axis]);
        Note($"[{part}]元の{name}角度：{from}");
        Note($"[{part}]指定{name}角度：{target[axis]}");
        if (IsStopped(axis))
            return from;
        if (from == target[axis])
        {
            Note($"{name}軸が同じ角度です");
            return from;
        }
        return TurnsPlus(from, to)
            ? Turned(axis, plus: true, from > HalfTurn ? to + FullTurn : to)
            : Turned(axis, plus: false, from < HalfTurn ? to - FullTurn : to);
    }

    private bool IsStopped(int axis)
    {
        if (isStopRotateAngle[axis])
            Note($"[{part}]の{AxisNames[axis]}軸は回転が許可されていません");
        return isStopRotateAngle[axis];
    }

    private float Turned(int axis, bool plus, float angle)
    {
        Note($"[{part}]：{AxisNames[axis]}軸：{(plus ? "プラス" : "マイナス")}方向に回転 -> {angle}");
        return angle;
    }

    private void Note(FormattableString message)
    {
        if (showLog())
            Log.Info(Invariant(message));
    }
}
