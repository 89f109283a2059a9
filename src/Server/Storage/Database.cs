/*
 * Keeps accounts, sign-in records and player data in one SQLite file. The constructor makes the
 * file private, opens the single connection and applies the schema, so a constructed object is
 * ready for use. Callers then pass a delegate to Run, which waits for its turn, hands the delegate
 * an Sql bound to a fresh transaction, and commits if it returns normally.
 */
using Microsoft.Data.Sqlite;

namespace Brightnook.Server;

/// <summary>The service's SQLite file. Transactions take turns on one connection, and are on disk when they return.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// Runs at each opening, so each statement must be harmless when repeated. IF NOT EXISTS leaves
    /// an existing table as it is: a column added here does not reach older files. SQLite keeps
    /// foreign_keys per connection, and without it deleting an account would leave its devices,
    /// sessions and other rows behind.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        PRAGMA secure_delete = ON;

        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY,
            custom_id TEXT,
            contact TEXT COLLATE NOCASE,
            contact_verified INTEGER NOT NULL DEFAULT 0,
            user_name TEXT,
            email TEXT COLLATE NOCASE UNIQUE,
            password_hash TEXT);
        CREATE TABLE IF NOT EXISTS devices (
            digest TEXT PRIMARY KEY,
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE);
        CREATE TABLE IF NOT EXISTS identities (
            service TEXT NOT NULL,
            subject TEXT NOT NULL,
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            PRIMARY KEY (service, subject),
            UNIQUE (account, service));
        CREATE TABLE IF NOT EXISTS sessions (
            digest TEXT PRIMARY KEY,
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS links (
            digest TEXT PRIMARY KEY,
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            purpose TEXT NOT NULL,
            expires INTEGER NOT NULL,
            UNIQUE (account, purpose));
        CREATE TABLE IF NOT EXISTS player_data (
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (account, key));

        CREATE INDEX IF NOT EXISTS devices_by_account ON devices (account);
        CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions (account);
        CREATE INDEX IF NOT EXISTS sessions_by_expiry ON sessions (expires);
        """;

    private readonly SqliteConnection connection;
    private readonly SemaphoreSlim turn = new(1);

    public Database(ServiceOptions options)
    {
        PrivateFolder.Create(options.DataFolder);
        var path = Path.Combine(options.DataFolder, "accounts.db");
        // SQLite would create a missing file with default permissions, so an empty private one is
        // put there first; SQLite takes an empty file for a new database.
        if (!File.Exists(path))
            PrivateFolder.CreateFile(path, FileMode.OpenOrCreate).Dispose();
        foreach (var ending in (string[])["", "-wal", "-shm"])
            PrivateFolder.Restrict(path + ending);
        // Without pooling, Dispose really closes the file instead of parking the connection.
        var file = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(file.ConnectionString);
        connection.Open();
        using var command = new SqliteCommand(Schema, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Runs <paramref name="work"/> as one transaction, which an exception rolls back.</summary>
    public async Task<T> Run<T>(Func<Sql, T> work)
    {
        // The turn is not reentrant: work that blocks on another Run waits forever.
        await turn.WaitAsync();
        try
        {
            using var transaction = connection.BeginTransaction();
            // The result must be complete when work returns. A lazy sequence over the Sql would be
            // read only after the commit.
            var result = work(new Sql(transaction));
            transaction.Commit();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }

    public Task Run(Action<Sql> work) => Run(sql =>
    {
        work(sql);
        return true;
    });

    public void Dispose()
    {
        connection.Dispose();
        turn.Dispose();
    }
}
