namespace Homeroom.Game.Save;

/// <summary>The settings document. Its members' names are its stored form.</summary>
public sealed class SaveData_v100
{
    public SystemData systemData = new();
    public RecordData recordData = new();
    public bool isTalkGameOpen = true;
    public bool isTalkCollectionOpen = true;
    public bool isTalkAllGameRelease = true;
    public bool isFirstGamePlayed = true;
    public bool isRelease_DLC1;
}
