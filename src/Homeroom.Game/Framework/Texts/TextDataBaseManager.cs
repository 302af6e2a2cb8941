using static Homeroom.Game.Framework.TextDataBaseItemEntity;

namespace Homeroom.Game.Framework;

/// <summary>Serves display texts by database and row, with their placeholders filled.</summary>
public sealed class TextDataBaseManager : SingletonCustom<TextDataBaseManager>
{
    /// <summary>Only these databases have rows.</summary>
    private readonly Dictionary<DATABASE_NAME, TextDataBaseItems> tdbItems = new()
    {
        [DATABASE_NAME.COMMON] = TextDataBaseItems.Read("database_common"),
        [DATABASE_NAME.CURLING] = TextDataBaseItems.Read("database_curling"),
    };
    private readonly TalkDataTable talkTable;

    public TextDataBaseManager() => talkTable = new(row => Get(DATABASE_NAME.COMMON, row));

    /// <summary>The text at a position, which must exist.</summary>
    public string Get(DATABASE_NAME name, int id) => tdbItems[name].Entities[id].text;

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
