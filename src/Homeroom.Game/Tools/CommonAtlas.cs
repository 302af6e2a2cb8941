using Homeroom.Game.Framework;

namespace Homeroom.Game.Tools;

/// <summary>Gives sprites pictures from the common atlas.</summary>
internal static class CommonAtlas
{
    /// <summary>Shows a picture in the current language. One that the atlas lacks is noted as a gap.</summary>
    public static void ShowCommon(this Sprite sprite, string name) =>
        sprite.Texture = SAManager.Instance.GetSprite(SAManager.SAType.Common, name) ?? Picture.Named(name);
}
