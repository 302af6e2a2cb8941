namespace Homeroom.Game.Online;

/// <summary>The rankings.</summary>
public sealed class OnlineRanking : OnlinePanel
{
    public bool IsActiveDailyRanking() => Frame.Children.Count > 0;

    public void CloseDailyRanking() => Frame.DestroyChildren();
}
