/*
 * Keeps the started tweens in one list, which callbacks may add to while Advance goes through it;
 * cancelling only marks a tween, and removal waits until the loop is over.
 */
namespace Homeroom.Engine;

/// <summary>Advances the world's tweens, oldest first, so that the newest has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool IsTweening(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == node && tween.IsRunning)
                return true;
        }
        return false;
    }

    public void Cancel(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == node)
                tween.Cancel();
        }
    }

    public void CancelRivals(Tween winner)
    {
        foreach (var tween in tweens)
        {
            // The winner is spared because its own HasBegun is still false at this point. So are
            // tweens that are still waiting out a delay.
            if (tween.Owner == winner.Owner && tween.Channel == winner.Channel && tween.HasBegun)
                tween.Cancel();
        }
    }

    public void Advance()
    {
        var world = World.Current;
        // The count is fixed first, so a tween added by a callback first advances in the next
        // pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                    tweens[i].Advance(this, world.Clock.Delta);
            }
            catch (Exception error) when (world.OnError is { } report)
            {
                // Cancelled so that it does not throw again every frame. Without an OnError
                // handler the exception leaves Advance.
                tweens[i].Cancel();
                report(error);
            }
        }
        tweens.RemoveAll(tween => !tween.IsRunning);
    }
}
