/*
 * Checks how a device, an email address or a sign-in service leads to an account, and when a login
 * is refused. Each test runs against its own service from TestService, with clients from NewDevice
 * or NewFamily that keep their device id and session between calls. Logging in and linking are
 * separate steps here: a login changes the account of the session, while linking decides which
 * account the device finds later. Limits and expiry are reached by moving the service's clock.
 */
using Brightnook.Platform;
using static Brightnook.Platform.ServiceErrors;

namespace Brightnook.Tests.Server;

public class LoginTests
{
    [Fact]
    public async Task A_device_has_an_account_only_once_it_asks_for_one_and_until_it_is_unlinked()
    {
        await using var service = await TestService.Start();
        var device = service.NewDevice();

        // Without createAccount an unknown device is refused and nothing is created. After the
        // creating login the same call finds that account.
        Assert.Equal(UserNotFound, (await device.LoginWithDevice(createAccount: false)).Error);
        var created = await device.LoginWithDevice(createAccount: true);
        Assert.Equal(created.Value!.PlayerId, (await device.LoginWithDevice(createAccount: false)).Value!.PlayerId);
        Assert.True(device.IsLinkedTo((await device.GetAccount()).Value!));

        // The client keeps its device id, so the refusal below shows that the service has dropped
        // the link.
        await device.UnlinkDevice();
        Assert.Equal(UserNotFound, (await device.LoginWithDevice(createAccount: false)).Error);
    }

    [Fact]
    public async Task User_not_found_means_that_no_login_has_the_address_and_a_failed_login_keeps_the_session()
    {
        await using var service = await TestService.Start();
        await service.NewFamily("contact-only@home.org");
        await service.NewFamily("ada@home.org", "secret-one");
        var device = await service.NewFamily();
        await device.WriteData("PlayerJson", "mine");

        // The address is verified as a contact but has no password, and a contact alone is no
        // login.
        Assert.Equal(UserNotFound, (await device.LoginWithEmail("contact-only@home.org", "anything")).Error);
        // WrongPassword instead of UserNotFound shows that the address is found regardless of
        // upper and lower case.
        Assert.Equal(WrongPassword, (await device.LoginWithEmail("ADA@home.org", "secret-two")).Error);
        Assert.Equal(InvalidInput, (await device.LoginWithEmail("ada", "secret-one")).Error);
        // The three refused logins have left the first session in place, so the client still reads
        // its own family's data.
        Assert.Equal("mine", (await device.ReadData("PlayerJson")).Value!.Values["PlayerJson"]);
    }

    [Fact]
    public async Task Linking_takes_a_device_from_its_old_account_and_leaves_the_others_linked()
    {
        await using var service = await TestService.Start();
        var first = await service.NewFamily("ada@home.org", "secret-one");
        var second = await service.NewFamily();

        // The email login moves the session to the other account but leaves the device linked to
        // its own, until LinkDevice is called.
        var account = (await second.LoginWithEmail("ada@home.org", "secret-one")).Value!.PlayerId;
        Assert.False(second.IsLinkedTo((await second.GetAccount()).Value!));
        await second.LinkDevice();

        // The second device now reaches the shared account instead of the one it created, and the
        // first hasn't lost its link.
        Assert.Equal(account, (await second.LoginWithDevice(createAccount: false)).Value!.PlayerId);
        Assert.Equal(account, (await first.LoginWithDevice(createAccount: false)).Value!.PlayerId);
    }

    [Fact]
    public async Task Guessing_is_limited_by_address_and_by_caller_until_time_has_passed()
    {
        // The logins below add up to this limit: one in NewFamily, ten wrong guesses, one refused
        // for its address and one by device. The next is the fourteenth and is refused.
        await using var service = await TestService.Start(options => options.LoginsPerMinute = 13);
        var device = await service.NewFamily("ada@home.org", "secret-one");

        for (var guess = 0; guess < 10; guess++)
            Assert.Equal(WrongPassword, (await device.LoginWithEmail("ada@home.org", "wrong")).Error);
        // Even the right password is refused now, and the different case of the address doesn't
        // start a new count.
        Assert.Equal(TooManyAttempts, (await device.LoginWithEmail("Ada@home.org", "secret-one")).Error);
        // The limit of the address doesn't hold for a login by device, which is stopped only by
        // the limit of the caller.
        Assert.Null((await device.LoginWithDevice(createAccount: false)).Error);
        Assert.Equal(TooManyAttempts, (await device.LoginWithDevice(createAccount: false)).Error);

        service.Pass(TimeSpan.FromMinutes(11));
        Assert.Null((await device.LoginWithEmail("ada@home.org", "secret-one")).Error);
    }

