using Homeroom.Game.Backend;

namespace Homeroom.Game.Tests.Backend;

public sealed class AccountTests
{
    private readonly Backstage store = new();
    private readonly Preferences saved = new();

    [Fact]
    public void AProfileSurvivesARestartAndOnlyAFlaggedUpdateRenewsItsLock()
    {
        using (var first = new Device(store, saved))
        {
            Assert.Equal(RESULT.FALSE, first.Call(first.Network.CallLogin).result);
            first.SignUp();
            Assert.Equal(
                (new(2024, 3, 8, 15, 30, 0), store.UtcNow),
                (first.Network.myData.editableTime, first.Network.myData.loginTime)
            );
        }
        var takeOverId = saved.GetString("DEFINE_TAKEOVER_ID");
        store.UtcNow += TimeSpan.FromDays(1);

        using var device = new Device(store, saved);
        var network = device.Network;
        Assert.Equal(RESULT.FALSE, device.Call(done => network.CallUpdateUserData(false, done)).result);
        device.Succeed(network.CallLogin);
        var me = network.myData;
        Assert.Equal(
            ("たろう", 1, 2, 0, 14, 3, 11, 12, 2, 5, 6, 7),
            (
                me.userName,
                me.kindPen,
                me.color,
                me.gender,
                me.age,
                me.subject,
                me.club,
                me.address,
                me.tactics,
                me.achieve1,
                me.achieve2,
                me.achieveLink
            )
        );
        Assert.Equal((new DateTime(2024, 3, 3, 0, 30, 0), takeOverId), (me.loginTime, DeviceAccount.takeoverId));

        network.myData.noBattle = 1;
        device.Succeed(done => network.CallUpdateUserData(false, done));
        Assert.Equal(me.editableTime, network.myData.editableTime);
        network.myData.userName = "じろう";
        device.Succeed(done => network.CallUpdateUserData(true, done));
        network.myData = new();
        device.Succeed(network.CallLogin);
        Assert.Equal(
            ("じろう", 1, me.editableTime.AddDays(1)),
            (network.myData.userName, network.myData.noBattle, network.myData.editableTime)
        );

        network.DataReset();
        Assert.False(DeviceAccount.IsSignedUp);
        Assert.Equal(RESULT.FALSE, device.Call(network.CallLogin).result);
    }

    [Fact]
    public void ARecordCanBeHandedOnAgainAndAgainAndTheOldDeviceStillTellsTheTime()
    {
        using (var first = new Device(store, saved))
            first.SignUp();
        var code = saved.GetString("DEFINE_TAKEOVER_ID");

        for (var handOver = 0; handOver < 2; handOver++)
        {
            using var next = new Device(store);
            var own = DeviceAccount.takeoverId;
            Assert.Equal(RESULT.NOT_FOUND, next.Call(done => next.Network.CallTakeOver("wrong", done)).result);
            Assert.Equal((own, false), (DeviceAccount.takeoverId, DeviceAccount.IsSignedUp));

            next.Succeed(done => next.Network.CallTakeOver(code, done));
            next.Succeed(next.Network.CallLogin);
            Assert.Equal("たろう", next.Network.myData.userName);
            code = DeviceAccount.takeoverId;
        }

        using var old = new Device(store, saved);
        Assert.Equal(RESULT.FALSE, old.Call(old.Network.CallLogin).result);
        old.Succeed(old.Network.CallTime);
    }

    [Fact]
    public void EachBackendKeepsItsOwnAccountUnderTheUsualNames()
    {
        (string Secret, int Wins) Visit(string? server, string? secret = null)
        {
            using var world = new World(new() { Preferences = saved });
            BackendConnection.Connect(new() { Server = server is null ? null : new(server) });
            if (secret is not null)
            {
                saved.SetString("DEFINE_USER_SECRET", secret);
                saved.SetInt("DEFINE_BEFORE_WIN", secret.Length);
            }
            return (saved.GetString("DEFINE_USER_SECRET"), saved.GetInt("DEFINE_BEFORE_WIN"));
        }

        Visit(null, secret: "home");
        Assert.Equal(("", 0), Visit("https://east.example"));
        Visit("https://east.example", secret: "eastern");
        Assert.Equal(("", 0), Visit("https://west.example"));
        Assert.Equal(("home", 4), Visit(null));
        Assert.Equal(("eastern", 7), Visit("https://EAST.example:443/"));
    }
}
