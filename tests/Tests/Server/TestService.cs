/*
 * Starts the real service inside the test process and gives tests what they need around it:
 * clients, a browser, the sent mails and a clock they can move. Start fills in the options, lets
 * the test change them and only then starts the service. Mails are read from the outbox folder
 * under the service's data folder, and links are taken from their text. Disposing stops the
 * service and deletes the folder.
 */
using System.Text.RegularExpressions;
using Brightnook.Platform;
using Brightnook.Server;

namespace Brightnook.Tests.Server;

/// <summary>The real service on a free loopback port, with a folder, a calendar and a sign-in issuer of its own.</summary>
internal sealed class TestService : IAsyncDisposable
{
    /// <summary>
    /// Set by Start once the service runs; Address can't be read before that.
    /// </summary>
    private Service service = null!;

    public ServiceOptions Options { get; } = new()
    {
        DataFolder = Directory.CreateTempSubdirectory("brightnook-service-").FullName,
        Urls = "http://127.0.0.1:0",
        Time = new MovableTime(),
    };

    public TestIssuer Issuer { get; } = new();

    public HttpClient Browser { get; } = new();

    public Uri Address => service.Address;

    /// <summary>
    /// Sorted by file name, which the tests rely on as the order of sending. Before the first mail
    /// the folder may not exist, which counts as no mails.
    /// </summary>
    public string[] Mails => Directory.Exists(Outbox) ? [.. Directory.GetFiles(Outbox).Order().Select(File.ReadAllText)] : [];

    public string LastLink => LinkIn(Mails[^1]);

    private string Outbox => Path.Combine(Options.DataFolder, "outbox");

    public static async Task<TestService> Start(Action<ServiceOptions>? configure = null)
    {
        var test = new TestService();
        // Runs before configure, so a test can remove or replace the entry of a service.
        foreach (var signIn in Enum.GetValues<SignInService>())
            test.Options.SignIn[signIn] = test.Issuer.Options;
        configure?.Invoke(test.Options);
        test.service = await Service.Start(test.Options);
        test.Browser.BaseAddress = test.Address;
        return test;
    }

    public static string LinkIn(string mail) => Regex.Match(mail, @"http://\S+").Value;

    /// <summary>
    /// Adds to earlier calls: passing 3 days and then 1 hour puts the service 73 hours ahead.
    /// </summary>
    public void Pass(TimeSpan time) => ((MovableTime)Options.Time).Ahead += time;

    /// <summary>
    /// Without an id each call is a new device; passing the id of an earlier client comes back as
    /// that device.
    /// </summary>
    public BackendClient NewDevice(string? id = null)
    {
        var endpoint = ServiceEndpoint.Remote(Address);
        endpoint.Patience = TimeSpan.FromMinutes(1);
        return new BackendClient(endpoint, id ?? Guid.NewGuid().ToString());
    }

    public async Task<BackendClient> NewFamily()
    {
        var device = NewDevice();
        Assert.Null((await device.LoginWithDevice(createAccount: true)).Error);
        return device;
    }

    public async Task<BackendClient> NewFamily(string email, string? password = null)
    {
        var device = await NewFamily();
        Assert.Null((await device.SetContactEmail(email)).Error);
        // Opening the link verifies the address, without which AddPassword would be refused. It
        // needs a mail in the outbox, so this doesn't work once SMTP is configured.
        await Browser.GetStringAsync(LastLink);
        if (password is not null)
            Assert.Null((await device.AddPassword("parent", email, password)).Error);
        return device;
    }

    public Task<HttpResponseMessage> SubmitPassword(string link, string password) =>
        Browser.PostAsync(link, new FormUrlEncodedContent([new("password", password)]));

    public async ValueTask DisposeAsync()
    {
        Browser.Dispose();
        // The service has to stop before the folder that it writes to is deleted.
        await service.DisposeAsync();
        Directory.Delete(Options.DataFolder, recursive: true);
    }

    /// <summary>
    /// Shifts only the time of day. Timers and timestamps of the base class keep running at real
    /// speed.
    /// </summary>
    private sealed class MovableTime : TimeProvider
    {
        public TimeSpan Ahead { get; set; }

        public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Ahead;
    }
}
