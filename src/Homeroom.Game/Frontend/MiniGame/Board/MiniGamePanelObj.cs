using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>One panel of the board, with a balloon at each end that shows its value to the thrower.</summary>
public sealed class MiniGamePanelObj : Component
{
    private const float LowestBalloon = 1.1f;

    /// <summary>Metres of height for a metre of distance, so that each balloon shows above the one before.</summary>
    private const float BalloonRise = 0.34f;

    private const float FlashAlpha = 0.65f;
    private const float FlashTime = 0.17f;
    private const int Flashes = 3;

    /// <summary>The panel's value.</summary>
    public required int PointText { get; init; }

    public required Node balloons { get; init; }

    /// <summary>A light over the panel, unseen until it is won.</summary>
    public required Renderer glow { get; init; }

    public required ParticleSystem stars { get; init; }

    public void MoveTo(Vector3 place)
    {
        Node.Position = place;
        balloons.At(0, LowestBalloon + (place.Z - MiniGameTuning.BoardStart) * BalloonRise);
    }

    /// <summary>Shows that the piece has stopped here.</summary>
    public void Celebrate()
    {
        glow.TweenAlpha(FlashAlpha, FlashTime).PingPong(Flashes);
        stars.Play();
        AudioManager.Instance.SePlay(AudioManager.SE_INDEX.GAUGE_GOOD);
    }
}
