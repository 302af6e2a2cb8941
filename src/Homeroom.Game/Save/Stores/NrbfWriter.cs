/*
 * Writes one collection as a complete binary message that NrbfReader can read back. WriteRoot puts
 * out the header and a class record that declares the members; the caller then writes the members'
 * values in that same order, the arrays they refer to, and the end mark. Arrays are tied to their
 * members by fixed ids, and strings take the ids after those. The order of the calls is the
 * format, so moving one makes the message unreadable. The stream stays open when the writer is
 * disposed of.
 */
using System.Text;

namespace Homeroom.Game.Save;

/// <summary>Writes lists and dictionaries of strings and primitives as [MS-NRBF] messages.</summary>
internal sealed class NrbfWriter(Stream stream) : BinaryWriter(stream, Encoding.UTF8, leaveOpen: true)
{
    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const int RootId = 1;
    private const int FirstArrayId = 2;
    private const int SecondArrayId = 3;

    /// <summary>
    /// Starts at 4, past the root and both arrays, because an id may stand for only one object in a
    /// message. A list leaves id 3 unused.
    /// </summary>
    private int nextStringId = SecondArrayId + 1;

    private enum Record : byte
    {
        Header = 0,
        SystemClassWithMembersAndTypes = 4,
        ObjectString = 6,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        ArraySinglePrimitive = 15,
        ArraySingleString = 17,
    }

    private enum MemberKind : byte
    {
        Primitive = 0,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// PrimitiveOf finds a type by matching its .NET name to a name here, so these must stay Int32,
    /// Single and so on. A new type also needs a case in WriteElement, whose default writes a null
    /// record.
    /// </summary>
    private enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
        DateTime = 13,
    }

    public void WriteList<T>(IReadOnlyCollection<T> items)
    {
        WriteRoot(
            $"System.Collections.Generic.List`1[{Qualified<T>()}]",
            ArrayMember<T>(NrbfReader.Items),
            new(NrbfReader.Size, MemberKind.Primitive, Primitive.Int32),
            new("_version", MemberKind.Primitive, Primitive.Int32)
        );
        // The values follow the declared members: a reference to the array, the count, and 0 for
        // the version.
        WriteRecord(Record.MemberReference, FirstArrayId);
        Write(items.Count);
        Write(0);
        WriteArray(FirstArrayId, items);
        WriteRecord(Record.MessageEnd);
    }

    /// <summary>A dictionary is written as a sorted list is: one array of keys and one of values.</summary>
    public void WriteDictionary<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> entries)
    {
        WriteRoot(
            $"System.Collections.Generic.SortedList`2[{Qualified<TKey>()},{Qualified<TValue>()}]",
            ArrayMember<TKey>(NrbfReader.Keys),
            ArrayMember<TValue>(NrbfReader.Values),
            new(NrbfReader.Size, MemberKind.Primitive, Primitive.Int32)
        );
        WriteRecord(Record.MemberReference, FirstArrayId);
        WriteRecord(Record.MemberReference, SecondArrayId);
        Write(entries.Count);
        // Position alone joins a key to its value, since the reader zips the two arrays. Both must
        // be listed in the same order.
        WriteArray(FirstArrayId, entries.Keys.ToList());
        WriteArray(SecondArrayId, entries.Values.ToList());
        WriteRecord(Record.MessageEnd);
    }

    /// <summary>
    /// For int this begins [System.Int32, mscorlib. With the brackets that the callers add, the
    /// type argument stands in double brackets, as .NET writes generic names with assemblies.
    /// </summary>
    private static string Qualified<T>() => $"[{typeof(T).FullName}, {CoreLibrary}]";

    /// <summary>Null for strings, which are records of their own.</summary>
    private static Primitive? PrimitiveOf<T>() =>
        typeof(T) == typeof(string) ? null
        : Enum.TryParse<Primitive>(typeof(T).Name, out var primitive) ? primitive
        : throw new NotSupportedException($"A list of {typeof(T).Name} cannot be stored.");

    private static Member ArrayMember<T>(string name) =>
        new(name, PrimitiveOf<T>() is null ? MemberKind.StringArray : MemberKind.PrimitiveArray, PrimitiveOf<T>());

    private void WriteRoot(string className, params Member[] members)
    {
        const int noHeaderId = -1,
            majorVersion = 1,
            minorVersion = 0;
        WriteRecord(Record.Header, RootId, noHeaderId, majorVersion, minorVersion);
        WriteRecord(Record.SystemClassWithMembersAndTypes, RootId);
        Write(className);
        Write(members.Length);
        foreach (var member in members)
            Write(member.Name);
        foreach (var member in members)
            Write((byte)member.Kind);
        // A string array has no primitive type, and OfType drops its null. A dictionary from
        // string to int has the kinds 6, 7 and 0, followed by just two type bytes, 8 for the
        // values and 8 for the size.
        foreach (var primitive in members.Select(member => member.Primitive).OfType<Primitive>())
            Write((byte)primitive);
    }

    private void WriteArray<T>(int id, IReadOnlyCollection<T> items)
    {
        var primitive = PrimitiveOf<T>();
        WriteRecord(primitive is null ? Record.ArraySingleString : Record.ArraySinglePrimitive, id, items.Count);
        // An array of primitives names its type once and then holds bare values. In a string array
        // each element is a record of its own.
        if (primitive is not null)
            Write((byte)primitive);
        foreach (var item in items)
            WriteElement(item);
    }

    private void WriteElement(object? element)
    {
        const int kindShift = 62;
        switch (element)
        {
            case string text:
                // Each string takes a fresh id, even when an equal one was written before.
                WriteRecord(Record.ObjectString, nextStringId++);
                Write(text);
                break;
            case DateTime time:
                // Ticks fit in the low 62 bits and the kind takes the top two: Utc is 1, which
                // sets bit 62. The shift binds more tightly than the or.
                Write(time.Ticks | (long)time.Kind << kindShift);
                break;
            case int whole:
                Write(whole);
                break;
            case float real:
                Write(real);
                break;
            case bool flag:
                Write(flag);
                break;
            default:
                // A null string matches none of the cases above and ends here.
                WriteRecord(Record.ObjectNull);
                break;
        }
    }

    private void WriteRecord(Record record, params ReadOnlySpan<int> fields)
    {
        Write((byte)record);
        foreach (var field in fields)
            Write(field);
    }

    private readonly record struct Member(string Name, MemberKind Kind, Primitive? Primitive);
}
