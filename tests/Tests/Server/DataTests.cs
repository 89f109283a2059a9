/*
 * Checks what the service stores, what it refuses and what it gives out, over real requests.
 * Nearly every test starts a service of its own, so accounts and files do not carry over from one
 * test to another. Families and devices are clients that go through the normal calls, while
 * Browser sends raw requests that such a client would not make. The last test runs the embedded
 * service instead, twice over one folder.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using Brightnook.Platform;
using Brightnook.Server;
using static Brightnook.Platform.ServiceErrors;

namespace Brightnook.Tests.Server;

public class DataTests
{
    private const string Key = "PlayerJson";

    /// <summary>
    /// Two families use the same key, so a read or removal that ignored the account would show up
    /// in the other's answer.
    /// </summary>
    [Fact]
    public async Task Each_family_reads_only_its_own_texts_and_its_last_save_wins()
    {
        await using var service = await TestService.Start();
        var (ours, theirs) = (await service.NewFamily(), await service.NewFamily());
        // Quotes, an SQL statement, a format placeholder and an emoji have to come back unchanged,
        // as plain text.
        const string Awkward = "{\"playerName\":\"Zoë'); DROP TABLE accounts; -- {0} 🦊\"}";

        await ours.WriteData("Rating", "kept");
        // The 21 writes run at the same time but are started in order, the awkward text last, and
        // that one must be what remains.
        await Task.WhenAll(Enumerable.Range(0, 20).Select(save => $"{save}").Append(Awkward).Select(text => ours.WriteData(Key, text)));
        // The other family removes the same key, which must leave this family's text alone.
        await theirs.RemoveData(Key);

        Assert.Equal(new() { [Key] = Awkward }, (await ours.ReadData(Key, "")).Value!.Values);
        Assert.Empty((await theirs.ReadData(Key, "Rating")).Value!.Values);
        await ours.RemoveData(Key);
        Assert.Equal(["Rating"], (await ours.ReadData(Key, "Rating")).Value!.Values.Keys);
    }

    /// <summary>
    /// Checks each way back in: the old session, the email address and the device.
    /// </summary>
    [Fact]
    public async Task A_deleted_player_leaves_nothing_behind()
    {
        await using var service = await TestService.Start();
        var family = await service.NewFamily("ada@home.org", "secret-one");
        await family.WriteData(Key, "{}");

        Assert.Null((await family.RunScript(new(Protocol.DeletePlayerScript))).Error);

        Assert.Equal(NotLoggedIn, (await family.ReadData(Key)).Error);
        Assert.Equal(UserNotFound, (await family.LoginWithEmail("ada@home.org", "secret-one")).Error);
        // createAccount is false because a login that may create an account would succeed and hide
        // whether the old one was gone.
        Assert.Equal(UserNotFound, (await family.LoginWithDevice(createAccount: false)).Error);
    }

    /// <summary>
    /// Uses each kind of secret once, password, device identifier, session token and recovery link,
    /// and then searches the raw files for them.
    /// </summary>
    [Fact]
    public async Task The_database_holds_no_password_token_or_device_identifier()
    {
        await using var service = await TestService.Start();
        await service.NewFamily("ada@home.org", "secret-one");
        var device = service.NewDevice("the-identifier-of-a-device");
        var session = (await device.LoginWithDevice(createAccount: true)).Value!;
        await device.SendAccountRecoveryEmail("ada@home.org");

        // Latin1 turns every byte into one character, so binary database files can be searched for
        // ASCII text without decoding errors.
        var stored = string.Concat(Directory.GetFiles(service.Options.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));

        // The address is expected in the files; finding it proves that the search reads the stored
        // data and that the absences below mean something.
        Assert.Contains("ada@home.org", stored);
        foreach (var secret in (string[])["secret-one", "the-identifier-of-a-device", session.Token, service.LastLink.Split("token=")[1]])
            Assert.DoesNotContain(secret, stored);
    }

    /// <summary>
    /// The folder is opened to everyone (0777) before the service runs, so the files' own
    /// permissions must give the protection: read and write for the owner only.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task Every_file_is_private_to_the_service_even_in_a_folder_open_to_all()
    {
        await using var service = await TestService.Start(options =>
            File.SetUnixFileMode(options.DataFolder, (UnixFileMode)0b111_111_111));
        var family = await service.NewFamily("ada@home.org", "secret-one");
        await family.WriteData(Key, "{}");
        await family.SendAccountRecoveryEmail("ada@home.org");

        var files = Directory.GetFiles(service.Options.DataFolder, "*", SearchOption.AllDirectories);
        // These two make sure that the write-ahead log and a mail file are among the files
        // checked, since they are created apart from the database itself.
        Assert.Contains(files, file => file.EndsWith("accounts.db-wal", StringComparison.Ordinal));
        Assert.Contains(files, file => file.EndsWith(".eml", StringComparison.Ordinal));
        Assert.All(files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
    }

    [Fact]
    public async Task Bad_input_is_refused_with_a_message()
    {
        await using var service = await TestService.Start();
        // A valid session is sent along, so the account calls are refused for their input and not
        // for a missing login.
        var session = (await service.NewDevice().LoginWithDevice(createAccount: true)).Value!;
        service.Browser.DefaultRequestHeaders.Authorization = new("Bearer", session.Token);
        // The client then waits for the server's consent before sending a body, so an oversized
        // one can be refused with a readable answer instead of a broken connection.
        service.Browser.DefaultRequestHeaders.ExpectContinue = true;
        // Nine entries, each tiny, test the limit on the number of keys; the case with 2 << 20
        // characters, about two million, tests the limit on size.
        var manyKeys = string.Join(',', Enumerable.Range(0, 9).Select(key => $"'{key}':''"));
        (string Path, string Body, string Message)[] cases =
        [
            (Protocol.LoginWithDevice, "", InvalidInput),
            (Protocol.LoginWithDevice, "null", InvalidInput),
            (Protocol.LoginWithDevice, "{'deviceId':'1','createAccount':true}", InvalidInput),
            (Protocol.LoginWithEmail, "{'email':null,'password':7}", InvalidInput),
            (Protocol.LoginWithEmail, @"{'email':'\ud800@home.org','password':'secret'}", InvalidInput),
            (Protocol.LoginWithProvider, "{'service':99,'token':'a.b.c','createAccount':true}", InvalidToken),
            (Protocol.ContactEmail, @"{'address':'a@home.org\r\nBcc: b@home.org'}", InvalidInput),
            (Protocol.ContactEmail, "{'address':'a@home.org,b@home.org'}", InvalidInput),
            (Protocol.ContactEmail, "{'address':'a..b@.'}", InvalidInput),
            (Protocol.UpdateData, "{'values':{'a':null},'keysToRemove':[]}", InvalidInput),
            (Protocol.UpdateData, "{'values':{},'keysToRemove':[null]}", InvalidInput),
            (Protocol.UpdateData, "{'values':{" + manyKeys + "},'keysToRemove':[]}", TooLarge),
            (Protocol.UpdateData, "{'values':{'a':'" + new string('x', 2 << 20) + "'},'keysToRemove':[]}", TooLarge),
            (Protocol.RunScript, "{'name':'dropEverything'}", NotFound),
            (Protocol.RunScript, "{'name':'LinkServerCustomId'}", InvalidInput),
            (Protocol.FileAddress, "{'folder':'Worksheet','name':'../../accounts.db'}", NotFound),
            (Protocol.Recovery, "{}", InvalidInput),
            ("/api/nothing", "{}", NotFound),
        ];

        // Bodies are written with single quotes for legibility and turned into JSON here, so no
        // case may contain an apostrophe of its own.
        foreach (var (path, body, message) in cases)
        {
            var answer = await service.Browser.PostAsync(path, new StringContent(body.Replace('\'', '"'), null, "application/json"));
            Assert.InRange((int)answer.StatusCode, 400, 499);
            // The path is compared along with the message only so that a failure names the case.
            Assert.Equal((path, message), (path, (await answer.Content.ReadFromJsonAsync<Failure>())!.Message));
        }
    }

    /// <summary>
    /// The requests are well formed and the token is made up, so 401 can only come from the session
    /// check. A new operation on accounts belongs in this list.
    /// </summary>
    [Fact]
    public async Task Every_operation_on_an_account_checks_the_session()
    {
        await using var service = await TestService.Start();
        await service.NewFamily();
        service.Browser.DefaultRequestHeaders.Authorization = new("Bearer", "made-up");
        (string Path, object Request)[] calls =
        [
            (Protocol.Account, new Nothing()),
            (Protocol.Profile, new Nothing()),
            (Protocol.LinkDevice, new DeviceLink(Guid.NewGuid().ToString())),
            (Protocol.UnlinkDevice, new DeviceLink(Guid.NewGuid().ToString())),
            (Protocol.LinkProvider, new ProviderLink(SignInService.Google, service.Issuer.Token("eve"))),
            (Protocol.ContactEmail, new ContactChange("eve@home.org")),
            (Protocol.AddPassword, new NewPassword("eve", "eve@home.org", "secret-one")),
            (Protocol.ReadData, new DataQuery([Key])),
            (Protocol.UpdateData, new DataUpdate([], [Key])),
            (Protocol.RunScript, new ScriptCall(Protocol.DeletePlayerScript)),
        ];

        foreach (var (path, request) in calls)
            Assert.Equal((path, HttpStatusCode.Unauthorized), (path, (await service.Browser.PostAsJsonAsync(path, request)).StatusCode));
    }

    [Fact]
    public async Task Packs_come_from_their_folder_and_nowhere_else()
    {
        // The packs folder lies inside the data folder, so one step up from it leads to the
        // service's own files.
        await using var service = await TestService.Start(options => options.PacksFolder = Path.Combine(options.DataFolder, "packs"));
        var packs = Directory.CreateDirectory(service.Options.PacksFolder!);
        await File.WriteAllTextAsync(Path.Combine(packs.FullName, "Maze.zip"), "the maze");

        Assert.Equal("the maze", await service.Browser.GetStringAsync("/packs/Maze.zip"));
        // Covers a missing pack, a wildcard, and steps upwards written with an encoded slash,
        // backslash or dots; all must look like a pack that does not exist.
        foreach (var name in (string[])["Other.zip", "*.zip", "..%2Faccounts.db", "..%5Caccounts.db", "%2E%2E/accounts.db"])
            Assert.Equal(HttpStatusCode.NotFound, (await service.Browser.GetAsync($"/packs/{name}")).StatusCode);
    }

    [Fact]
    public async Task Plain_http_is_for_loopback_only_on_both_sides()
    {
        // On the client's side the refusal comes when the endpoint is made, before anything is
        // sent.
        Assert.Throws<ArgumentException>(() => ServiceEndpoint.Remote(new Uri("http://192.0.2.1:5180")));

        await using var service = await TestService.Start();
        // The forwarded header makes the request count as coming from afar although the test
        // connects locally. Default headers add up, so the second probe carries both and passes as
        // https.
        service.Browser.DefaultRequestHeaders.Add("X-Forwarded-For", "192.0.2.1");
        Assert.Equal(HttpStatusCode.Forbidden, (await service.Browser.GetAsync(Protocol.Probe)).StatusCode);
        service.Browser.DefaultRequestHeaders.Add("X-Forwarded-Proto", "https");
        Assert.Equal(HttpStatusCode.OK, (await service.Browser.GetAsync(Protocol.Probe)).StatusCode);
    }

    /// <summary>
    /// Both runs share the folder and the device identifier, which is how the second finds the
    /// account of the first.
    /// </summary>
    [Fact]
    public async Task The_embedded_service_starts_when_first_needed_and_keeps_its_data_over_a_restart()
    {
        var parent = Directory.CreateTempSubdirectory("brightnook-embedded-");
        var (folder, device) = (Path.Combine(parent.FullName, "service"), Guid.NewGuid().ToString());
        using (var embedded = new EmbeddedService(folder))
        {
            var endpoint = ServiceEndpoint.Embedded(embedded.Start);
            var client = new BackendClient(endpoint, device);
            Assert.True(await endpoint.Probe());
            // Probing must succeed without starting the service, so no folder exists until the
            // login below.
            Assert.False(Directory.Exists(folder));

            await client.LoginWithDevice(createAccount: true);
            await client.WriteData(Key, "saved");
        }

        // The first service has been disposed by now, so the text can only come from the folder.
        // createAccount is false to make sure that the old account is found.
        using (var embedded = new EmbeddedService(folder))
        {
            var client = new BackendClient(ServiceEndpoint.Embedded(embedded.Start), device);
            await client.LoginWithDevice(createAccount: false);
            Assert.Equal("saved", (await client.ReadData(Key)).Value!.Values[Key]);
        }

        parent.Delete(recursive: true);
    }
}
