using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>A marker that flashes white and fades. It stands beside its renderer.</summary>
public sealed class BoundPoint : BehaviourExtension
{
    private const float FadeTime = 0.5f;

    private Vector3 defScale;

    public void SetWave()
    {
        this.CancelTweens();
        Node.LocalScale = defScale;
        var marker = Node.Get<MeshRenderer>();
        marker.Color = Color.White;
        marker.TweenAlpha(0, FadeTime);
    }

    protected override void OnCreate() => defScale = Node.LocalScale;
}
