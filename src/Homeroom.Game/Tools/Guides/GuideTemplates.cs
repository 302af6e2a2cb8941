/*
 * Builds control labels whose pieces start at default places, because each guide's Update sizes
 * the underlay and sets out the text and buttons from the current text and flip flags. The factory
 * methods only create the pieces, and Assemble hangs them under the guide that also refers to
 * them. Wallpaper works alike: it makes the tiled picture that LoopScrollImage shifts on each
 * update.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Tools;

/// <summary>Labels for controls, and drifting wallpaper to show them on.</summary>
public static class GuideTemplates
{
    /// <summary>A directional pad, labelled all round.</summary>
    public static Node Cross(string up, string down, string left, string right) =>
        new("Cross")
        {
            Ui.Image("guide_pad"),
            Direction(up, isCenter: true, flips: false),
            Direction(down, isCenter: true, flips: true),
            Direction(left, isCenter: false, flips: true),
            Direction(right, isCenter: false, flips: false),
        };

    /// <param name="icons">An <c>icon_</c> picture for each button.</param>
    public static OperationUIAddjust_Single Single(string text, params string[] icons)
    {
        // Collected into an array because the same sprites are used twice: as the guide's
        // operationButton, which Update places, and as children in Assemble. A lazy query would
        // create a second set on the second pass.
        Sprite[] buttons = [.. icons.Select(Key)];
        var guide = new OperationUIAddjust_Single
        {
            operationUnderlay = Underlay(),
            operationText = Text(text),
            operationButton = buttons,
        };
        return Assemble(guide, buttons);
    }

    public static OperationUIAddjust_TwoLine TwoLine(string text, params string[] icons)
    {
        Sprite[] buttons = [.. icons.Select(Key)];
        var guide = new OperationUIAddjust_TwoLine
        {
            operationUnderlay = Underlay(),
            operationText = Text(text),
            operationButton = buttons,
        };
        return Assemble(guide, buttons);
    }

    /// <summary>Fills the screen.</summary>
    public static LoopScrollImage Wallpaper()
    {
        var paper = new TiledSprite("wallpaper_tile", Screen.Width, Screen.Height);
        return new LoopScrollImage { mFade = paper }
            .With(paper)
            .AtDepth(UiLayout.BackdropDepth);
    }

    /// <summary>
    /// One value sets both flags, as only one matters per label. With isCenter, Update ends by
    /// placing at x 0, so flipY alone decides: down lands at y -71.5. Otherwise flipX alone
    /// decides: a one-letter left label lands at x -85.5.
    /// </summary>
    private static OperationUIAddjust_Cross Direction(string text, bool isCenter, bool flips) =>
        Assemble(
            new OperationUIAddjust_Cross
            {
                operationUnderlay = Underlay(),
                operationText = Text(text),
                isCenter = isCenter,
                flipX = flips,
                flipY = flips,
            }
        );

    private static T Assemble<T>(T guide, params Sprite[] buttons)
        where T : OperationGuide => guide.With([guide.operationUnderlay, guide.operationText, .. buttons]);

    /// <summary>
    /// Only a starting size; Fit replaces it, with 63.5 by 37 for a single letter on one line.
    /// </summary>
    private static SlicedSprite Underlay() => Ui.Box(64, 37, Palette.Ink);

    private static Label Text(string text)
    {
        var label = Ui.Body(text, 24, Color.White);
        label.LineSpacing = 1.2f;
        return label;
    }

    /// <summary>
    /// Sizes here are before PlaceButtons scales the whole key, icon included, to 0.6.
    /// </summary>
    private static Sprite Key(string icon) =>
        Ui.Disc(80, Palette.Ink).With(Ui.Disc(70, Color.White), Ui.Icon(icon, 48));
}
