using System.Globalization;

namespace Homeroom.Game.Framework;

/// <summary>One text database: its rows in order.</summary>
public sealed record TextDataBaseItems(IReadOnlyList<TextDataBaseItemEntity> Entities)
{
    /// <summary>Reads a table of position, Japanese and English. The positions that it skips are blank rows.</summary>
    public static TextDataBaseItems Read(string table)
    {
        var rows = Assets
            .ReadTable(table)
            .ToDictionary(
                cells => int.Parse(cells[0], CultureInfo.InvariantCulture),
                cells => new TextDataBaseItemEntity(cells[1], cells[2])
            );
        return new([
            .. Enumerable.Range(0, rows.Keys.Max() + 1).Select(row => rows.GetValueOrDefault(row, new("", ""))),
        ]);
    }
}
