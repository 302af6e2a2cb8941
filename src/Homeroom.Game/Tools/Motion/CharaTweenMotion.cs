using static Homeroom.Game.Curling.CharacterParts;
using static Homeroom.Game.Tools.CharaTweenMotionData;

namespace Homeroom.Game.Tools;

/// <summary>Plays keyframe motions on a figure of nine rigid parts.</summary>
public sealed class CharaTweenMotion : Component
{
    public const int BODY_PARTS_NUM = 9;

    private MotionLoadData[] motionLoadDatas = [];

    public required BodyParts bodyParts { get; init; }

    /// <summary>For each part, whether to log how its turns are worked out.</summary>
    public bool[] ShowLog { get; set; } = new bool[BODY_PARTS_NUM];

    /// <summary>Must run before the first motion.</summary>
    public void Init() =>
        motionLoadDatas = [
            .. Enum.GetValues<BodyPartsList>()
                .Select(part => new MotionLoadData(
                    bodyParts.RendererParts(part),
                    new RotateBlend(part, () => ShowLog[(int)part])
                )),
        ];

    /// <summary>Replaces the running motion, whose callback then waits for this one.</summary>
    /// <param name="callBack">Runs once every part is at rest, which a ping-pong part never is.</param>
    public void StartMotion(MotionData motionData, Action? callBack = null) =>
        StartRoutine(MotionAnimation(motionData, callBack));

    public bool IsAllMotionLoadComplete() => Array.TrueForAll(motionLoadDatas, part => part.IsComplete);

    private IEnumerable<Wait> MotionAnimation(MotionData motionData, Action? callBack)
    {
        foreach (var (part, pose) in motionLoadDatas.Zip(motionData.poses))
        {
            if (motionData.motionTime == 0)
                part.TweenMotion_None(pose);
            else
                part.TweenMotion(pose, motionData.motionTime);
        }
        yield return Wait.Until(IsAllMotionLoadComplete);
        callBack?.Invoke();
    }
}
