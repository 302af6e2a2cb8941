namespace Homeroom.Game.Framework;

/// <summary>Shows or hides its node when it first runs, and never again.</summary>
public sealed class ObjectController(bool mStartVisibleFlg) : Component
{
    protected override void OnStart() => Node.Active = mStartVisibleFlg;
}
