namespace Brightnook.Games.Main;

/// <summary>
/// The app's side of the account service, on the central controller's node. Every callback comes once, on the main thread, whatever
/// the service does. This part holds the login's state and the cloud copy of the user record.
/// </summary>
public sealed partial class PlayFabControl : Component, ICloudAccount
{
    private const string RecordKey = "PlayerJson";

    private BackendClient? backend;
    private string playfabId = "";

    /// <summary>
    /// A login is under way, and the record in memory isn't that account's yet. Until it is, the family doesn't count as logged in, or
    /// a save would put that record in place of the account's own.
    /// </summary>
    private bool isJoining;

    public bool IsLogin => backend is { IsLoggedIn: true } && !isJoining;

    public bool IsAccountUnlinked { get; private set; }

    public BackendClient Backend
    {
        get
        {
            backend ??= new BackendClient(Device.Current.Service, GetDeviceID());
            backend.Language = Language.Current.Code;
            return backend;
        }
    }

    private static CentralControl Central => CentralControl.Instance;

    /// <summary>Hands a call's value or its error text to the main thread.</summary>
    public static void Ask<T>(Task<Reply<T>> call, Action<T> success, Action<string> failure) where T : class =>
        World.Current.Await(call, ended =>
        {
            var reply = ended.IsCompletedSuccessfully ? ended.Result : Reply<T>.Failed(ServiceErrors.Unreachable);
            if (reply.Succeeded)
                success(reply.Value);
            else
                failure(reply.Error);
        });

    public string GetPlayFabID() => playfabId;

    public void SetPlayFabID(string playFabID) => playfabId = playFabID;

    public string GetDeviceID() => Device.Current.Identifier;

    public void SetAccountUnlinkedFlag() => IsAccountUnlinked = true;

    public void ResetAccountUnlinkedFlag() => IsAccountUnlinked = false;

    /// <summary>Forgets the session and all that was known of its account.</summary>
    public void LogoutPlayFabAccount()
    {
        backend?.ForgetCredentials();
        (playfabId, playerEmail, ratingPromptHistory, isJoining) = ("", "", null, false);
    }

    /// <summary>Reads the cloud copy, and with it the rating prompt's history.</summary>
    public void GetPlayFabPlayerData(Action<CloudCopy> callback) => Ask(
        Backend.ReadData(RecordKey, GetRatingPromptHistoryBasedOnMarketplace()),
        data =>
        {
            AdoptRatingPromptHistory(data.Values.GetValueOrDefault(GetRatingPromptHistoryBasedOnMarketplace()));
            callback(CloudCopy.Of(data.Values.GetValueOrDefault(RecordKey)));
        },
        _ => callback(CloudCopy.Failed));

    public void SetPlayFabPlayerData(string json, Action<bool> callback) => Ask(Backend.WriteData(RecordKey, json), callback);

    public void DeleteRemoteData(Action<bool> callback) => Ask(Backend.RemoveData(RecordKey), callback);

    /// <summary>Takes this device off the account, and the account's record off this device.</summary>
    public void UnlinkDeviceID(Action<bool> callback) => Ask(Backend.UnlinkDevice(), isUnlinked =>
    {
        if (isUnlinked)
            GameUserManager.DeleteLocalJSONFile();
        callback(isUnlinked);
    });

    private static void Ask(Task<Reply<Nothing>> call, Action<bool> callback) => Ask(call, _ => callback(true), _ => callback(false));

    private void Probe(Action<bool> callback) => StartRoutine(CommonUsed.CheckInternetConnection(callback));
}
