/*
 * Gathers the nodes and renderers of a built figure into one component on its root, so that play
 * code can pose, mirror and recolour it without knowing how it was built. Parts are found by their
 * BodyPartsList value, which is their index in the renderer list; poses are applied by that same
 * index.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>A figure's rig: nine rigid body parts, the brush and the bib.</summary>
public sealed class CharacterParts : Component
{
    /// <summary>
    /// The order is a contract: the figure's parts and the joints of each pose are matched to it by
    /// position, so moving a value sends poses to the wrong limbs.
    /// </summary>
    public enum BodyPartsList
    {
        HEAD,
        BODY,
        HIP,
        SHOULDER_L,
        SHOULDER_R,
        ARM_L,
        ARM_R,
        LEG_L,
        LEG_R,
    }

    public required BodyParts bodyParts { get; init; }

    public required Node brushObj { get; init; }

    public required IReadOnlyList<MeshRenderer> brushMeshRenderer { get; init; }

    public required Node bibsObj { get; init; }

    /// <summary>Swaps left and right. The bib is swapped back, so that its number stays readable.</summary>
    public bool isReverse
    {
        get;
        set
        {
            // The flips below multiply, so repeating them for an unchanged value would undo the
            // mirroring.
            if (field == value)
                return;
            field = value;
            Node.LocalScale *= new Vector3(-1, 1, 1);
            // The bib hangs under the mirrored root, so its own -1 cancels the root's: -1 × -1 =
            // 1.
            bibsObj.LocalScale *= new Vector3(-1, 1, 1);
        }
    }

    public static CharacterParts Of(Figure figure) =>
        figure.Root.Add(
            new CharacterParts
            {
                bodyParts = new(figure.Anchor, figure.Parts, figure.Hair),
                brushObj = figure.Brush.Node,
                brushMeshRenderer = [figure.Brush],
                bibsObj = figure.Bib.Node,
            }
        );

    public void SetBrushMaterial(Material material)
    {
        foreach (var renderer in brushMeshRenderer)
            renderer.Material = material;
    }

    /// <param name="rendererList">In the order of <see cref="BodyPartsList"/>.</param>
    /// <param name="cap">What covers the head: the hair.</param>
    public sealed record BodyParts(Node bodyAnchor, IReadOnlyList<MeshRenderer> rendererList, MeshRenderer cap)
    {
        public Node RendererParts(BodyPartsList part) => RendererParts((int)part);

        public Node RendererParts(int part) => rendererList[part].Node;

        public void SetShadowCastingOn() => SetShadowCasting(true);

        public void SetShadowCastingOff() => SetShadowCasting(false);

        private void SetShadowCasting(bool casts)
        {
            // The hair is not in the renderer list, so it is appended here; otherwise its shadow
            // would not follow the body's.
            foreach (var renderer in rendererList.Append(cap))
                renderer.CastsShadow = casts;
        }
    }
}
