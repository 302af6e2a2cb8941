namespace Homeroom.Records;

/// <summary>Turns a checked query into SQL.</summary>
static class FindStatements
{
    /// <summary>The circles, in degrees, in which the nearest objects are sought before the whole globe is.</summary>
    static readonly double[] Radii = [4, 16, 64];

    static readonly Dictionary<Operator, string> Symbols = new()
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
    /// distance, but one does find a circle's band of latitudes, and whatever lies inside a circle is nearer than all else.
    /// </summary>
    public static IEnumerable<Statement> For(Query query)
    {
        if (query.Order?.NearestTo is not null)
        {
            foreach (double radius in Radii)
                yield return Select(query, radius);
        }
        yield return Select(query, radius: null);
    }

    static Statement Select(Query query, double? radius)
    {
        var table = Table.Of(query.Class);
        var sql = new Statement();
        var tests = query.Where.Select(condition => Test(sql, table.Keys[condition.Key], condition)).ToList();
        string order = Table.Id;

        if (query.Order is { NearestTo: { } centre })
        {
            var (axes, towards) = (Table.DirectionOf(table.Keys[query.Order.Key]), centre.Direction());
            string nearness =
                $"{axes.X} * {sql.Bind(towards.X)} + {axes.Y} * {sql.Bind(towards.Y)} + {axes.Z} * {sql.Bind(towards.Z)}";
            order = $"{nearness} DESC, {order}";
            if (radius is { } degrees)
            {
                double south = Height(centre.Latitude - degrees);
                double north = Height(centre.Latitude + degrees);
                tests.Add($"{axes.Z} BETWEEN {sql.Bind(south)} AND {sql.Bind(north)}");
                tests.Add($"{nearness} >= {sql.Bind(Math.Cos(double.DegreesToRadians(degrees)))}");
            }
        }
        else if (query.Order is { } byKey)
        {
            order = $"{Table.Quote(table.Keys[byKey.Key].Key)} {(byKey.Descending ? "DESC" : "ASC")}, {order}";
        }

        string where = tests.Count > 0 ? "WHERE " + string.Join(" AND ", tests) : "";
        sql.Text = $"SELECT {table.Columns} FROM {table.Name} {where} ORDER BY {order} LIMIT {sql.Bind(query.Limit)}";
        return sql;
    }

    static double Height(double latitude) =>
        new GeoPoint(Math.Clamp(latitude, -GeoPoint.MaxLatitude, GeoPoint.MaxLatitude), 0).Direction().Z;

    static string Test(Statement sql, Field field, Condition condition)
    {
        string[] columns = Table.ColumnsOf(field);
        if (condition.Values is [Value.Point(var southWest), Value.Point(var northEast)])
        {
            return $"{columns[0]} BETWEEN {sql.Bind(southWest.Latitude)} AND {sql.Bind(northEast.Latitude)} "
                + $"AND {columns[1]} BETWEEN {sql.Bind(southWest.Longitude)} AND {sql.Bind(northEast.Longitude)}";
        }

        var operands = condition.Values.Select(value => sql.Bind(Table.Scalar(field, value)));
        return $"{columns[0]} {Symbols[condition.Operator]} ({string.Join(", ", operands)})";
    }
}
