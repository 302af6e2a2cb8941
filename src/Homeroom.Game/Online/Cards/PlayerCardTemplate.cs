/*
 * Lays out a player's card and returns it as an OnlineUser whose text labels are still empty, for
 * later code to fill. Both looks are built at once: the lobby frame is visible and the face-off's
 * hidden, until WearVersusFrame swaps them. Positions count from the card's centre with y upwards;
 * the piece sits around PieceX and the texts run between Left and Right.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Frontend;

namespace Homeroom.Game.Online;

/// <summary>A player's card: the piece on the left; title, name, profile, record and tactics on the right.</summary>
internal static class PlayerCardTemplate
{
    public const float Width = UiLayout.ContentWidth;
    public const float Height = 296;
    /// <summary>
    /// WearVersusFrame uses this too, when it lifts the piece from -18 to 0 for the face-off.
    /// </summary>
    public const float PieceX = -244;

    private const float Left = -140;
    /// <summary>
    /// With Left this makes a column 462 wide, centred on 91.
    /// </summary>
    private const float Right = 322;

    /// <summary>The record has a line of its own: four-digit wins, losses and draws take most of the column.</summary>
    private const float RecordY = -74;

    /// <param name="owner">Whose card it is: "あなた", say.</param>
    /// <param name="color">The colour of the owner's tag, and of the face-off's frame.</param>
    public static OnlineUser Build(string owner, Color color)
    {
        // The extra 24 lets the tape stick out 12 beyond the column on either side.
        var title = Ui.Tape("", Palette.Lemon, Right - Left + 24);
        var piece = new PiecePicture(0, 144).At(3, 5);
        // Made before the card because two places need it: the card's portrait property and the
        // versus frame, which holds it as a child. It therefore shows only at the face-off.
        var portrait = Ui.Image("avatar_boy", 150);
        var card = new OnlineUser
        {
            textAchieve = title.Label,
            textName = Ui.Strong("", 44).AlignedLeft().Within(310),
            textGender = Ui.Strong("", 28, Palette.SoftInk).AlignedLeft(),
            textAge = Ui.Strong("", 28, Palette.SoftInk).AlignedRight().Within(84),
            textAddress = Detail(),
            textSubject = Detail(),
            textClub = Detail().Within(168),
            textBattle = Ui.Strong("", 32, Palette.RedInk).AlignedLeft().Within(Right - Left),
            textTactics = Ui.Caption("").AlignedLeft().Within(Right - Left),
            piece = piece,
            portrait = portrait,
            selectPenAnchor = new("PenAnchor") { Rings(color), piece.Node },
            lobbyFrame = new("LobbyFrame")
            {
                Ui.Paper(Width, Height),
                Ui.Badge(owner, color, 150).At(PieceX, Height / 2 - 36),
            },
            frame = VersusFrame(owner, color, portrait).Hidden(),
        };
        // The first row has to fit three labels: the name may reach from -140 to 170, the gender
        // starts at 200, and the age ends at 322 and may reach back to 238.
        return card.With(
            card.lobbyFrame,
            card.frame,
            card.selectPenAnchor.At(PieceX, -18),
            title.At((Left + Right) / 2, 104),
            card.textName.At(Left, 48),
            card.textGender.At(Right - 122, 42),
            card.textAge.At(Right, 42),
            Ui.Line(Right - Left).At((Left + Right) / 2, 16),
            Entry("icon_pin", Palette.Red, card.textAddress).At(Left, -12),
            Entry("icon_book", Palette.Blue, card.textSubject).At(Left + 152, -12),
            Entry("icon_flag", Palette.Green, card.textClub).At(Left + 260, -12),
            Ui.Line(Right - Left).At((Left + Right) / 2, -40),
            card.textBattle.At(Left, RecordY),
            card.textTactics.At(Left, RecordY - 36)
        );
    }

    /// <summary>
    /// Sets no width limit. Only the club's gets one, being last in its row: its entry starts at
    /// 120 and its text at 154, and 168 more ends exactly at Right.
    /// </summary>
    private static Label Detail() => Ui.Strong("", 26).AlignedLeft();

    private static Node Entry(string icon, Color color, Label text) =>
        new("Entry") { Ui.Icon(icon, 30, color).At(14, 0), text.At(34, 0) };

    /// <summary>
    /// Each disc is 40 smaller than the one before, which leaves bands 20 wide around the
    /// innermost.
    /// </summary>
    private static Node Rings(Color color) =>
        new("Rings")
        {
            Ui.Disc(168, color.Lighter(0.55f)),
            Ui.Disc(128, Color.White),
            Ui.Disc(88, color.Lighter(0.75f)),
        };

    /// <summary>
    /// Taller than the plain card and shifted upwards: the white box reaches from -167 to 267, the
    /// paper only to 150. The strip in between carries the owner's heading, at 206, and the
    /// portrait.
    /// </summary>
    private static Node VersusFrame(string owner, Color color, Sprite portrait) =>
        new("VersusFrame")
        {
            Ui.Shadow(Width, Height + 130).At(0, 44),
            Ui.Box(Width + 8, Height + 138, Color.White, 32).At(0, 50),
            Ui.Card(Width - 4, Height + 126, color).At(0, 50),
            Ui.Sliced("panel_paper", Width - 28, Height + 4),
            portrait.At(PieceX, Height / 2 + 84),
            Ui.Heading(owner, 56, outline: Palette.Deep(color)).AlignedLeft().At(Left, Height / 2 + 58),
        };
}
