/*
 * Builds one TurnGuides whose cards and tags all start hidden, so nothing shows until that
 * component's Follow and SetPlayerIconActive switch them on. Each row of cards comes from Zone,
 * which ties a card to a pointer side through a ZoneGuide that lights it. The nodes are handed
 * over twice, as properties to be switched and as children to be drawn.
 */
using Homeroom.Game.Art;
using static Homeroom.Game.Curling.MatchWords;

namespace Homeroom.Game.Curling;

/// <summary>The cards that explain the screen's three zones, each in its own, and the tags over the figures.</summary>
internal static class TurnGuidesTemplate
{
    /// <summary>
    /// The sweep hint also uses this height to stay above the cards.
    /// </summary>
    public const float CardHeight = 96;

    /// <summary>
    /// Side cards span 167 to 353 from the centre, which leaves 22 units beside the 290-wide middle
    /// card.
    /// </summary>
    private const float SideX = 260;
    private const float SideWidth = 186;

    public static TurnGuides Build()
    {
        // TurnGuides indexes both lists by enum value, so their order must match OperationUIType
        // and PlayerIconUIType.
        var guides = new TurnGuides
        {
            operationUI = [Curls().Hidden(), Strokes().Hidden()],
            standBy = StandBy().Hidden(),
            arrayPlayerIcon = [Pin(), Pin()],
        };
        return guides.With([.. guides.operationUI, guides.standBy, .. guides.arrayPlayerIcon]);
    }

    /// <summary>Tells which side to pull from for which curl.</summary>
    public static Node Curls()
    {
        var from = Pick("ここから引くと", "Pull here to");
        // The bend is opposite to the side here, as a pull from the left curls right; in Strokes
        // the two agree.
        return new Node("Curls")
        {
            Zone(-1, SideWidth, from, Pick("右カーブ", "curl right"), bend: 1),
            Zone(1, SideWidth, from, Pick("左カーブ", "curl left"), bend: -1),
        }.At(0, -58);
    }

    private static Node Strokes() =>
        new Node("Strokes")
        {
            Zone(-1, SideWidth, Pick("左をクリック", "Click left"), Pick("左へ", "Go left"), bend: -1),
            Zone(0, 290, Pick("まんなかをクリック", "Click the middle"), Pick("のばす", "Go further"), bend: 0),
            Zone(1, SideWidth, Pick("右をクリック", "Click right"), Pick("右へ", "Go right"), bend: 1),
        }.At(0, UiLayout.Bottom + CardHeight / 2);

    private static Node StandBy() =>
        new Node("StandBy")
        {
            Ui.Pulsing(
                Ui.Card(470, 76, Palette.Paper)
                    .With(
                        Ui.Icon("icon_brush", 44).At(-190, 3),
                        Ui.Strong(Pick("もうすぐスイープの出番！", "Get ready to sweep!"), 28).Within(370).At(26, 3)
                    )
            ),
        }.At(0, UiLayout.Bottom + CardHeight / 2);

    /// <param name="bend">Which way the card's arrow curls: -1 left, 0 not at all, 1 right.</param>
    private static ZoneGuide Zone(int side, float width, string cause, string effect, int bend)
    {
        var card = Ui.Card(width, CardHeight, Palette.Paper);
        var word = Ui.Strong(effect, 30).Within(width - 62).At(20, -14);
        // The curve picture bends left and is mirrored for a right bend. The arrow's place follows
        // the word's width: a word 80 wide puts it at -44.
        var arrow = Ui.Image(bend == 0 ? "hud_sign_straight" : "hud_sign_curve", 36)
            .Scaled(bend > 0 ? -1 : 1, 1)
            .At(-word.Size.X / 2 - 4, -14);
        // The texts are the card's siblings, so the guide scales and fades them together, while
        // only the card is recoloured.
        return new ZoneGuide(side) { card = card }
            .With(card, Ui.Body(cause, 24).Within(width - 16).At(0, 22), arrow, word)
            .At(side * SideX, 0);
    }

    private static Plate Pin() => PlayerTag.Build().With(Ui.Bobbing(Ui.Image("hud_pin"), 3).At(0, -38)).Hidden();
}
