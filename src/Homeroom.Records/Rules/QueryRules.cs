/*
 * Checks a query against its class's schema before it is run, throwing a RecordException at the
 * first broken rule. The public Check tests the sizes, then sends each condition and the order to
 * the private overloads. Looking a key up in the schema is itself a check, as an unknown key
 * throws.
 */
namespace Homeroom.Records;

/// <summary>What anyone may ask of the store.</summary>
internal static class QueryRules
{
    private const int MostResults = 300;
    private const int MostConditions = 8;
    private const int LongestList = 500;

    public static void Check(Query query)
    {
        var schema = Schema.Of(query.Class);
        if (query.Limit is < 1 or > MostResults)
            throw RecordException.Invalid($"The limit must be from 1 to {MostResults}.");
        if (query.Where.Count > MostConditions)
            throw RecordException.Invalid($"A query has at most {MostConditions} conditions.");
        foreach (var condition in query.Where)
            Check(condition ?? throw RecordException.Invalid("A condition is empty."), schema);
        if (query.Order is { } order)
            Check(order, schema[order.Key]);
    }

    private static void Check(Condition condition, ClassSchema schema)
    {
        // A field's Operators are empty unless the schema lists some, so a key cannot be filtered
        // on by default.
        var field = schema[condition.Key];
        if (!field.Operators.Contains(condition.Operator))
            throw RecordException.Invalid($"\"{field.Key}\" cannot be tested with {condition.Operator}.");

        var rightCount = condition.Operator switch
        {
            Operator.In or Operator.NotIn => condition.Values.Count is > 0 and <= LongestList,
            Operator.WithinBox => condition.Values.Count == 2,
            _ => condition.Values.Count == 1,
        };
        if (!rightCount)
            throw RecordException.Invalid($"{condition.Operator} has too few or too many values.");
        // Fits tests type and soundness but not Min, Max or Format, so BattleChallenged, whose Max
        // is 0, can still be compared with 5.
        if (!condition.Values.All(field.Fits))
            throw RecordException.Invalid($"\"{field.Key}\" is compared with valid values of type {field.Type}.");
    }

    private static void Check(Order order, Field field)
    {
        // Points sort only by nearness to a place on the globe, nearest first; other types must
        // name no place.
        var rightKind =
            field.Type == FieldType.Point
                ? order is { NearestTo.IsOnGlobe: true, Descending: false }
                : order.NearestTo is null;
        if (!field.Sortable || !rightKind)
            throw RecordException.Invalid($"Results cannot be sorted by \"{field.Key}\" in that way.");
    }
}
