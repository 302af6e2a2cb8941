namespace Homeroom.Game.Tournament;

/// <summary>The kinds of firework, from the plainest to the grandest.</summary>
/// <param name="effectScale">A size factor for them all.</param>
public sealed class FireWorksList(IReadOnlyList<Func<FireWorksEffect>> fireWorksList, float effectScale = 1)
{
    private readonly Dictionary<int, Color> startColors = [];

    public int FireworksTypeNum => fireWorksList.Count;

    /// <summary>Builds one of a kind, asleep.</summary>
    public FireWorksEffect GetFireworks(int index)
    {
        var firework = fireWorksList[index]().Scaled(effectScale);
        if (startColors.TryGetValue(index, out var color))
            firework.SetColors(() => color);
        return firework;
    }

    /// <summary>Gives every part of a kind one colour, in all that are built from now on.</summary>
    public void FireWorksChange(int no, Color startColor) => startColors[no] = startColor;
}
