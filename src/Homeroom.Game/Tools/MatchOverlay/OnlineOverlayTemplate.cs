/*
 * Creates the overlay's pieces as properties of OnlineUIManager, then hangs those same objects
 * into its node tree. Nothing is meant to show at first: the turn cut-in, name plates and balloons
 * start hidden, and the round frame is squashed to zero height. The manager's methods reveal them
 * later.
 */
using Homeroom.Game.Art;
using static Homeroom.Game.Tools.SlidingNamePlate;

namespace Homeroom.Game.Tools;

/// <summary>The online match overlay, with the rival at the top right and the player at the bottom left.</summary>
public static class OnlineOverlayTemplate
{
    private const float PlateWidth = 460;
    private const float PlateTextWidth = 270;

    public static OnlineUIManager Build()
    {
        var overlay = new OnlineUIManager
        {
            turnCutInObj = new Node("TurnCutIn").At(0, 190).Hidden(),
            turnCutInSprite = Ui.Image("turn_cutin_0"),
            enemyNameObj = NamePlate(Track.Rival, Palette.Blue, 470),
            myNameObj = NamePlate(Track.Own, Palette.Red, -290),
            wordSprite = [Balloon(tailX: -80).At(-170, -140), Balloon(tailX: 80).At(170, 600)],
            roundFrameSprite = Ui.Chalkboard(620, 190).Scaled(1, 0),
            roundValueSprite = Ui.Image("round_2").At(170, 4),
            roundTextSprite = Ui.ChalkText("ラウンド", 76).At(-60, 4).Node,
            roundFinalSprite = Ui.ChalkText("ファイナル！", 72, Palette.YellowChalk).At(10, 4).Node,
            finalRoundObj = new Node("FinalRound")
            {
                Ui.Image("emblem_crown", 120).At(0, 120),
                Ui.Sparkles(660, 240, 14),
            }.Hidden(),
        };
        // The round's texts and pictures hang under the frame, so scaling its height opens and
        // closes them along with it, and moving it carries them off.
        return overlay.With(
            overlay.enemyNameObj,
            overlay.myNameObj,
            new Node("Words") { overlay.wordSprite },
            overlay.turnCutInObj.With(overlay.turnCutInSprite),
            overlay.roundFrameSprite.With(
                overlay.roundTextSprite,
                overlay.roundValueSprite,
                overlay.roundFinalSprite,
                overlay.finalRoundObj
            )
        );
    }

    private static SlidingNamePlate NamePlate(Track track, Color color, float y)
    {
        // The sign of the track's edge picks the side: 260 gives 1 for the rival on the right,
        // -250 gives -1 for the player on the left.
        var outwards = MathF.Sign(track.Edge);
        var plate = new SlidingNamePlate
        {
            track = track,
            nameText = Ui.Heading("", 36, outline: Palette.Deep(color)).Within(PlateTextWidth).At(0, -16),
            achieveText = Ui.Heading("", 22, Palette.Lemon, Palette.Deep(color)).Within(PlateTextWidth).At(0, 26),
        };
        // The back is centred 260 outwards from the plate's node, so it spans 30 to 490. Texts
        // begin at 66, which is 36 inside its inner end.
        var back = new Node("Back")
        {
            Ui.Shadow(PlateWidth, 116),
            Ui.Box(PlateWidth, 116, Color.White, 32),
            Ui.Box(PlateWidth - 12, 104, color, 24),
        };
        // Starts with the node at the screen's side edge and the back wholly beyond it; SlideIn
        // then tweens the node's x inwards.
        return plate
            .With(back.At(outwards * (PlateWidth / 2 + 30), 0), plate.achieveText, plate.nameText)
            .At(outwards * Screen.Width / 2, y)
            .Hidden();
    }

    private static GreetingBalloon Balloon(float tailX)
    {
        var bubble = Ui.Bubble("", 290, 90, tailX);
        // The balloon takes the bubble's own label, so the greeting that Show writes appears
        // inside the bubble.
        return new GreetingBalloon { text = bubble.Label }
            .With(bubble)
            .Hidden();
    }
}
