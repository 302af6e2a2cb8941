/*
 * Builds the three banners out of shared UI pieces and hands back the component that moves each
 * one. Every banner node is both assigned to its component, which animates it, and added beneath
 * it, which puts it in the scene. All of them start out of sight: the sliding ones hidden, the
 * turn banner at scale zero.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>The banners of a match: a pencil starts it, a ribbon opens each turn, an eraser ends it.</summary>
public static class BannerTemplates
{
    private const float Height = 110;

    /// <summary>
    /// The start banner records this x when it is created and enters from it each time.
    /// </summary>
    public static CommonStartSimple Start(float fromX)
    {
        var pencil = Carrying("hud_pencil", "スタート！", Palette.Orange, new(16, 8)).At(fromX, Height);
        return new CommonStartSimple { banner = pencil }.With(pencil);
    }

    /// <summary>
    /// Here the x is only the first position, since the finish banner enters from wherever it
    /// stands at the time.
    /// </summary>
    public static CommonEndSimple Finish(float fromX)
    {
        var eraser = Carrying("hud_eraser", "そこまで！", Palette.Green, new(62, 10)).At(fromX, Height);
        return new CommonEndSimple { banner = eraser }.With(eraser);
    }

    public static Curling_TurnCutIn Turn()
    {
        // Both teams' captions are built in team order, because ShowTurnCutIn compares a caption's
        // index with the team and leaves just one active.
        var cutIn = new Curling_TurnCutIn
        {
            frame = new Node("Frame").Scaled(0, 0).At(0, Height),
            arrayTeamCaption = [Caption(0), Caption(1)],
            throwPlayerIcon = PlayerTag.Build(),
            houseSweepPlayerIcon = PlayerTag.Build(),
        };
        var roles = Ui.Paper(520, 130)
            .With(
                Ui.Strong(MatchWords.Pick("なげる", "Throw"), 26).At(-186, -16),
                cutIn.throwPlayerIcon.At(-84, -16),
                Ui.Strong(MatchWords.Pick("スイープ", "Sweep"), 26).At(62, -16),
                cutIn.houseSweepPlayerIcon.At(178, -16)
            );
        // Places are relative to the frame: the roles at -76 end up at 110 - 76 = 34, below the
        // captions at 110.
        return cutIn.With(cutIn.frame.With([roles.At(0, -76), .. cutIn.arrayTeamCaption]));
    }

    private static Node Caption(int team) =>
        new("Caption")
        {
            Ui.Burst(420, Color.White).At(0, 130),
            Ui.Image(MatchWords.Avatar(team), 170).At(0, 140),
            Ui.Ribbon(MatchWords.Turn(team), Palette.Team(team), 460).Scaled(1.45f, 1.45f),
        };

    /// <summary>
    /// The heading is a child of the picture, so both tilt together, while the sparkles beside them
    /// stay level.
    /// </summary>
    private static Node Carrying(string picture, string text, Color color, Vector2 at) =>
        new Node("Banner")
        {
            Ui.Image(picture).With(Ui.Heading(text, 88, outline: Palette.Deep(color)).At(at.X, at.Y)).Turned(4),
            Ui.Sparkles(720, 280, 14),
        }.Hidden();
}
