/*
 * Pairs a key and an operator with the operands, which the factories put in the form each operator
 * takes: one value for comparisons, a list for In and NotIn, and south-west before north-east for
 * a box.
 */
namespace Homeroom.Records;

/// <summary>A test of one key.</summary>
public sealed record Condition(string Key, Operator Operator, IReadOnlyList<Value> Values)
{
    public static Condition Equal(string key, Value value) => new(key, Operator.Equal, [value]);

    public static Condition NotEqual(string key, Value value) => new(key, Operator.NotEqual, [value]);

    public static Condition LessThan(string key, Value value) => new(key, Operator.LessThan, [value]);

    public static Condition AtLeast(string key, Value value) => new(key, Operator.AtLeast, [value]);

    /// <summary>
    /// Copies the numbers at once, turning each into a Value, so later changes to the source don't
    /// matter.
    /// </summary>
    public static Condition In(string key, IEnumerable<int> values) => new(key, Operator.In, [.. values]);

    public static Condition NotIn(string key, IEnumerable<string> values) => new(key, Operator.NotIn, [.. values]);

    /// <summary>The point lies in the box, or on its edge.</summary>
    public static Condition WithinBox(string key, GeoPoint southWest, GeoPoint northEast) =>
        new(key, Operator.WithinBox, [southWest, northEast]);
}
