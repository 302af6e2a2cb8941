namespace Homeroom.Game.Framework;

/// <summary>Destroys its node after so many game seconds.</summary>
public sealed class SimpleEffect(float lifeTime) : BehaviourExtension
{
    protected override void OnStart() => WaitAfterExec(lifeTime, Node.Destroy);
}
