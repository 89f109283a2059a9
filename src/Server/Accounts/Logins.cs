/*
 * Turns a device identifier, an email with its password or a provider's token into an account,
 * then opens a session for it. Device and provider logins look up a linked row and, if the caller
 * asks, create the account and the link in the transaction that opens the session. Email logins
 * never create one. The count of password guesses lives in this instance's memory, so requests
 * must share the instance for the limit to hold.
 */
namespace Brightnook.Server;

/// <summary>The three ways into an account.</summary>
internal sealed class Logins(Database database, Sessions sessions, TokenVerifier tokens, TimeProvider time)
{
    /// <summary>
    /// With a first guess at 12:00 and nine more by 12:05, the next is refused until 12:10.
    /// </summary>
    private readonly Throttle guesses = new(time, attempts: 10, TimeSpan.FromMinutes(10));

    public Task<Session> WithDevice(DeviceLogin login) => database.Run(sql =>
    {
        var device = Protocol.Digest(Valid.DeviceId(login.DeviceId));
        var account = sql.Text($"SELECT account FROM devices WHERE digest = {device}");
        if (account is null)
        {
            account = CreateIf(login.CreateAccount, sql);
            sql.Execute($"INSERT INTO devices VALUES ({device}, {account})");
        }

        return sessions.Open(sql, account);
    });

    public async Task<Session> WithEmail(EmailLogin login)
    {
        var email = Valid.Email(login.Email);
        // Read in a transaction of its own, because the slow hash check below must not run inside
        // one.
        var hash = await database.Run(sql => sql.Text($"SELECT password_hash FROM accounts WHERE email = {email}"))
            ?? throw Refusal.UserNotFound();

        // Counted before the check, so that guesses sent at once can't all pass before one is
        // counted.
        guesses.Spend(email);
        if (!Valid.IsPassword(login.Password) || !Secrets.Matches(hash, login.Password))
            throw Refusal.Forbidden(ServiceErrors.WrongPassword);
        guesses.Forgive(email);

        // The password may have been changed, or the account deleted, while the hash was being checked.
        return await database.Run(sql => sessions.Open(
            sql,
            sql.Text($"SELECT id FROM accounts WHERE email = {email} AND password_hash = {hash}")
                ?? throw Refusal.Forbidden(ServiceErrors.WrongPassword)));
    }

    public Task<Session> WithProvider(ProviderLogin login)
    {
        var subject = tokens.SubjectOf(login.Service, login.Token);
        var service = login.Service.ToString();
        return database.Run(sql =>
        {
            var account = sql.Text($"SELECT account FROM identities WHERE service = {service} AND subject = {subject}");
            if (account is null)
            {
                account = CreateIf(login.CreateAccount, sql);
                sql.Execute($"INSERT INTO identities VALUES ({service}, {subject}, {account})");
            }

            return sessions.Open(sql, account);
        });
    }

    /// <summary>
    /// Call it in the transaction that adds the link, or a failure could leave an account without
    /// one.
    /// </summary>
    private static string CreateIf(bool wanted, Sql sql)
    {
        if (!wanted)
            throw Refusal.UserNotFound();

        var account = Guid.NewGuid().ToString("N");
        sql.Execute($"INSERT INTO accounts (id) VALUES ({account})");
        return account;
    }
}
