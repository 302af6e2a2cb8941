namespace Homeroom.Game.Curling;

/// <summary>The finish banner, which enters from wherever it stands.</summary>
public sealed class CommonEndSimple : SlidingBanner<CommonEndSimple>
{
    protected override float StartX => banner.LocalPosition.X;
}
