/*
 * Writes a side's score into its row and, for the winner only, turns the number gold and grows a
 * crown that starts at zero scale, so a loser's crown stays unseen.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>A side's row in the result; the winner's wears a crown.</summary>
public sealed class ResultScoreData : ScoreRow
{
    private const float CrownDelay = 0.5f;
    private const float CrownTime = 0.4f;

    private readonly Sprite crown = Ui.Image("emblem_crown", 76).Turned(22).Scaled(0, 0).At(-264, 52);

    public ResultScoreData(int no)
        : base(no) => this.With(crown);

    public void Init(int score, bool isWinner)
    {
        SetPoint(score);
        if (!isWinner)
            return;
        pointSp.SetColor(Palette.Gold);
        // Full size comes 0.9 seconds after the call: 0.5 of delay, then 0.4 of growth.
        crown.TweenScale(1, CrownTime).Delay(CrownDelay).Ease(Ease.OutBack);
    }
}
