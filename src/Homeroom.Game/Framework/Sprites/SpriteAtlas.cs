namespace Homeroom.Game.Framework;

/// <summary>The pictures of one collection or, given none, of all.</summary>
public sealed class SpriteAtlas(string? collection)
{
    public Picture? GetSprite(string name) =>
        Picture.Find(name) is { } picture && (collection is null || picture.Collection == collection) ? picture : null;
}
