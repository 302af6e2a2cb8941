namespace Homeroom.Game.LegacyRacket;

/// <summary>The animation of a point: the scorer's digits fold flat, turn over and spring up.</summary>
/// <param name="swell">How far beyond their size they spring.</param>
internal sealed class PointClip(ScoreDisplay display, IReadOnlyList<ScoreSprite> digits, float swell)
{
    private const float FoldsAt = 0.3f;
    private const float TurnsAt = 0.5f;
    private const float RestsAt = 1;

    private bool hasTurned;

    public void Pose(float time)
    {
        if (time >= TurnsAt && !hasTurned)
        {
            display.CallAnimUpdateSprite();
            display.SetEffect();
        }
        hasTurned = time >= TurnsAt;

        var size = 1 + swell * (1 - Ease.OutBounce(MathEx.InverseLerp(TurnsAt, RestsAt, time)));
        for (var i = 0; i < digits.Count; i++)
            digits[i].Node.LocalScale = hasTurned
                ? new(size, size, 1)
                : new(1, MathEx.InverseLerp(TurnsAt, FoldsAt, time), 1);
    }
}
