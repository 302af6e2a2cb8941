namespace Homeroom.Records;

/// <summary>The keys of <see cref="RecordClass.UserData"/>.</summary>
public static class UserKeys
{
    public const string UserName = "userName";
    public const string UserStatus = "userStatus";
    public const string KindPen = "kindPen";
    public const string PenColor = "penColor";
    public const string Gender = "gender";
    public const string Age = "age";
    public const string Subject = "subject";
    public const string Club = "club";
    public const string Address = "address";
    public const string Tactics = "tactics";
    public const string Achieve1 = "achieve1";
    public const string Achieve2 = "achieve2";
    public const string AchieveLink = "achieveLink";
    public const string BattleWin = "battleWin";
    public const string BattleLose = "battleLose";
    public const string BattleDraw = "battleDraw";
    public const string BattleChallenged = "battleChallenged";
    public const string EditableTime = "editableTime";
    public const string LoginTime = "loginTime";
    public const string Platform = "platform";
    public const string NoBattle = "noBattle";

    /// <summary>The win rate as a latitude, so that a box selects a range of rates. The store works it out.</summary>
    public const string BattleWinPercentage = "battleWinPercentage";

    /// <summary>A random point. Sorting by nearness to another random point draws players by lot.</summary>
    public const string GeoPoint = "geoPoint";

    /// <summary>1 for the rivals that a new database starts with, 0 for people.</summary>
    public const string ComputerMade = "computerMade";
}
