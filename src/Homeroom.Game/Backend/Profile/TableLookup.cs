namespace Homeroom.Game.Backend;

/// <summary>Reads a table at a number from another player's record, which may be anything.</summary>
public static class TableLookup
{
    public static bool HasIndex<T>(this IReadOnlyList<T> table, int index) => index >= 0 && index < table.Count;

    public static T AtOrFirst<T>(this IReadOnlyList<T> table, int index) => table[table.HasIndex(index) ? index : 0];
}
