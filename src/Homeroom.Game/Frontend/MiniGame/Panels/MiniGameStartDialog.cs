using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>The rules and the start button, which a countdown covers for as long as the wait lasts.</summary>
public sealed class MiniGameStartDialog : Component
{
    private const float CheckInterval = 1;

    private float updateCount;

    /// <summary>Where the navigator stands.</summary>
    public required Node startCharaAnchor { get; init; }

    /// <summary>The wait panel, in front of the start button.</summary>
    public required Node timeCheckDialog { get; init; }

    public required Label timeText { get; init; }

    public void Show()
    {
        Node.Active = timeCheckDialog.Active = true;
        CountDown();
        CharacterManager.Instance.Show(CharacterManager.CharaType.GIRL, startCharaAnchor.Position);
    }

    public void Hide()
    {
        Node.Active = false;
        CharacterManager.Instance.Hide();
    }

    protected override void Update()
    {
        if (timeCheckDialog.Active && (updateCount -= Time.DeltaTime) <= 0)
            CountDown();
    }

    private void CountDown()
    {
        updateCount += CheckInterval;
        var remaining = MiniGameWait.Remaining;
        if (remaining > TimeSpan.Zero)
            timeText.Text = $@"遊べるまであと{remaining:hh\:mm\:ss}";
        else
            timeCheckDialog.Active = false;
    }
}
