namespace Brightnook.Platform;

/// <summary>
/// The service's operations for one device. It holds the session of the last successful login; a failed login leaves that as it is.
/// No call throws: every failure is a <see cref="Reply{T}"/>.
/// </summary>
public sealed class BackendClient(ServiceEndpoint endpoint, string deviceId)
{
    private readonly ServiceCalls calls = new(endpoint);
    private Session? session;
    private Task lastDataCall = Task.CompletedTask;

    public bool IsLoggedIn => Volatile.Read(ref session) is not null;

    /// <summary>The two-letter code of the language in which the service should write its mail.</summary>
    public string Language
    {
        get => calls.Language;
        set => calls.Language = value;
    }

    public Task<Reply<Session>> LoginWithDevice(bool createAccount) =>
        Login(Protocol.LoginWithDevice, new DeviceLogin(deviceId, createAccount));

    public Task<Reply<Session>> LoginWithEmail(string email, string password) =>
        Login(Protocol.LoginWithEmail, new EmailLogin(email, password));

    public Task<Reply<Session>> LoginWithProvider(SignInService service, string token, bool createAccount) =>
        Login(Protocol.LoginWithProvider, new ProviderLogin(service, token, createAccount));

    public void ForgetCredentials() => Volatile.Write(ref session, null);

    public Task<Reply<Nothing>> LinkProvider(SignInService service, string token) =>
        Call<Nothing>(Protocol.LinkProvider, new ProviderLink(service, token));

    /// <summary>Links this device to the account, taking it from any other.</summary>
    public Task<Reply<Nothing>> LinkDevice() => Call<Nothing>(Protocol.LinkDevice, new DeviceLink(deviceId));

    public Task<Reply<Nothing>> UnlinkDevice() => Call<Nothing>(Protocol.UnlinkDevice, new DeviceLink(deviceId));

    public bool IsLinkedTo(AccountInfo account) => account.Devices.Contains(Protocol.Digest(deviceId));

    public Task<Reply<AccountInfo>> GetAccount() => Call<AccountInfo>(Protocol.Account, new Nothing());

    public Task<Reply<ProfileInfo>> GetProfile() => Call<ProfileInfo>(Protocol.Profile, new Nothing());

    public Task<Reply<Nothing>> SetContactEmail(string address) => Call<Nothing>(Protocol.ContactEmail, new ContactChange(address));

    public Task<Reply<Nothing>> AddPassword(string userName, string email, string password) =>
        Call<Nothing>(Protocol.AddPassword, new NewPassword(userName, email, password));

    public Task<Reply<PlayerData>> ReadData(params string[] keys) => InTurn<PlayerData>(Protocol.ReadData, new DataQuery(keys));

    public Task<Reply<Nothing>> WriteData(string key, string value) =>
        InTurn<Nothing>(Protocol.UpdateData, new DataUpdate(new() { [key] = value }, []));

    public Task<Reply<Nothing>> RemoveData(string key) => InTurn<Nothing>(Protocol.UpdateData, new DataUpdate([], [key]));

    public Task<Reply<Nothing>> RunScript(ScriptCall script) => Call<Nothing>(Protocol.RunScript, script);

    public Task<Reply<Nothing>> SendAccountRecoveryEmail(string address) =>
        calls.PostForm(Protocol.Recovery, Protocol.RecoveryField, address);

    public Task<Reply<FileLocation>> GetFileAddress(string folder, string name) =>
        calls.Post<FileLocation>(Protocol.FileAddress, new FileQuery(folder, name));

    public Task<Reply<byte[]>> Download(string path) => calls.Get(path);

    private async Task<Reply<Session>> Login(string path, object request)
    {
        var reply = await calls.Post<Session>(path, request).ConfigureAwait(false);
        if (reply.Succeeded)
            Volatile.Write(ref session, reply.Value);
        return reply;
    }

    /// <summary>Data calls wait for one another, so that an older save can never overtake a newer one.</summary>
    private Task<Reply<T>> InTurn<T>(string path, object request) where T : class
    {
        var caller = Volatile.Read(ref session);
        var call = lastDataCall.ContinueWith(_ => CallAs<T>(caller, path, request), TaskScheduler.Default).Unwrap();
        lastDataCall = call;
        return call;
    }

    private Task<Reply<T>> Call<T>(string path, object request) where T : class => CallAs<T>(Volatile.Read(ref session), path, request);

    private async Task<Reply<T>> CallAs<T>(Session? caller, string path, object request) where T : class
    {
        if (caller is null)
            return Reply<T>.Failed(ServiceErrors.NotLoggedIn);

        var reply = await calls.Post<T>(path, request, caller).ConfigureAwait(false);
        if (reply.Error != ServiceErrors.NotLoggedIn)
            return reply;

        var renewed = await Renew(caller).ConfigureAwait(false);
        return renewed is null ? reply : await calls.Post<T>(path, request, renewed).ConfigureAwait(false);
    }

    /// <summary>Replaces a session that has ended by a device login to the same account; the login is over when there is none.</summary>
    private async Task<Session?> Renew(Session ended)
    {
        var login = await calls.Post<Session>(Protocol.LoginWithDevice, new DeviceLogin(deviceId, false)).ConfigureAwait(false);
        var renewed = login.Value?.PlayerId == ended.PlayerId ? login.Value : null;
        if (login.Succeeded || login.Error == ServiceErrors.UserNotFound)
            Interlocked.CompareExchange(ref session, renewed, ended);
        return renewed;
    }
}
