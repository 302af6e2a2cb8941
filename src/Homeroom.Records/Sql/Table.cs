using System.Collections.Frozen;
using System.Data.Common;
using System.Globalization;

namespace Homeroom.Records;

/// <summary>
/// How a class lies in its table: a column for each key, two for a point, ids as row numbers and dates as milliseconds
/// since 1970.
/// </summary>
internal sealed class Table
{
    public const string Id = "\"objectId\"";
    public const string Created = "\"createDate\"";
    public const string Updated = "\"updateDate\"";

    private static readonly FrozenDictionary<RecordClass, Table> Tables = Enum.GetValues<RecordClass>()
        .ToFrozenDictionary(recordClass => recordClass, recordClass => new Table(Schema.Of(recordClass)));

    private Table(ClassSchema schema)
    {
        Keys = schema;
        Name = Quote(schema.Class.ToString());
        Columns = string.Join(", ", [Id, Updated, .. schema.Fields.SelectMany(ColumnsOf)]);
    }

    public ClassSchema Keys { get; }

    public string Name { get; }

    /// <summary>The columns that <see cref="Read"/> expects. The hashes of secrets are not among them.</summary>
    public string Columns { get; }

    public static Table Of(RecordClass recordClass) => Tables[recordClass];

    public static string Quote(string name) => $"\"{name}\"";

    /// <summary>The row that an id names. Text that is no id gives 0, which no row has.</summary>
    public static long RowNumber(string id) =>
        long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var row) && id[0] != '0' ? row : 0;

    public static long Milliseconds(DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static string[] ColumnsOf(Field field) =>
        field.Type == FieldType.Point ? [Quote(field.Key + "Lat"), Quote(field.Key + "Lon")] : [Quote(field.Key)];

    /// <summary>The columns with a sortable point's unit vector, which spare the database all trigonometry.</summary>
    public static (string X, string Y, string Z) DirectionOf(Field field) =>
        (Quote(field.Key + "X"), Quote(field.Key + "Y"), Quote(field.Key + "Z"));

    public static object Scalar(Field field, Value value) =>
        value switch
        {
            Value.Integer(var number) => number,
            Value.Text(var id) when field.Type == FieldType.Id => RowNumber(id),
            Value.Text(var text) => text,
            Value.Date(var date) => Milliseconds(date),
            _ => throw new ArgumentException("A point fills several columns.", nameof(value)),
        };

    /// <summary>The columns to write for these values, and what goes in each.</summary>
    public IEnumerable<(string Column, object Value)> Cells(Fields values)
    {
        foreach (var (key, value) in values)
        {
            var field = Keys[key];
            var columns = ColumnsOf(field);
            if (value is not Value.Point(var point))
            {
                yield return (columns[0], Scalar(field, value));
                continue;
            }

            yield return (columns[0], point.Latitude);
            yield return (columns[1], point.Longitude);
            if (field.Sortable)
            {
                var (axes, direction) = (DirectionOf(field), point.Direction());
                yield return (axes.X, direction.X);
                yield return (axes.Y, direction.Y);
                yield return (axes.Z, direction.Z);
            }
        }
    }

    public StoredObject Read(DbDataReader row)
    {
        var column = 0;
        var stored = new StoredObject(NextId(), NextDate(), []);
        stored.Values.EnsureCapacity(Keys.Fields.Count);
        foreach (var field in Keys.Fields)
        {
            stored.Values[field.Key] = field.Type switch
            {
                FieldType.Integer => row.GetInt32(column++),
                FieldType.Text => row.GetString(column++),
                FieldType.Id => NextId(),
                FieldType.Date => NextDate(),
                _ => new GeoPoint(row.GetDouble(column++), row.GetDouble(column++)),
            };
        }
        return stored;

        string NextId() => row.GetInt64(column++).ToString(CultureInfo.InvariantCulture);

        DateTime NextDate() => new(DateTime.UnixEpoch.Ticks + row.GetInt64(column++) * TimeSpan.TicksPerMillisecond);
    }
}
