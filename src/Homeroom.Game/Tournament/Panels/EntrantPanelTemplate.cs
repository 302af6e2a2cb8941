/*
 * Builds the TournamentUser node and lays out its card. The labels, portrait and piece holder are
 * created first and kept on the panel, then the same instances are placed in the card, so text set
 * through the panel later shows up in the layout.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Tournament;

/// <summary>An entrant's profile as a player's card, hidden.</summary>
internal static class EntrantPanelTemplate
{
    private const float Width = 660;
    private const float Height = 760;

    public static TournamentUser Build()
    {
        var panel = new TournamentUser
        {
            dialog = new("Card"),
            Frame = new("Frame"),
            textAchieve = Ui.Strong("", 28, Palette.BlueInk).Within(410),
            textName = Ui.Strong("", 56).Within(410),
            textGender = Value(),
            textAge = Value(),
            textSubject = Value(),
            textClub = Value(),
            textAddress = Value(),
            textBattle = Ui.Heading("", 44, Palette.YellowChalk).Within(400),
            portrait = Ui.Image("avatar_cpu", 140),
            piece = new(0, 220),
        };
        (string Caption, Label Value)[] rows =
        [
            ("性別", panel.textGender),
            ("年齢", panel.textAge),
            ("教科", panel.textSubject),
            ("部活", panel.textClub),
            ("出身", panel.textAddress),
        ];
        // Rows step down by 64 from 96, so the five sit at 96, 32, -32, -96 and -160, above the
        // chalkboard at -282.
        panel.dialog.With(
            Ui.Panel("選手プロフィール", Width, Height, panel.ClickHide),
            panel.portrait.At(-220, 230),
            panel.textAchieve.At(80, 272),
            panel.textName.At(80, 208),
            Ui.Line(Width - 72).At(0, 146),
            new Node("Rows") { rows.Select((row, i) => Row(row.Caption, row.Value).At(-240, 96 - 64 * i)) },
            Ui.Card(260, 316, Palette.Ice)
                .With(Ui.Glow(250, Color.White), panel.piece, Ui.Tape("ストーン", Palette.Lemon).At(0, 152).Turned(-3))
                .At(170, -38),
            Ui.Chalkboard(Width - 60, 132, withChalk: false)
                .With(Ui.ChalkText("戦績", 30).At(-218, 0), panel.textBattle.At(50, 2))
                .At(0, -282)
        );
        // The dimmer gets the same ClickHide as the card's panel, so either one can dismiss the
        // profile.
        return panel.With(panel.Frame.With(Ui.Dimmer(0.5f, panel.ClickHide)), panel.dialog.At(0, 40));
    }

    private static Label Value() => Ui.Strong("", 32).AlignedLeft().Within(196);

    /// <summary>
    /// The line lies 31 below the row's centre, about half the step of 64, and so falls midway
    /// between two rows.
    /// </summary>
    private static Node Row(string caption, Label value) =>
        new("Row") { Ui.Badge(caption, Palette.Mint, 96), value.At(68, 0), Ui.Line(310).At(106, -31) };
}
