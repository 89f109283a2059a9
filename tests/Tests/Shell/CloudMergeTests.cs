/*
 * Checks how the record on the device and its copy in the cloud are merged at load, saved, changed
 * and backed up at logout. Load puts both copies in place and runs the real load; the test then
 * calls an operation and compares the two copies in their short form. SlowCloud plays the account
 * and can delay its answers or fail reads and writes. Answer turns the callbacks into plain
 * results by ticking the world until one arrives.
 */
using Brightnook.Games.Main;
using Brightnook.Platform;

namespace Brightnook.Tests.Shell;

/// <summary>A record is written here as its children with their stamps: "A5 B2". Child A is the selected one.</summary>
public sealed class CloudMergeTests : DeviceTest
{
    private readonly SlowCloud cloud = new();

    public CloudMergeTests()
    {
        World.Keep(new Node("Cloud") { cloud });
        GameUserManager.Cloud = cloud;
        Prefs.Secure.SetString("profileID", "A");
    }

    /// <summary>The record in its file, once the writes handed to other threads have ended.</summary>
    private string? OnDevice => World.WaitForAwaited(TimeSpan.FromSeconds(10))
        ? Brief(Device.Data.ReadText(RecordFile.Name))
        : throw new TimeoutException("A write of the record hasn't ended.");

    /// <summary>
    /// Only the selected child A is compared by stamp. With "A6 B9" here and "A5 B2" in the cloud,
    /// A6 wins, but B2 comes from the cloud although B9 is newer. A child A that the cloud lacks is
    /// appended. The cloud is written once if the device has a record that differs from it,
    /// otherwise not at all.
    /// </summary>
    [Theory]
    [InlineData("A5 B2", "A5 B2", "A5 B2", 0)]
    [InlineData("A6 B9", "A5 B2", "A6 B2", 1)]
    [InlineData("A4", "B2 A5", "B2 A5", 1)]
    [InlineData("A5 B2", "A5", "A5", 1)]
    [InlineData("A5", "B2", "B2 A5", 1)]
    [InlineData("A5", null, "A5", 1)]
    [InlineData(null, "A5 B2", "A5 B2", 0)]
    public void The_newer_selected_child_wins_and_the_cloud_for_the_rest(string? device, string? inCloud, string merged, int writes)
    {
        Load(device, inCloud);

        Assert.Equal((merged, merged, writes), (OnDevice, Brief(cloud.Text), cloud.Writes));
        Assert.Equal("A", GameUserManager.Player.profileID);
    }

    [Theory]
    [InlineData("A4", false)]
    [InlineData(null, false)]
    [InlineData("A4", true)]
    public void After_a_failed_read_nothing_replaces_the_cloud_copy(string? device, bool isAccountCreation)
    {
        // The cloud holds A5, but the device can't know that. A save now could overwrite newer
        // progress with A4.
        cloud.Reads = false;
        Load(device, "A5", isAccountCreation);
        Tick(120);
        if (device is not null)
            Assert.Equal(device, OnDevice);

        GameUserManager.SaveUserData();
        // Has to last longer than the cloud's delay, or a forbidden write would go unnoticed.
        Tick(300);
        Assert.Equal(0, cloud.Writes);

        cloud.Reads = true;
        // Only a read that succeeds lifts the block, after which the next save reaches the cloud.
        Assert.True(Answer(GameUserManager.RefreshUserData));
        GameUserManager.Player.toysEarned = 3;
        Assert.True(Answer(GameUserManager.SaveUserData));
        Assert.Contains("\"toysEarned\":3", cloud.Text);
    }

    [Fact]
    public void A_failed_write_is_answered_and_the_launch_goes_on_from_the_device()
    {
        cloud.TakesWrites = false;

        // Load expects a positive answer, so the refused write of A6 to the cloud mustn't fail the
        // launch.
        Load("A6", "A5");

        Assert.Equal("A6", OnDevice);
        Assert.False(Answer(GameUserManager.SaveUserData));
    }

    [Fact]
    public void A_first_login_takes_the_cloud_copy_over_a_newer_record()
    {
        // For a first login the stamps don't count: A9 is dropped. Child A isn't in the cloud
        // copy, so the selection moves to B.
        Load("A9", "B2 C3", isAccountCreation: true);

        Assert.Equal(("B2 C3", "B"), (OnDevice, GameUserManager.Player.profileID));
    }

