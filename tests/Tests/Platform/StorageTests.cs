/*
 * Checks how preferences, family data and the analytics log behave on the disk: across a restart,
 * after damage, when a write is refused and when the log outgrows its limit. A restart is played
 * by building a second `Device` from the same options, which has to read back what the first one
 * wrote. The stores are reached both through `Device` and through `Prefs`.
 */
using System.Text;
using Brightnook.Platform;
using Brightnook.Tests.Shell;

namespace Brightnook.Tests.Platform;

public sealed class StorageTests : DeviceTest
{
    [Fact]
    public void Preferences_and_the_identifier_survive_a_restart_and_the_deletion_of_the_family_data()
    {
        var identifier = Device.Identifier;
        Prefs.Plain.SetFloat("Speed", 1.5f);
        Prefs.Secure.SetString("profileID", "a secret");
        Device.Data.WriteText("Drawing/1.png", "paint");

        // Of what was written above, only the drawing belongs to the family data; the identifier
        // and both kinds of preferences have to outlast this call.
        Assert.True(Device.DeleteFamilyData());

        var restarted = new Device(Device.Options);
        Assert.Equal(identifier, restarted.Identifier);
        Assert.Equal(1.5f, restarted.PlainPreferences.GetFloat("Speed"));
        Assert.Equal("a secret", restarted.SecurePreferences.GetString("profileID"));
        Assert.Empty(restarted.Data.Files("Drawing"));
    }

    [Fact]
    public void The_encrypted_store_shows_nothing_and_falls_back_when_a_byte_is_changed()
    {
        Prefs.Secure.SetInt("Language", 2);
        var stored = Device.Private.ReadBytes("preferences.sealed")!;
        Assert.DoesNotContain("Language", Encoding.Latin1.GetString(stored));

        // One flipped bit, in the third byte from the end, must be enough for a new device to
        // answer with the fallback 7 instead of the stored 2 or a garbled number.
        stored[^3] ^= 1;
        Device.Private.WriteBytes("preferences.sealed", stored);

        Assert.Equal(7, new Device(Device.Options).SecurePreferences.GetInt("Language", fallback: 7));
    }

    /// <summary>A write handed to another thread holds the store as it was then, and must not land over a later one.</summary>
    [Fact]
    public async Task A_value_stored_aside_reaches_the_file_in_order_with_those_stored_in_place()
    {
        var aside = Prefs.Secure.SetIntAside("Language", 2);
        Prefs.Secure.SetString("profileID", "3");
        Assert.True(await aside.WaitAsync(TimeSpan.FromSeconds(10)));

        // Had the write set aside landed last, with its older picture of the store, `profileID`
        // would be missing from the file.
        var restarted = new Device(Device.Options).SecurePreferences;
        Assert.Equal((2, "3"), (restarted.GetInt("Language"), restarted.GetString("profileID")));
    }

    [Fact]
    public void An_empty_folder_is_made_private_once_stays_empty_and_never_outside()
    {
        Assert.True(Device.Data.MakeFolder("ScreenShoot/Player_1"));
        Assert.True(Device.Data.MakeFolder("ScreenShoot/Player_1"));
        Assert.True(Device.Data.FolderExists("ScreenShoot/Player_1"));
        Assert.Empty(Device.Data.Files("ScreenShoot/Player_1"));
        // .NET can't read Unix file modes on Windows, so the check for owner-only access is left
        // out there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(Device.Data.PathOf("ScreenShoot/Player_1")));

        Device.Data.WriteText("record", "a file");
        // A name already taken by a file is answered with false, whereas a path that leads out of
        // the folder throws.
        Assert.False(Device.Data.MakeFolder("record"));
        Assert.Throws<ArgumentException>(() => Device.Data.MakeFolder("../outside"));
    }

    /// <summary>
    /// A write handed to a worker thread has no world to log to, and must still answer rather than throw. What was refused stands
    /// for the file until a later write of anything gets it onto the disk.
    /// </summary>
    [Fact]
    public async Task A_write_that_fails_leaves_the_old_file_says_so_on_any_thread_and_is_kept_until_the_disk_takes_it()
    {
        Device.Data.WriteText("record", "old");
        // A folder standing at `record.pending` makes the writes to `record` fail until it is
        // deleted below.
        var refusing = Directory.CreateDirectory(Device.Data.PathOf("record.pending"));

        Assert.False(Device.Data.WriteText("record", "new"));
        Assert.False(await Task.Run(() => Device.Data.WriteText("record", "newer")));
        // `ReadStored` gives what is on the disk, still "old", while `ReadText` gives the text
        // waiting to be written. Of the two refused texts only the later one, "newer", is kept.
        Assert.Equal(("old", "newer", true), (Encoding.UTF8.GetString(Device.Data.ReadStored("record")!), Device.Data.ReadText("record"),
            Device.Data.IsKept("record")));
        // Taking the refusal also clears it, so two failed writes give true once and then false.
        Assert.True(Device.Data.TakeRefusal());
        Assert.False(Device.Data.TakeRefusal());

        refusing.Delete();
        // Writing an unrelated file is what brings the kept text to the disk; `record` itself
        // isn't written again here.
        Assert.True(Device.Data.WriteText("other", ""));
        Assert.Equal(("newer", false), (Encoding.UTF8.GetString(Device.Data.ReadStored("record")!), Device.Data.IsKept("record")));
    }

    /// <summary>A swap is durable only once the folder that holds the new name is on the disk too.</summary>
    [Fact]
    public void A_folder_can_be_flushed_where_the_system_has_such_a_flush()
    {
        Device.Data.WriteText("Drawing/1.png", "paint");

        Assert.Equal(!OperatingSystem.IsWindows(), FolderFlush.Flush(Device.Data.PathOf("Drawing")));
        Assert.False(FolderFlush.Flush(Device.Data.PathOf("Missing")));
    }

    [Fact]
    public void Files_stay_inside_the_folder_and_belong_to_their_owner_alone()
    {
        Assert.Throws<ArgumentException>(() => Device.Data.WriteText("../outside", ""));

        Device.Data.WriteText("Settings/file", "");
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Device.Data.PathOf("Settings/file")));
    }

    [Fact]
    public void The_analytics_log_stays_bounded_and_keeps_the_newest_events()
    {
        for (var i = 0; i < 1500; i++)
            Analytics.GameStarted($"Level{i}");

        var logs = Device.Private.Files("", "analytics*").Select(name => Device.Private.ReadText(name)!).ToList();
        // The 1500 events must outgrow one file's limit, which the lower bound proves, while the
        // files together stay within twice that limit and 500 characters of slack.
        Assert.InRange(logs.Sum(log => log.Length), AnalyticsLog.FileLimit, 2 * AnalyticsLog.FileLimit + 500);
        Assert.Contains(logs, log => log.Contains("\"screen_class\":\"Level1499Screen\""));
    }
}
