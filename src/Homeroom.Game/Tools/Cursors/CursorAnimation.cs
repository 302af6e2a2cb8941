namespace Homeroom.Game.Tools;

/// <summary>A cursor frame: four corners that breathe around a rectangle, under four more that glow on and off.</summary>
public sealed class CursorAnimation : Component
{
    /// <summary>The way from the centre to each corner: top left, bottom left, top right, bottom right.</summary>
    public static readonly IReadOnlyList<Vector2> Corners = [new(-1, 1), new(-1, -1), new(1, 1), new(1, -1)];

    private const float ANIM_CENTER_SCALE_DISTANCE = 10;
    private const float ANIM_CENTER_SCALE_DISTANCE_MIN = 2.5f;
    private const float ANIM_CENTER_SCALE_TIME = 0.7f;
    private const float GlowAlpha = 0.7f;
    private const float GlowTime = 0.75f;

    private static readonly Vector3[] ICON_POS =
    [
        new(-80, 91, -2),
        new(80, 91, -2),
        new(-80, -91, -2),
        new(80, -91, -2),
    ];

    public enum ANIM_TYPE
    {
        NONE,
        CENTER_SCALE,
        CENTER_SCALE_MIN,
    }

    /// <summary>In the order of <see cref="Corners"/>.</summary>
    public required IReadOnlyList<Sprite> arrayCursorTex { get; init; }

    public IReadOnlyList<Sprite?> arrayCursorOverlayTex { get; init; } = [];

    public required Node baseRoot { get; init; }

    public Node? overlayRoot { get; init; }

    public ANIM_TYPE animType { get; init; }

    /// <summary>How much wider, and how much lower, than the corners' rectangle the glow's is on each side.</summary>
    public Vector2 overlayOffset { get; init; }

    public required Node objPlayerIcon { get; init; }

    public void OnUpdateAnim(float value)
    {
        for (var i = 0; i < arrayCursorOverlayTex.Count; i++)
            arrayCursorOverlayTex[i]?.Color = Color.White.WithAlpha(value);
    }

    public void SetPlayerIconPos(int idx) => objPlayerIcon.At(ICON_POS[idx]);

    public void SetDisable(bool isDisp)
    {
        baseRoot.Active = isDisp;
        overlayRoot?.Active = isDisp;
    }

    /// <param name="rect">Its x and y are the offset of its centre.</param>
    public void SetRectSetting(Rect rect)
    {
        Place(baseRoot, arrayCursorTex, rect.Size / 2);
        if (overlayRoot is not null)
            Place(overlayRoot, arrayCursorOverlayTex, rect.Size / 2 + overlayOffset * new Vector2(1, -1));
        AnimSetting();

        void Place(Node root, IEnumerable<Sprite?> sprites, Vector2 reach)
        {
            root.At(rect.X, rect.Y);
            foreach (var (sprite, corner) in sprites.Zip(Corners))
                sprite?.At(corner.X * reach.X, corner.Y * reach.Y);
        }
    }

    /// <summary>Sets the corners breathing inwards from where they stand.</summary>
    public void AnimSetting()
    {
        if (animType == ANIM_TYPE.NONE)
            return;
        Breathe(arrayCursorTex);
        if (overlayRoot is not null)
            Breathe(arrayCursorOverlayTex);
    }

    protected override void OnEnable()
    {
        if (arrayCursorOverlayTex.Count == 0)
            return;
        this.CancelTweens();
        OnUpdateAnim(0);
        this.TweenValue(0, GlowAlpha, GlowTime, OnUpdateAnim).Ease(Ease.OutQuad).PingPong().RealTime();
    }

    private void Breathe(IEnumerable<Sprite?> sprites)
    {
        var distance = animType == ANIM_TYPE.CENTER_SCALE ? ANIM_CENTER_SCALE_DISTANCE : ANIM_CENTER_SCALE_DISTANCE_MIN;
        foreach (var (sprite, corner) in sprites.Zip(Corners))
        {
            if (sprite is null)
                continue;
            sprite.CancelTweens();
            sprite
                .TweenLocalPosition(
                    sprite.Node.LocalPosition - new Vector3(corner * distance, 0),
                    ANIM_CENTER_SCALE_TIME
                )
                .Ease(Ease.InOutQuad)
                .PingPong()
                .RealTime();
        }
    }
}
