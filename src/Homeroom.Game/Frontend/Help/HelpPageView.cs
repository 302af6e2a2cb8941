using Homeroom.Game.Art;

namespace Homeroom.Game.Frontend;

/// <summary>A notebook page that shows one <see cref="HelpPage"/> at a time.</summary>
public sealed class HelpPageView : Component
{
    public const float Width = 680;

    /// <summary>Long enough to hold the page's button, and to hide those of the screen behind.</summary>
    public const float Height = 1080;

    // From the page's centre.
    public const float HeadingY = Height / 2 - 8;
    public const float PictureY = 186;
    public const float TextY = -196;
    public const float DotsY = -322;
    public const float ButtonY = -436;

    private const float TurnTime = 0.25f;

    private readonly Plate heading = Ui.Ribbon("", Palette.Green, 520);
    private readonly Sprite picture = Ui.Image("help_aim");
    private readonly Label text = Ui.Strong("", 32).Within(Width - 64);

    public HelpPageView() =>
        this.With(Ui.Paper(Width, Height), picture.At(0, PictureY), text.At(0, TextY), heading.At(0, HeadingY));

    public void Show(HelpPage page)
    {
        (heading.Text, picture.PictureName, text.Text) = (page.Heading, page.Picture, page.Text);
        picture.Scaled(0.9f, 0.9f).TweenScale(1, TurnTime).Ease(Ease.OutBack).RealTime().Exclusive();
    }
}
