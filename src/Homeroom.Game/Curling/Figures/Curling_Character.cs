using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;
using static Homeroom.Game.Curling.CharacterParts;
using static Homeroom.Game.Curling.Curling_Player;

namespace Homeroom.Game.Curling;

/// <summary>A figure as the match drives it: its dress, its brush strokes and its running legs.</summary>
public sealed class Curling_Character : BehaviourExtension
{
    private static readonly Vector3 Lean = new(FigurePoses.SweepLean, 0, 0);

    public required CharacterStyle style { get; init; }

    public required CharacterParts parts { get; init; }

    public required MeshRenderer reflectionMesh { get; init; }

    /// <summary>By look number, and last for a participant without a look.</summary>
    public required IReadOnlyList<Texture> arrayReflectionTexture { get; init; }

    /// <summary>Its local position is where a stroke pushes the chest.</summary>
    public required Node sweepBodyAnchor { get; init; }

    /// <summary>The streak that the brush leaves on the sheet.</summary>
    public required TrailRenderer sweepLine { get; init; }

    public bool isBrushAnimation { get; private set; }

    private Node Chest => Part(BodyPartsList.BODY);

    /// <summary>Hands out the participant's bib and the team's brush.</summary>
    public void SetStyle(int team, int participant)
    {
        style.SetGameStyle(participant);
        parts.SetBrushMaterial(Brushes.Materials[team]);
    }

    public void SetMirrored(bool mirrored) => parts.isReverse = mirrored;

    public void SetBibsStyle(int team, int bibsIdx) => style.SetCurlingMat(team, bibsIdx);

    public void SetReflection(int participant) =>
        reflectionMesh.Material = reflectionMesh.Material with
        {
            Texture = arrayReflectionTexture[CharacterStyle.LookOf(participant)],
        };

    /// <summary>Moves a part to a local position and angles, in place of whatever it was doing.</summary>
    public static void Animation(Node part, Vector3 position, Vector3 angles, float time, float delay = 0)
    {
        part.CancelTweens();
        part.TweenLocalPose(position, angles, time).Delay(delay);
    }

    /// <summary>Moves a part to a local position while it turns about an axis of its parent.</summary>
    public static void AnimationRotateAround(
        Node part,
        Vector3 position,
        Vector3 axis,
        float angle,
        float time,
        float delay = 0
    )
    {
        var from = part.LocalRotation;
        part.CancelTweens();
        part.TweenLocalPosition(position, time).Delay(delay);
        part.TweenValue(0, angle, time, turned => part.LocalRotation = Quaternion.AngleAxis(turned, axis) * from)
            .Delay(delay);
    }

    /// <summary>Stands at ease, to watch.</summary>
    public void ResetAnimation(float time) => TweenPose(FigurePoses.AtEase, time);

    public void SetStandMotion(float time) => TweenPose(FigurePoses.Stand, time);

    public void SetThrowMotion(float time) => TweenPose(FigurePoses.Throw, time);

    public void SetSweepMotion0(float time) => LeanIn(time, ActionState.SWEEP_0);

    public void SetSweepMotion1(float time) => LeanIn(time, ActionState.SWEEP_1);

    public void SetHouseSweepMotion(float time) => LeanIn(time, ActionState.HOUSE_SWEEP);

    /// <summary>One stroke of the brush, out and back in this time each, unless one is under way.</summary>
    public void SetSweepAnimation(float time, ActionState state)
    {
        if (isBrushAnimation)
            return;
        isBrushAnimation = true;
        sweepLine.Emitting = true;
        Animation(Chest, sweepBodyAnchor.LocalPosition, Lean, time);
        StartRoutine(FinishStroke(time, state));
    }

    /// <summary>One step of a side sweeper; the second of them is the first one mirrored.</summary>
    public void SetSweepRunAnimation(float time, bool isOdd) => SetSweepRunAnimation(time, isOdd, ActionState.SWEEP_0);

    public void SetSweepRunAnimation(float time, bool isOdd, ActionState state)
    {
        if (Strides.Of(state, isOdd) is not var (left, right))
            return;
        Animation(Part(BodyPartsList.LEG_L), left.Position, left.Angles, time);
        Animation(Part(BodyPartsList.LEG_R), right.Position, right.Angles, time);
    }

    public void HideSweepLine() => sweepLine.Emitting = false;

    public void TweenCancel()
    {
        this.CancelTweens();
        StopExec();
        foreach (var part in parts.bodyParts.rendererList)
            part.CancelTweens();
        // The step that ends a stroke has just been dropped, and without it the figure would never brush again.
        isBrushAnimation = false;
    }

    protected override void OnDisable() => TweenCancel();

    // A thrower crouches beside the line on which the figure's root stays.
    protected override void LateUpdate() =>
        reflectionMesh.Node.Position = Part(BodyPartsList.HIP).Position with { Y = reflectionMesh.Node.Position.Y };

    private Node Part(BodyPartsList part) => parts.bodyParts.RendererParts(part);

    private void TweenPose(FigurePose pose, float time)
    {
        foreach (var (part, joint) in parts.bodyParts.rendererList.Zip(pose.Joints))
            Animation(part.Node, joint.Position, joint.Angles, time);
    }

    private void LeanIn(float time, ActionState state)
    {
        TweenPose(FigurePoses.Sweep, time);
        SetSweepRunAnimation(time, isOdd: true, state);
    }

    private IEnumerable<Wait> FinishStroke(float time, ActionState state)
    {
        yield return Wait.Seconds(time);
        Animation(Chest, Vector3.Zero, Lean, time);
        var isSweeping = state is ActionState.SWEEP_0 or ActionState.SWEEP_1 or ActionState.HOUSE_SWEEP;
        if (isSweeping && Curling_GameManager.InstanceOrNull is not { isSkip: true })
            AudioManager.Instance.SePlay(AudioManager.SE_INDEX.CURLING_BRUSH);
        yield return Wait.Seconds(time);
        isBrushAnimation = false;
    }
}
