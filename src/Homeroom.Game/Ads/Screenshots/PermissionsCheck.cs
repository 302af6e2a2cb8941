using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>Finds out whether pictures may be saved. The answer comes in a later frame.</summary>
public sealed class PermissionsCheck : SingletonCustom<PermissionsCheck>
{
    private const string Granted = "true";
    private const string Refused = "false";

    private bool mResult;
    private bool mCheckWait;

    public void CheckPermissionContacts()
    {
        mCheckWait = true;
        WaitAfterExec(
            0,
            () => OnRequestPermissions(World.FindService<PictureFolder>()?.TryPrepare() == true ? Granted : Refused)
        );
    }

    /// <summary>Anything but a plain yes is a refusal.</summary>
    public void OnRequestPermissions(string result) => (mResult, mCheckWait) = (result == Granted, false);

    public bool IsPermit() => mResult;

    public bool IsCheckWait() => mCheckWait;
}
