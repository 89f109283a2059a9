namespace Brightnook.Games.Main;

public static partial class GameUserManager
{
    // The operations of UpdateUserData, and the codes with which it fails.
    public const int DeleteProfile = 0;
    public const int CreateProfile = 1;
    public const int EditProfile = 2;
    public const string OfflineCode = "E0";
    public const string ConflictCode = "E1";
    public const string ServiceFailedCode = "E2";

    private static bool IsAccountUnlinked => Cloud is { IsAccountUnlinked: true };

    /// <summary>Merges the record with the cloud copy. The callback is told whether the two now agree.</summary>
    public static void RefreshUserData(Action<bool> callback) => ResolveProfileConflict(callback);

    /// <summary>
    /// Repeats in the cloud copy what the settings did to the selected child, who is at <paramref name="index"/> on the device.
    /// After a failure neither the file nor the cloud has changed, and the caller rolls back with <see cref="RestoreUser"/>.
    /// </summary>
    public static void UpdateUserData(int opsCode, int index, Action<bool, string> callback) => Session.Probe(isOnline =>
    {
        if (isOnline)
            ReadCloud(failed: () => callback(false, ServiceFailedCode), read: copy => PushProfile(copy, opsCode, index, callback));
        else
            callback(false, OfflineCode);
    });

    /// <summary>Deletes the device's file once the cloud is known to have the selected child's newest progress, and only then.</summary>
    public static void BackupUserDataBeforeLogout(Action<bool> callback)
    {
        ReadCloud(failed: () => Finish(false), read: copy =>
        {
            if (copy is not null && !TakeSelectedIfNewer(copy))
                Finish(true);
            else
                WriteCloud(copy ?? User, isWritten => Finish(isWritten, copy));
        });

        void Finish(bool isBackedUp, GameUser? merged = null)
        {
            if (isBackedUp)
            {
                GoOnWith(merged ?? User);
                Session.CancelSave();
                DeleteLocalJSONFile();
            }

            callback(isBackedUp);
        }
    }

    /// <summary>Whether <paramref name="gameUser"/> has the cloud's child at <paramref name="remoteIndex"/>, with the same stamp.</summary>
    public static bool IsProfileExistsAndUptoDate(GameUser cUser, GameUser gameUser, int remoteIndex)
    {
        var remote = cUser.players[remoteIndex];
        return gameUser.players.Exists(local => local.profileID == remote.profileID && local.lastUpdated == remote.lastUpdated);
    }

    /// <summary>The newer copy of the selected child wins; for all the others the cloud does.</summary>
    private static void ResolveProfileConflict(Action<bool> callback) => ReadCloud(failed: () => callback(false), read: copy =>
    {
        Session.IsCloudUnknown = false;
        if (copy is not null && !TakeSelectedIfNewer(copy) && AgreesWithDevice(copy))
        {
            ValidateAndResetProfileID();
            callback(true);
            return;
        }

        GoOnWith(copy ?? User);
        KeepOnDevice(User.ToJson());
        WriteCloud(User, callback);
    });

    private static bool AgreesWithDevice(GameUser copy) =>
        copy.players.Count >= User.players.Count
        && Enumerable.Range(0, copy.players.Count).All(index => IsProfileExistsAndUptoDate(copy, User, index));

    /// <summary>Puts the selected child into a cloud copy that lacks them or has an older state, and says whether it did.</summary>
    private static bool TakeSelectedIfNewer(GameUser copy)
    {
        var onDevice = User.IndexOf(GetProfileID());
        if (onDevice < 0)
            return false;

        var child = User.players[onDevice];
        var inCloud = copy.IndexOf(child.profileID);
        if (inCloud < 0)
            copy.players.Add(child);
        else if (child.lastUpdated > copy.players[inCloud].lastUpdated)
            copy.players[inCloud] = child;
        else
            return false;
        return true;
    }

    private static void PushProfile(GameUser? copy, int opsCode, int index, Action<bool, string> callback)
    {
        if (copy is not null && !TryApply(copy, opsCode, index))
        {
            callback(false, ConflictCode);
            return;
        }

        var record = copy ?? User;
        WriteCloud(record, isWritten =>
        {
            if (isWritten)
            {
                Session.IsCloudUnknown = false;
                GoOnWith(record);
                KeepOnDevice(record.ToJson());
            }

            callback(isWritten, isWritten ? "" : ServiceFailedCode);
        });
    }

    private static bool TryApply(GameUser copy, int opsCode, int index)
    {
        var inCloud = copy.IndexOf(GetProfileID());
        switch (opsCode)
        {
            case CreateProfile when inCloud < 0:
                copy.players.Add(User.players[index]);
                return true;
            case EditProfile when inCloud >= 0:
                copy.players[inCloud] = User.players[index];
                return true;
            case DeleteProfile when inCloud >= 0 && copy.players.Count > 1:
                copy.players.RemoveAt(inCloud);
                return true;
            default:
                return opsCode is not (CreateProfile or EditProfile or DeleteProfile);
        }
    }

    /// <summary>Calls <paramref name="read"/> with the cloud copy, or with null when the cloud is known to have none.</summary>
    private static void ReadCloud(Action failed, Action<GameUser?> read)
    {
        if (Cloud is { } cloud)
            cloud.GetPlayFabPlayerData(Answer);
        else
            Answer(CloudCopy.Failed);

        void Answer(CloudCopy answer)
        {
            var copy = GameUser.Parse(answer.Text);

            // A copy that is no record counts as none, but only once it is safe from being overwritten.
            if (answer.WasRead && (answer.Text is null || copy is not null || RecordFile.KeepUnreadable(answer.Text)))
            {
                read(copy);
                return;
            }

            Session.IsCloudUnknown = true;
            failed();
        }
    }

    private static void WriteCloud(GameUser record, Action<bool> callback) => Cloud!.SetPlayFabPlayerData(record.ToJson(), callback);

    /// <summary>
    /// Writes the record on another thread, since the flush can take milliseconds; the record's queue keeps it in order with the
    /// writes, reads and deletions after it, and the window waits for it before it closes.
    /// </summary>
    private static void KeepOnDevice(string json)
    {
        if (!IsAccountUnlinked)
            World.Current.Await(RecordFile.WriteAside(json), _ => { });
    }
}
