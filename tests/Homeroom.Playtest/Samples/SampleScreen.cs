/*
 * Builds two screens from one template, each of which knows the scene that its first button and
 * the end of its layer lead to. Open registers the builder of the second screen and shows the
 * first; from there the player moves between them through GoTo. OnEnable puts a screen on the
 * layer stack, and GoTo asks whether it is still uncovered before it leaves.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using static Homeroom.Game.Framework.SceneManager;

namespace Homeroom.Playtest;

/// <summary>Two small screens with a panel each, which show the screen flow and the layer stack on their own.</summary>
public sealed class SampleScreen(SceneType other) : Component, ILayer
{
    /// <summary>A screen that is built anew for each visit.</summary>
    private const SceneType First = SceneType.TUTORIAL;

    /// <summary>A screen that is kept between visits.</summary>
    private const SceneType Second = SceneType.DUSKMERE;

    [Opens(nameof(SampleScreen))]
    public static void Open(Player player)
    {
        // Registered before the first screen shows, because that screen's button leads here.
        Register(Second, () => Build("たいいくかん", "backdrop_gym", other: First));
        ScreenSteps.Show(player, First, () => Build("きょうしつ", "backdrop_classroom", other: Second));
    }

    public void LayerEnd(LayerCloseType closeType) => GoTo(other);

    protected override void OnEnable() => this.OpenLayer();

    private static Node Build(string title, string backdrop, SceneType other)
    {
        // Made ahead of the node, because the button handlers below capture it and must ask this
        // very screen whether it is covered.
        var screen = new SampleScreen(other);
        var notice = Notice();
        var logo = Ui.Image("title_logo").At(0, 230);
        return new(title)
        {
            screen,
            Ui.Backdrop(backdrop),
            Ui.Header(title),
            logo.With(new SpriteShiningEffect(logo)),
            Ui.BigButton("となりへ", Palette.Orange, () => screen.GoTo(other)).With(new ObjectStress()).At(0, -120),
            Ui.BigButton("おしらせ", Palette.Blue, notice.Open).At(0, -270),
            Ui.BigButton("こうじちゅう", Palette.Green, () => screen.GoTo(SceneType.CHALLENGE_SELECT)).At(0, -420),
            notice,
        };
    }

    private static SimpleDialogBase Notice()
    {
        var dimmer = Ui.Dimmer().Hidden();
        var notice = new SimpleDialogBase { backGround = dimmer };
        // The panel can be set only once the notice exists, since both ways of closing it call the
        // notice's own ClickReturnButton.
        notice.dialog = Ui.Panel("きょうのよてい", 600, 560, notice.ClickReturnButton)
            .With(
                Ui.Image("loading_obj_0").At(0, 70),
                Ui.Body("休み時間はカーリング！").At(0, -70),
                Ui.MediumButton("とじる", Palette.Orange, notice.ClickReturnButton).At(0, -180)
            )
            .Hidden();
        return notice.With(dimmer, notice.dialog).AtDepth(UiLayout.PanelDepth);
    }

    private void GoTo(SceneType scene)
    {
        // A press does nothing while the screen is inactive or covered.
        if (this.IsActiveAndUncovered())
            SceneManager.Instance.NextScene(scene);
    }
}
