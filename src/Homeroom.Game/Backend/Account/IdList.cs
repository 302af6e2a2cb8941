namespace Homeroom.Game.Backend;

/// <summary>Ids kept in one text, with commas between them.</summary>
public static class IdList
{
    public static string[] SplitString(string text) => text.Split(',');

    public static string JoinString(IEnumerable<string> ids) => string.Join(',', ids);

    public static string AddString(string text, string id) => text.Length == 0 ? id : $"{text},{id}";

    /// <summary>Removes the first occurrence only.</summary>
    public static string RemoveString(string text, string id)
    {
        var ids = SplitString(text).ToList();
        ids.Remove(id);
        return JoinString(ids);
    }
}
