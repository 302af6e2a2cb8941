/*
 * Builds two screens that differ only in their component and title. The buttons call handlers
 * inherited from MenuScreen, whose Press ignores them unless the screen is active. Neither
 * component overrides ReturnScene, so the header's button and タイトルへ both lead to the title.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Frontend;

/// <summary>The screens that offer nothing but ways to other screens.</summary>
public static class ShellTemplate
{
    public static Node DeskSelect() => Build(new Scene_DeskSelect(), "コート選択");

    public static Node DoublesTypeSelect() => Build(new Scene_DoublesTypeSelect(), "ダブルス");

    private static Node Build(MenuScreen screen, string title) =>
        screen
            .With(
                Ui.Backdrop("backdrop_classroom"),
                Ui.Header(title, screen.ClickReturnButton),
                Ui.Notebook(620, 600)
                    .With(
                        Ui.Image("mode_collection", 240).At(0, 130),
                        Ui.BigButton("ストーン選択", Palette.Orange, screen.ClickRacketSelectButton, "icon_stone")
                            .At(0, -70),
                        Ui.MediumButton("タイトルへ", Palette.Blue, screen.ClickTitleButton, "icon_home").At(0, -205)
                    )
            )
            .Node;
}
