namespace Brightnook.Server;

/// <summary>Each account's texts by key.</summary>
internal sealed class PlayerStore(Sessions sessions)
{
    private const int MostKeys = 8;

    /// <summary>Keys with no value, the empty one among them, are left out of the answer.</summary>
    public Task<PlayerData> Read(string token, DataQuery query) => sessions.As(token, (sql, account) => new PlayerData(
        sql.Rows($"SELECT key, value FROM player_data WHERE account = {account}", row => (Key: row.GetString(0), Value: row.GetString(1)))
            .Where(pair => query.Keys.Contains(pair.Key))
            .ToDictionary()));

    /// <summary>All of an update is stored, or none of it.</summary>
    public Task<Nothing> Update(string token, DataUpdate update) => sessions.As(token, (sql, account) =>
    {
        if (update.Values.Count > MostKeys || update.KeysToRemove.Length > MostKeys)
            throw Refusal.TooLarge();
        if (update.Values.ContainsValue(null!))
            throw Refusal.InvalidInput();

        foreach (var key in update.KeysToRemove)
            sql.Execute($"DELETE FROM player_data WHERE account = {account} AND key = {Valid.Text(key)}");
        foreach (var (key, value) in update.Values)
            sql.Execute($"INSERT OR REPLACE INTO player_data VALUES ({account}, {Valid.Text(key)}, {value})");

        if (sql.Any($"SELECT 1 FROM player_data WHERE account = {account} LIMIT 1 OFFSET {MostKeys}"))
            throw Refusal.TooLarge();
    });
}
