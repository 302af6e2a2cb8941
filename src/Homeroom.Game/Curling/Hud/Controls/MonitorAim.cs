namespace Homeroom.Game.Curling;

/// <summary>
/// The aimed throw's way and stop, drawn over the monitor's picture rather than into its view. While a throw is aimed
/// they are all that moves there, and a view that stands still is not drawn again.
/// </summary>
public sealed class MonitorAim : Component
{
    public required Camera lens { get; init; }

    /// <summary>Shows what the lens draws.</summary>
    public required Sprite picture { get; init; }

    /// <summary>Holds the marks, and shows them only within the picture.</summary>
    public required Node marks { get; init; }

    public required LineRenderer line { get; init; }
    public required SlicedSprite path { get; init; }
    public required Sprite stop { get; init; }

    public bool IsShown
    {
        set => marks.Active = value;
    }

    public string PathPicture
    {
        set => path.PictureName = value;
    }

    /// <summary>
    /// A window that is being resized passes through many sizes, so a new picture waits until its scale has held for a
    /// few frames, rather than leaving a texture behind at every step.
    /// </summary>
    private const int SettleFrames = 10;

    private float lastScale;
    private int steadyFrames;

    /// <summary>Keeps the picture as sharp as the window now shows it, after a resize too.</summary>
    protected override void LateUpdate()
    {
        if (Screen.PixelsPerUnit != lastScale)
            (lastScale, steadyFrames) = (Screen.PixelsPerUnit, 0);
        else if (++steadyFrames == SettleFrames && HouseMonitorTemplate.Refitted(lens) is { } view)
            picture.Texture = lens.Target = view;
    }

    /// <summary>Draws the way from the release to the stop as the monitor would show it.</summary>
    public void Show(Vector3 from, Vector3 to)
    {
        var (start, end) = (HouseMonitorTemplate.Locate(lens, from), HouseMonitorTemplate.Locate(lens, to));
        var perMetre = (HouseMonitorTemplate.Locate(lens, from + Vector3.Right) - start).Length();
        (line.Points[0], line.Points[1]) = (new(start, 0), new(end, 0));
        (line.StartWidth, line.EndWidth) = (
            MatchTemplate.LineStartWidth * perMetre,
            MatchTemplate.LineEndWidth * perMetre
        );

        var way = end - start;
        var scale = ThrowControlsTemplate.SheetScale * perMetre;
        path.Scaled(scale, scale).At(start.X, start.Y).Turned(MathF.Atan2(-way.X, way.Y) * MathEx.RadToDeg);
        path.Size = path.Size with { Y = way.Length() / scale };
        stop.Scaled(scale, scale).At(end.X, end.Y);
    }
}
