using Homeroom.Game.Curling;

namespace Homeroom.Playtest;

/// <summary>Pictures of the stages.</summary>
public static class StageSheet
{
    /// <summary>Writes NAME.png of the 3D view alone.</summary>
    [Step("shot-scenery")]
    public static void ShootScenery(Player player, string name)
    {
        var flat = player.World.Root.FindAll<Camera>().Single(camera => camera.IsFlat);
        flat.Enabled = false;
        CheckSteps.Shot(player, name);
        flat.Enabled = true;
    }

    /// <summary>All the thumbnails, as a menu shows them.</summary>
    [Opens("StageThumbnails")]
    public static Node Thumbnails()
    {
        const float Zoom = 0.78f;
        var stages = StageListManager.Instance;
        return new("StageThumbnails")
        {
            Enumerable
                .Range(0, stages.GetStageNum())
                .Select(no =>
                    new Sprite(stages.GetThumbnail(no)).Scaled(Zoom).At(no % 2 * 260 - 130, 560 - no / 2 * 196).Node
                ),
        };
    }
}
