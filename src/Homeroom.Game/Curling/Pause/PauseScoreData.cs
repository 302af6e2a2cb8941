using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>A side's row in the pause menu, with the stones that it has still to throw.</summary>
public sealed class PauseScoreData : ScoreRow
{
    private const float WidestRow = 240;

    public PauseScoreData(int no, int score, int stonesLeft)
        : base(no)
    {
        SetPoint(score);
        if (stonesLeft == 0)
            return;
        var icons = TeamFrameTemplate.StoneIcons(no, stonesLeft, WidestRow, 36);
        var width = 2 * icons[^1].Node.LocalPosition.X + 56;
        var left = userName.Node.LocalPosition.X;
        userName.At(left, 27);
        this.With(Ui.Box(width, 42, Palette.Paper).With(icons).At(left + width / 2, -22));
    }
}
