namespace Homeroom.Game.Backend;

/// <summary>Hears the end of a request, once.</summary>
public delegate void CallBackData(ReturnData data);

/// <summary>A request's result. Each other part holds what was last read for it, perhaps by an earlier request.</summary>
public record struct ReturnData()
{
    public RESULT result;
    public ServerData serverData = new();
    public ProfileRanking profileRanking = ProfileRanking.Empty;
    public DailyRanking dailyRanking = new([]);
}
