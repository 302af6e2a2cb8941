namespace Homeroom.Game.Framework;

/// <summary>Hands out pictures by atlas and name. <c>Common</c> holds every picture; any other atlas, the folder of its name.</summary>
public sealed class SAManager : SingletonCustom<SAManager>
{
    private const string LOCALIZE_ENGLISH_HEAD_TEXT = "en";

    private readonly SpriteAtlas[] saData = Enum.GetValues<SAType>()
        .Convert(type => new SpriteAtlas(type == SAType.Common ? null : type.ToString().ToLowerInvariant()));
    private readonly Dictionary<(SAType, string), Picture?> dicSpData = [];

    public enum SAType
    {
        Common,
        Result,
        Collection,
        Bowling,
        Main,
        GameStart,
        Setting,
        Race,
    }

    public SpriteAtlas GetSA(SAType atlasType) => saData[(int)atlasType];

    /// <summary>The picture in the current language, or null. Either answer is remembered.</summary>
    public Picture? GetSprite(SAType atlasType, string name)
    {
        if (dicSpData.TryGetValue((atlasType, name), out var known))
            return known;
        var atlas = GetSA(atlasType);
        var english = Localize_Define.IsJapanese ? null : atlas.GetSprite(LOCALIZE_ENGLISH_HEAD_TEXT + name);
        return dicSpData[(atlasType, name)] = english ?? atlas.GetSprite(name);
    }
}
