namespace Homeroom.Game.Online;

/// <summary>A pie of the leading columns and the rest, which is revealed clockwise from the top.</summary>
public sealed class OnlinePieChart : Component
{
    private const int RevealSteps = 100;
    private const float RevealInterval = 0.01f;

    /// <summary>A slice narrower than this has no room for its share's figure.</summary>
    public const float SmallestLabelledShare = 0.1f;

    private readonly List<(float Start, float Share)> shares = [];

    /// <summary>A slice for each leading column, and a last one for the rest.</summary>
    public required IReadOnlyList<SectorSprite> Slices { get; init; }

    /// <summary>Each slice's share in per cent, by the slice.</summary>
    public required IReadOnlyList<Label> ShareTexts { get; init; }

    /// <summary>Each slice's leading edge, by the slice: a line that parts it from the slice before.</summary>
    public required IReadOnlyList<Node> Edges { get; init; }

    /// <summary>How far from the middle a share's figure stands.</summary>
    public required float LabelRadius { get; init; }

    /// <summary>Stands on the bare plate of a day without wins.</summary>
    public required Node EmptyNote { get; init; }

    /// <param name="sizeList">The columns' counts, largest first.</param>
    /// <param name="allData">The sum of all columns.</param>
    public void Init(IEnumerable<int> sizeList, int allData)
    {
        Delete();
        EmptyNote.Active = allData <= 0;
        var remaining = allData;
        foreach (var size in sizeList.Take(Slices.Count - 1).Append(allData).TakeWhile(_ => remaining > 0))
        {
            var (start, count) = (1 - (float)remaining / allData, Math.Clamp(size, 0, remaining));
            var share = (float)count / allData;
            Slices[shares.Count].Turned(-360 * start);
            Edges[shares.Count].Turned(-360 * start);
            var (x, y) = MathF.SinCos((start + share / 2) * MathF.Tau);
            ShareTexts[shares.Count].Text = $"{MathF.Round(share * 100)}%";
            ShareTexts[shares.Count].At(x * LabelRadius, y * LabelRadius);
            shares.Add((start, share));
            remaining -= count;
        }
        StartRoutine(ShowAnim());
    }

    public void Delete()
    {
        StopRoutines();
        shares.Clear();
        EmptyNote.Active = false;
        foreach (var slice in Slices)
            slice.FillAmount = 0;
        foreach (var part in Edges.Concat(ShareTexts.Select(text => text.Node)))
            part.Active = false;
    }

    private IEnumerable<Wait> ShowAnim()
    {
        for (var step = 1f; step <= RevealSteps; step++)
        {
            yield return Wait.Seconds(RevealInterval);
            var reached = step / RevealSteps;
            for (var i = 0; i < shares.Count; i++)
            {
                var (start, share) = shares[i];
                Slices[i].FillAmount = Math.Clamp(reached - start, 0, share);
                // A lone slice is the whole disc, with no neighbour to part it from.
                Edges[i].Active = shares.Count > 1 && reached >= start;
                ShareTexts[i].SetActive(share >= SmallestLabelledShare && reached >= start + share / 2);
            }
        }
    }
}
