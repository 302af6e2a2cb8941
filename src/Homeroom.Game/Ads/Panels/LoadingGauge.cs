using Homeroom.Game.Art;

namespace Homeroom.Game.Ads;

/// <summary>Fills in a few real seconds, with a piece sliding along it, and then offers the start button.</summary>
public sealed class LoadingGauge : Component
{
    private const float ShortestLoad = 3;
    private const float LongestLoad = 5;
    private const float PulseScale = 0.9f;
    private const float PulseTime = 0.5f;
    private const int Pieces = 5;

    /// <summary>A good throw, a slow start, and one that is swept on in three strokes.</summary>
    private static readonly Easing[] animetionCarve =
    [
        Ease.OutSine,
        Ease.InOutQuad,
        t => t - MathF.Sin(3 * MathF.Tau * t) / (4 * MathF.Tau),
    ];

    private Easing curve = Ease.Linear;
    private float LOAD_TIME;
    private float loadTime;
    private bool isLoad;

    public required Gauge gaugeTex { get; init; }

    public required Sprite piece { get; init; }

    /// <summary>The length of the piece's way, which is centred on its parent.</summary>
    public required float pieceTravel { get; init; }

    public required Node startButton { get; init; }

    public required Node startButtonUnload { get; init; }

    public required Node loadingTextNow { get; init; }

    public required Node loadingTextEnd { get; init; }

    public Action? CallBack { get; private set; }

    public bool IsFull => startButton.Active;

    public void LoadStart(Action callBack)
    {
        (CallBack, loadTime, isLoad) = (callBack, 0, true);
        LOAD_TIME = Rand.Range(ShortestLoad, LongestLoad);
        curve = Rand.Pick(animetionCarve);
        piece.PictureName = $"loading_obj_{Rand.Range(0, Pieces)}";
        ShowEmpty();
    }

    /// <summary>Resets the look alone: a load that is running goes on from where it was.</summary>
    public void ShowEmpty()
    {
        ShowFill(0);
        ShowReady(false);
    }

    protected override void Update()
    {
        if (!isLoad)
            return;
        loadTime += Time.UnscaledDeltaTime;
        isLoad = loadTime < LOAD_TIME;
        ShowFill(isLoad ? curve(loadTime / LOAD_TIME) : 1);
        if (!isLoad)
            ShowReady(true);
    }

    private void ShowFill(float fill)
    {
        gaugeTex.Value = fill;
        piece.At((fill - 0.5f) * pieceTravel, 0);
    }

    private void ShowReady(bool ready)
    {
        startButton.Active = loadingTextEnd.Active = ready;
        startButtonUnload.Active = loadingTextNow.Active = !ready;
        startButton.CancelTweens();
        startButton.Scaled(1);
        if (ready)
            startButton.TweenScale(PulseScale, PulseTime).PingPong().RealTime();
    }
}
