namespace Homeroom.Game.Save;

/// <summary>The kind of device on which a player signed up.</summary>
public enum PLATFORM
{
    ANDROID,
    iOS,
    OTHER,
}
