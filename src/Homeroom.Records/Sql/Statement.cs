using System.Data.Common;

namespace Homeroom.Records;

/// <summary>SQL text and the values bound to it.</summary>
internal sealed class Statement(string text = "")
{
    private readonly List<object> values = [];

    public string Text { get; set; } = text;

    /// <summary>Adds a value and returns the placeholder that stands for it.</summary>
    public string Bind(object value)
    {
        values.Add(value);
        return Placeholder(values.Count - 1);
    }

    public async Task ExecuteAsync(DbConnection connection)
    {
        await using var command = ToCommand(connection);
        await command.ExecuteNonQueryAsync();
    }

    public async Task<List<T>> ReadAsync<T>(DbConnection connection, Func<DbDataReader, T> readRow)
    {
        await using var command = ToCommand(connection);
        await using var reader = await command.ExecuteReaderAsync();
        List<T> rows = [];
        while (await reader.ReadAsync())
            rows.Add(readRow(reader));

        // A write commits after its last row, and a failure to do so must not pass unseen.
        await reader.NextResultAsync();
        return rows;
    }

    private static string Placeholder(int index) => $"@p{index}";

    private DbCommand ToCommand(DbConnection connection)
    {
        var command = connection.CreateCommand();
        command.CommandText = Text;
        foreach (var (index, value) in values.Index())
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = Placeholder(index);
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
