using Microsoft.Extensions.Logging;
using MimeKit;

namespace Brightnook.Server;

internal enum LinkPurpose
{
    Verify,
    Reset,
}

/// <summary>Links that prove who reads an address's mail. An account has one for each purpose; it works once, and expires.</summary>
internal sealed class MailedLinks(IMailer mailer, ServiceOptions options, ILogger<MailedLinks> log)
{
    public const string VerifyPath = "/verify";
    public const string ResetPath = "/reset";

    private readonly Throttle letters = new(options.Time, attempts: 10, TimeSpan.FromHours(1));

    private long Now => options.Time.GetUtcNow().ToUnixTimeSeconds();

    public static void Withdraw(Sql sql, string account, LinkPurpose purpose) =>
        sql.Execute($"DELETE FROM links WHERE account = {account} AND purpose = {purpose.ToString()}");

    /// <summary>Mails a new link and returns its token, which works once it is <see cref="Store">stored</see>.</summary>
    public async Task<string> Send(string account, string address, LinkPurpose purpose, Wording wording)
    {
        letters.Spend(account);
        letters.Spend(address);
        var token = Secrets.NewToken();
        var (path, subject, body) = purpose == LinkPurpose.Verify
            ? (VerifyPath, wording.VerifySubject, wording.VerifyBody)
            : (ResetPath, wording.ResetSubject, wording.ResetBody);
        var link = new Uri(options.PublicUrl!, $"{path}?language={wording.Code}&token={token}");

        using var mail = new MimeMessage { Subject = subject };
        mail.From.Add(new MailboxAddress("Brightnook", options.Smtp.From));
        mail.To.Add(MailboxAddress.Parse(address));

        // Any other encoding would break the link across lines, for someone who reads the outbox in a text editor.
        mail.Body = new TextPart("plain")
        {
            Text = $"{body}\n\n{link}\n\n{wording.NotYou}\n",
            ContentTransferEncoding = ContentEncoding.EightBit,
        };
        try
        {
            await mailer.Send(mail);
            return token;
        }
        catch (Exception error)
        {
            log.LogError("A mail could not be sent: {Reason}", error.Message);
            throw Refusal.Unavailable(ServiceErrors.MailFailed);
        }
    }

    public void Store(Sql sql, string account, LinkPurpose purpose, string token)
    {
        var lifetime = purpose == LinkPurpose.Verify ? TimeSpan.FromDays(2) : TimeSpan.FromHours(1);
        var expires = Now + (long)lifetime.TotalSeconds;
        sql.Execute($"""
            INSERT OR REPLACE INTO links
            SELECT {Protocol.Digest(token)}, id, {purpose.ToString()}, {expires} FROM accounts WHERE id = {account}
            """);
    }

    public bool IsOutstanding(Sql sql, string account, LinkPurpose purpose) =>
        sql.Any($"SELECT 1 FROM links WHERE account = {account} AND purpose = {purpose.ToString()} AND expires > {Now}");

    public string? OwnerOf(Sql sql, LinkPurpose purpose, string token) => sql.Text(
        $"SELECT account FROM links WHERE digest = {Protocol.Digest(token)} AND purpose = {purpose.ToString()} AND expires > {Now}");

    /// <summary>Uses the link up and returns its account; null when it is unknown, used or too old.</summary>
    public string? Redeem(Sql sql, LinkPurpose purpose, string token)
    {
        var account = OwnerOf(sql, purpose, token);
        if (account is not null)
            Withdraw(sql, account, purpose);
        return account;
    }
}