    [Fact]
    public async Task An_expired_session_is_renewed_by_a_linked_device_and_ends_on_any_other()
    {
        await using var service = await TestService.Start();
        var linked = await service.NewFamily("ada@home.org", "secret-one");
        var guest = await service.NewFamily();
        // The guest's device is linked to the account that NewFamily made, not to the one it is
        // now logged in to.
        await guest.LoginWithEmail("ada@home.org", "secret-one");

        service.Pass(TimeSpan.FromDays(2));

        // The client gets a new session in the course of this call, so its caller sees no error
        // from the expired one.
        Assert.Null((await linked.WriteData("PlayerJson", "{}")).Error);
        Assert.Equal(NotLoggedIn, (await guest.WriteData("PlayerJson", "{}")).Error);
        Assert.False(guest.IsLoggedIn);
    }

    [Fact]
    public async Task A_sign_in_belongs_to_one_account_and_an_account_has_one_of_each_service()
    {
        await using var service = await TestService.Start();
        var (ours, theirs) = (await service.NewFamily(), await service.NewFamily());
        // One token serves several calls, so the answers differ by the state of the accounts and
        // not by the token.
        var ada = service.Issuer.Token("ada");

        Assert.Equal(UserNotFound, (await ours.LoginWithProvider(SignInService.Apple, ada, createAccount: false)).Error);
        Assert.Null((await ours.LinkProvider(SignInService.Apple, ada)).Error);
        Assert.Equal(LinkedToAnotherUser, (await theirs.LinkProvider(SignInService.Apple, ada)).Error);
        // The account already has an Apple sign-in, so another person's is refused although nobody
        // else uses it.
        Assert.Equal(UserAlreadyLinked, (await ours.LinkProvider(SignInService.Apple, service.Issuer.Token("bob"))).Error);
        // The login follows the sign-in and not the device: their client lands in our account.
        Assert.Equal(
            (await ours.LoginWithDevice(createAccount: false)).Value!.PlayerId,
            (await theirs.LoginWithProvider(SignInService.Apple, ada, createAccount: false)).Value!.PlayerId);
    }

    [Fact]
    public async Task No_token_is_accepted_unchecked()
    {
        // TestService sets up each sign-in service before this runs, so removing Apple leaves the
        // service without an issuer to check its tokens against.
        await using var service = await TestService.Start(options => options.SignIn.Remove(SignInService.Apple));
        var issuer = service.Issuer;
        // The parts are header, content and signature, which lets the list below combine the
        // content of one token with the signature of another.
        var (ada, eve) = (issuer.Token("ada").Split('.'), issuer.Token("eve").Split('.'));
        // In order: no token at all, parts that can't be decoded, an empty signature, the
        // signature of another token, another key under the same names, a wrong issuer, a wrong
        // audience and an expiry one minute ago.
        string[] forgeries =
        [
            "ada",
            "a.b.%",
            $"{ada[0]}.{ada[1]}.",
            $"{ada[0]}.{ada[1]}.{eve[2]}",
            new TestIssuer().Token("ada"),
            issuer.Token("ada", issuer: "https://other.example"),
            issuer.Token("ada", audience: "another-app"),
            issuer.Token("ada", validForMinutes: -1),
        ];
        var device = service.NewDevice();

        foreach (var token in forgeries)
            Assert.Equal(InvalidToken, (await device.LoginWithProvider(SignInService.Google, token, createAccount: true)).Error);
        // This token is valid in itself and is refused only because Apple isn't set up.
        Assert.Equal(InvalidToken, (await device.LoginWithProvider(SignInService.Apple, issuer.Token("ada"), createAccount: true)).Error);
        // The same device gets in with a proper token, so the refusals above were due to the
        // tokens.
        Assert.Null((await device.LoginWithProvider(SignInService.Google, issuer.Token("ada"), createAccount: true)).Error);
    }
}
