/*
 * Builds the frame that Curling_UIManager.Init adds for each team, with its name, total and turn
 * mark still unset. Curling_TeamFrame fills these in during the match and hides stone icons as
 * stones are thrown. StoneIcons works out a row that fits a given width for any number of stones.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>A team's frame: a name card with the piece on its left.</summary>
internal static class TeamFrameTemplate
{
    public const float Width = 292;
    public const float Height = 140;

    /// <summary>A total can reach 8000.</summary>
    public const int TotalPlaces = 4;

    /// <summary>
    /// The disc, 80 wide, spans -136 to -56 and the column -44 to 136, so both stay 10 inside the
    /// card's edges at 146 either way.
    /// </summary>
    private const float PieceX = -96;
    private const float ColumnX = 46;
    private const float ColumnWidth = 180;

    public static Curling_TeamFrame Build(int team, int stones)
    {
        var color = Palette.Team(team);
        var stars = Ui.StarBurst(130);
        // No stars fly by themselves; SetPoint emits them when the total rises.
        stars.Burst = 0;
        var frame = new Curling_TeamFrame
        {
            userName = Ui.Heading("", 24, outline: Palette.Deep(color)).Within(Width - 36),
            arrayPlayerIcon = [Tag(PieceX - 22), Tag(PieceX + 22)],
            arrayStoneIcon = StoneIcons(team, stones, ColumnWidth, 34),
            pointSp = SpriteNumbersTemplate.Build(TotalPlaces, 56, color: color.Lighter(0.15f)),
            stars = stars,
            seleFrame = new Node("Turn") { Ui.Highlight(Width + 4, Height + 4, Palette.Gold) }.Hidden(),
            piece = new PiecePicture(0, 76),
        };
        // Discs at the icons' own positions, which stay in sight as empty places once the icons
        // are hidden.
        var slots = frame.arrayStoneIcon.Select(icon => Ui.Disc(12, Palette.Sand).At(icon.Node.LocalPosition));
        return frame.With(
            Ui.Shadow(Width, Height),
            frame.seleFrame,
            Ui.Card(Width, Height, Palette.Paper),
            Ui.Box(Width - 14, 36, color).With(frame.userName.At(0, 1)).At(0, 45),
            Ui.Disc(80, color.Lighter(0.75f)).With(frame.piece.At(0, 2)).At(PieceX, -17),
            new Node("Players") { frame.arrayPlayerIcon.AsEnumerable() },
            new Node("Stones") { slots, frame.arrayStoneIcon.AsEnumerable() }.At(ColumnX, -46),
            stars.At(ColumnX, 0),
            frame.pointSp.At(ColumnX, -3)
        );
    }

    /// <summary>A centred row of a team's stones, which huddle together where the width is short.</summary>
    public static Sprite[] StoneIcons(int team, int count, float width, float size)
    {
        var picture = team == 0 ? "access_stone_red" : "access_stone_blue";
        // For width 180 and size 34, 5 stones keep the full step of 36, while 8 close up to 146 /
        // 7, about 20.9. Max keeps a single stone from dividing by zero.
        var step = Math.Min(size + 2, (width - size) / Math.Max(1, count - 1));
        // Limits the overlap to a sixth of a picture: the 8 stones shrink to about 25.
        var fitted = Math.Min(size, step * 1.2f);
        return
        [
            .. Enumerable.Range(0, count).Select(i => Ui.Image(picture, fitted).At((i - (count - 1) / 2f) * step, 0)),
        ];
    }

    private static Plate Tag(float x) => PlayerTag.Build().Scaled(0.8f, 0.8f).At(x, -62);
}
