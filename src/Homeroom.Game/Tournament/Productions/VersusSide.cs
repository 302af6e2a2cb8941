/*
 * Lays out one half of the versus cut-in and fills it for a given entrant. The constructor fixes
 * the geometry from the bench, Show loads the entrant of a bracket slot from the save, and SlideIn
 * brings the whole side in from its own edge.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tournament;

/// <summary>One side of the cut-in before a match: an entrant's portrait, piece and name on a band of the team's colour.</summary>
public sealed class VersusSide : Component
{
    private const float SlideDistance = 500;
    private const float SlideTime = 1;

    private readonly int side;
    private readonly Sprite band = Ui.Image("tournament_band", 1500);
    private readonly SlicedSprite userNameBack = Ui.Sliced("underlay27", 500, 116);
    private readonly Label userNameText = Ui.Heading("", 56).Within(420).At(0, 5);
    private readonly Sprite portrait = Ui.Image("avatar_cpu", 180);
    private readonly PiecePicture piece = new(0, 184);
    private readonly Plate you = Ui.Badge("あなた", Palette.Gold);

    /// <param name="bench">Bench 0 comes from the left, bench 1 from the right.</param>
    public VersusSide(int bench)
    {
        // Maps bench 0 to -1 and bench 1 to 1, a sign that mirrors the offsets below. For bench 0
        // the portrait lands at (-190, 56) and the piece at (236, 68).
        side = 2 * bench - 1;
        this.With(
            band.Turned(bench == 0 ? 6 : 186),
            Ui.Glow(380, Color.White.WithAlpha(0.7f)).At(-side * 236, 40 - side * 24),
            Ui.Bobbing(piece).At(-side * 236, 44 - side * 24),
            portrait.At(side * 190, 66 + side * 10),
            userNameBack.With(userNameText).At(side * 100, -72 + side * 12),
            you.At(side * 50, 0)
        );
    }

    public void Show(int slot, bool isPlayer)
    {
        // Colour follows who the entrant is, not which bench they sit on: the player gets team 0
        // on either side.
        var team = Palette.Team(isPlayer ? 0 : 1);
        band.Color = team;
        userNameBack.PictureName = isPlayer ? "underlay27" : "underlay28";
        userNameText.Text = GameSaveData.GetTournamentUserName(slot);
        userNameText.Outline = Ui.OutlineFor(userNameText.FontSize, Palette.Deep(team));
        portrait.PictureName = Entrants.AvatarOf(slot);
        piece.RacketNo = GameDataParams.ValidRacketNo(GameSaveData.GetTournamentUserRacketNum(slot));
        you.SetActive(isPlayer);
    }

    public void SlideIn() =>
        this.At(side * SlideDistance, Node.LocalPosition.Y).TweenLocalX(0, SlideTime).Ease(Ease.OutExpo);
}
