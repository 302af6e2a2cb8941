/*
 * Builds the store requests for signing up, logging in, taking over a record by its code and
 * saving the profile. Each method hands the link a request and a callback. The first three end in
 * Adopt, which makes the returned record the current one and reports success; a profile save
 * reports it by itself.
 */
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>The steps that create, read and write the player's own record. A time step has run before each.</summary>
internal sealed class AccountSteps(ZevavNetwork network, StoreLink link)
{
    /// <summary>
    /// Added to the current time at sign-up, and at a profile save only when editableTimeFlg is
    /// set.
    /// </summary>
    public static readonly TimeSpan EditLock = TimeSpan.FromDays(7);

    private DateTime ServerTime => network.clock.serverTime;

    /// <summary>
    /// Takes the zone's offset off the server's time: with an offset of nine hours, 12:00 becomes
    /// 03:00.
    /// </summary>
    private DateTime UniversalTime => ServerTime - Clock.UtcOffset;

    public void SignUp()
    {
        var values = network.argData.signUp.ProfileFields();
        values[UserKeys.EditableTime] = UniversalTime + EditLock;
        values[UserKeys.LoginTime] = UniversalTime;
        values[UserKeys.Platform] = (int)network.myData.platform;
        values[UserKeys.GeoPoint] = RandomPoint.GetGetPoint();
        link.SignUp(
            new(values, DeviceAccount.takeoverId),
            account =>
            {
                // Id and secret are stored before Adopt reports success, so whoever reacts to that
                // finds this device's credential in place.
                DeviceAccount.ChangeId(account, DeviceAccount.takeoverId);
                DeviceAccount.RememberProfile(network.argData.signUp);
                Adopt(account.Player);
            }
        );
    }

    public void Login()
    {
        // An update returns the whole record, and fails if there is none, so it needs no search before it.
        var login = new Update(RecordClass.UserData, DeviceAccount.GetUserId())
        {
            Set = { [UserKeys.BattleChallenged] = 0, [UserKeys.LoginTime] = ServerTime },
        };
        link.Update(login, Adopt);
    }

    public void TakeOver()
    {
        // Sent with the request but saved only in the callback, so until the store answers the
        // device keeps its old code.
        var newId = DeviceAccount.GenerateId(TakeOverIds.Length);
        link.TakeOver(
            new(network.argData.takeOverId, newId, ServerTime),
            account =>
            {
                DeviceAccount.ChangeId(account, newId);
                Adopt(account.Player);
            }
        );
    }

    public void UpdateUserData()
    {
        // The update is addressed by the adopted record's id, so without one it fails before any
        // request is made.
        if (network.myObject is not { } record)
        {
            link.Fail();
            return;
        }

        var values = network.myData.ProfileFields();
        if (network.argData.editableTimeFlg)
            values[UserKeys.EditableTime] = UniversalTime + EditLock;
        link.Update(
            new(RecordClass.UserData, record.Id) { Set = values },
            saved =>
            {
                // Takes the lock time from the store's answer, which also covers a save that sent
                // no new one.
                network.myData.editableTime = saved.Date(UserKeys.EditableTime);
                DeviceAccount.RememberProfile(network.myData);
                link.Succeed();
            }
        );
    }

    private void Adopt(StoredObject record)
    {
        // Must be cleared, since IsSignedUp stays false while it is set.
        DeviceAccount.IsRecordLost = false;
        network.myObject = record;
        network.myData.Init(record);
        // Comes last, so that the record and myData are already filled in when success is
        // reported.
        link.Succeed();
    }
}
