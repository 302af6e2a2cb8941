namespace Homeroom.Game.Frontend;

/// <summary>Puts its obstacles on the sheet by itself, in its first frame: after the screen has run its trial throws.</summary>
public sealed class MiniGameGimicController : MiniGameGimic
{
    protected override void OnStart() => gimic();
}
