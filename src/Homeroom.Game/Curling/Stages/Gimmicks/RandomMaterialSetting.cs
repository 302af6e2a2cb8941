/*
 * Draws a material for each renderer separately when the component is created, so neighbours can
 * come out alike.
 */
namespace Homeroom.Game.Curling;

/// <summary>Gives each of some renderers a material by chance.</summary>
public sealed class RandomMaterialSetting : Component
{
    public required IReadOnlyList<MeshRenderer> arrayTargetRenderer { get; init; }

    public required IReadOnlyList<Material> arraySettingMat { get; init; }

    protected override void OnCreate()
    {
        // With nothing to draw from, the renderers keep the materials they have.
        if (arraySettingMat.Count == 0)
            return;
        foreach (var renderer in arrayTargetRenderer)
            renderer.Material = Rand.Pick(arraySettingMat);
    }
}
