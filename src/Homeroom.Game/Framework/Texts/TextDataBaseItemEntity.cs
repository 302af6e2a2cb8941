namespace Homeroom.Game.Framework;

/// <summary>One row of a text database, in both languages.</summary>
public sealed record TextDataBaseItemEntity(string Japanese, string English)
{
    /// <summary>Placeholders in each family.</summary>
    public const int TAG_PARAM_CNT = 3;

    public static readonly IReadOnlyList<string> TAG_NAME_STR =
    [
        "<number_0>",
        "<number_1>",
        "<number_2>",
        "<name_0>",
        "<name_1>",
        "<name_2>",
    ];

    public enum DATABASE_NAME
    {
        COMMON,
        SNOW_BOARD,
        SKI_ALPINE,
        ICE_HOCKEY,
        SHORT_TRACK,
        SMELT_FISHING,
        CURLING,
        BIATHLON,
        SNOWBALL_FIGHT,
        ORBISK,
        SNOW_MOBILE,
    }

    /// <summary>A family of placeholders.</summary>
    public enum TAG_NAME
    {
        NUMBER,
        NAME,
    }

    public string text => Localize_Define.IsJapanese ? Japanese : English;
}
