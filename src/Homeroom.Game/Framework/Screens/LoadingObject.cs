namespace Homeroom.Game.Framework;

/// <summary>Draws one of the loading pictures each time it is shown; some are rare.</summary>
public sealed class LoadingObject : Component
{
    /// <summary>The highest roll, of 0 to 99, that each picture takes.</summary>
    private static readonly int[] CREATE_PERCENT = [70, 80, 85, 88, 100];

    public static string PictureFor(int roll) => $"loading_obj_{CREATE_PERCENT.FindIndex(limit => limit >= roll)}";

    protected override void OnEnable() => Node.Get<Sprite>().PictureName = PictureFor(Rand.Range(0, 100));
}
