/*
 * Turns one table of stages into registered templates and the StageListManager that serves them.
 * Build registers each stage's builder under the root path plus its ResName, then fills the
 * manager's entries from the same rows in the same order. The manager later joins the same root
 * and name to look a template up, so the two steps meet through that key.
 */
using Homeroom.Game.Save;
using static Homeroom.Game.Save.BallColorType;

namespace Homeroom.Game.Curling;

/// <summary>The stage catalogue, with a template for each stage.</summary>
public static class StageListTemplate
{
    // Saved games and the tournament's rounds refer to stages by their place in this list.
    private static readonly (string Name, string ResName, Func<Node> Build, BallColorType Ball)[] Stages =
    [
        ("教室コート", "Classroom", StageTemplates.InClassroom, RED),
        ("理科室コート", "ScienceLab", StageTemplates.InScienceLab, YELLOW),
        ("体育館コート", "Gym", StageTemplates.InGym, ORANGE),
        ("屋上コート", "Rooftop", StageTemplates.OnRooftop, RED),
        ("海辺コート", "Seaside", StageTemplates.AtSeaside, BLUE),
        ("図工室コート", "CraftRoom", StageTemplates.InCraftRoom, WHITE),
        ("図書室コート", "Library", StageTemplates.InLibrary, GREEN),
        ("音楽室コート", "MusicRoom", StageTemplates.InMusicRoom, PURPLE),
        ("給食コート", "LunchRoom", StageTemplates.InLunchRoom, GREEN),
        ("線路ぞいコート", "RailwaySide", StageTemplates.AtRailwaySide, BLUE),
        ("アリーナコート", "Arena", StageTemplates.InArena, ORANGE),
        ("夏祭りコート", "Festival", StageTemplates.AtFestival, YELLOW),
    ];

    /// <summary>By <see cref="BallColorType"/>.</summary>
    private static readonly int[] BallColors = [0xF0544F, 0xFFD24A, 0x3F9BF0, 0x58C26B, 0xFF9A2E, 0xFFFFFF, 0x9B7BE8];

    public static Node Build()
    {
        // Row 0, for example, is registered as "Stage/Classroom", the string that
        // GetStageScript(0) builds from, so each ResName must be unique.
        foreach (var stage in Stages)
            Templates.Register(StageListManager.TemplateRoot + stage.ResName, stage.Build);
        // Materials keep the order of BallColors, because GetBallMat casts a stage's colour to an
        // index into them.
        return new StageListManager
        {
            ballMatList = [.. BallColors.Select(rgb => new Material { Color = Color.Hex(rgb) })],
            stageDataList =
            [
                .. Stages.Select(stage => new StageListManager.StageData(
                    stage.Name,
                    StageThumbnail.Of(stage.Build),
                    stage.ResName,
                    stage.Ball
                )),
            ],
        }.Node;
    }
}
