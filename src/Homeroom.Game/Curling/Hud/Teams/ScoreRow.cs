using Homeroom.Game.Art;
using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>A side's line on a scoreboard: its face, its name and its total.</summary>
public abstract class ScoreRow : Component
{
    private const float Width = 580;
    private const float Height = 120;

    protected ScoreRow(int no)
    {
        var color = Palette.Team(no);
        userName = Ui.Heading(MatchWords.Side(no), 36, outline: Palette.Deep(color)).AlignedLeft().Within(250);
        pointSp = SpriteNumbersTemplate.Build(TeamFrameTemplate.TotalPlaces, 76, SpriteNumbers.VERTICAL_CENTER.RIGHT);
        this.With(
            Ui.Card(Width, Height, color),
            Ui.Image(MatchWords.Avatar(no), 96).At(-226, 3),
            userName.At(-166, 4),
            pointSp.At(244, 3)
        );
    }

    protected Label userName { get; }

    protected SpriteNumbers pointSp { get; }

    public void SetPoint(int point) => pointSp.Set(point);

    /// <summary>A chalkboard with a place for each side's row.</summary>
    public static Node Board(IReadOnlyList<Node> anchors) =>
        Ui.Chalkboard(660, 336, withChalk: false).With(anchors[0].At(0, 67), anchors[1].At(0, -67));
}
