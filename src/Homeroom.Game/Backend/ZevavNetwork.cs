using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>
/// The game's one door to the online records. A request is a queue of steps, run one at a time under the access overlay,
/// and calls back exactly once. Start none while <see cref="accessFlg"/> is set; a callback may start the next.
/// </summary>
public sealed class ZevavNetwork : SingletonCustom<ZevavNetwork>
{
    public const int NETWORK_VERSION = 2;

    private const float ShortestRequest = 1;
    private const float FirstRequestExtra = 1;
    private const float ShortestOverlay = 3;
    private const float DebugErrorDelay = 1;

    /// <summary>The player's record as last read. The profile editor writes its changes here before an update.</summary>
    public UserData myData = new() { platform = PLATFORM.OTHER };

    /// <summary>The rival that the last successful search found.</summary>
    public UserData rivalData = new();

    /// <summary>The first seven are the opponents that the last tournament search found.</summary>
    public readonly UserData[] rivalDataList = [.. Enumerable.Repeat(new UserData(), 8)];

    internal ArgData argData;
    internal ReturnData returnData = new();
    internal StoredObject? myObject;
    internal StoredObject? rivalObject;

    private readonly Queue<ACCESS_KIND> AccessQueue = [];
    private readonly RequestSteps steps;
    private CallBackData? callbackData;
    private float accessWaitTime;
    private bool firstAccessFlg = true;

    /// <summary>Whether the device has leapt ahead of the clock since the last sync, and the server is still to be asked.</summary>
    private bool syncAfterWake;

    public ZevavNetwork() => steps = new(this);

    public required OnlineAccessDialog accessDialog { get; init; }

    /// <summary>Makes every request fail without asking the store.</summary>
    public bool debugError { get; set; }

    /// <summary>Hours added to the server's time at each sync.</summary>
    public int debugAddHour { get; set; }

    /// <summary>Set from a request's start until just before its callback.</summary>
    public bool accessFlg { get; private set; }

    /// <summary>Whether the latest request's overlay carries an ad.</summary>
    public bool popNaiveAd { get; private set; }

    /// <summary>The level that needs opponents on the day of the last time step.</summary>
    public TournamentType tournamentType { get; internal set; } = TournamentType.MAX;

    public Clock clock { get; } = new();

    internal int[] showReleaseDialog { get; } = new int[10];

    internal bool IsLoggingIn => AccessQueue.TryPeek(out var step) && step == ACCESS_KIND.LOGIN;

    internal RecentRivals recentRivals { get; } = new();

    /// <summary>How often in this run the device has leapt ahead of the clock.</summary>
    internal int Wakes { get; private set; }

    /// <summary>The game-wide "now", in Japan's time.</summary>
    public DateTime GetClock() => clock.clockTime;

    public bool GetAccessFlg() => accessFlg;

    /// <summary>Whether the operator has switched one of the title's ten announcements on.</summary>
    public bool isShowReleaseDialog(int index) => showReleaseDialog.ElementAtOrDefault(index) == 1;

    public void CallTime(CallBackData callback) => Request(NETWORK_KIND.TIME, callback);

    public void CallSignUp(
        string userName,
        int kindPen,
        int color,
        int gender,
        int age,
        int subject,
        int club,
        int address,
        int tactics,
        int achieve1,
        int achieve2,
        int achieveLink,
        int noBattle,
        CallBackData callback
    )
    {
        var profile = new UserData
        {
            userName = userName,
            kindPen = kindPen,
            color = color,
            gender = gender,
            age = age,
            subject = subject,
            club = club,
            address = address,
            tactics = tactics,
            achieve1 = achieve1,
            achieve2 = achieve2,
            achieveLink = achieveLink,
            noBattle = noBattle,
        };
        Request(NETWORK_KIND.SIGN_UP, callback, new() { signUp = profile });
    }

    public void CallLogin(CallBackData callback) => Request(NETWORK_KIND.LOGIN, callback);

    public void CallTakeOver(string takeOverId, CallBackData callback) =>
        Request(NETWORK_KIND.TAKE_OVER, callback, new() { takeOverId = takeOverId });

    /// <summary>Saves the profile in <see cref="myData"/> and, if told to, locks its basic fields for a week.</summary>
    public void CallUpdateUserData(bool editableTimeFlg, CallBackData callback) =>
        Request(NETWORK_KIND.UPDATE_USER_DATA, callback, new() { editableTimeFlg = editableTimeFlg });

    public void CallFindRival(CallBackData callback) => Request(NETWORK_KIND.FIND_RIVAL, callback);

    /// <summary>Fills <see cref="rivalDataList"/> for the level that the calendar says is due, whichever is named.</summary>
    public void CallFindRivalCompetition(COMPETITION compe, CallBackData callback) =>
        Request(NETWORK_KIND.FIND_RIVAL_COMPETITION, callback);

