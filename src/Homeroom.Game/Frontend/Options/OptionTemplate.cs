/*
 * Builds the nodes of the options feature and connects their clicks. Button makes the gear, whose
 * click runs OptionButton.OpenDialog; that calls Dialog when it holds no panel yet. Dialog creates
 * the OptionDialog first, because the click handlers and the panel's close button refer to it, and
 * then attaches the panel.
 */
using Homeroom.Game.Art;
using static Homeroom.Game.Frontend.OptionDialog;

namespace Homeroom.Game.Frontend;

/// <summary>The options button and the panel that it opens.</summary>
public static class OptionTemplate
{
    private const float RowHeight = 116;

    /// <summary>A round gear button.</summary>
    /// <param name="dialogAnchor">A node of the owner's at the screen's centre, in front of its other parts.</param>
    /// <param name="hint">A bubble to show beside the button at first.</param>
    public static OptionButton Button(Node dialogAnchor, Node? hint = null)
    {
        // The hint is passed twice: here so that the button can fade and destroy it, and through
        // With to attach it to the button.
        var option = new OptionButton { dialogAnchor = dialogAnchor, pop_auto = hint };
        option.With(Ui.RoundButton("icon_gear", option.OpenDialog, Palette.Teal));
        return hint is null ? option : option.With(hint);
    }

    internal static OptionDialog Dialog()
    {
        var dimmer = Ui.Dimmer().Hidden();
        // The toggles' false and the empty camera text are only starting values; LoadParams
        // replaces them when the dialog opens.
        var options = new OptionDialog
        {
            backGround = dimmer,
            bgmButton = Ui.Toggle(false),
            seButton = Ui.Toggle(false),
            voiceButton = Ui.Toggle(false),
            cameraTypeButton = Ui.TextButton("", Palette.Blue, 176, 88),
        };
        options.bgmButton.Button.OnClick(options.ClickToggleButton, ButtonType.bgm);
        options.seButton.Button.OnClick(options.ClickToggleButton, ButtonType.se);
        options.voiceButton.Button.OnClick(options.ClickToggleButton, ButtonType.voice);
        options.cameraTypeButton.OnClick(options.ClickToggleButton, ButtonType.camera_type);
        options.dialog = Ui.Panel("オプション", 620, 740, options.ClickCloseBtn, Palette.Teal)
            .With(
                Row(0, "icon_music", Palette.Pink, "BGM", options.bgmButton),
                Row(1, "icon_sound_on", Palette.Green, "効果音", options.seButton),
                Row(2, "icon_voice", Palette.Purple, "ボイス", options.voiceButton),
                Row(3, "icon_camera", Palette.Blue, "カメラ", options.cameraTypeButton),
                Ui.MediumButton("決定", Palette.Orange, options.ClickDesideBtn).At(0, -272)
            )
            .At(0, 30)
            .Hidden();
        return options.With(dimmer, options.dialog);
    }

    /// <summary>
    /// Rows are 116 units apart, counted down from 226, so rows 0 to 3 sit at 226, 110, -6 and
    /// -122. The line at -58 falls halfway to the next row.
    /// </summary>
    private static Node Row(int row, string icon, Color color, string name, ISceneObject control) =>
        new Node(name)
            .With(
                Ui.Disc(72, color).With(Ui.Icon(icon, 44, Color.White)).At(-218, 0),
                Ui.Strong(name, 36).AlignedLeft().At(-160, 0),
                control.Node.At(172, 0),
                Ui.Line(530).At(0, -RowHeight / 2)
            )
            .At(0, 226 - row * RowHeight);
}
