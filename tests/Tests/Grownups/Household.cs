/*
 * Gives the account tests one service and any number of tablets that reach it through a line the
 * tests can disturb. Start brings up the service and then the line to it; NewTablet hands out
 * devices that point at the line, and FollowLink reads the mails the service leaves in its outbox.
 * The household owns service and line and closes both when disposed.
 */
using Brightnook.Games.Main;
using Brightnook.Platform;
using Brightnook.Tests.Server;

namespace Brightnook.Tests.Grownups;

/// <summary>A hosted service behind an unreliable line, and the tablets that use it.</summary>
internal sealed class Household(TestService service, UnreliableLine line) : IAsyncDisposable
{
    public const string Email = "ada@home.org";
    public const string Password = "secret-one";

    public TestService Service => service;

    public UnreliableLine Line => line;

    public static async Task<Household> Start()
    {
        var service = await TestService.Start();
        return new Household(service, await UnreliableLine.To(service.Address));
    }

    public Tablet NewTablet(string language = "EN", Store store = Store.None, params ISignIn[] signIns)
    {
        // Read once per tablet, so all its sessions use the same address.
        var address = line.Address;
        return new Tablet
        {
            Language = language,
            Options = options => options with
            {
                Server = address,
                Store = store,
                Outside = Outside.Sealed(options.DataFolder) with { SignIns = signIns },
            },
        };
    }

    /// <summary>A tablet whose child Mia has two stars, and whose parent has an account with a password.</summary>
    public Tablet TabletWithAccount(Store store = Store.None) => NewTablet(store: store).Scene(ShellScenes.Settings, parent =>
    {
        parent.OpenForm("account_signup");
        parent.SignUp(Email);
        parent.Describe("Mia");
        // The link must be opened before the return to the menu, because that is where the
        // password box then appears.
        FollowLink();
        parent.BackToMenu();
        parent.ChoosePassword(Password);
        parent.EarnStars(2);
    });

    public void FollowLink(string? password = null) => Parenting.FollowLink(Path.Combine(service.Options.DataFolder, "outbox"), password);

    public async ValueTask DisposeAsync()
    {
        // The line leads to the service, so it is closed first.
        await line.DisposeAsync();
        await service.DisposeAsync();
    }
}
