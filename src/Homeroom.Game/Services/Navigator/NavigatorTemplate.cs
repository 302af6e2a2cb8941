/*
 * Builds the navigator as two hidden branches under one manager: her body with face and gloom, and
 * a bubble whose frame gets its size from the text later.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>The navigator and her bubble, both hidden.</summary>
public static class NavigatorTemplate
{
    private const float FontSize = 28;

    public static Node Build()
    {
        var navigator = new CharacterManager
        {
            caddieSprite = Ui.Image("cady00_body").Hidden(),
            faceSprite = Ui.Image("cady00_face_00"),
            foggyEffect = Gloom().At(0, 270).Hidden(),
            wordObj = Bubble().Hidden(),
        };
        // The manager moves and scales only the body, so face and gloom must hang from it; the
        // bubble is placed when it opens.
        return navigator
            .With(navigator.caddieSprite.With(navigator.faceSprite, navigator.foggyEffect), navigator.wordObj)
            .AtDepth(Depth.Navigator)
            .Node;
    }

    private static WordBubble Bubble()
    {
        var bubble = new WordBubble { frame = Ui.Sliced("ui_bubble", 0, 0), wordText = Ui.Body("", FontSize) };
        // 40 / 28, about 1.43, matches the line height by which Fill sizes the frame.
        bubble.wordText.LineSpacing = WordBubble.LineHeight / FontSize;
        // Fill puts the frame's right edge at x 0, so the tail stays at 14 whatever the text's
        // width.
        return bubble.With(bubble.frame.With(bubble.wordText), Ui.Image("ui_bubble_tail").At(14, 0).Turned(90));
    }

    private static ParticleSystem Gloom() =>
        new ParticleSystem("fx_puff")
        {
            Looping = true,
            Burst = 3,
            StartSize = 90,
            Rate = 9,
            Area = new(220, 30, 0),
            Spread = 30,
            Speed = (10, 30),
            Lifetime = (1.2f, 1.8f),
            StartColors = [Color.Hex(0x6F6A9C), Color.Hex(0x8C93B8)],
            AlphaOverLife = life => 0.8f * MathF.Sin(life * MathF.PI),
        }.Named("Foggy");
}
