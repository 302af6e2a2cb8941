namespace Homeroom.Game.Tournament;

/// <summary>The kinds of firework, from the plainest to the grandest.</summary>
/// <param name="effectScale">A size factor for them all.</param>
public sealed class FireWorksList(IReadOnlyList<Func<FireWorksEffect>> fireWorksList, float effectScale = 1)
{
    public int FireworksTypeNum => fireWorksList.Count;

    /// <summary>Builds one of a kind, asleep.</summary>
    public FireWorksEffect GetFireworks(int index) => fireWorksList[index]().Scaled(effectScale);
}
