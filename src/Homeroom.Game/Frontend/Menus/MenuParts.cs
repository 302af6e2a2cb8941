using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Frontend;

/// <summary>What the menus' templates have in common.</summary>
internal static class MenuParts
{
    private const float MainButtonHeight = 112;

    /// <summary>How much of a taller screen's extra height goes into the gaps between a menu's blocks.</summary>
    private const float GapShare = 0.7f;

    /// <summary>Where a menu's main button stands.</summary>
    public static float MainButtonY => Spread(-484);

    /// <summary>A height on the shortest screen, moved outwards on a taller one.</summary>
    public static float Spread(float y) => y * (1 + GapShare * (Screen.Height / Screen.DesignHeight - 1));

    /// <summary>The orange button that leads on, in its place and pulsing.</summary>
    public static Button MainButton(string text, string icon, float width = 460) =>
        Ui.TextButton(text, Palette.Orange, width, MainButtonHeight, icon: icon)
            .With(new ObjectStress { STRESS_SCALE = 0.3f, STRESS_SPEED = 4 })
            .At(0, MainButtonY);

    public static Node TouchBlock() => Ui.Dimmer(0).AtDepth(UiLayout.PanelDepth).Hidden().Node;

    /// <summary>The frame and the tick on the chosen card of that size.</summary>
    public static Node Chosen(float width, float height) =>
        new("Chosen") { Ui.Highlight(width, height), Ui.Image("emblem_check", 52).At(width / 2 - 16, height / 2 - 14) };

    /// <summary>Room for a stage's thumbnail.</summary>
    public static Sprite Photo(float width) =>
        new Sprite { Size = new(width, width * StageThumbnail.Height / StageThumbnail.Width) }.Named("Photo");

    /// <summary>Fills a grid's empty last cell.</summary>
    public static Node ComingSoon(float width, float height) =>
        new("ComingSoon")
        {
            Ui.Box(width, height, Palette.Paper.WithAlpha(0.16f)),
            Ui.Icon("icon_pencil", width * 0.3f, Palette.Chalk).At(0, height * 0.12f),
            Ui.ChalkText("じゅんび中", 28).Within(width - 16).At(0, -height * 0.16f),
        };

    /// <summary>A closed help. Bind its <see cref="MenuHelp.NextButton"/> to the screen's handler.</summary>
    public static MenuHelp Help(params HelpPage[] pages)
    {
        var help = new MenuHelp
        {
            helpPage = pages,
            helpBack = Ui.Dimmer(0.72f).Hidden().Node,
            helpObj = new Node("Book").Hidden(),
            View = new(),
            Dots = Ui.PageDots(pages.Length),
            NextButton = Ui.TextButton("", Palette.Orange, 380, 108),
        };
        help.helpObj.With(
            help.View.Node,
            help.Dots.At(0, HelpPageView.DotsY),
            help.NextButton.At(0, HelpPageView.ButtonY)
        );
        return help.With(help.helpBack, help.helpObj).AtDepth(UiLayout.PanelDepth);
    }
}
