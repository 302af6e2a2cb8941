namespace Homeroom.Records;

/// <summary>The kinds of object that the store keeps.</summary>
public enum RecordClass
{
    /// <summary>The one object with the operator's settings. Saving it tells a game the server's time.</summary>
    ServerData,

    /// <summary>One object per player.</summary>
    UserData,

    /// <summary>One object per day, counting wins by prefecture, subject and club.</summary>
    ProfileRanking,

    /// <summary>One object per player and month, counting each day's wins and draws.</summary>
    DailyRanking,
}
