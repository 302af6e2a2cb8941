/*
 * Runs a whole game with a bare probe for each registered screen, to check how scene changes, the
 * loading sign and panels share time and input. The setup registers templates for three scene
 * types; a type outside them has no template here. A test asks for a change with NextScene and
 * then runs frames until the scene or the fade flag has moved on, since the request alone finishes
 * nothing. Probes and panels both take part in the layer system, so IsActive and the back-key
 * count show who holds the input.
 */
using Homeroom.Game.Framework;
using static Homeroom.Game.Framework.SceneManager;
using static Homeroom.Game.Framework.SceneManager.SceneType;

namespace Homeroom.Game.Tests.Framework;

public sealed class ScreenFlowTests : IDisposable
{
    private readonly TestGame game = new(() =>
    {
        foreach (var scene in new[] { TITLE, RACKET_SELECT, MAIN_GAME })
            Register(scene, () => new Probe().Node);
    });

    private static SceneManager Screens => SceneManager.Instance;

    /// <summary>
    /// Single throws unless exactly one probe is found, so each use also checks that no second
    /// screen is showing.
    /// </summary>
    private static Probe Shown => Screens.Node.FindAll<Probe>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void BootsToTheTitleWithTheRunsSettings()
    {
        Assert.Equal((TITLE, TITLE), (Screens.GetPrevScene(), Screens.GetNowScene()));
        Assert.True(Shown.IsActive());
        Assert.Null(World.Find<Scene_Blank>());
        Assert.Equal((1, 0.01666f, 0.3f), (Time.Scale, Time.FixedDeltaTime, Physics.BounceThreshold));
    }

    [Fact]
    public void TheManagersOfAnIdleGameAllocateNothing()
    {
        // One second passes first so that one-off allocations fall outside the measured second.
        game.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(RACKET_SELECT, true)]
    [InlineData(MAIN_GAME, false)]
    public void KeptScreensReturnAtOnceAndOthersAreBuiltBehindTheSign(SceneType scene, bool kept)
    {
        Assert.True(ShowsSignOnTheWayTo(scene));
        var first = Shown;
        Assert.False(ShowsSignOnTheWayTo(TITLE));
        Assert.Equal(!kept, first.IsDestroyed);

        // For RACKET_SELECT the second visit shows no sign and brings back the same probe;
        // MAIN_GAME is destroyed on leaving, so it needs the sign and a new probe.
        Assert.Equal(!kept, ShowsSignOnTheWayTo(scene));
        Assert.Equal(kept, first == Shown);
        Assert.Equal((TITLE, scene), (Screens.GetPrevScene(), Screens.GetNowScene()));
    }

    [Fact]
    public void AChangeStopsTimeAndInputAndIgnoresASecondRequest()
    {
        var title = Shown;
        Screens.NextScene(MAIN_GAME);
        // This request comes while the first is under way and must be dropped: MAIN_GAME still
        // arrives below.
        Screens.NextScene(RACKET_SELECT);
        game.PressBack();
        Assert.Equal((0, 0, false), (Time.Scale, title.BackKeys, title.IsActive()));

        game.RunUntil(() => Screens.CheckNowScene(MAIN_GAME));
        // Time runs again as soon as the new screen is there, although the fade has yet to finish.
        Assert.True(Screens.GetFadeFlg());
        Assert.Equal(1, Time.Scale);
        game.RunUntil(() => !Screens.GetFadeFlg());
        game.PressBack();
        Assert.Equal(1, Shown.BackKeys);
    }

