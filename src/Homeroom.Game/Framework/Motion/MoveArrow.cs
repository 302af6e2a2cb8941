namespace Homeroom.Game.Framework;

/// <summary>Bobs its node for ever, taking <paramref name="time"/> seconds each way.</summary>
public sealed class MoveArrow(float moveY, float time) : Component
{
    protected override void OnStart() =>
        this.TweenLocalY(Node.LocalPosition.Y + moveY, time).Ease(Ease.InOutQuad).PingPong();
}
