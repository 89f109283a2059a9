/*
 * Checks the mails of the service and what their links do: verifying a contact address and setting
 * a new password. Each test starts a service of its own through TestService, acts on it as a
 * family's device, takes a link from the newest mail and opens it with the plain HTTP client.
 * Expiry is tested by moving the service's clock instead of waiting. The last test sends mail over
 * SMTP to a small relay on a loopback socket, whose side of the talk ReceiveOneMail plays.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brightnook.Platform;
using static Brightnook.Platform.ServiceErrors;

namespace Brightnook.Tests.Server;

public class EmailTests
{
    private const string Ada = "ada@home.org";

    [Fact]
    public async Task Only_the_newest_link_verifies_an_address_once_and_in_time()
    {
        await using var service = await TestService.Start();
        var family = await service.NewFamily();
        await family.SetContactEmail("typo@home.org");
        // LastLink reads the newest mail at the moment of the call, so this link has to be kept
        // before the next address sends another.
        var replaced = service.LastLink;
        await family.SetContactEmail(Ada);
        var late = service.LastLink;

        Assert.Equal(HttpStatusCode.Gone, (await service.Browser.GetAsync(replaced)).StatusCode);
        // The newest link was never opened, so only its age can make it Gone. The address stays in
        // the profile, still unverified.
        service.Pass(TimeSpan.FromDays(3));
        Assert.Equal(HttpStatusCode.Gone, (await service.Browser.GetAsync(late)).StatusCode);
        Assert.Equal([new Contact(Ada, false)], (await family.GetProfile()).Value!.ContactEmails);

        family.Language = "de";
        await family.SetContactEmail(Ada);
        Assert.Contains("Öffnen Sie", service.Mails[^1]);
        Assert.Contains("Adresse ist bestätigt", await service.Browser.GetStringAsync(service.LastLink));
        // The request just above has used the link up, so the second one finds it Gone although no
        // time has passed.
        Assert.Equal(HttpStatusCode.Gone, (await service.Browser.GetAsync(service.LastLink)).StatusCode);

        // Setting an address that is already verified mustn't reset it to unverified.
        await family.SetContactEmail(Ada);
        Assert.Equal([new Contact(Ada, true)], (await family.GetProfile()).Value!.ContactEmails);
    }

    [Fact]
    public async Task A_reserved_address_is_never_stored_but_makes_the_real_one_get_a_new_link()
    {
        await using var service = await TestService.Start();
        var family = await service.NewFamily();
        await family.SetContactEmail(Ada);
        await family.SetContactEmail(Ada);
        Assert.Single(service.Mails);

        // Between the two identical requests above no second mail went out. After this address the
        // same request sends one again, which makes two mails, while the profile still holds only
        // the real address.
        await family.SetContactEmail("resend@brightnook.invalid");
        Assert.Equal(Ada, (await family.GetProfile()).Value!.ContactEmails.Single().Address);
        await family.SetContactEmail(Ada);
        Assert.Equal(2, service.Mails.Length);
    }

    [Fact]
    public async Task A_password_needs_the_accounts_own_verified_and_unused_address()
    {
        await using var service = await TestService.Start();
        var impostor = await service.NewFamily("eve@home.org");
        Assert.Equal(NotVerified, (await impostor.AddPassword("eve", Ada, "secret-one")).Error);
        // Storing the address without opening its link isn't enough, so the answer stays
        // NotVerified.
        await impostor.SetContactEmail(Ada);
        Assert.Equal(NotVerified, (await impostor.AddPassword("eve", Ada, "secret-one")).Error);

        // Two accounts may verify the same contact address, but only one of them can use it for a
        // password login.
        var (first, second) = (await service.NewFamily(Ada), await service.NewFamily(Ada));
        // A refused password leaves nothing behind: the next call with the same name and address
        // succeeds.
        Assert.Equal(InvalidInput, (await first.AddPassword("ada", Ada, "short")).Error);
        Assert.Null((await first.AddPassword("ada", Ada, "secret-one")).Error);
        Assert.Equal(UserAlreadyLinked, (await first.AddPassword("ada", Ada, "secret-two")).Error);
        Assert.Equal(LinkedToAnotherUser, (await second.AddPassword("ada", Ada, "secret-two")).Error);
    }

    [Fact]
    public async Task A_recovery_link_sets_a_new_password_once_and_ends_the_sessions_of_the_old_one()
    {
        await using var service = await TestService.Start();
        await service.NewFamily(Ada, "secret-one");
        // A second device that is logged in by email but never linked, so it can't get a new
        // session by itself once the reset has ended this one.
        var device = service.NewDevice();
        await device.LoginWithEmail(Ada, "secret-one");

        Assert.Equal(AccountNotFound, (await device.SendAccountRecoveryEmail("bob@home.org")).Error);
        Assert.Null((await device.SendAccountRecoveryEmail(Ada)).Error);
        var link = service.LastLink;
        // Neither showing the form nor sending a password that is too short uses the link up. Only
        // the accepted password does, so the third submission is Gone.
        Assert.Contains("type=\"password\"", await service.Browser.GetStringAsync(link));
        Assert.Equal(HttpStatusCode.BadRequest, (await service.SubmitPassword(link, "short")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await service.SubmitPassword(link, "secret-two")).StatusCode);
        Assert.Equal(HttpStatusCode.Gone, (await service.SubmitPassword(link, "secret-three")).StatusCode);

        Assert.Equal(NotLoggedIn, (await device.GetAccount()).Error);
        Assert.Equal(WrongPassword, (await device.LoginWithEmail(Ada, "secret-one")).Error);
        Assert.Null((await device.LoginWithEmail(Ada, "secret-two")).Error);
    }

    [Fact]
    public async Task A_verification_link_or_an_old_one_sets_no_password()
    {
        await using var service = await TestService.Start();
        var family = await service.NewFamily(Ada, "secret-one");
        await family.SendAccountRecoveryEmail(Ada);
        var old = service.LastLink;
        // The clock moves before the address is changed. The recovery link is then too old, while
        // the verification link is fresh and can only be refused for its kind.
        service.Pass(TimeSpan.FromMinutes(61));
        await family.SetContactEmail("other@home.org");

        // Swapping the path turns the fresh verification link into a reset link that keeps the
        // rest of its address.
        foreach (var link in (string[])[old, service.LastLink.Replace("/verify", "/reset")])
            Assert.Equal(HttpStatusCode.Gone, (await service.SubmitPassword(link, "secret-two")).StatusCode);
    }

    [Fact]
    public async Task Mail_goes_out_by_smtp_when_that_is_configured_and_a_failure_changes_nothing()
    {
        using var relay = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system choose a free port, which LocalEndpoint knows only after Start.
        // The service therefore starts second.
        relay.Start();
        await using var service = await TestService.Start(options =>
            (options.Smtp.Host, options.Smtp.Port) = ("127.0.0.1", ((IPEndPoint)relay.LocalEndpoint).Port));
        var family = await service.NewFamily();

        // Not awaited yet, because the relay has to answer while SetContactEmail is sending. The
        // finished task can be awaited twice below and gives the same text.
        var received = ReceiveOneMail(relay);
        Assert.Null((await family.SetContactEmail(Ada)).Error);
        Assert.Contains($"RCPT TO:<{Ada}>", await received);
        // The link comes from the relay's transcript, as the outbox stays empty. Opening it
        // verifies the address, which the last assertion relies on.
        await service.Browser.GetStringAsync(TestService.LinkIn(await received));
        Assert.Empty(service.Mails);

        // With the listener stopped, the connection fails. The new address is then not stored and
        // the verified one stays.
        relay.Stop();
        Assert.Equal(MailFailed, (await family.SetContactEmail("other@home.org")).Error);
        Assert.Equal([new Contact(Ada, true)], (await family.GetProfile()).Value!.ContactEmails);
    }

    /// <summary>
    /// Answers one SMTP session and returns the lines the client sent. It ends when the client
    /// closes the connection and ReadLineAsync gives null, so the caller gets nothing before that.
    /// </summary>
    private static async Task<string> ReceiveOneMail(TcpListener relay)
    {
        using var client = await relay.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        // SMTP ends its lines with CR LF. AutoFlush sends each reply at once; otherwise client and
        // relay would wait for each other.
        using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        var heard = new StringBuilder();
        var inBody = false;
        await writer.WriteLineAsync("220 ready");
        while (await reader.ReadLineAsync() is { } line)
        {
            heard.AppendLine(line);
            if (inBody && line != ".")
                continue;
            // "DATA" starts the body, whose lines are skipped above without a reply. The lone "."
            // gets past that check, sets this back to false and is answered with 250.
            inBody = line == "DATA";
            // In a reply of several lines the code is followed by a hyphen on all but the last,
            // hence "250-relay" before "250 8BITMIME".
            await writer.WriteLineAsync(inBody ? "354 go on" : line.StartsWith("EHLO") ? "250-relay\r\n250 8BITMIME" : "250 fine");
        }

        return heard.ToString();
    }
}
