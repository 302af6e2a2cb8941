/*
 * Builds the event screen's node tree and wires it to a new Scene_EventSelect. Build creates the
 * screen first, because the posters need its click handler and two parts it holds: the tournament
 * poster carries the very plate and invitation that the screen later refreshes in
 * ShowTournamentData. Poster lays out either poster, and Invitation makes the play button drawn on
 * it.
 */
using Homeroom.Game.Art;
using static Homeroom.Game.Frontend.MenuParts;

namespace Homeroom.Game.Frontend;

/// <summary>The event screen: a poster for each event.</summary>
public static class EventTemplate
{
    private const float PosterWidth = 680;
    private const float PosterHeight = 450;

    public static Node Build()
    {
        var screen = new Scene_EventSelect
        {
            tournamentDataObj = new(
                Ui.BoxStamp("", width: 220).Scaled(0.8f, 0.8f),
                Ui.Tape("", Palette.Lemon, 310).Turned(3)
            ),
            tournamentInvitation = Invitation(Palette.Purple),
        };
        // The screen keeps no reference to this invitation, so ShowTournamentData greys the
        // tournament's alone.
        var online = Poster(
                "全国遠征",
                "mode_online",
                Palette.Blue,
                "全国のライバルと\n対戦しよう！\n勝ち数に応じて\n限定ストーンも！",
                Invitation(Palette.Blue)
            )
            .OnClick(screen.ClickEventBtn, Scene_EventSelect.OnlineEvent);
        var tournament = Poster(
                "トーナメント",
                "mode_tournament",
                Palette.Purple,
                "都道府県から\n地方、全国へ！\nどの大会も\n3回勝てば優勝！",
                screen.tournamentInvitation
            )
            .OnClick(screen.ClickEventBtn, Scene_EventSelect.TournamentEvent)
            .With(screen.tournamentDataObj.At(-165, -160));
        return screen
            .With(
                Ui.Backdrop("backdrop_gym"),
                Ui.Header("イベント", screen.ClickReturnBtn),
                online.At(0, Spread(245)),
                tournament.At(0, Spread(-290))
            )
            .Node;
    }

    /// <summary>Shows that the whole poster is a button; it takes no press of its own.</summary>
    private static ButtonFace Invitation(Color color)
    {
        var invitation = Ui.TextButton("あそぶ", color, 280, 96, icon: "icon_play");
        // The button gets no click handler, so its own hit area is switched off and the poster
        // around it takes the press.
        invitation.Node.Get<HitArea>().Enabled = false;
        return invitation.Face;
    }

    private static Button Poster(string title, string picture, Color color, string pitch, ButtonFace invitation)
    {
        var poster = Ui.Pressable(PosterWidth, PosterHeight);
        poster.PressedScale = 0.97f;
        // Y grows upwards from the centre: the ribbon sits at 450 / 2 - 8 = 217, just inside the
        // paper's top edge, so its upper half sticks out.
        return poster.With(
            Ui.Paper(PosterWidth, PosterHeight),
            Ui.Burst(350, color.Lighter(0.45f)).At(-165, 10),
            Ui.Bobbing(Ui.Image(picture, 280), 5).At(-165, 15),
            Ui.Strong(pitch, 31).Within(300).At(160, 45),
            invitation.At(160, -140),
            Ui.Ribbon(title, color, 480).At(0, PosterHeight / 2 - 8)
        );
    }
}
