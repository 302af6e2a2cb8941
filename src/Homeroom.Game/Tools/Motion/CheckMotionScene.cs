/*
 * Plays motions on one figure, each at the press of a button. A press reaches ClickMotion with the
 * button's type, and SetAnimation turns the type into a record name through the Buttons table,
 * fetches that record and starts it on the motion component. The table serves both the screen that
 * draws the buttons and this lookup, so a motion added to it gains a button and a record together.
 * The motion component is initialised in OnCreate.
 */
namespace Homeroom.Game.Tools;

/// <summary>A developer's tool: a figure, and a button for each motion to try on it.</summary>
public sealed class CheckMotionScene : Component
{
    /// <summary>The buttons, row by row.</summary>
    public static readonly IReadOnlyList<(string Label, AnimationType Type, string Record)> Buttons =
    [
        ("Wait", AnimationType.Wait, "defaultMotionData"),
        ("Dash", AnimationType.Dash, "dashMotionData"),
        ("DashStandby", AnimationType.DashStandby, "dashStandbyMotionData"),
        ("Move", AnimationType.Move, "moveMotionData"),
        ("BeforeRunner_BatonPass", AnimationType.BeforeRunner_BatonPass, "batonPassMotionData"),
        ("NextRunner_Wait", AnimationType.NextRunner_Wait, "nextRunnerWaitMotionData"),
        ("NextRunner_BatonReceive", AnimationType.NextRunner_BatonReceive, "nextRunnerReceiveBatonMotionData"),
        ("Emote_Happy", AnimationType.Happy, "happyMotionData"),
        ("Emote_Sadly", AnimationType.Sadly, "sadlyMotionData"),
        ("SlowDash", AnimationType.SlowDash, "slowDashMotionData"),
        ("FullPowerDash", AnimationType.FullPowerDash, "fullPowerDashMotionData"),
        ("SitDown", AnimationType.Sit, "sitMotionData"),
        ("SitDown_HaveRope", AnimationType.RopeHoldSit, "ropeHoldSitMotionData_Right"),
        ("PullRope", AnimationType.Pull, "pullRopeMotionData_Right"),
        ("StandUp", AnimationType.StandUp, "standUpMotionData"),
        ("HappyJump", AnimationType.HappyJump, "happyJumpMotionData"),
        ("RodSetUp", AnimationType.RodSetUp, "rodSetUpMotionData"),
        ("RodCast", AnimationType.RodCast, "rodCastMotionData"),
        ("MoveInWater", AnimationType.MoveInWater, "moveInWaterMotionData"),
        ("Scoop", AnimationType.Scoop, "scoopMotionData"),
        ("CatchCrawfish", AnimationType.CatchCrawfish, "catchCrawfishMotionData"),
        ("BucketPutOnBalance", AnimationType.BucketPutOnBalance, "bucketPutOnBalanceMotionData"),
        ("Excite", AnimationType.Excite, "exciteMotionData"),
        ("GutsPose1", AnimationType.GutsPose1, "gutsPose1MotionData"),
        ("GutsPose2", AnimationType.GutsPose2, "gutsPose2MotionData"),
    ];

    /// <summary>
    /// LookAtLastAnchor is the one type without a row in Buttons, so it plays the first row's
    /// record. Wait has to stay first, since the zero value is what currentAnimType starts from.
    /// </summary>
    public enum AnimationType
    {
        Wait,
        Move,
        Happy,
        HappyJump,
        Sadly,
        Excite,
        GutsPose1,
        GutsPose2,
        DashStandby,
        Dash,
        FullPowerDash,
        BeforeRunner_BatonPass,
        NextRunner_Wait,
        NextRunner_BatonReceive,
        SlowDash,
        LookAtLastAnchor,
        Sit,
        RopeHoldSit,
        StandUp,
        Pull,
        RodSetUp,
        RodCast,
        MoveInWater,
        Scoop,
        CatchCrawfish,
        BucketPutOnBalance,
    }

    public required CharaTweenMotion motion { get; init; }

    /// <summary>
    /// Begins as Wait, so a request for Wait before any other type starts nothing.
    /// </summary>
    public AnimationType currentAnimType { get; private set; }

    public void ClickMotion(AnimationType animType) => SetAnimation(animType, isMotion: true);

    /// <summary>Starts a motion unless it is the current one. A type that has no motion of its own waits.</summary>
    /// <param name="isMotion">False strikes the motion's last pose at once.</param>
    public void SetAnimation(AnimationType animType, bool isMotion)
    {
        // Only the type is compared, not isMotion: asking for the current type again neither
        // replays it nor jumps to its last pose.
        if (animType == currentAnimType)
            return;
        currentAnimType = animType;
        // The fallback is the first row: LookAtLastAnchor finds no match and yields
        // "defaultMotionData", while currentAnimType still says LookAtLastAnchor.
        var name = Buttons.FirstOrDefault(button => button.Type == animType, Buttons[0]).Record;
        var record = CharaTweenMotionData.Records[name];
        // The with expression makes a copy, so the record shared through Records keeps its own
        // time.
        motion.StartMotion(isMotion ? record : record with { motionTime = 0 });
    }

    protected override void OnCreate() => motion.Init();
}
