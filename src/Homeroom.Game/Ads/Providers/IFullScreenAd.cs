namespace Homeroom.Game.Ads;

/// <summary>An ad that covers the game. Each showing uses up one load; events arrive in later frames, on the main loop.</summary>
public interface IFullScreenAd
{
    event Action? LoadFailed;

    event Action? FailedToDisplay;

    /// <summary>Raised before <see cref="Hidden"/> if a rewarded video was watched to its end.</summary>
    event Action? ReceivedReward;

    event Action? Hidden;

    bool IsReady { get; }

    void Load();

    void Show();
}
