namespace Brightnook.Server;

/// <summary>A session is a random token, of which only the digest is stored.</summary>
internal sealed class Sessions(Database database, TimeProvider time)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public Session Open(Sql sql, string account)
    {
        var token = Secrets.NewToken();
        sql.Execute($"DELETE FROM sessions WHERE expires <= {Now}");
        sql.Execute($"INSERT INTO sessions VALUES ({Protocol.Digest(token)}, {account}, {Now + (long)Lifetime.TotalSeconds})");
        return new Session(account, token);
    }

    /// <summary>Runs <paramref name="work"/> in one transaction with the check of the token, giving it the caller's account.</summary>
    public Task<T> As<T>(string token, Func<Sql, string, T> work) => database.Run(sql =>
    {
        var account = sql.Text($"SELECT account FROM sessions WHERE digest = {Protocol.Digest(token)} AND expires > {Now}");
        return work(sql, account ?? throw Refusal.NotLoggedIn());
    });

    /// <inheritdoc cref="As{T}"/>
    public Task<Nothing> As(string token, Action<Sql, string> work) => As(token, (sql, account) =>
    {
        work(sql, account);
        return new Nothing();
    });
}
