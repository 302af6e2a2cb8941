namespace Homeroom.Game.Framework;

/// <summary>The first thing on screen: a splash that fades out, after which the main scene takes its place.</summary>
public sealed class Scene_Blank : Component
{
    private const float FadePerFrame = 0.025f;

    public required Node spFade { get; init; }

    /// <summary>Whether the sounds have loaded; the boot scene stays until they have.</summary>
    public required Func<bool> IsLoadResource { get; init; }

    public required Func<Node> MainScene { get; init; }

    protected override void OnStart() => StartRoutine(FadeAndLoad());

    private IEnumerable<Wait> FadeAndLoad()
    {
        yield return Wait.EndOfFrame;
        for (var alpha = 1f; alpha > 0; alpha -= FadePerFrame)
        {
            spFade.Opacity = alpha;
            yield return Wait.EndOfFrame;
        }
        spFade.Opacity = 0;
        while (!IsLoadResource())
            yield return Wait.EndOfFrame;
        Node.Destroy();
        World.Spawn(MainScene());
    }
}