    [Theory]
    [InlineData(CHALLENGE_SELECT)]
    [InlineData(MAX)]
    public void AScreenWithoutATemplateLeadsToTheTitle(SceneType missing)
    {
        game.GoTo(MAIN_GAME);
        game.GoTo(missing);
        Assert.Equal((MAIN_GAME, TITLE, 1), (Screens.GetPrevScene(), Screens.GetNowScene(), Time.Scale));
        Assert.True(Shown.IsActive());
        Assert.False(Screens.mLoadingManager.mFade.Active);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(5, 1.1f)]
    public void ANewScreenStaysCoveredWhileItIsPaintedThenLetsGoOfMemory(float painting, float covered)
    {
        game.World.Drawn(stillPainting: false);
        Screens.NextScene(MAIN_GAME);
        game.RunUntil(() => Screens.CheckNowScene(MAIN_GAME));
        var (built, frame) = (Time.RealNow, Time.Frame);
        // Each turn reports the painting state before the step, and the loop ends with the frame
        // that releases memory. With 0.5 s of painting that comes after about 0.5 s; with 5 s it
        // comes at about 1.1 s, so the wait for painting is capped.
        while (Application.LastReleaseFrame < frame)
        {
            Assert.Equal(1, Screens.mLoadingManager.mFade.Opacity);
            game.World.Drawn(stillPainting: Time.RealNow - built < painting);
            game.World.Step();
        }
        Assert.InRange(Time.RealNow - built, covered, covered + 0.1);
        game.RunUntil(() => !Screens.GetFadeFlg(), within: 0.5f);
    }

    [Fact]
    public void LoadSceneRecordsTheScreenThatItShowed()
    {
        Screens.DestroyScene();
        Screens.LoadScene(RACKET_SELECT);
        Assert.Equal(RACKET_SELECT, Screens.GetNowScene());
    }

    [Fact]
    public void APanelIgnoresTheBackKeyWhileItMovesAndWorksDuringAPause()
    {
        var panel = AddPanel();
        var events = "";
        panel.OnOpenComplete = () => events += "open ";
        // The text records the order of events and whether the screen had its input back when the
        // close completed.
        panel.OnCloseComplete = () => events += Shown.IsActive() ? "closed" : "closed too early";
        StateBaseClass.SetPauseFlg(StateBaseClass.PAUSE_LEVEL.GAME);

        panel.Open();
        game.PressBack();
        game.Run(0.25f);
        Assert.Equal((0.5f, false), (panel.backGround?.Color.A, panel.IsBtnActive()));
        game.Run(0.25f);
        Assert.True(panel.IsBtnActive());

        game.PressBack();
        // The second press arrives while the panel is closing, and must reach neither it nor the
        // probe.
        game.PressBack();
        game.Run(0.5f);
        Assert.Equal(("open closed", false, 0), (events, panel.IsOpen(), Shown.BackKeys));
    }

    [Fact]
    public void AClosingPanelLeavesANewerOneOnTop()
    {
        var (older, newer) = (AddPanel(), AddPanel());
        older.Open();
        game.Run(0.5f);
        // The older panel is still closing when the newer one opens, so its late finish must not
        // take the top layer away.
        older.Close();
        newer.Open();
        game.Run(0.5f);
        Assert.True(newer.IsBtnActive());

        newer.ClickReturnButton();
        game.Run(0.5f);
        Assert.True(Shown.IsActive());
    }

    [Fact]
    public void APanelDoesNotOutliveAScreenChangeWithoutItsLayer()
    {
        var panel = AddPanel();
        panel.Open();
        game.GoTo(TITLE);
        Assert.False(panel.IsOpen());
        Assert.True(Shown.IsActive());
    }

    [Theory]
    [InlineData(70, 0)]
    [InlineData(71, 1)]
    [InlineData(88, 3)]
    [InlineData(99, 4)]
    public void TheRollPicksTheLoadingPicture(int roll, int picture) =>
        Assert.Equal($"loading_obj_{picture}", LoadingObject.PictureFor(roll));

    private static SimpleDialogBase AddPanel()
    {
        var (dimmer, dialog) = (new Sprite().Hidden(), new Node().Hidden());
        return Shown.Node.Add(new SimpleDialogBase { backGround = dimmer, dialog = dialog }.With(dimmer, dialog));
    }

    private bool ShowsSignOnTheWayTo(SceneType scene)
    {
        var seen = false;
        Screens.NextScene(scene);
        game.RunUntil(() =>
        {
            // Sampled inside the predicate, so a sign shown only for part of the change is still
            // noticed.
            seen |= Screens.mLoadingManager.mLoading.Active;
            return !Screens.GetFadeFlg();
        });
        return seen;
    }

    private sealed class Probe : Component, ILayer
    {
        public int BackKeys { get; private set; }

        public void LayerEnd(LayerCloseType closeType) => BackKeys += closeType == LayerCloseType.BACK_KEY ? 1 : 0;

        protected override void OnEnable() => this.OpenLayer();
    }
}
