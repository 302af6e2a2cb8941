namespace Homeroom.Game.Curling;

/// <summary>The start banner, which always enters from the same side.</summary>
public sealed class CommonStartSimple : SlidingBanner<CommonStartSimple>
{
    private float defStartObjXPos;

    protected override float StartX => defStartObjXPos;

    protected override void OnCreate() => defStartObjXPos = banner.LocalPosition.X;
}
