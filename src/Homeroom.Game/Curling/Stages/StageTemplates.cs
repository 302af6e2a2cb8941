/*
 * Builds the node tree of each stage, from a StageScript root with its settings down to the light,
 * spectators and moving props. The shared Stage helper makes the root with the model's court,
 * floor and scenery, and the stage methods hang their extras on it; InCraftRoom makes its own root
 * because it also needs decoration patterns. Each call makes a new root, so StageListTemplate can
 * use one method both as a template and as the subject of a thumbnail.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Curling.AudienceTemplates;
using static Homeroom.Game.Curling.GimmickTemplates;

namespace Homeroom.Game.Curling;

/// <summary>Puts each stage together from its scenery, its light and whatever moves on it.</summary>
internal static class StageTemplates
{
    /// <summary>Someone who plays alone has a classmate to cheer for them.</summary>
    public static Node InClassroom() =>
        Stage(Classroom.Model, graffiti: true)
            .With(Classroom.Light.Build(), Fan(7, new(-3.7f, 0, 43.2f)).With(new SingleOnlyStageObject()));

    public static Node InScienceLab() =>
        Stage(ScienceLab.Model, DeskType.SCIENCE)
            .With(ScienceLab.Light.Build(), Recolored(ScienceLab.Liquids, ScienceLab.LiquidColors));

    public static Node InGym() =>
        Stage(Gym.Model, DeskType.PINGPONG_TABLE)
            .With(
                Gym.Light.Build(),
                Crowd(Gym.Crowd),
                Header(4, Gym.Volleyball).At(-3.8f, 0, 25.5f),
                Header(9, Gym.Volleyball).At(3.9f, 0, 33.6f)
            );

    /// <summary>
    /// The lights go into the two weather lists instead of straight onto the stage, so that each
    /// sky brings its own.
    /// </summary>
    public static Node OnRooftop() =>
        Stage(Rooftop.Model)
            .With(
                Weather(
                    day: new(Rooftop.DaySky, [Rooftop.Light.Build(), Clouds(Rooftop.Clouds, Cloud.Dir.Right)]),
                    night: new(
                        Rooftop.NightSky,
                        [
                            Rooftop.NightLight.Build(),
                            new MeshRenderer(Rooftop.NightLights, Scenery.Unlit).Node,
                            new MeshRenderer(Rooftop.LampPools, Scenery.Shine).Node,
                        ]
                    )
                )
            );

    /// <summary>
    /// The yacht is placed before its sway starts: SeaWaveSwingAnim reads local x in OnStart, so it
    /// drifts from 5 to 5.15 and back, 1.7 seconds each way.
    /// </summary>
    public static Node AtSeaside() =>
        Stage(Seaside.Model)
            .With(
                new EnvironmentalSound { _seType = AudioManager.SE_INDEX.SEA_WAVE },
                Seaside.Light.Build(),
                Crowd(Seaside.Crowd, isSwimsuit: true),
                Clouds(Seaside.Clouds, Cloud.Dir.Left),
                Surf(Seaside.Shore + 0.9f, seconds: 2.6f),
                new MeshRenderer(Seaside.Yacht).With(new SeaWaveSwingAnim { time = 1.7f }).At(5, 0, 78).Node
            );

    public static Node InCraftRoom()
    {
        // One node is the pattern anchor, the first work's parent and a child of the stage; a
        // separate anchor would leave later works outside the stage's tree.
        var plinth = new Node("Plinth").At(CraftRoom.Plinth);
        // When the stage starts, RandomObjectPattern destroys the first work and builds one from
        // the list, possibly the same work again, since patternNo starts at -1. The list holds
        // factories because a set is destroyed when it is replaced, so each showing needs a new
        // node.
        return new StageScript
        {
            DESK_TYPE = DeskType.CRAFT,
            IS_GRAFFITI = true,
            courtMat = CraftRoom.Model.Court,
            FLOOR_MATERIAL = CraftRoom.Model.Floor,
            OBJECT_ANCHOR = plinth,
            patternObj = plinth.Add(new MeshRenderer(CraftRoom.Works[0]).Node),
            OBJECT_PATTERN_LIST =
            [
                .. CraftRoom.Works.Select<Mesh, Func<Node>>(work => () => new MeshRenderer(work).Node),
            ],
        }
            .With(CraftRoom.Model.Build(), CraftRoom.Light.Build(), plinth)
            .Node;
    }

    public static Node InLibrary() => Stage(Library.Model).With(Library.Light.Build());

    /// <summary>
    /// Numbers run on from 10 in the order of Choir: the first place gets 10, the third 12.
    /// </summary>
    public static Node InMusicRoom() =>
        Stage(MusicRoom.Model)
            .With([MusicRoom.Light.Build(), .. MusicRoom.Choir.Select((place, i) => Fan(10 + i, place))]);

    public static Node InLunchRoom() => Stage(LunchRoom.Model).With(LunchRoom.Light.Build());

    public static Node AtRailwaySide() =>
        Stage(RailwaySide.Model).With(RailwaySide.Light.Build(), Train(), Clouds(RailwaySide.Clouds, Cloud.Dir.Right));

    public static Node InArena() =>
        Stage(Arena.Model, DeskType.PINGPONG_TABLE)
            .With(
                Arena.Light.Build(),
                Crowd(Arena.Crowd),
                Spotlights(),
                Fan(3, new(-2.3f, 0, 48.7f)),
                Fan(6, new(2.3f, 0, 48.7f))
            );

    public static Node AtFestival() =>
        Stage(Festival.Model, night: true).With(Festival.Light.Build(), Crowd(Festival.Crowd));

    /// <summary>
    /// Sets neither patterns nor an anchor, so RandomObjectPattern returns at once for stages made
    /// here.
    /// </summary>
    private static Node Stage(
        StageModel model,
        DeskType desk = DeskType.NORMAL,
        bool night = false,
        bool graffiti = false
    ) =>
        new StageScript
        {
            DESK_TYPE = desk,
            IS_NIGHT = night,
            IS_GRAFFITI = graffiti,
            courtMat = model.Court,
            FLOOR_MATERIAL = model.Floor,
        }
            .With(model.Build())
            .Node;
}
