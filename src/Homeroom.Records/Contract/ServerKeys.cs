namespace Homeroom.Records;

/// <summary>The keys of <see cref="RecordClass.ServerData"/>.</summary>
public static class ServerKeys
{
    public const string AndroidVersion = "android_version";
    public const string AndroidMessage = "android_message";
    public const string AndroidStatus = "android_status";
    public const string IosVersion = "iOS_version";
    public const string IosMessage = "iOS_message";
    public const string IosStatus = "iOS_status";
    public const string AppNum = "appNum";
    public const string AppTextNum = "appTextNum";
    public const string NativeNum = "nativeNum";
    public const string ShowAppData = "showAppData";
    public const string ShowNativeData = "showNativeData";
    public const string ShowReleaseDialog = "showReleaseDialog";

    /// <summary>Always 0. Writing it renews the update time, which is how a game reads the clock.</summary>
    public const string Field = "field";
}
