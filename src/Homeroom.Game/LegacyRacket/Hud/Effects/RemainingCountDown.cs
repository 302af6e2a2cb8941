namespace Homeroom.Game.LegacyRacket;

/// <summary>Pops a figure for each second that is left.</summary>
public sealed class RemainingCountDown : Component
{
    private const float PopTime = 0.5f;

    private int currentSecond = -1;

    public required Sprite countSp { get; init; }

    /// <summary>By the whole seconds left. Any other second keeps the picture that shows.</summary>
    public required IReadOnlyList<string> arrayCountSpName { get; init; }

    public void Init()
    {
        currentSecond = -1;
        countSp.Scaled(0, 0);
    }

    public void SetAcitveCountSp(bool isActive) => countSp.Node.Active = isActive;

    public void SetTime(float time)
    {
        if ((int)time == currentSecond)
            return;
        currentSecond = (int)time;
        if (arrayCountSpName.ElementAtOrDefault(currentSecond) is { } picture)
            countSp.PictureName = picture;
        countSp.Scaled(0, 0).TweenScale(1, PopTime).Ease(Ease.OutBack).Exclusive();
    }
}
