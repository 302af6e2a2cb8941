/*
 * Assembles the node tree of the access overlay: an ordinary panel with a sliding-stone loop, and
 * a matching panel with a smaller one. Build makes the stones and labels first, because the same
 * instances go both into the panels and into the components that move or rewrite them.
 * AccessAnimation drives the first pair of stones from outside, while the two OnlineAccessEraser
 * pieces of the second pair drive themselves by watching each other.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Backend;

/// <summary>The access overlay.</summary>
public static class AccessTemplate
{
    public static OnlineAccessDialog Build()
    {
        var ball = Ui.Image("access_stone_red").Node;
        var racket = Ui.Image("access_stone_blue").Node;
        // Built with the bare words, since Dotted measures the label at once; the dialog later
        // swaps in texts with up to three dots.
        var text = Dotted(Ui.Strong(OnlineAccessDialog.AccessText, 44));
        var text2 = Dotted(Ui.Strong(OnlineAccessDialog.FindText, 36, Palette.Chalk));
        // Both panels start hidden, and Show then activates one of them.
        var overlay = new OnlineAccessDialog
        {
            dialog = AccessPanel(text, ball, racket).Hidden(),
            findDialog = MatchingPanel(text2).Hidden(),
            text = text,
            text2 = text2,
            accessAnimation = new() { ball = ball, racket = racket },
        };
        // The animation hangs on the overlay and not on a panel, so hiding the panels does not
        // take it along.
        return overlay.With(overlay.accessAnimation, overlay.dialog, overlay.findDialog);
    }

    /// <summary>
    /// Each stone has a parent of its own because the animation moves both relative to their
    /// parents' origins. The waiting stone's origin lies 62 to the left: the sliding one covers
    /// 1000 units in 2 seconds, so at the hit, after 1.925, it is at 37.5 and the centres are 99.5
    /// apart.
    /// </summary>
    private static Node AccessPanel(Label text, Node ball, Node racket) =>
        new("Access")
        {
            Ui.Dimmer(),
            Ui.Paper(620, 320)
                .With(
                    Ui.Image("access_lane").At(0, 44),
                    new Node("Lane")
                    {
                        new Mask(556, 170),
                        new Node("Waiting") { racket }.At(-62, 0),
                        new Node("Rest") { ball }.At(0, 0),
                    }.At(0, 40),
                    new Node("Caption") { text }.At(0, -96)
                ),
        };

    /// <summary>Stands low and dims nothing, so that the map on which the search plays stays in view.</summary>
    private static Node MatchingPanel(Label text) =>
        new("Matching")
        {
            Ui.Dimmer(alpha: 0),
            Ui.Chalkboard(UiLayout.ContentWidth, 150, withChalk: false)
                .At(0, UiLayout.Bottom + 75)
                .With(SearchLane().At(-232, 0), new Node("Caption") { text }.At(58, 0)),
        };

    /// <summary>A small window in which two stones take turns to knock each other out.</summary>
    private static Node SearchLane()
    {
        const float width = 150;
        // Shrinks the pieces' own units to the window: a stone 230 wide shows as 64.4, and the
        // turning point at 600 falls at 168, well outside the half width of 75, so the jump back
        // to the right is not seen.
        const float scale = 0.28f;
        // Both must exist before they can be linked. Number 0 starts in the centre and 1 at the
        // right edge.
        var (resting, entering) = (new OnlineAccessEraser(0), new OnlineAccessEraser(1));
        (resting.oppornent, entering.oppornent) = (entering, resting);
        return new("SearchLane")
        {
            Ui.Box(width, 84, Palette.Ice, 16),
            new Mask(width, 84),
            new Node("Stones")
            {
                resting.With(Ui.Image("access_stone_blue", OnlineAccessEraser.PushDistance).Node),
                entering.With(Ui.Image("access_stone_red", OnlineAccessEraser.PushDistance).Node),
            }.Scaled(scale),
        };
    }

    /// <summary>Centres the words, and lets the dots grow to their right without moving them.</summary>
    private static Label Dotted(Label label) => label.AlignedLeft().At(-label.Size.X / 2, 0);
}
