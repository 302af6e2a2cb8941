namespace Homeroom.Game.Save;

/// <summary>The saved fields of a tournament entrant. The names are parts of saved keys.</summary>
public enum TournamentUserParam
{
    NAME,
    RACKET_NUM,
    RACKET_COLOR,
    GENDER,
    AGE,
    SUBJECT,
    CLUB,
    ADDRESS,
    TACTICS,
    ACHIEVE_1,
    ACHIEVE_2,
    ACHIEVE_LINK,
    WIN,
    LOSE,
    DRAW,
    MAX,
}
