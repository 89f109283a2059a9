namespace Brightnook.Server;

/// <summary>The life of an address: it is given, verified by a mailed link, gains a password, and recovers that by another link.</summary>
internal sealed class EmailAccounts(Database database, Sessions sessions, MailedLinks links)
{
    private const string ReservedDomain = ".invalid";

    /// <summary>
    /// Mails a link when the address is new, or unverified with no link outstanding. An address in the reserved domain only withdraws the
    /// outstanding link and is never stored: the app resends by way of one, and may lose its connection before it sets the real one again.
    /// </summary>
    public async Task<Nothing> SetContact(string token, ContactChange change, Wording wording)
    {
        var address = Valid.Email(change.Address);
        if (address.EndsWith(ReservedDomain, StringComparison.OrdinalIgnoreCase))
            return await sessions.As(token, (sql, account) => MailedLinks.Withdraw(sql, account, LinkPurpose.Verify));

        var (caller, needsLink) = await sessions.As(token, (sql, account) => (account, NeedsLink(sql, account, address)));
        if (!needsLink)
            return new Nothing();

        // The mail goes first: an address that can't be written to must not replace one that can.
        var link = await links.Send(caller, address, LinkPurpose.Verify, wording);
        return await sessions.As(token, (sql, account) =>
        {
            sql.Execute($"UPDATE accounts SET contact = {address}, contact_verified = 0 WHERE id = {account}");
            links.Store(sql, account, LinkPurpose.Verify, link);
        });
    }

    public Task<bool> Verify(string link) => database.Run(sql =>
        links.Redeem(sql, LinkPurpose.Verify, link) is { } account
        && sql.Execute($"UPDATE accounts SET contact_verified = 1 WHERE id = {account}") > 0);

    /// <summary>Only the account's own verified address can become its login, so nobody can take another family's.</summary>
    public async Task<Nothing> AddPassword(string token, NewPassword login)
    {
        var email = Valid.Email(login.Email);
        var userName = Valid.Text(login.UserName);
        await sessions.As(token, (sql, account) => RequireFreeLogin(sql, account, email));

        var hash = Secrets.Hash(Valid.Text(login.Password, Protocol.ShortestPassword));
        return await sessions.As(token, (sql, account) =>
        {
            RequireFreeLogin(sql, account, email);
            sql.Execute($"UPDATE accounts SET user_name = {userName}, email = {email}, password_hash = {hash} WHERE id = {account}");
        });
    }

    /// <summary>False when no login has the address.</summary>
    public async Task<bool> SendRecovery(string? address, Wording wording)
    {
        var email = Valid.Email(address);
        if (await database.Run(sql => sql.Text($"SELECT id FROM accounts WHERE email = {email}")) is not { } account)
            return false;

        var link = await links.Send(account, email, LinkPurpose.Reset, wording);
        await database.Run(sql => links.Store(sql, account, LinkPurpose.Reset, link));
        return true;
    }

    public Task<bool> CanReset(string link) => database.Run(sql => links.OwnerOf(sql, LinkPurpose.Reset, link) is not null);

    /// <summary>Ends every session. Linked devices stay linked, so that the children's progress goes on being copied.</summary>
    public Task<bool> Reset(string link, string password)
    {
        var hash = Secrets.Hash(password);
        return database.Run(sql =>
        {
            if (links.Redeem(sql, LinkPurpose.Reset, link) is not { } account)
                return false;

            sql.Execute($"UPDATE accounts SET password_hash = {hash} WHERE id = {account}");
            sql.Execute($"DELETE FROM sessions WHERE account = {account}");
            return true;
        });
    }

    private bool NeedsLink(Sql sql, string account, string address) =>
        !sql.Any($"SELECT 1 FROM accounts WHERE id = {account} AND contact = {address}")
        || !(IsVerified(sql, account, address) || links.IsOutstanding(sql, account, LinkPurpose.Verify));

    private static bool IsVerified(Sql sql, string account, string address) =>
        sql.Any($"SELECT 1 FROM accounts WHERE id = {account} AND contact = {address} AND contact_verified");

    private static void RequireFreeLogin(Sql sql, string account, string email)
    {
        if (!IsVerified(sql, account, email))
            throw Refusal.Forbidden(ServiceErrors.NotVerified);
        if (sql.Any($"SELECT 1 FROM accounts WHERE email = {email} AND id <> {account}"))
            throw Refusal.Conflict(ServiceErrors.LinkedToAnotherUser);
        if (sql.Any($"SELECT 1 FROM accounts WHERE id = {account} AND email IS NOT NULL"))
            throw Refusal.Conflict(ServiceErrors.UserAlreadyLinked);
    }
}
