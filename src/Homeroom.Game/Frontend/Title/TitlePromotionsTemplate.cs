/*
 * Builds the promotion buttons in two steps. Build makes the TitlePromotions component with the
 * nodes it animates and puts the recommended game at the right edge; LinkButtons then stacks the
 * link buttons down the left edge, dropping those whose link is not set. The series button is made
 * in the first step and placed only in the second.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Frontend;

/// <summary>The title's promotions, down its edges. Each shows only where the settings give it somewhere to lead.</summary>
internal static class TitlePromotionsTemplate
{
    private const float Size = 88;
    private const float Step = 100;
    private const float TopY = 220;

    public static TitlePromotions Build()
    {
        var icon = new Sprite { Size = new(Size + 16) }.Named("Icon");
        var pulse = new ObjectStress();
        var promotions = new TitlePromotions
        {
            recommendApp = new Node("Recommended") { Opacity = 0 },
            recommendAppIcon = icon,
            recommendAppText = Ui.Image("text_recommend_0", 130),
            recommendPulse = pulse,
            duskmereButton = new Node("Series"),
            duskmereCheck = Ui.Badge("!").At(34, 34).Node,
        };
        // Buttons are attached only now because their handlers are methods of the promotions
        // object, which has to exist first. The pulse on the icon is the same object that
        // RestartPulse resets.
        promotions
            .recommendApp.With(
                icon.With(new Button().OnClick(promotions.ClickRecommendAppButton), pulse),
                promotions.recommendAppText.At(0, -66)
            )
            .At(Anchor.Right, -90, TopY + 56);
        promotions.duskmereButton.With(
            Ui.RoundButton("icon_desk", promotions.ClickDuskmereButton, Palette.Pink, Size),
            promotions.duskmereCheck
        );
        return promotions;
    }

    public static IEnumerable<Node> LinkButtons(TitlePromotions promotions)
    {
        (string Link, Node Button)[] buttons =
        [
            (Links.Settings.Series, promotions.duskmereButton),
            (
                Links.Settings.OtherGame,
                Ui.RoundButton("icon_star", promotions.ClickGlimmerfrostBtn, Palette.Purple, Size).Node
            ),
            (Links.Settings.Share, Ui.RoundButton("icon_people", promotions.ClickLINE, Palette.Green, Size).Node),
        ];
        // Rows are numbered after the filter, so a missing link leaves no hole: without the
        // series, the other game moves up to y 220 and sharing to 120. A button is placed only
        // when the sequence is enumerated.
        return buttons
            .Where(each => Links.IsSet(each.Link))
            .Select((each, row) => each.Button.At(Anchor.Left, UiLayout.Margin + Size / 2, TopY - row * Step));
    }
}
