namespace Homeroom.Records;

/// <summary>Turns a checked query into SQL.</summary>
internal static class FindStatements
{
    /// <summary>The circles, in degrees, in which the nearest objects are sought before the whole globe is.</summary>
    private static readonly double[] Radii = [1, 4, 16, 64];

    private static readonly Dictionary<Operator, string> Symbols = new()
    {
        [Operator.Equal] = "=",
        [Operator.NotEqual] = "<>",
        [Operator.LessThan] = "<",
        [Operator.AtLeast] = ">=",
        [Operator.In] = "IN",
        [Operator.NotIn] = "NOT IN",
    };

    /// <summary>
    /// The statements to try in turn: the first that fills the limit, or else the last, has the answer. No index sorts by
    /// distance, but one does find the box around a circle, and whatever lies inside a circle is nearer than all else.
    /// </summary>
    public static IEnumerable<Statement> For(Query query)
    {
        if (query.Order?.NearestTo is not null)
        {
            foreach (var radius in Radii)
                yield return Select(query, radius);
        }
        yield return Select(query, radius: null);
    }

    private static Statement Select(Query query, double? radius)
    {
        var table = Table.Of(query.Class);
        var sql = new Statement();
        var tests = query.Where.Select(condition => Test(sql, table.Keys[condition.Key], condition)).ToList();
        var order = Table.Id;

        if (query.Order is { NearestTo: { } centre })
        {
            var (axes, towards) = (Table.DirectionOf(table.Keys[query.Order.Key]), centre.Direction());
            var nearness =
                $"{axes.X} * {sql.Bind(towards.X)} + {axes.Y} * {sql.Bind(towards.Y)} + {axes.Z} * {sql.Bind(towards.Z)}";
            order = $"{nearness} DESC, {order}";
            if (radius is { } degrees)
            {
                var reach = double.DegreesToRadians(degrees);
                tests.Add(Between(sql, axes.Z, Height(centre.Latitude - degrees), Height(centre.Latitude + degrees)));
                tests.Add(Between(sql, axes.X, towards.X - reach, towards.X + reach));
                tests.Add(Between(sql, axes.Y, towards.Y - reach, towards.Y + reach));
                tests.Add($"{nearness} >= {sql.Bind(Math.Cos(reach))}");
            }
        }
        else if (query.Order is { } byKey)
        {
            order = $"{Table.Quote(table.Keys[byKey.Key].Key)} {(byKey.Descending ? "DESC" : "ASC")}, {order}";
        }

        var where = tests.Count > 0 ? "WHERE " + string.Join(" AND ", tests) : "";
        sql.Text = $"SELECT {table.Columns} FROM {table.Name} {where} ORDER BY {order} LIMIT {sql.Bind(query.Limit)}";
        return sql;
    }

    private static string Between(Statement sql, string column, double low, double high) =>
        $"{column} BETWEEN {sql.Bind(low)} AND {sql.Bind(high)}";

    private static double Height(double latitude) =>
        new GeoPoint(Math.Clamp(latitude, -GeoPoint.MaxLatitude, GeoPoint.MaxLatitude), 0).Direction().Z;

    private static string Test(Statement sql, Field field, Condition condition)
    {
        var columns = Table.ColumnsOf(field);
        if (condition.Values is [Value.Point(var southWest), Value.Point(var northEast)])
        {
            return Between(sql, columns[0], southWest.Latitude, northEast.Latitude)
                + " AND "
                + Between(sql, columns[1], southWest.Longitude, northEast.Longitude);
        }

        var operands = condition.Values.Select(value => sql.Bind(Table.Scalar(field, value)));
        return $"{columns[0]} {Symbols[condition.Operator]} ({string.Join(", ", operands)})";
    }
}
