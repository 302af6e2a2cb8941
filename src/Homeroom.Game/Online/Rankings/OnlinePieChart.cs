namespace Homeroom.Game.Online;

/// <summary>A pie of the leading columns and the rest, which is revealed clockwise from the top.</summary>
public sealed class OnlinePieChart : Component
{
    private const int RevealSteps = 100;
    private const float RevealInterval = 0.01f;

    private readonly List<(float Start, float Share)> shares = [];

    /// <summary>A slice for each leading column, and a last one for the rest.</summary>
    public required IReadOnlyList<SectorSprite> Slices { get; init; }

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
            Slices[shares.Count].Turned(-360 * start);
            shares.Add((start, (float)count / allData));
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
    }

    private IEnumerable<Wait> ShowAnim()
    {
        for (var step = 1f; step <= RevealSteps; step++)
        {
            yield return Wait.Seconds(RevealInterval);
            for (var i = 0; i < shares.Count; i++)
                Slices[i].FillAmount = Math.Clamp(step / RevealSteps - shares[i].Start, 0, shares[i].Share);
        }
    }
}