    /// <summary>
    /// The device's record is deleted only after the cloud has taken the backup. In the last row
    /// the write is refused, so the cloud stays at A5 and the device keeps A6.
    /// </summary>
    [Theory]
    [InlineData("A4", "A5", true, "A5")]
    [InlineData("A6", "A5 B2", true, "A6 B2")]
    [InlineData("A6", "B2", true, "B2 A6")]
    [InlineData("A6", "A5", false, "A5")]
    public void A_logout_keeps_the_newer_child_and_deletes_only_what_is_safe(string device, string inCloud, bool works, string after)
    {
        // Loading offline leaves the two copies different, so the merge tested here is the work of
        // the logout itself.
        Load(device, inCloud, isOnline: false);
        cloud.TakesWrites = works;
        cloud.Delay = 0.1f;

        Assert.Equal(works, Answer(GameUserManager.BackupUserDataBeforeLogout));
        Assert.Equal((after, works ? null : device), (Brief(cloud.Text), OnDevice));
    }

    /// <summary>
    /// The operation applies to A6 on the device. E1 answers a create for a child the cloud already
    /// has, or an edit of one it lacks; E2 answers a refused write. On an error both copies stay as
    /// they were, on success both hold the last value of the row.
    /// </summary>
    [Theory]
    [InlineData(GameUserManager.CreateProfile, "B2", true, "", "B2 A6")]
    [InlineData(GameUserManager.CreateProfile, "A5", true, "E1", "A5")]
    [InlineData(GameUserManager.EditProfile, "B2 A5", true, "", "B2 A6")]
    [InlineData(GameUserManager.EditProfile, "B2", true, "E1", "B2")]
    [InlineData(GameUserManager.DeleteProfile, "A5 B2", true, "", "B2")]
    [InlineData(GameUserManager.EditProfile, "A5", false, "E2", "A5")]
    public void A_profile_operation_changes_both_copies_or_neither(int operation, string inCloud, bool works, string code, string after)
    {
        Load("A6", inCloud, isOnline: false);
        cloud.TakesWrites = works;
        cloud.Delay = 0.1f;
        string? answered = null;

        Assert.Equal(code == "", Answer(done => GameUserManager.UpdateUserData(operation, 0, (result, text) =>
        {
            answered = text;
            done(result);
        })));
        Assert.Equal((code, after, code == "" ? after : "A6"), (answered, Brief(cloud.Text), OnDevice));
    }

    /// <summary>
    /// The first character of each part is the child's id and the rest its stamp, so "A5" becomes
    /// profile A with stamp 5.
    /// </summary>
    private static string? Record(string? brief) => brief is null ? null : new GameUser
    {
        players = [.. brief.Split().Select(child => new PlayerProfile { profileID = child[..1], lastUpdated = int.Parse(child[1..]) })],
    }.ToJson();

    /// <summary>
    /// Keeps the order of the children, which the expected texts therefore check too. Text that
    /// gives no record becomes null, as after a deletion.
    /// </summary>
    private static string? Brief(string? json) =>
        GameUser.Parse(json) is { } user ? string.Join(' ', user.players.Select(child => child.profileID + child.lastUpdated)) : null;

    /// <summary>
    /// Both copies have to be in place before the load starts. A null device writes no file, like a
    /// first launch.
    /// </summary>
    private void Load(string? device, string? inCloud, bool isAccountCreation = false, bool isOnline = true)
    {
        if (device is not null)
            RecordFile.Write(Record(device)!);
        cloud.Text = Record(inCloud);
        Assert.True(Answer(done => GameUserManager.LoadUserProgressData(isOnline, true, done, isAccountCreation)));
    }

    private bool Answer(Action<Action<bool>> operation)
    {
        // Null means that no answer has come yet, which keeps a negative answer apart from a
        // missing one.
        bool? answer = null;
        operation(result => answer = result);
        TickUntil(() => answer is not null);
        return answer == true;
    }

    /// <summary>Takes longer than the save that follows a load, which therefore mustn't count from the load's start.</summary>
    private sealed class SlowCloud : Component, ICloudAccount
    {
        public float Delay { get; set; } = 1.5f;
        public string? Text { get; set; }
        public bool Reads { get; set; } = true;
        public bool TakesWrites { get; set; } = true;
        public int Writes { get; private set; }
        public bool IsLogin => true;
        public bool IsAccountUnlinked => false;

        public void LoginWithID(Action<bool, string> callback, bool createAccountFlag) => throw new NotSupportedException();

        public void SignInToPlayGames() => throw new NotSupportedException();

        /// <summary>
        /// What the cloud holds and whether it can be read are decided when the delay has passed,
        /// not when the call is made.
        /// </summary>
        public void GetPlayFabPlayerData(Action<CloudCopy> callback) =>
            Invoke(() => callback(Reads ? CloudCopy.Of(Text) : CloudCopy.Failed), Delay);

        /// <summary>
        /// A refused write leaves the text and the count alone but still calls back with false.
        /// </summary>
        public void SetPlayFabPlayerData(string json, Action<bool> callback) => Invoke(() =>
        {
            if (TakesWrites)
                (Text, Writes) = (json, Writes + 1);
            callback(TakesWrites);
        }, Delay);
    }
}
