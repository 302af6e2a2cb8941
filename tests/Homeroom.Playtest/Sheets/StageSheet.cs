using Homeroom.Game.Curling;

namespace Homeroom.Playtest;

/// <summary>Shows the thumbnails of all the stages, as a menu does.</summary>
public static class StageSheet
{
    [Opens("StageThumbnails")]
    public static Node Thumbnails()
    {
        const float Zoom = 0.88f;
        var stages = StageListManager.Instance;
        return new("StageThumbnails")
        {
            Enumerable
                .Range(0, stages.GetStageNum())
                .Select(no =>
                    new Sprite(stages.GetThumbnail(no)).Scaled(Zoom).At(no % 2 * 300 - 150, 550 - no / 2 * 220).Node
                ),
        };
    }
}
