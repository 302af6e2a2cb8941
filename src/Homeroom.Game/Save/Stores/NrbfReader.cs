using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Homeroom.Game.Save;

/// <summary>
/// Reads stored lists and dictionaries from the Base64 text of an [MS-NRBF] message. It goes by the records' layout
/// and never creates a type that the data names. Anything but the expected shape reads as null.
/// </summary>
internal static class NrbfReader
{
    public const string Items = "_items";
    public const string Keys = "keys";
    public const string Values = "values";
    public const string Size = "_size";

    // A few bytes can claim an array of two billion nulls.
    private const int MaxCapacity = 1 << 20;

    public static List<T>? ReadList<T>(string base64) => Read(base64, root => Elements<T>(root, Items));

    public static Dictionary<TKey, TValue>? ReadDictionary<TKey, TValue>(string base64)
        where TKey : notnull =>
        Read(
            base64,
            root =>
                Elements<TKey>(root, Keys) is { } keys && Elements<TValue>(root, Values) is { } values
                    ? keys.Zip(values).ToDictionary()
                    : null
        );

    private static T? Read<T>(string base64, Func<ClassRecord, T?> convert)
        where T : class
    {
        try
        {
            using var stream = new MemoryStream(Convert.FromBase64String(base64), writable: false);
            return NrbfDecoder.Decode(stream) is ClassRecord root ? convert(root) : null;
        }
        catch (Exception error)
            when (error
                    is FormatException
                        or SerializationException
                        or IOException
                        or NotSupportedException
                        or ArgumentException
                        or InvalidOperationException
                        or KeyNotFoundException
            )
        {
            return null;
        }
    }

    private static List<T>? Elements<T>(ClassRecord root, string member)
    {
        var size = root.GetInt32(Size);
        if (root.GetArrayRecord(member) is not SZArrayRecord<T> { Length: <= MaxCapacity } array)
            return null;
        // The array is as long as the list's capacity was; the slots beyond its size are unused.
        List<T> used = [.. array.GetArray().Take(size).OfType<T>()];
        return used.Count == size ? used : null;
    }
}
