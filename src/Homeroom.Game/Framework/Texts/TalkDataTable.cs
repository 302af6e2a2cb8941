/*
 * Builds every speech once, at construction, and afterwards only looks them up by type.
 */
namespace Homeroom.Game.Framework;

/// <summary>The navigator's set speeches, taken from rows of the common text database.</summary>
public sealed class TalkDataTable(Func<int, string> textOfRow)
{
    /// <summary>
    /// Calls textOfRow for each listed row during construction, so those rows must exist by then,
    /// and the texts keep the language in force at that moment.
    /// </summary>
    private readonly Dictionary<TalkType, TalkData[]> talks = new()
    {
        [TalkType.TALK_FIRST_CONTACT] = Lines(textOfRow, [126, 127, 128]),
        [TalkType.TALK_GAME_RELEASE] = Lines(textOfRow, [136]),
        [TalkType.COLLECTION_INFO] = Lines(textOfRow, [131, 132, 133]),
    };

    public enum TalkType
    {
        TALK_FIRST_CONTACT,
        TALK_GAME_RELEASE,
        COLLECTION_INFO,
    }

    /// <summary>
    /// A type without an entry gives an empty list.
    /// </summary>
    public IReadOnlyList<TalkData> GetTalkData(TalkType type) => talks.GetValueOrDefault(type, []);

    private static TalkData[] Lines(Func<int, string> textOfRow, int[] rows) =>
        rows.Convert(row => new TalkData(TalkData.Speaker.Navigator, TalkData.FaceDiff.Normal_0, textOfRow(row)));
}
