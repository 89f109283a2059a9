/*
 * Delivers finished mails, either as files in the outbox folder or through an SMTP relay. Service
 * chooses once at startup: the relay if a host is set, otherwise the outbox. Neither handles its
 * own failures, which go up to MailedLinks to be logged and answered with 503.
 */
using System.Net;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Brightnook.Server;

internal interface IMailer
{
    Task Send(MimeMessage mail);
}

/// <summary>Writes each mail as a file that a mail program or a text editor opens; their names sort by age.</summary>
internal sealed class OutboxMailer(ServiceOptions options) : IMailer
{
    private int written;

    public async Task Send(MimeMessage mail)
    {
        var folder = ServiceOptions.OutboxIn(options.DataFolder);
        PrivateFolder.Create(folder);
        // The counter keeps mails of the same millisecond apart, and Interlocked keeps it right
        // when requests send at once.
        var name = $"{options.Time.GetUtcNow():yyyyMMdd-HHmmss-fff}-{Interlocked.Increment(ref written):0000}.eml";
        await using var file = PrivateFolder.CreateFile(Path.Combine(folder, name));
        await mail.WriteToAsync(file);
    }
}

/// <summary>Insists on TLS unless the relay is on this machine.</summary>
internal sealed class SmtpMailer(SmtpOptions smtp) : IMailer
{
    private const int ImplicitTlsPort = 465;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(7);

    /// <summary>
    /// Port 465 is tested first, so even localhost gets TLS there. On other ports, a remote relay
    /// that doesn't offer STARTTLS makes the connection fail instead of going on in the clear.
    /// </summary>
    private SecureSocketOptions Security =>
        smtp.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
        : smtp.Host == "localhost" || (IPAddress.TryParse(smtp.Host, out var host) && IPAddress.IsLoopback(host)) ? SecureSocketOptions.None
        : SecureSocketOptions.StartTls;

    public async Task Send(MimeMessage mail)
    {
        // One limit of seven seconds covers the whole exchange, from connecting to quitting, not
        // each step.
        using var timeout = new CancellationTokenSource(Patience);
        using var client = new SmtpClient();
        await client.ConnectAsync(smtp.Host!, smtp.Port, Security, timeout.Token);
        if (smtp.User is not null)
            await client.AuthenticateAsync(smtp.User, smtp.Password ?? "", timeout.Token);
        await client.SendAsync(mail, timeout.Token);
        await client.DisconnectAsync(quit: true, timeout.Token);
    }
}
