using Homeroom.Game.Art;

namespace Homeroom.Game.Frontend;

/// <summary>Shows the day's bonus with the offer to double it, and then the doubled sum.</summary>
public sealed class BonusPointsPanel : Component
{
    private static readonly Color Doubled = Color.Hex(0xFF5050);

    public required Label getPointText { get; init; }

    /// <summary>Where no video is offered, a word on the days to come.</summary>
    public required Label comeBack { get; init; }

    /// <summary>The paper's own hit area; without it a click falls through to the background, which closes.</summary>
    public required HitArea frame { get; init; }

    /// <summary>The video button, its texts and the close button.</summary>
    public required Node offer { get; init; }

    /// <summary>Takes the offer's place once it has paid.</summary>
    public required Node thanks { get; init; }

    public void Show(int points, bool isLastOfMonth)
    {
        getPointText.Text = $"{points}P";
        comeBack.Text = isLastOfMonth
            ? "今月のスタンプはぜんぶそろったよ！\n来月もまた来てね"
            : "あしたも来てね！\n5日ごとに大きなボーナスがあるよ";
    }

    public void ShowDoubled(int points)
    {
        (getPointText.Text, getPointText.Color) = ($"{points}P", Doubled);
        (offer.Active, thanks.Active, frame.Enabled) = (false, true, false);
        Node.Add(Ui.StarBurst(320).At(getPointText.Node.LocalPosition));
    }
}
