namespace Brightnook.Games.Main;

public static partial class GameUserManager
{
    /// <summary>
    /// Puts a record in place and selects a child, from the device, the cloud or both, and saves it a second after that. Whatever
    /// fails on the way, the callback is told true: at worst the family goes on with the device's record or a new one.
    /// </summary>
    /// <param name="isAccountCreation">The first login on this device, at which an existing cloud copy replaces its record.</param>
    public static void LoadUserProgressData(bool isOnline, bool hasLoggedInBefore, Action<bool> callback, bool isAccountCreation)
    {
        // A save left over from an earlier load would stamp a stale profile as the newest in the middle of this one.
        Session.CancelSave();

        if (isOnline && IsAccountUnlinked)
            LoadFromCloud(onDevice: null, Finish);
        else if (isAccountCreation)
            LoadFromCloud(RecordFile.Read(), Finish);
        else
            LoadAsUsual(useCloud: isOnline && hasLoggedInBefore, Finish);

        void Finish()
        {
            Session.SaveSoon();
            callback(true);
        }
    }

    internal static void SaveAfterLoad()
    {
        // Nothing was played yet, so a profile that may be stale mustn't get a stamp with which it would win the next merge.
        if (Session.IsCloudUnknown)
            KeepOnDevice(User.ToJson());
        else
            SaveUserData();
    }

    private static void LoadAsUsual(bool useCloud, Action done)
    {
        var onDevice = RecordFile.Read();
        if (useCloud && onDevice is null)
        {
            LoadFromCloud(onDevice: null, done);
            return;
        }

        GoOnWith(onDevice);
        if (useCloud)
            ResolveProfileConflict(_ => done());
        else
            done();
    }

    /// <summary>Takes the cloud copy if there is one; otherwise the device's record becomes the cloud copy.</summary>
    private static void LoadFromCloud(GameUser? onDevice, Action done) => ReadCloud(
        failed: () =>
        {
            GoOnWith(onDevice ?? RecordFile.Read());
            done();
        },
        read: copy =>
        {
            Session.IsCloudUnknown = false;
            User = copy ?? onDevice ?? GameUser.CreateDefault();
            SetProfileID(0);
            if (copy is not null)
                KeepOnDevice(copy.ToJson());

            if (copy is null && onDevice is not null)
                WriteCloud(onDevice, _ => done());
            else
                done();
        });

    private static void GoOnWith(GameUser? record)
    {
        User = record ?? GameUser.CreateDefault();
        ValidateAndResetProfileID();
    }
}
