/*
 * Builds the hidden help panel, with one card for each level of the tournament. The dialog object
 * comes first, as the close button needs its ClickReturnButton, and the panel is then assigned to
 * it.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tournament;

/// <summary>The panel that explains the three days, hidden.</summary>
internal static class TournamentHelpTemplate
{
    private const float Width = 680;
    private const float Height = 1000;

    /// <summary>
    /// The order must follow the values of TournamentType, because Day casts the index to that type
    /// for colour and trophy.
    /// </summary>
    private static readonly string[] LevelNames = ["都道府県大会", "地方大会", "全国大会"];

    public static SimpleDialogBase Build()
    {
        var help = new SimpleDialogBase { backGround = Ui.Dimmer().Hidden() };
        help.dialog = Ui.Panel("トーナメントとは", Width, Height, color: Palette.Green)
            .With(
                Ui.CloseButton(help.ClickReturnButton).OnClick(ButtonSound.Play).At(Width / 2 - 28, Height / 2 - 20),
                Ui.Image("help_tournament", 420).At(0, 236),
                Ui.Strong("8人で勝ちぬき戦！ 3回勝てば優勝だよ", 30).At(0, 6),
                new Node("Days") { LevelNames.Select((name, day) => Day(name, day).At(208 * (day - 1), -180)) },
                Ui.Body(
                        "優勝すると、次の日の大会に進めるよ\n負けたときや、その日に終わらなかったときは\n次の都道府県大会まで待ってね",
                        28
                    )
                    .At(0, -400)
            )
            .At(0, 40)
            .Hidden();
        return help.With(help.backGround.Node, help.dialog);
    }

    /// <summary>
    /// Day 0 is placed at 208 * -1 = -208 and labelled as day 1; day 2 lands at 208. Cards 196 wide
    /// thus leave gaps of 12.
    /// </summary>
    private static SlicedSprite Day(string name, int day)
    {
        var level = (TournamentType)day;
        return Ui.Card(196, 256, level.Color.Lighter(0.78f))
            .With(
                Ui.Image(level.TrophyPicture, 124).At(0, 24),
                Ui.Strong(name, 28).At(0, -86),
                Ui.Badge($"{day + 1}日目", level.Color).At(0, 126)
            );
    }
}
