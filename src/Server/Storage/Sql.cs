using Microsoft.Data.Sqlite;

namespace Brightnook.Server;

/// <summary>Statements within one transaction. Every hole of an interpolated statement is bound as a parameter, never pasted in.</summary>
internal sealed class Sql(SqliteTransaction transaction)
{
    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row; null when there is no row.</summary>
    public string? Text(FormattableString query) => Rows(query, row => row.IsDBNull(0) ? null : row.GetString(0)).FirstOrDefault();

    public bool Any(FormattableString query) => Rows(query, _ => true).Count > 0;

    public List<T> Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(query);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = new SqliteCommand(null, transaction.Connection, transaction);
        var names = new object[statement.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", statement.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(statement.Format, names);
        return command;
    }
}
