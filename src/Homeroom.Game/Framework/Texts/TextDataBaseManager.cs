using static Homeroom.Game.Framework.TextDataBaseItemEntity;

namespace Homeroom.Game.Framework;

/// <summary>Serves display texts by database and row, with their placeholders filled.</summary>
public sealed class TextDataBaseManager : SingletonCustom<TextDataBaseManager>
{
    /// <summary>Only these databases have rows. They never change, so every game in the process shares them.</summary>
    private static readonly Lazy<IReadOnlyDictionary<DATABASE_NAME, TextDataBaseItems>> Tables = new(() =>
        new Dictionary<DATABASE_NAME, TextDataBaseItems>
        {
            [DATABASE_NAME.COMMON] = TextDataBaseItems.Read("database_common"),
            [DATABASE_NAME.CURLING] = TextDataBaseItems.Read("database_curling"),
        }
    );

    private readonly TalkDataTable talkTable;

    public TextDataBaseManager() => talkTable = new(row => Get(DATABASE_NAME.COMMON, row));

    /// <summary>Reads the databases ahead of the first game. Any thread may call it.</summary>
    public static void Prepare() => _ = Tables.Value;

    /// <summary>The text at a position, which must exist.</summary>
    public string Get(DATABASE_NAME name, int id) => Tables.Value[name].Entities[id].text;

    /// <summary>A text with up to three placeholders of one family filled in.</summary>
    public string GetReplaceTag(DATABASE_NAME name, int id, TAG_NAME tag, params ReadOnlySpan<string> replaceTextArgs)
    {
        var text = Get(name, id);
        for (var i = 0; i < Math.Min(replaceTextArgs.Length, TAG_PARAM_CNT); i++)
            text = text.Replace(TAG_NAME_STR[(int)tag * TAG_PARAM_CNT + i], replaceTextArgs[i]);
        return text;
    }

    public IReadOnlyList<TalkData> GetTalkData(TalkDataTable.TalkType type) => talkTable.GetTalkData(type);
}
