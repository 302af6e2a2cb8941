using Homeroom.Records;

namespace Homeroom.Game.Save;

/// <summary>One player's online record: the player's own, a rival's, a tournament entrant's or a ranking row's.</summary>
public record struct UserData()
{
    public string userId = "";
    public string userName = "";
    public USER_STATUS userStatus;

    /// <summary>The number of the player's piece.</summary>
    public int kindPen;
    public int color;
    public int gender;
    public int age;
    public int subject;
    public int club;

    /// <summary>An index into <see cref="GameDataParams.AddressList"/>.</summary>
    public int address;
    public int tactics;
    public int achieve1;
    public int achieve2;
    public int achieveLink;
    public int battleWin;
    public int battleLose;

    /// <summary>The win rate, held as a latitude so that the store can search for the nearest.</summary>
    public GeoPoint battleWinPercentage;
    public int battleDraw;
    public int battlePoint;
    public int battleChallenged;

    /// <summary>The day from which the profile's basic fields may be changed again.</summary>
    public DateTime editableTime;
    public DateTime loginTime;
    public PLATFORM platform;

    /// <summary>1 if the player does not want to be picked as a rival.</summary>
    public int noBattle;
}
