/*
 * Saves to a small disk that the test fills and frees, to show that what a full disk refuses
 * survives a restart. Each Launch makes a new World and Device on the same folder and loads the
 * progress before it runs the test's steps, so one Launch stands for one run of the app.
 * StoredStars parses the record file directly, which lets a test tell what is stored from what the
 * game shows.
 */
using System.Text.Json;
using Brightnook.Platform;
using Brightnook.Games.Drawing;
using Brightnook.Games.Main;

namespace Brightnook.Tests.Shell;

/// <summary>Saves on a disk that is really full, each launch a world and a device of its own on the same folder.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly TinyDisk disk = new(kibibytes: 2048);

    [FullDiskFact]
    public void A_star_that_a_full_disk_refused_is_there_after_a_restart_and_written_once_there_is_room()
    {
        // Leaves a record without stars while there is room; the 0 stored stars checked further
        // down rest on it.
        Launch(() => GameUserManager.SaveUserData(Assert.True));
        disk.Fill();

        Launch(() =>
        {
            GameUserManager.Player.giftProgress = 1;
            GameUserManager.SaveUserData(Assert.False);
            Assert.True(RecordFile.TakeRefusal());
            GameUserManager.Player.giftProgress = 2;
            GameUserManager.SaveUserData(Assert.False);
        });
        Assert.Equal(0, StoredStars);

        // Still full: the star is read back from where it waits, and the grown-ups are told again.
        Launch(() =>
        {
            Assert.Equal(2, GameUserManager.Player.giftProgress);
            Assert.True(RecordFile.TakeRefusal());
        });

        disk.Free();
        // No save is asked for in this launch, yet the file holds 2 after it: a launch that finds
        // room is enough to write the waiting star.
        Launch(() => Assert.Equal(2, GameUserManager.Player.giftProgress));
        Assert.Equal(2, StoredStars);
        Launch(() =>
        {
            Assert.Equal(2, GameUserManager.Player.giftProgress);
            Assert.False(RecordFile.TakeRefusal());
        });
    }

    [FullDiskFact]
    public void A_painting_that_a_full_disk_refused_is_shown_in_the_gallery_and_written_with_the_next_save()
    {
        Launch(() =>
        {
            disk.Fill();
            var data = Device.Current.Data;
            var outline = new Texture(Painting.Width, Painting.Height);
            // The painting is blank and only these pixels are red, so a red first pixel in the
            // preview has to come from this outline.
            outline.Pixels[..(2 * Painting.Width)].Fill(new Pixel(200, 0, 0, 255));
            var painting = Painting.Blank();

            // A refused save gives a result that is not null. The file has no bytes, yet the
            // preview below can still be made.
            Assert.NotNull(painting.Save(data, "cat", outline).Result);
            Assert.False(data.SizeOf("Drawing/cat.png") > 0);
            Assert.True(RecordFile.TakeRefusal());
            var card = Painting.Preview(new PaintingFile(), data, "cat");
            Assert.Equal(new Pixel(200, 0, 0, 255), card!.Pixels[0]);

            GameUserManager.SaveUserData(Assert.False);
            disk.Free();
            GameUserManager.Player.giftProgress = 1;
            // This saves the record, not the painting, and still carries the waiting painting to
            // the disk.
            GameUserManager.SaveUserData(Assert.True);
            Assert.False(data.IsKept("Drawing/cat.png"));
            Assert.Equal(data.ReadBytes("Drawing/cat.png"), data.ReadStored("Drawing/cat.png"));
        });
        Launch(() => Assert.NotNull(Painting.Preview(new PaintingFile(), Device.Current.Data, "cat")));
    }

    public void Dispose() => disk.Dispose();

    private int StoredStars => JsonDocument.Parse(File.ReadAllText(Path.Join(disk.Data, RecordFile.Name))).RootElement
        .GetProperty("players")[0].GetProperty("giftProgress").GetInt32();

    private void Launch(Action play) => Isolated.Run(() =>
    {
        using var world = new World(seed: 1);
        world.Provide(new Device(new DeviceOptions { DataFolder = disk.Data }));
        // Assert.True is the callback, so a load that reports failure ends the launch there.
        GameUserManager.LoadUserProgressData(isOnline: true, hasLoggedInBefore: false, Assert.True, isAccountCreation: false);
        play();
    });
}
