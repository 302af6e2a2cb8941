namespace Homeroom.Game.Backend;

/// <summary>The three parts of the profile ranking.</summary>
public enum RANKING_KIND
{
    ADDRESS,
    SUBJECT,
    CLUB,
}
