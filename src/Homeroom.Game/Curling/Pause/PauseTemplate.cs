/*
 * Builds the pause menu's node tree and wires it to a PauseManager. The buttons come first because
 * the manager takes their nodes and places when it is constructed; the click handlers need the
 * manager, so they are attached afterwards, as the pieces are hung in the tree. Whatever hangs
 * under the single or versus panel shows only with that panel. The root starts hidden and waits
 * for OpenPause.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Frontend;
using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>The pause menu: a scoreboard over a notepad of buttons, clear of the rectangle ad below.</summary>
public static class PauseTemplate
{
    private const float BoardY = 376;
    private const float PadTop = 170;
    private const float PadWidth = 660;
    /// <summary>
    /// Buttons 292 wide, centred at -154 and 154, reach from 8 to 300 on either side: 16 between
    /// them, and 30 to the pad's edge at 330.
    /// </summary>
    private const float ColumnX = 154;
    private const float UpperRow = -70;
    /// <summary>
    /// 116 below the upper row, so buttons 100 high keep the same gap of 16.
    /// </summary>
    private const float LowerRow = -186;
    private const float ToolRow = -306;
    private const float OptionsDepth = -100;

    public static Node Build()
    {
        var resume = Ui.BigButton("つづける", Palette.Orange, icon: "icon_play").At(0, 60);
        var title = Choice("タイトルへ", Palette.Blue, "icon_home").At(ColumnX, UpperRow);
        var retry = Choice("やりなおす", Palette.Green, "icon_retry").At(-ColumnX, UpperRow);
        var rules = Choice("ルール変更", Palette.Teal, "icon_list").At(-ColumnX, LowerRow);
        var pieces = Choice("ストーン変更", Palette.Purple, "icon_stone").At(ColumnX, LowerRow);
        var help = Ui.RoundButton("icon_help", color: Palette.Green).At(-250, ToolRow);
        var optionsAnchor = new Node("Options").AtDepth(OptionsDepth);
        var options = OptionTemplate.Button(optionsAnchor).At(-136, ToolRow);
        var speaker = SpeakerTemplate.Build(isBossMatch: () => CAC.MRM?.Opponent.IsBoss == true).At(250, ToolRow);
        // The order of tournamentBtns matters: the first two pair with tournamentBtnAnchors, so in
        // a tournament resume keeps its place and title moves from x 154 to the middle. A button
        // inserted before them would change what a tournament shows.
        var pause = new PauseManager
        {
            rootPause = new Node("Menu").Hidden(),
            singleAnchor = new("Single"),
            areaNumText = Ui.Heading("", 76, Palette.YellowChalk).Within(340),
            multiAnchor = new("Versus"),
            scoreDataAnchor = [new("RowA"), new("RowB")],
            tournamentBtns =
            [
                resume.Node,
                title.Node,
                retry.Node,
                rules.Node,
                pieces.Node,
                help.Node,
                options.Node,
                speaker,
            ],
            tournamentBtnAnchors = [resume.Node.LocalPosition, new(0, UpperRow, 0)],
            sheets = (Pad(556), Pad(330)),
            optionButton = options,
        };
        speaker.Get<SoundManager>().soundBtn.OnClick(pause.ClickSoundButton);

        // The suspend button sits mid-row where the versus panel has its two buttons; they don't
        // collide, as ShowStanding activates at most one panel.
        pause.singleAnchor.With(
            Ui.Chalkboard(660, 336)
                .With(
                    Ui.Image("mode_single").At(-180, 4),
                    Ui.ChalkText("ちょうせん中").At(100, 62),
                    pause.areaNumText.At(100, -16)
                )
                .At(0, BoardY),
            Choice("中断する", Palette.Gray, "icon_clock").OnClick(pause.ClickInterruptionButton).At(0, LowerRow)
        );
        pause.multiAnchor.With(
            ScoreRow.Board(pause.scoreDataAnchor).At(0, BoardY),
            rules.OnClick(pause.ClickGameSeleBtn),
            pieces.OnClick(pause.ClickRacketSeleBtn)
        );
        pause.rootPause.With(
            Ui.Dimmer(0.7f),
            pause.sheets.Full,
            pause.sheets.Short,
            pause.singleAnchor,
            pause.multiAnchor,
            Ui.Ribbon("ひとやすみ", Palette.Green, 440).At(0, 578),
            resume.OnClick(pause.ClickCloseButton),
            retry.OnClick(pause.ClickRetryButton),
            title.OnClick(pause.ClickTitleButton),
            help.OnClick(pause.ClickHelpButton),
            options,
            speaker,
            optionsAnchor
        );
        return pause.With(pause.rootPause).AtDepth(Depth.Pause).Node;
    }

    /// <summary>
    /// Both pads hang from the same top edge. A height of 556 puts the centre at 170 - 278 = -108
    /// and the bottom at -386, below the tool row; 330 gives 5 and -160, just under the upper row.
    /// </summary>
    private static Node Pad(float height) => Ui.Spiral(PadWidth, height).At(0, PadTop - height / 2);

    private static Button Choice(string text, Color color, string icon) =>
        Ui.TextButton(text, color, 292, 100, icon: icon);
}
