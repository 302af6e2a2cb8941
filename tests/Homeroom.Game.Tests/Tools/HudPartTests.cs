/*
 * Builds single parts of the match display from their templates and checks positions, digits,
 * pictures and timing after the game has run for a set time. The constructor spawns the managers
 * first, because Battle works on the shared GameSettingManager. Battle sets the groups of players
 * and only then builds and initialises the score display, so its tests differ in the groups and
 * flags that they pass. The timed tests look at chosen moments, so a change to an animation's
 * length can break them.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Tests.Framework;
using Homeroom.Game.Tools;

namespace Homeroom.Game.Tests.Tools;

public sealed class HudPartTests : WorldTest
{
    public HudPartTests()
    {
        World.Spawn(new SAManager());
        World.Spawn(new GameSettingManager());
    }

    /// <summary>
    /// Both sides get the same texts. The second and fourth cases share the name あい, but the longer
    /// title moves the rival's plate from 185.7 to 130 and the own one from -178.6 to -125.
    /// </summary>
    [Theory]
    [InlineData("あ", "", 260, -250)]
    [InlineData("あい", "", 185.7, -178.6)]
    [InlineData("あいうえおかきく", "初心者", 0, -20)]
    [InlineData("あい", "放課後の達人", 130, -125)]
    public void NamePlatesComeInAsFarAsTheWiderTextNeeds(string name, string title, double rivalX, double ownX)
    {
        foreach (var who in new[] { "MY", "RIVAL" })
        {
            Preferences.Current.SetString($"PREF_{who}_NAME", name);
            Preferences.Current.SetString($"PREF_{who}_ACHIEVE", title);
        }
        var overlay = World.Spawn(OnlineOverlayTemplate.Build());
        overlay.SetActivePlayerName(true);
        Game.Run(1.5f);
        Assert.Equal(rivalX, overlay.enemyNameObj.Node.LocalPosition.X, 0.1);
        Assert.Equal(ownX, overlay.myNameObj.Node.LocalPosition.X, 0.1);
    }

    [Fact]
    public void AGreetingStaysASecondAndStartsAfreshWhileItFades()
    {
        var overlay = World.Spawn(OnlineOverlayTemplate.Build());
        var balloon = overlay.wordSprite[1].Node;
        overlay.ShowWord(1);
        Game.Run(1.1f);
        Assert.InRange(balloon.Opacity, 0.3f, 0.7f);
        // The balloon was fading at 1.1 s. This call restarts the full second, so it is opaque 0.9
        // s later and gone after 1.3 s. A leftover of the first fade would dim or hide it too
        // early.
        overlay.ShowWord(1);
        Game.Run(0.9f);
        Assert.Equal(1, balloon.Opacity);
        Game.Run(0.4f);
        Assert.False(balloon.Active);
    }

    [Fact]
    public void TheCursorRemembersEachLayersButtonAndFillsEmptySlotsFirst()
    {
        Button[] buttons =
        [
            .. Enumerable.Range(0, 4).Select(i => World.Spawn(Ui.SmallButton("", Palette.Blue).At(300 * i, 0))),
        ];
        // Layer 0 holds the buttons at x 0 and 300, and layer 1 those at 600 and 900, so index 1
        // of layer 1 is at 900. ChangeLayer without an index returns to the button last selected
        // there, 1, and hides the frame of the layer it leaves.
        var cursor = World.Spawn(CursorTemplates.Selection(buttons[..2], buttons[2..]));
        Game.Step();
        cursor.SetCursorPos(0, 1);
        Assert.Equal([1, 1.1f], buttons[..2].Select(button => button.Node.LocalScale.X));

        cursor.ChangeLayer(1, 1);
        Assert.Equal(900, cursor.CursorObj?.Node.Position.X);
        cursor.ChangeLayer(0);
        Assert.Equal((1, false), (cursor.GetSelectNo(), cursor.cursorLayer[1].cursorObj[0].Node.Active));

        var added = new CursorButtonObject();
        // The null leaves slot 0 open, and the added object must land there, not behind
        // buttons[0]. With slot 0 selected, it becomes the current object.
        cursor.SetButtonObj(0, [null, buttons[0].Node]);
        cursor.SetCursorPos(0, 0);
        cursor.AddButtonObject([added], 0);
        Assert.Same(added, cursor.GetNowSelectObject());
    }

    [Fact]
    public void TheRoundFrameLeavesOpenToTheRight()
    {
        var overlay = World.Spawn(OnlineOverlayTemplate.Build());
        overlay.StartRoutine(overlay.MoveRoundCutIn0(0.5f));
        Game.Run(2.1f);
        Assert.Equal((1000, 1), (overlay.roundFrameSprite.LocalPosition.X, overlay.roundFrameSprite.LocalScale.Y));
    }

    [Fact]
    public void ACursorThatIsSwitchedOnAgainShowsOnlyTheSelectedFrame()
    {
        Button[] buttons = [.. Enumerable.Range(0, 3).Select(_ => World.Spawn(Ui.SmallButton("", Palette.Blue)))];
        var cursor = World.Spawn(CursorTemplates.Selection(buttons[..2], buttons[2..]));
        var frames = cursor.cursorLayer.Select(layer => layer.cursorObj[0].Node).ToList();
        cursor.SetEnable(false);
        Assert.DoesNotContain(frames, frame => frame.Active);

        // These changes are made while the frames are hidden and have to hold after enabling: the
        // one visible frame hangs under button 1, and the frames of both layers have the new
        // picture.
        cursor.SetSelectNo(1);
        cursor.SetCursorParent();
        cursor.SetSpriteAllFrame("fx_star");
        cursor.SetEnable(true);
        cursor.StopCursorTween(0.3f);
        Game.Run(0.5f);
        Assert.Same(buttons[1].Node, Assert.Single(frames, frame => frame.Active).Parent);
        Assert.All(frames, frame => Assert.Equal("fx_star", frame.Get<Sprite>().PictureName));
        Assert.Equal(0.3f, cursor.CursorObj?.arrayCursorOverlayTex[0]?.Alpha);

        // SetMoveNo writes to the CursorButtonObject on the button's node, which is where the copy
        // gets its four numbers.
        cursor.SetMoveNo(0, 1, topNo: 1, downNo: 2, leftNo: 3, rightNo: 4);
        var copy = new CursorButtonObject();
        copy.SetData(buttons[1].Node.Get<CursorButtonObject>());
        Assert.Equal((1, 2, 3, 4), (copy.topNo, copy.downNo, copy.leftNo, copy.rightNo));
    }

    [Fact]
    public void AFrameWithoutAnOverlayRootOrSlotBreathesEvenWhilePaused()
    {
        Sprite[] corners = [new(), new(), new(), new()];
        var frame = new CursorAnimation
        {
            arrayCursorTex = corners,
            arrayCursorOverlayTex = [null, new()],
            baseRoot = new() { corners },
            objPlayerIcon = new(),
            animType = CursorAnimation.ANIM_TYPE.CENTER_SCALE,
        };
        World.Spawn(frame.With(frame.baseRoot));
        // A scale of 0 stops game time, so the frame has to animate on real time.
        Time.Scale = 0;
        frame.SetDisable(isDisp: true);
        // The rectangle is centred on (5, 5) with half sizes 50 and 30, and the corners are
        // expected 10 inside it: 5 - 40 = -35 and 5 + 20 = 25 for the first, 45 and -15 for the
        // last.
        frame.SetRectSetting(new(5, 5, 100, 60));
        Game.Run(0.7f);
        AssertNear(new(-35, 25, 0), corners[0].Node.Position);
        AssertNear(new(45, -15, 0), corners[3].Node.Position);
        Assert.InRange(frame.arrayCursorOverlayTex[1]?.Alpha ?? 0, 0.65f, 0.7f);
    }

    [Fact]
    public void TheGroundCursorFollowsWithoutJumping()
    {
        var (cursor, child) = (World.Spawn(CursorTemplates.Ground()), World.Spawn(new Node().At(0, 1, 0)));
        cursor.SetCharacter(child);
        // Only x and z follow the child. The cursor's height stays near the 1 that the child had
        // when it was set, so the later 5 does not lift it.
        child.At(2, 5, 3);
        Game.Run(0.25f);
        AssertNear(new(2, 0.9465f, 3), cursor.Node.Position);
        Assert.Equal(1.24f, cursor.cursorCircle.Node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void WithEightEachScoreAndCrossGoesToItsOwnTeam()
    {
        var hud = Battle(
            GS_Define.GameFormat.COOP,
            [
                [0, 1, 2],
                [],
            ],
            eight: true
        );
        // The first four scores belong to team A, 10 in all, and the last four to team B, 100.
        hud.SetScoreArray([1, 2, 3, 4, 10, 20, 30, 40]);
        hud.SetEndChara(6);
        hud.SetEndChara(10);
        Assert.Equal((10, 100), (hud.teamA.scoreSpriteNumbers.CurrentValue, hud.teamB.scoreSpriteNumbers.CurrentValue));
        Assert.Equal([false, true], hud.teamB.batuSprites.Select(cross => cross.Node.Active));
        Assert.DoesNotContain(hud.teamA.batuSprites, cross => cross.Node.Active);
    }

    [Fact]
    public void SomeoneInNeitherTeamCrossesNobodyOut()
    {
        var hud = Battle(
            GS_Define.GameFormat.COOP,
            [
                [0, 1],
                [],
            ],
            eight: true
        );
        // A number found in neither team must leave the crosses alone, not fall back on some slot.
        hud.SetEndChara(6);
        Assert.DoesNotContain(hud.teamB.batuSprites, cross => cross.Node.Active);
    }

    [Fact]
    public void SlotsTradePlacesFromWhereTheyFirstStoodAndNeedNoPortrait()
    {
        var hud = Battle(
            GS_Define.GameFormat.BATTLE,
            [
                [0],
                [],
                [],
                [],
            ],
            eight: true
        );
        var slots = hud.battleEight.slots.Select(slot => slot.scoreAnchor).ToList();
        var places = slots.ConvertAll(slot => slot.LocalPosition);
        // Each entry names the slot that takes that place: [2, 0, 1] puts slot 2 in place 0, slot
        // 0 in place 1 and slot 1 in place 2. This earlier call makes the current places differ
        // from the first ones. Counted from the current ones, slot 2 would land in place 1.
        hud.SetScoreAnchorOrder([1, 0, 2]);
        hud.SetScoreAnchorOrder([2, 0, 1]);
        hud.SetEndChara(7);
        Assert.Equal([places[1], places[2], places[0]], slots[..3].Select(slot => slot.LocalPosition));
    }

    [Fact]
    public void TheSecondHalfStartsWithoutScoresOrCrosses()
    {
        var hud = Battle(
            GS_Define.GameFormat.COOP,
            [
                [0, 1, 2, 3],
                [],
            ],
            halves: true
        );
        // There are two players a side here, so team B gets 30 + 40 = 70, and player 1 is the
        // second of team A.
        hud.SetScoreArray([1, 2, 30, 40]);
        hud.SetEndChara(1);
        Assert.Equal((70, true), (hud.teamB.scoreSpriteNumbers.CurrentValue, hud.teamA.batuSprites[1].Node.Active));
        hud.SecondGroupInit();
        Assert.Equal((0, false), (hud.teamB.scoreSpriteNumbers.CurrentValue, hud.teamA.batuSprites[1].Node.Active));
    }

    /// <summary>
    /// A record shows minutes, seconds and hundredths, capped at 9:59.99. The time left is in whole
    /// seconds: 1000 s is 16:40, and 59.5 s rounds up to 60 and shows as 1:00.
    /// </summary>
    [Theory]
    [InlineData(1000, "95999", "1640")]
    [InlineData(59.5f, "05950", "100")]
    public void ARecordIsCappedAndTheTimeLeftRoundedUp(float time, string record, string remaining)
    {
        var display = World.Spawn(GameTimeTemplate.Build());
        display.SetTime(time);
        Assert.Equal(remaining, DigitsShown());
        display.ShowTimeRecord_HideTextUI();
        display.SetTime(time);
        Assert.Equal(record, DigitsShown());
        display.ShowTimeRecord_ShowTextUI();
        display.SetTimeAtString("1:23.45");
        Assert.Equal("12345", DigitsShown());

        display.showTextUI.group.Active = false;
        // These two looks have no minute digit, hence record[1..]. They are switched on one at a
        // time, because DigitsShown gathers the digits of whatever is active.
        foreach (var look in new[] { display.remainingDecimalTimeShowTextUI, display.remainingDecimalTimeHideTextUI })
        {
            look.group.Active = true;
            display.SetTime(time);
            Assert.Equal(record[1..], DigitsShown());
            look.group.Active = false;
        }

        // The pattern takes names that start with n and end in an underscore and one digit, which
        // leaves out signs such as the colon.
        string DigitsShown() =>
            string.Concat(
                from sprite in display.Node.FindAll<Sprite>()
                where sprite.PictureName is ['n', .., '_', >= '0' and <= '9']
                orderby sprite.Node.Position.X
                select sprite.PictureName[^1]
            );
    }

    [Fact]
    public void StartsCallBackOnTimeUnlessStopped()
    {
        var (countdown, marks) = (World.Spawn(StartTemplates.Countdown()), World.Spawn(StartTemplates.OnYourMarks()));
        Assert.Equal(4, TimeOf(done => countdown.Play(done, isCallBackProcessIsStart: true)), 0.05);
        Assert.Equal(5.4, TimeOf(done => countdown.Play(done, isCallBackProcessIsStart: false)), 0.05);
        Assert.Equal(4.4, TimeOf(countdown.PlayCountOnly), 0.05);
        Assert.Equal(5, TimeOf(done => marks.Play(done, isStartRandomTime: false)), 0.05);

        countdown.PlayCountOnly(() => Assert.Fail("The count was stopped."));
        Game.Run(1.5f);
        countdown.StopCountOnly();
        // Together with the 1.5 s before, this goes past the 4.4 s at which the callback would
        // have come.
        Game.Run(5);
        Assert.Empty(World.Current.Root.FindAll<Sprite>());

        // Runs for 7 s, longer than the longest start of 5.4 s. Single fails if the callback came
        // twice or not at all.
        double TimeOf(Action<Action> play)
        {
            var start = Time.RealNow;
            List<double> calls = [];
            play(() => calls.Add(Time.RealNow - start));
            Game.Run(7);
            return Assert.Single(calls);
        }
    }

    [Fact]
    public void ARacerOffTheGroundIsOnTheEdgeOfTheMapAndItsCopy()
    {
        var copy = World.Spawn(RaceTemplates.CourseMap(playerNo: 1));
        var map = World.Spawn(RaceTemplates.CourseMap(playerNo: 0, copy));
        map.SetWorldTargetAnchor([new Node().At(99, 0, 5), new Node()]);
        map.SetWorldRangeAnchor(new Node().At(10, 0, 10), new Node().At(-10, 0, -10));
        map.Init();
        // Only map is given targets and updated, and copy follows through it. The range reaches 10
        // each way, so x 99 is held at the edge, 150, while z 5, half way out, gives 50.
        map.UpdateMethod();
        AssertNear(new(150, 50, 0), map.mapIconAnchors[0].Node.LocalPosition);
        AssertNear(new(150, 50, 0.01f), copy.mapIconAnchors[0].Node.LocalPosition);
        Assert.Equal(
            ["race_map_mark_1p", "race_map_mark_cpu"],
            copy.mapIconAnchors.Where(icon => icon.Node.Active).Select(icon => icon.PictureName)
        );
    }

    /// <summary>
    /// In the second case the lower line, with three letters, sets the width, not the line above
    /// it.
    /// </summary>
    [Theory]
    [InlineData("", 63.5f, -56)]
    [InlineData("あ\nいうえ", 112.5f, -81)]
    public void AGuideFitsItsLongestLine(string text, float width, float x)
    {
        var guide = World.Spawn(GuideTemplates.TwoLine(text, "icon_hand"));
        guide.flipX = true;
        Game.Step();
        Assert.Equal((width, x), (guide.operationUnderlay.Size.X, guide.operationUnderlay.Node.LocalPosition.X));
    }

    private static CommonWaterPistolBattleUILayout Battle(
        GS_Define.GameFormat format,
        int[][] humans,
        bool eight = false,
        bool halves = false
    )
    {
        // The groups list only the human players, so PlayerNum is their total, and an empty group
        // still stands for a team. The settings have to be complete before the display is built
        // and initialised.
        var setting = GameSettingManager.Instance;
        (setting.SelectGameFormat, setting.PlayerNum) = (format, humans.Sum(group => group.Length));
        setting.SetPlayerGroupList(humans);
        setting.SetCpuToPlayerGroupList();
        var hud = World.Spawn(BattleHudTemplate.Build());
        hud.Init(60, null, eight, halves);
        return hud;
    }
}
