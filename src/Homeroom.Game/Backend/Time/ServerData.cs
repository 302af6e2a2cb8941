namespace Homeroom.Game.Backend;

/// <summary>The operator's settings, as the last time step read them.</summary>
public record struct ServerData()
{
    /// <summary>The network version that the server needs.</summary>
    public int version = 1;
    public string message = "";
    public SERVER_STATUS status;
    public int appNum;
    public int appTextNum;
    public int nativeNum;
    public string showAppData = "";
    public string showNativeData = "";
}
