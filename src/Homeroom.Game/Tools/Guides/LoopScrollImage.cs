namespace Homeroom.Game.Tools;

/// <summary>Lets a tiled picture drift diagonally without end, also while the game is paused.</summary>
public sealed class LoopScrollImage : Component
{
    private const float TilesPerSecond = 0.04f;

    public required TiledSprite mFade { get; init; }

    protected override void Update()
    {
        if (!mFade.Node.Active)
            return;
        var (rect, step) = (mFade.UvRect, TilesPerSecond * Time.UnscaledDeltaTime);
        mFade.UvRect = rect with { X = (rect.X + step) % 1, Y = (rect.Y + step) % 1 };
    }
}
