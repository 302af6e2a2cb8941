using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>Puts figures into the poses of play, at once.</summary>
public sealed class Curling_CharacterManager : SingletonCustom<Curling_CharacterManager>
{
    public enum MotionType
    {
        Stand,
        Throw,
        Sweep,
    }

    /// <summary>A posed rig for each <see cref="MotionType"/>, which is only copied from.</summary>
    public required IReadOnlyList<CharacterParts> arrayCharcterPartsPref { get; init; }

    public void SetMotion(MotionType motionType, CharacterParts parts)
    {
        var model = arrayCharcterPartsPref[(int)motionType].bodyParts;
        for (var part = 0; part < model.rendererList.Count; part++)
            Joint.Of(model.RendererParts(part)).ApplyTo(parts.bodyParts.RendererParts(part));
    }

    /// <summary>Puts the brush where the pose's hands are.</summary>
    public void SetOptionAnchor(MotionType motionType, CharacterParts parts) =>
        Joint.Of(arrayCharcterPartsPref[(int)motionType].brushObj).ApplyTo(parts.brushObj);
}
