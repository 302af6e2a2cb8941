/*
 * Builds the node trees for a race's course map and its three-row ranking, leaving the live data
 * to the components. CourseMap makes its parts within one initializer and then nests them, while
 * LiveRanking has Row make each line and sets the lines at stacked places. The parts held in a
 * component's properties are the same nodes that hang in its tree.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>A race's course map and live ranking.</summary>
public static class RaceTemplates
{
    private const int RankedPlayers = 3;
    private const float RowStep = 96;

    /// <summary>A map of an oval track. Its owner sets the racers and the ground, and then calls <c>Init</c>.</summary>
    public static CourseMapUI CourseMap(int playerNo = 0, params CourseMapUI[] copies)
    {
        var course = Picture.Named("race_map_oval");
        // The corner markers lie at plus and minus this, so a 400 by 300 picture puts them at
        // (200, 150) and (-200, -150).
        var reach = course.Size / 2;
        var map = new CourseMapUI
        {
            playerNo = playerNo,
            isAutoIconSetting = true,
            mapSpriteData = [new(course, Vector2.Zero, 0, Vector3.One)],
            copyMaps = copies,
            mapAnchor = new("Map") { Ui.Paper(course.Size.X + 32, course.Size.Y + 32).AtDepth(2) },
            mapIconAnchors =
            [
                .. Enumerable.Range(0, GS_Define.CHARACTER_MAX).Select(_ => Ui.Image(CourseMapUI.ICON_CPU_SPRITE_NAME)),
            ],
            mapCourseSprite = new Sprite(course).AtDepth(1),
            mapRightTop = new Node("RightTop").At(reach.X, reach.Y),
            mapLeftBottom = new Node("LeftBottom").At(-reach.X, -reach.Y),
        };
        // Icons and corner markers share a parent, so their local positions can be compared
        // directly.
        var icons = new Node("Icons") { map.mapIconAnchors, map.mapRightTop, map.mapLeftBottom };
        return map.With(map.mapAnchor.With(map.mapCourseSprite, icons));
    }

    public static LayoutThreeLive LiveRanking()
    {
        // Places 0, 1 and 2 get the heights 96, 0 and -96, which centres the middle row.
        var ranking = new LayoutThreeLive
        {
            arrayDataPos = [.. Enumerable.Range(0, RankedPlayers).Select(place => Vector3.Up * RowStep * (1 - place))],
            arrayData = [.. Enumerable.Range(0, RankedPlayers).Select(Row)],
        };
        // Zip pairs by index and drops any surplus without an error, so both arrays must keep the
        // same length.
        return ranking.With([.. ranking.arrayData.Zip(ranking.arrayDataPos, (row, place) => row.rowObject.At(place))]);
    }

    private static LayoutThreeLive.RankData Row(int playerNo)
    {
        var rank = Ui.Image($"_common_rank_s_{playerNo}").At(-100, 2);
        var row = new Node("Row")
        {
            Ui.Card(290, 88),
            rank,
            Ui.Image(CommonWaterPistolBattleUILayout.CHARA_DEFAULT_SPRITE_NAMES[playerNo], 72).At(-18, 2),
            Ui.Image(CommonWaterPistolBattleUILayout.BATTLE_PLAYER_SPRITE_NAMES[playerNo]).At(80, 2),
        };
        return new(row, rank);
    }
}