    public void CallBattleResult(BATTLE_RESULT battleResult, CallBackData callback) =>
        Request(NETWORK_KIND.BATTLE_RESULT, callback, new() { battleResult = battleResult });

    public void CallGetProfileRanking(CallBackData callback) => Request(NETWORK_KIND.GET_PROFILE_RANKING, callback);

    /// <summary>Reads the best players of today or, if not, of yesterday.</summary>
    public void CallGetDailyRanking(bool today, CallBackData callback) =>
        Request(NETWORK_KIND.GET_DAILY_RANKING, callback, new() { today = today });

    /// <summary>Signs the device out. The record stays in the store.</summary>
    public void DataReset()
    {
        myData = new() { platform = myData.platform };
        myObject = null;
        clock.staminaClock.Stop();
        DeviceAccount.SignOut();
    }

    /// <summary>Starts the step at the head of the queue again.</summary>
    public void Retry()
    {
        if (AccessQueue.Count > 0)
            AccessStart();
    }

    protected override void OnCreate()
    {
        DeviceAccount.EnsureTakeOverId();
        clock.Reset();
        recentRivals.Load();
    }

    /// <summary>
    /// A device that ran on while no frame did, as a computer that slept with the game open, has moved past this
    /// clock, which runs on the frames: it takes the time again as at a start, so that every screen that counts by
    /// the day reads the day that has come. The server is asked once no request is running, so that none sees its
    /// time change between its steps; a request that syncs meanwhile makes the question needless.
    /// </summary>
    protected override void EarlyUpdate()
    {
        if (clock.Woke())
        {
            Wakes++;
            clock.TakeDeviceTime();
            syncAfterWake = true;
        }
        if (!syncAfterWake || accessFlg)
            return;
        syncAfterWake = false;
        if (!debugError)
            TimeStep.Resync(this);
    }

    protected override void FixedUpdate()
    {
        if (accessFlg)
            accessWaitTime += Time.FixedDeltaTime;
        clock.Advance();
    }

    /// <summary>Sets the clock by the time at which the server saved an object, unless it may be older than a wake.</summary>
    /// <param name="wakesWhenAsked">What <see cref="Wakes"/> was when the save was asked for.</param>
    internal void StartClock(StoredObject saved, int wakesWhenAsked)
    {
        // A server that answered while the computer slept stamped its answer before the wake, and the game reads it only
        // after: it would set the clock back by the whole sleep, perhaps to the day before, and end the wait for a true
        // time. The device's time stands until a question asked since the wake is answered.
        if (wakesWhenAsked != Wakes)
            return;
        clock.Start(saved.UpdateDate.AddHours(debugAddHour));
        syncAfterWake = false;
    }

    /// <summary>Ends the running step. Anything but success ends the request with it.</summary>
    internal void AccessEnd(RESULT result)
    {
        returnData.result = result;
        if (result == RESULT.SUCCESS)
            AccessQueue.TryDequeue(out _);
        else
            AccessSuspend();

        if (AccessQueue.Count > 0)
            AccessStart();
        else
            StartRoutine(CallbackData());
    }

    private void Request(NETWORK_KIND kind, CallBackData callback, ArgData arguments = default)
    {
        AccessInit(callback);
        popNaiveAd = kind != NETWORK_KIND.FIND_RIVAL;
        argData = arguments;
        AccessEnqueue(kind);
        AccessStart();
    }

    private void AccessInit(CallBackData callback)
    {
        callbackData = callback;
        accessFlg = true;
        accessWaitTime = firstAccessFlg ? -FirstRequestExtra : 0;
        firstAccessFlg = false;
    }

    private void AccessEnqueue(NETWORK_KIND kind)
    {
        foreach (var step in RequestSteps.Of(kind, argData.battleResult))
            AccessQueue.Enqueue(step);
    }

    private void AccessSuspend() => AccessQueue.Clear();

    private void AccessStart()
    {
        if (debugError)
        {
            WaitAfterExec(DebugErrorDelay, () => AccessEnd(RESULT.FALSE));
            return;
        }
        if (!accessDialog.IsShow())
            accessDialog.Show(find: !popNaiveAd);
        StartAccess();
    }

    private void StartAccess() => steps.Start(AccessQueue.Peek());

    private IEnumerable<Wait> CallbackData()
    {
        if (accessWaitTime < ShortestRequest)
            yield return Wait.Seconds(ShortestRequest - accessWaitTime);
        if (accessDialog.IsShow() && accessDialog.showTime < ShortestOverlay)
            yield return Wait.Seconds(ShortestOverlay - accessDialog.showTime);

        accessFlg = false;
        callbackData?.Invoke(returnData);
        if (!accessFlg)
            accessDialog.Hide();
    }
}
