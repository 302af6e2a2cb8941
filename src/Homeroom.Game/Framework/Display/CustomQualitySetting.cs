/*
 * Reads the player count once, in OnCreate, and from three players up turns off the shadows and
 * nodes that its lists name; nothing here turns them on again.
 */
namespace Homeroom.Game.Framework;

/// <summary>Drops some shadows and scenery, once, when three or more people play.</summary>
public sealed class CustomQualitySetting(Func<int> playerNum) : Component
{
    private const int Crowd = 3;

    public IReadOnlyList<MeshRenderer> shadowDisableRenderers { get; init; } = [];

    public IReadOnlyList<MeshRenderer> shadowAndReceiveDisableRenderers { get; init; } = [];

    public IReadOnlyList<Node> activeDisableObjs { get; init; } = [];

    protected override void OnCreate()
    {
        if (playerNum() < Crowd)
            return;
        // Renderers in the second list stop casting here too, so they need not be in both lists.
        foreach (var renderer in shadowDisableRenderers.Concat(shadowAndReceiveDisableRenderers))
            renderer.CastsShadow = false;
        // A renderer whose node has no ShadowCatcher is passed over.
        foreach (var renderer in shadowAndReceiveDisableRenderers)
            renderer.Node.Find<ShadowCatcher>()?.Enabled = false;
        foreach (var node in activeDisableObjs)
            node.Active = false;
    }
}
