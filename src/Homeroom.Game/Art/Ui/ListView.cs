namespace Homeroom.Game.Art;

/// <summary>
/// A vertical list of any length, scrolled by dragging or the wheel. It builds only the rows that fit into view, and has them
/// filled again as they come round. A drag clicks no row.
/// </summary>
public sealed class ListView<TRow> : Component
    where TRow : ISceneObject
{
    private const float DragThreshold = 12;
    private const float GlideKept = 0.95f;
    private const float StoppedSpeed = 0.2f;

    // Beyond its ends the list follows the finger reluctantly, and then springs back.
    private const float Stretch = 0.4f;
    private const float SpringBack = 0.2f;

    private const float BarWidth = 8;
    private const float ShortestBar = 48;

    private readonly Vector2 size;
    private readonly float rowHeight;
    private readonly TRow[] rows;
    private readonly int[] boundTo;
    private readonly Node shield;
    private readonly SlicedSprite bar;
    private Action<int, TRow>? fill;
    private float offset;
    private float speed;
    private float? heldAt;

    /// <param name="buildRow">Builds one row, centred on its node. The scroll bar takes the last 12 units of the width.</param>
    public ListView(float width, float height, float rowHeight, Func<TRow> buildRow)
    {
        size = new(width, height);
        this.rowHeight = rowHeight;
        rows = [.. Enumerable.Range(0, (int)MathF.Ceiling(height / rowHeight) + 1).Select(_ => buildRow().Hidden())];
        boundTo = new int[rows.Length];
        bar = Ui.Box(BarWidth, ShortestBar, Palette.SoftInk.WithAlpha(0.5f)).Hidden();
        shield = new HitArea(width, height).Node.AtDepth(-10).Hidden();
        this.With(new Mask(width, height), new HitArea(width, height));
        this.With([.. rows.Select(row => row.Node), bar.Node, shield]);
    }

    /// <summary>The few rows that take turns at showing the entries.</summary>
    public IReadOnlyList<TRow> Rows => rows;

    public int Count { get; private set; }

    /// <summary>How far the list is scrolled from its top. Setting it keeps within the ends, and stops any glide.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            speed = 0;
            ScrollTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    private float MaxOffset => Math.Max(0, Count * rowHeight - size.Y);

    private float Overshoot => offset - Math.Clamp(offset, 0, MaxOffset);

    /// <summary>Gives the list its length and the way to fill a row, and fills those in view anew.</summary>
    public void Show(int count, Action<int, TRow> fillRow)
    {
        (Count, fill) = (count, fillRow);
        Array.Fill(boundTo, -1);
        bar.Node.Active = MaxOffset > 0;
        if (bar.Node.Active)
            bar.Size = new(BarWidth, Math.Max(ShortestBar, size.Y * size.Y / (count * rowHeight)));
        Offset = offset;
    }

    /// <summary>Brings a row as near to the middle as the ends allow.</summary>
    public void CenterOn(int row) => Offset = (row + 0.5f) * rowHeight - size.Y / 2;

    protected override void OnDisable()
    {
        LetGo();
        Offset = offset;
    }

    protected override void Update()
    {
        if (Input.PointerPressed && IsUnderPointer())
            (heldAt, speed) = (PointerY(), 0);
        else if (heldAt is { } from && Input.PointerHeld)
            Drag(PointerY() - from);
        else if (heldAt is not null)
            LetGo();
        else if (Input.Wheel != 0 && IsUnderPointer())
            Offset -= Input.Wheel * rowHeight;
        else
            Glide();
    }

    private float PointerY() => (Input.PointerPosition.Y - Node.Position.Y) / Node.WorldScale.Y;

    private bool IsUnderPointer()
    {
        for (var node = HitArea.Pick(Input.PointerPosition)?.Node; node is not null; node = node.Parent)
        {
            if (node == Node)
                return true;
        }
        return false;
    }

    private void Drag(float distance)
    {
        if (!shield.Active && MathF.Abs(distance) < DragThreshold)
            return;
        shield.Active = true;
        heldAt += distance;
        speed = (speed + distance) / 2;
        ScrollTo(offset + distance * (Overshoot == 0 ? 1 : Stretch));
    }

    private void LetGo() => (heldAt, shield.Active) = (null, false);

    private void Glide()
    {
        if (Overshoot != 0)
        {
            speed = 0;
            ScrollTo(MathF.Abs(Overshoot) < 1 ? Math.Clamp(offset, 0, MaxOffset) : offset - Overshoot * SpringBack);
        }
        else if (MathF.Abs(speed) > StoppedSpeed)
        {
            speed *= GlideKept;
            ScrollTo(offset + speed);
        }
    }

    private void ScrollTo(float value)
    {
        offset = value;
        var first = Math.Max(0, (int)(offset / rowHeight));
        for (var index = first; index < first + rows.Length; index++)
        {
            var slot = index % rows.Length;
            var row = rows[slot].At(0, size.Y / 2 + offset - (index + 0.5f) * rowHeight);
            row.Node.Active = index < Count;
            if (index < Count && boundTo[slot] != index)
                fill?.Invoke(boundTo[slot] = index, row);
        }
        bar.At((size.X - BarWidth) / 2, (size.Y - bar.Size.Y) * (0.5f - MathEx.InverseLerp(0, MaxOffset, offset)));
    }
}
