using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>The number that pops up over a stone in the rings.</summary>
public sealed class Curling_GetPoint : Component
{
    private const float ShowTime = 0.25f;

    /// <summary>The white rim that a badge has around its plate.</summary>
    private const float BadgeRim = 4;

    public required Label pointLabel { get; init; }

    /// <summary>The word over the number, on the tee only.</summary>
    public Plate? badge { get; init; }

    /// <summary>What its number and badge cover, about the point where it stands; measured as its number is set.</summary>
    public Rect Footprint { get; private set; }

    /// <summary>What it covers on the screen where it stands now.</summary>
    public Rect Covered => PointLayout.At(Footprint, Node.Position.XY);

    /// <param name="pos">The stone's place on the sheet.</param>
    /// <param name="pointCnt">How many numbers came before; later ones lie on top.</param>
    public void SetPoint(Vector3 pos, int pointIdx, int pointCnt)
    {
        Node.Active = false;
        var onScreen = Curling_GameManager.Instance.GetCamera().WorldToScreen(pos);
        Node.Position = new(onScreen.XY, Node.Position.Z - pointCnt);
        pointLabel.Text = $"{CurlingTuning.arrayPoint[pointIdx]}";
        Footprint = Measure();
    }

    public void Show()
    {
        this.SetLocalScaleY(0);
        Node.Opacity = 0;
        Node.Active = true;
        this.TweenScaleY(1, ShowTime).Ease(Ease.OutBack);
        this.TweenOpacity(1, ShowTime);
    }

    private Rect Measure()
    {
        // The outline reaches round the letters, and its shadow drops below them.
        var outline = pointLabel.Outline;
        var text = Rect.Around(Vector2.Zero, pointLabel.Size + new Vector2(2 * outline.Width));
        text = text with { Y = text.Y - outline.Drop, Height = text.Height + outline.Drop };
        var area = Spanned(pointLabel.Node, text);
        if (badge is null)
            return area;
        var plate = badge.Back.LocalBounds;
        var rimmed = Rect.Around(plate.Center, plate.Size + new Vector2(2 * BadgeRim));
        return Union(area, Spanned(badge.Back.Node, rimmed));
    }

    /// <summary>The upright box round a rectangle of a node below this one, about this one's point.</summary>
    private Rect Spanned(Node part, Rect local)
    {
        var corners = new[] { local.Min, local.Max, new(local.X, local.Max.Y), new(local.Max.X, local.Y) }.Select(
            corner => part.TransformPoint(new(corner, 0)).XY - Node.Position.XY
        );
        var (min, max) = corners.Aggregate(
            (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
            (box, corner) => (Vector2.Min(box.Min, corner), Vector2.Max(box.Max, corner))
        );
        return Rect.Between(min, max);
    }

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
