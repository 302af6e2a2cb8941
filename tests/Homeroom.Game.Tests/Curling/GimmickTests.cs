/*
 * Spawns stages in a fresh TestGame and follows what moves or changes on them: weather, trains,
 * balls, lamps, crowds and decorations. The first test builds all the listed stages together, to
 * make sure each kind of gimmick is in use somewhere, and the others look at one stage each
 * through Start. Start adds the stage, steps the world once and hands back the wanted component,
 * after which a test lets time pass and compares positions, materials or sounds. Settings that a
 * gimmick reads, such as the number of players, have to be made before the stage is spawned.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Tests.Curling;

public sealed class GimmickTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryKindOfGimmickIsAtWorkOnSomeStage()
    {
        // One human counts as playing alone, and some gimmicks work only then. With two humans
        // they would be missing from the components found below.
        GameSaveData.SetSelectMainGameMode(MainGameMode.MULTI);
        GameSaveData.SetPlayerNum(1);
        Node[] stages =
        [
            .. StageListManager.Instance.stageDataList.Select(stage =>
                World.Spawn(Templates.Build(StageListManager.TemplateRoot + stage.resName))
            ),
        ];
        game.World.Step();
        // This searches the stages anew at each call, so a result shows the state at that moment.
        // Disabled components are left out: being on a stage isn't enough, they must be at work.
        List<T> Working<T>()
            where T : Component => [.. stages.SelectMany(stage => stage.FindAll<T>()).Where(each => each.Enabled)];

        Type[] kinds =
        [
            typeof(TrainScript),
            typeof(WeatherManager),
            typeof(Cloud),
            typeof(SeaWaveAnimation),
            typeof(SeaWaveSwingAnim),
            typeof(NeonCoatGimmick),
            typeof(BoundBall),
            typeof(BoundPoint),
            typeof(AudienceManager),
            typeof(AudienceAnimation),
            typeof(RandomMaterialSetting),
            typeof(SingleOnlyStageObject),
        ];
        // GetType gives the exact class, so a component derived from a listed kind wouldn't count
        // as that kind.
        var present = Working<Component>().Select(each => each.GetType()).ToHashSet();
        Assert.Empty(kinds.Except(present));
        Assert.Contains(Working<StageScript>(), stage => stage.OBJECT_PATTERN_LIST.Count > 1);

        // Those whose motion no other test follows.
        var clouds = Working<Cloud>().ToDictionary(cloud => cloud, cloud => cloud.Node.EulerAngles.Y);
        var waves = Working<SeaWaveAnimation>();
        var swings = Working<SeaWaveSwingAnim>().ToDictionary(swing => swing, swing => swing.Node.LocalPosition.X);
        game.Run(1.3f);
        Assert.All(clouds, cloud => Assert.NotEqual(cloud.Value, cloud.Key.Node.EulerAngles.Y));
        Assert.All(waves, wave => Assert.InRange(wave.waveSprite.Size.Y, 110, SeaWaveAnimation.Flood - 1));
        // After 1.3 seconds a swing must have gone to positive X, by 0.15 at most.
        Assert.All(swings, swing => Assert.InRange(swing.Key.Node.LocalPosition.X - swing.Value, 0.01f, 0.15f));
        Assert.All(
            Working<RandomMaterialSetting>(),
            setting =>
                Assert.All(setting.arrayTargetRenderer, each => Assert.Contains(each.Material, setting.arraySettingMat))
        );
    }

    [Fact]
    public void DayAndNightAlternateAndTheSkyGoesWithTheStage()
    {
        var nights = new List<bool>();
        // Four visits are needed to tell alternation from chance. The first may be day or night;
        // the rest have to follow from it.
        for (var visit = 0; visit < 4; visit++)
        {
            var weather = Start<WeatherManager>("Rooftop");
            nights.Add(weather.IsNight);
            Assert.Same((weather.IsNight ? weather.nightData : weather.daytimeData).skybox, Lighting.Current.Sky);
            Assert.All(weather.nightData.activeObjects, node => Assert.Equal(weather.IsNight, node.Active));
            Assert.All(weather.daytimeData.activeObjects, node => Assert.Equal(weather.IsDaytime, node.Active));

            // The turn of day and night has to outlive the stage, because each visit destroys the
            // old one and builds another. Once the stage is gone, its sky must be gone too.
            weather.Node.Parent?.Destroy();
            game.World.Step();
            Assert.Null(Lighting.Current.Sky);
        }
        Assert.Equal([nights[0], !nights[0], nights[0], !nights[0]], nights);
    }

    [Fact]
    public void TheTrainCrossesAfterEachWaitAndIsNeverSpecialTwiceRunning()
    {
        // A hundred waits and crossings take a long time, so the clock runs ten times as fast. The
        // limits below are in the game's own seconds.
        Time.Scale = 10;
        var train = Start<TrainScript>("RailwaySide");
        var specials = new List<bool>();
        for (var run = 0; run < 100; run++)
        {
            var (parkedAt, from) = (Time.Now, train.Node.LocalPosition.Z);
            // Between runs the train waits at one end of the line or the other, hence the absolute
            // value, and its body is back at the origin of its node.
            Assert.Equal((TrainScript.LineEnd, Vector3.Zero), (MathF.Abs(from), train.trainObj.LocalPosition));
            game.RunUntil(() => train.isMoveTrain);
            var leftAt = Time.Now;
            // The first wait is about half as long as the later ones, so it has limits of its own:
            // 4.5 to 10.2 seconds against 9.9 to 20.2.
            Assert.InRange(leftAt - parkedAt, run == 0 ? 4.5 : 9.9, run == 0 ? 10.2 : 20.2);
            specials.Add(train.trainMesh[0].Material == train.trainMaterial.Special);
            game.RunUntil(() => !train.isMoveTrain);
            Assert.Equal(12, Time.Now - leftAt, 0.4);
        }
        Assert.InRange(specials.Count(special => special), 2, 20);
        // Pairing the list with itself shifted by one puts each run beside the next, so (true,
        // true) would mean two special trains in a row.
        Assert.DoesNotContain((true, true), specials.Zip(specials.Skip(1)));
    }

    [Fact]
    public void AHeadedBallStaysUpAndFlashesItsMarker()
    {
        var ball = Start<BoundBall>("Gym");
        var start = ball.Node.Position;
        // Half a minute of heading comes first, so that a ball which slowly sinks or drifts would
        // be found out.
        game.Run(30);

        game.RunUntil(() => ball.Marker?.Node.Get<MeshRenderer>().Alpha > 0.9f, within: 2);
        // The first frame of falling is the top of the flight, which is where the height is
        // measured.
        game.RunUntil(() => ball.rigid.Velocity.Y < 0, within: 2);
        Assert.InRange(ball.Node.Position.Y, 2.2f, 3.5f);
        // With the height taken out, the ball must be exactly above its starting point: heading
        // may not push it sideways.
        Assert.Equal(start with { Y = 0 }, ball.Node.Position with { Y = 0 });
    }

    [Fact]
    public void BeamsFollowTheirCirclesWhichKeepMovingAndStayOffTheRings()
    {
        var show = Start<NeonCoatGimmick>("Arena");
        for (var second = 0; second < 32; second++)
        {
            // ToList fixes the places before time passes; a lazy query would read the new ones and
            // compare them with themselves.
            var before = show.spotLightCircle.Select(circle => circle.Position).ToList();
            game.Run(1);
            foreach (var (lamp, circle, was) in show.spotLight.Zip(show.spotLightCircle, before))
            {
                Assert.NotEqual(was, circle.Position);
                // A lamp shines along its own up axis, which may miss the middle of its circle by
                // a tenth of a degree.
                Assert.InRange(Vector3.Angle(lamp.Up, circle.Position - lamp.Position), 0, 0.1f);
                Assert.True(Vector3.Distance(circle.Position, new(0, 0, SheetLayout.FarTee)) > 3);
            }
        }
    }

    [Fact]
    public void TheCrowdCheersWhenItGetsExcitedAndRestsInItsPlaces()
    {
        // These sprites come from the listed stage and not from the one started below, so their
        // places serve as the seats that the crowd has to return to.
        var seats = StageListManager
            .Instance.GetStageScript(4)
            .Node.FindAll<AudienceManager>()
            .Single()
            .Node.FindAll<Sprite>();
        var crowd = Start<AudienceManager>("Seaside");
        var spectators = crowd.Node.FindAll<Sprite>();
        bool IsAtRest() =>
            spectators
                .Select(each => each.Node.LocalPosition)
                .SequenceEqual(seats.Select(each => each.Node.LocalPosition));
        bool IsCheering() => AudioManager.Instance.IsSePlaying(AudioManager.SE_INDEX.CHEER_JOY);

        game.Run(0.1f);
        Assert.All(
            spectators,
            each => Assert.StartsWith("audience_beach_", each.PictureName, StringComparison.Ordinal)
        );
        // The crowd moves from the start, but without a cheer.
        Assert.Equal((false, false), (IsAtRest(), IsCheering()));

        crowd.ChangePeopleAnim(AudienceManager.AnimType.EXCITE);
        game.Run(0.1f);
        Assert.True(IsCheering());

        // Silencing the first cheer makes a second one audible. The crowd is already excited when
        // EXCITE is asked for again, so no new cheer may start, and the last assertion finds none.
        AudioManager.Instance.SeStop();
        crowd.ChangePeopleAnim(AudienceManager.AnimType.EXCITE);
        game.Run(0.1f);
        crowd.ChangePeopleAnim(AudienceManager.AnimType.NONE);
        game.Run(0.1f);
        Assert.Equal((true, false), (IsAtRest(), IsCheering()));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AClassmateWavesOnlyForSomeoneWhoPlaysAlone(int humans, bool waves)
    {
        GameSaveData.SetSelectMainGameMode(MainGameMode.MULTI);
        GameSaveData.SetPlayerNum(humans);
        var fan = Start<AudienceAnimation>("Classroom");
        game.Run(1);

        var shoulder = fan.bodyParts[(int)AudienceAnimation.BodyPartsList.SHOULDER_R].Node;
        // The up axis of a hanging arm's shoulder points up. Below -0.5 it has turned by more than
        // 120 degrees, so the arm is raised.
        Assert.Equal((waves, waves), (fan.Node.Active, shoulder.Up.Y < -0.5f));
    }

    [Fact]
    public void ADecorationSetAlwaysGivesWayToAnother()
    {
        var stage = Start<StageScript>("CraftRoom");
        for (var change = 0; change < 20; change++)
        {
            var before = stage.patternObj?.Get<MeshRenderer>().Mesh;
            stage.RandomObjectPattern();
            // The replaced decoration leaves its anchor only with the next step; before that,
            // Single could find two children.
            game.World.Step();
            Assert.NotSame(before, Assert.Single(stage.OBJECT_ANCHOR?.Children ?? []).Get<MeshRenderer>().Mesh);
        }
    }

    private T Start<T>(string stage)
        where T : Component
    {
        // Inactive nodes are searched as well, since a gimmick may have switched itself off, like
        // the classmate when two people play. The first match is returned, and a stage without one
        // makes the index fail.
        var root = World.Spawn(Templates.Build(StageListManager.TemplateRoot + stage));
        game.World.Step();
        return root.FindAll<T>(includeInactive: true)[0];
    }
}
