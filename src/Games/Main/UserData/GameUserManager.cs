namespace Brightnook.Games.Main;

/// <summary>
/// The family's record and the selected child. A game writes its fields on <see cref="Player"/> and calls <see cref="SaveUserData"/>.
/// A merge or a profile operation replaces the record, so read <see cref="Player"/> anew rather than keeping it.
/// </summary>
public static partial class GameUserManager
{
    private const string ProfileKey = "profileID";
    private const string NoProfile = "-1";

    /// <summary>Whether a record is in place with a child selected: true from the end of the launch, until a logout.</summary>
    public static bool HasPlayer => Session.User is { } user && (uint)Session.SelectedProfileIndex < user.players.Count;

    public static GameUser User
    {
        get => Session.User ?? throw new InvalidOperationException("No user record has been loaded.");
        private set => Session.User = value;
    }

    /// <summary>The position of the selected child in the record, or -1.</summary>
    public static int selectedProfileIndex => Session.SelectedProfileIndex;

    public static PlayerProfile Player => User.players[selectedProfileIndex];

    public static List<string> FishList => Player.fishList;

    /// <summary>The backend client. Without one the record stays on the device.</summary>
    public static ICloudAccount? Cloud
    {
        get => Session.Cloud;
        set => Session.Cloud = value;
    }

    private static UserSession Session => UserSession.Current;

    public static int maxFish() => Presents.Count;

    /// <summary>Gives the selected child a present that they don't have yet, and returns its id.</summary>
    public static string Fish()
    {
        var present = Dice.Pick(Presents.Candidates(FishList));
        Player.addFish(present);
        return present;
    }

    /// <summary>Stamps the selected child as changed and saves the record: to the device at once, then to the cloud if logged in.</summary>
    /// <param name="callback">Told false when no child is selected or a write failed; being offline is no failure.</param>
    public static void SaveUserData(Action<bool>? callback = null) => UpdateProfileProgress(callback);

    /// <inheritdoc cref="SaveUserData"/>
    public static void UpdateProfileProgress(Action<bool>? callback = null)
    {
        if (Stamped() is { } json)
            SaveToCloud(json, RecordFile.Write(json), callback);
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// Saves as <see cref="SaveUserData"/> does, but writes the device's copy off the game's thread: for what a child changes at every
    /// move, such as where a decoration stands. The callback comes on a later tick.
    /// </summary>
    public static void SaveUserDataInBackground(Action<bool>? callback = null)
    {
        if (Stamped() is { } json)
            World.Current.Await(RecordFile.WriteAside(json), written => SaveToCloud(json, written.Result, callback));
        else
            callback?.Invoke(false);
    }

    /// <summary>Stamps the selected child as changed and gives the record's text, or null when no child is selected.</summary>
    private static string? Stamped()
    {
        var selected = Session.User?.players.FindAll(player => player.profileID == GetProfileID()) ?? [];
        if (selected.Count == 0)
            return null;
        selected.ForEach(player => player.Stamp());
        return User.ToJson();
    }

    private static void SaveToCloud(string json, bool isOnDevice, Action<bool>? callback)
    {
        if (Cloud is not { IsLogin: true } cloud || Session.IsCloudUnknown)
        {
            callback?.Invoke(isOnDevice);
            return;
        }

        Session.Probe(isOnline =>
        {
            if (isOnline)
                cloud.SetPlayFabPlayerData(json, isInCloud => callback?.Invoke(isOnDevice && isInCloud));
            else
                callback?.Invoke(isOnDevice);
        });
    }

    public static void UpdateLocalJSONFile(string json) => RecordFile.Write(json);

    public static void DeleteLocalJSONFile() => RecordFile.Delete();

    /// <summary>Deletes the record, the settings and every saved picture from the device.</summary>
    public static void DeleteAccLocalData(Action<bool> callback)
    {
        Session.CancelSave();
        RecordFile.DropPending();
        GameSettings.DropPending();
        callback(Device.Current.DeleteFamilyData());
    }

    /// <summary>Puts an earlier text of the record back, after a profile operation failed.</summary>
    public static void RestoreUser(string json) => Session.User = GameUser.Parse(json) ?? Session.User;

    public static string GetProfileID() => Prefs.Secure.GetString(ProfileKey);

    public static void SetProfileID(int targetedProfileIndex) => Select(User.players[targetedProfileIndex].profileID, targetedProfileIndex);

    public static void ResetProfileID() => Select(NoProfile, -1);

    /// <summary>Selects the child who was selected last, or the first when the record no longer has them.</summary>
    public static void ValidateAndResetProfileID() => SetProfileID(Math.Max(User.IndexOf(GetProfileID()), 0));

    private static void Select(string profileID, int index)
    {
        Prefs.Secure.SetString(ProfileKey, profileID);
        Session.SelectedProfileIndex = index;
    }
}
