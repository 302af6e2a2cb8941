using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>A figure as the match drives it; for now a peg that holds still.</summary>
public sealed class Curling_Character : Component
{
    public required CharacterParts parts { get; init; }

    public void SetStyle(int team, int participant) { }

    public void SetBibsStyle(int team, int bibsIdx) { }

    public void SetReflection(int participant) { }

    /// <summary>Swaps left and right, except on the bib.</summary>
    public void SetMirrored(bool mirrored) { }

    public void ResetAnimation(float time) { }

    public void SetBodyOriginAndSweepPos() { }

    public void SetSweepAnimation(float time, Curling_Player.ActionState state) { }

    public void SetSweepRunAnimation(float time, bool isOdd) { }

    public void SetSweepRunAnimation(float time, bool isOdd, Curling_Player.ActionState state) { }

    public void HideSweepLine() { }

    public void TweenCancel() { }
}

/// <summary>A figure's rig.</summary>
public sealed class CharacterParts
{
    public Node brushObj { get; } = new("Brush");

    public void SetBrushMaterial(Material material) { }
}

/// <summary>The poses.</summary>
public sealed class Curling_CharacterManager : SingletonCustom<Curling_CharacterManager>
{
    public enum MotionType
    {
        Stand,
        Throw,
        Sweep,
    }

    public void SetMotion(MotionType motionType, CharacterParts parts) { }

    public void SetOptionAnchor(MotionType motionType, CharacterParts parts) { }
}

/// <summary>Builds figures, and the managers that they need.</summary>
public static class CharacterTemplate
{
    public static Curling_Character Build() =>
        new Curling_Character { parts = new() }.With(
            new MeshRenderer(Shapes.Capsule(0.3f, 1.3f).On(0, 0, 0).ToMesh()) { CastsShadow = true }
        );

    public static Node Manager() => new Curling_CharacterManager().Node;
}
