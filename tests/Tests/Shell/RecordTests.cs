/*
 * Checks the record of the children's progress: its JSON format, the repair of odd or damaged
 * records, refused saves, the order of background saves and the presents won. Load stands for a
 * start of the app and reads the record file into GameUserManager. That state is static, so a test
 * changes it through Player, saves it, and either loads again or parses the file to see what was
 * really stored. A record that cannot be read whole is set aside under another name, and the game
 * goes on with an earlier copy or with what can be salvaged.
 */
using System.Text.Json;
using Brightnook.Games.Main;

namespace Brightnook.Tests.Shell;

public sealed class RecordTests : DeviceTest
{
    [Fact]
    public void The_first_launch_stores_a_record_in_the_agreed_format_a_second_later()
    {
        Load();
        // Loading does not write at once. The tolerance is a little more than one tick of 1/60
        // second.
        Assert.Equal(1, TickUntil(() => Device.Data.Exists("UserDetails.json")), tolerance: 0.02);

        var text = Device.Data.ReadText("UserDetails.json")!;
        var record = JsonDocument.Parse(text).RootElement;
        // Matched as text because the order of the members, the missing spaces and the time with
        // its offset belong to the format, and parsing would hide them.
        Assert.Matches("""^\{"firstLogin":"[\d-]+T[\d:.]+[+-]\d\d:\d\d","isRated":false,"isRatedVersion":null,"worksheets":\[\],""", text);
        // Split without arguments cuts at any white space, so the line breaks do not matter but
        // the order of the names does.
        Assert.Equal(
            """
            playerName playerAge playerIcon profileID buildversion giftProgress firstTimeGetReward fishList isAquarium aquariumDeco isDay
            firstTimeEnterAquarium firstTimeEnterglampervan firstTimeEnterPhonics firstTimeEnterCarGameScene firstTimeEnterCarMain
            glampervanCurrLvl glampervanLvl mazeToddlerCurrLvl mazeToddlerLvl mazeFairyCurrLvl mazeFairyLvl mazePreschoolCurrLvl
            mazePreschoolLvl puzzleLevel clockMode clockLevel clockUI memoryGameDiff countingDiff musicFactorySong musicFactoryNotes
            lowerCase upperCase matchingLetter beginningSoundCheck endingSoundCheck shortVowelCheck sightwordsListCompleted lastUpdated
            lionGameLvl toysEarned carID carStarUnlock carStarUnlock2 carLevelUnlock carLevelUnlock2
            """.Split(),
            record.GetProperty("players")[0].EnumerateObject().Select(member => member.Name));
        Assert.Contains("""{"playerName":"YourName","playerAge":"YourAge","playerIcon":"avatar_00",""", text);
        Assert.Contains($"\"profileID\":\"{Guid.Parse(GameUserManager.GetProfileID())}\"", text);
    }

    [Fact]
    public void An_odd_record_is_brought_into_range_and_keeps_what_is_sound()
    {
        // Single also proves that the null player is dropped.
        var child = GameUser.Parse("""
            {"players":[null,{"playerName":"Ada","giftProgress":9,"fishList":["03","3","104","../x",null,"03","103"],"isDay":[false],
            "lionGameLvl":0,"clockLevel":12,"lowerCase":null,"carLevelUnlock":[0,7],"musicFactoryNotes":{"4":2},"unknown":1}]}
            """)!.players.Single();

        Assert.Equal(("Ada", "YourAge"), (child.playerName, child.playerAge));
        // Numbers out of range go to the nearest limit: 9 gifts become 5, level 0 becomes 1 and
        // clock level 12 becomes 4.
        Assert.Equal((5, 1, 4), (child.giftProgress, child.lionGameLvl, child.clockLevel));
        // "3" lacks its leading zero, "104" is past the last present, "../x" is no number, and the
        // second "03" is a repeat; they and the null are dropped.
        Assert.Equal(["03", "103"], child.fishList);
        // Lists that are too short are filled up: isDay gains its second value, and carLevelUnlock
        // turns 0 and 7 into 1 and 2 and gets 18 zeros to make 20.
        Assert.Equal([false, true], child.isDay);
        Assert.Equal([1, 2, .. new int[18]], child.carLevelUnlock);
        Assert.Equal((26, 2), (child.lowerCase.Length, child.musicFactoryNotes![4]));
        Assert.Single(GameUser.Parse("""{"players":[]}""")!.players);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"players":[{"playerName":"Ad""")]
    public void A_damaged_record_is_kept_aside_and_the_last_good_one_takes_over(string damaged)
    {
        Load();
        GameUserManager.Player.toysEarned = 12;
        GameUserManager.SaveUserData();
        // Saved twice, so that the state with 12 toys is also what stood there before the latest
        // save. Once the record is overwritten, the 12 can only come from such an earlier copy.
        GameUserManager.SaveUserData();
        Device.Data.WriteText(RecordFile.Name, damaged);
        // Cleared in memory, so that a 12 after Load must have come from the disk.
        GameUserManager.Player.toysEarned = 0;

        Load();

        Assert.Equal(12, GameUserManager.Player.toysEarned);
        Assert.Equal(damaged, Device.Data.ReadText("UserDetails.unreadable-1.json"));
    }

    /// <summary>With no whole copy to fall back on, every child and star that can be read goes on, and the damage is set aside.</summary>
    [Theory]
    [InlineData("cut at 60 %", 0, 3)]
    [InlineData("wrong types", 0, 0)]
    [InlineData("a number past 32 bits", int.MaxValue, 3)]
    public void A_damaged_record_with_no_copy_before_it_keeps_what_can_be_read(string damage, int toys, int gifts)
    {
        // Two children, so that damage to one can be told from damage to the other: Ada has values
        // worth keeping, Bo has the defaults.
        var family = GameUser.CreateDefault();
        family.players[0].playerName = "Ada";
        family.players[0].toysEarned = 12;
        family.players[0].giftProgress = 3;
        family.players[0].lowerCase[1] = true;
        family.profileCreation("Bo", "4", "avatar_02");
        var whole = family.ToJson();
        // The text up to Bo's name. Replacing in this part or in the rest alone damages one child
        // without touching the other.
        var ada = whole[..whole.IndexOf("\"Bo\"", StringComparison.Ordinal)];
        // The cut falls after Bo's name, so he is kept with 0 toys. The wrong types cost Ada her
        // gifts but not the second letter in the list whose first entry is broken. The number
        // 99999999999 does not fit an int and is read as the largest one, 2147483647.
        var damaged = damage switch
        {
            "cut at 60 %" => whole[..(whole.Length * 6 / 10)],
            "wrong types" => ada.Replace("\"giftProgress\":3", "\"giftProgress\":\"three\"").Replace("\"lowerCase\":[false", "\"lowerCase\":[{}")
                + whole[ada.Length..].Replace("\"toysEarned\":0", "\"toysEarned\":[]"),
            _ => ada + whole[ada.Length..].Replace("\"toysEarned\":0", "\"toysEarned\":99999999999"),
        };
        Device.Data.WriteText(RecordFile.Name, damaged);

        Load();

        var (first, second) = (GameUserManager.User.players[0], GameUserManager.User.players[^1]);
        Assert.Equal(("Ada", 12, gifts, true), (first.playerName, first.toysEarned, first.giftProgress, first.lowerCase[1]));
        Assert.Equal((2, "Bo", toys), (GameUserManager.User.players.Count, second.playerName, second.toysEarned));
        Assert.Equal(damaged, Device.Data.ReadText("UserDetails.unreadable-1.json"));
        // The path is handed out once; the next call gives null.
        Assert.Equal(Device.Data.PathOf("UserDetails.unreadable-1.json"), RecordFile.TakeSetAside());
        Assert.Null(RecordFile.TakeSetAside());
        // The file itself is whole again after the load, without a save by the test.
        Assert.NotNull(GameUser.Parse(Device.Data.ReadText(RecordFile.Name)));
    }

    /// <summary>A refused save is told once, and the star that it held is in the next save that the disk lets through.</summary>
    [Fact]
    public void A_save_that_the_disk_refuses_is_told_once_and_its_star_goes_with_the_next_save()
    {
        Load();
        // A folder that bears the pending file's name stands in the way of the write and makes it
        // fail without a full disk.
        var full = Directory.CreateDirectory(Device.Data.PathOf(RecordFile.Name + ".pending"));
        GameUserManager.Player.toysEarned = 7;
        Assert.False(RecordFile.Write(GameUserManager.User.ToJson()));
        Assert.True(RecordFile.TakeRefusal());
        Assert.False(RecordFile.TakeRefusal());

        full.Delete();
        GameUserManager.Player.giftProgress = 1;
        Assert.True(RecordFile.Write(GameUserManager.User.ToJson()));
        // ToJson gives the whole record from memory, so the 7 that was refused goes along with the
        // later change.
        Assert.Equal(7, GameUser.Parse(Device.Data.ReadText(RecordFile.Name))!.players[0].toysEarned);
        Assert.False(RecordFile.TakeRefusal());
    }

    [Fact]
    public void Fields_that_a_newer_version_wrote_are_written_back_unchanged()
    {
        Device.Data.WriteText(RecordFile.Name, """
            {"worksheets":[],"players":[{"playerName":"Ada","toysEarned":4,"pets":{"cat":[1,"two",null]}}],"theme":"night"}
            """);
        Load();
        GameUserManager.Player.toysEarned = 5;
        GameUserManager.SaveUserData();

        var saved = JsonDocument.Parse(Device.Data.ReadText(RecordFile.Name)!).RootElement;
        Assert.Equal("night", saved.GetProperty("theme").GetString());
        var child = saved.GetProperty("players")[0];
        // The raw text shows that the unknown member kept its number, string and null, and the 5
        // that the file was really written anew.
        Assert.Equal(("""{"cat":[1,"two",null]}""", 5), (child.GetProperty("pets").GetRawText(), child.GetProperty("toysEarned").GetInt32()));
    }

    [Fact]
    public void The_selected_child_is_kept_until_a_logout()
    {
        Load();
        GameUserManager.User.profileCreation("Ben", "4", null);
        // The default record has one child at index 0, so Ben is at 1.
        GameUserManager.SetProfileID(1);
        GameUserManager.SaveUserData();
        Load();
        Assert.Equal("Ben", GameUserManager.Player.playerName);

        // Starts as null, so that an answer that never comes is not mistaken for a refusal.
        bool? saved = null;
        GameUserManager.ResetProfileID();
        // With no child selected the save answers false, and the next load falls back to index 0.
        GameUserManager.SaveUserData(result => saved = result);
        Load();
        Assert.Equal((false, 0), (saved, GameUserManager.selectedProfileIndex));
    }

    [Fact]
    public void Every_present_is_won_once_and_the_aquarium_fills_first()
    {
        Load();

        // As many draws as there are presents. Sorted and compared with the full range, each part
        // shows that nothing repeats and nothing is left out: first 00 to 34, then 35 to 103. The
        // second part is compared as numbers, because as text "100" would sort before "35".
        var won = Enumerable.Range(0, 104).Select(_ => GameUserManager.Fish()).ToList();

        Assert.Equal(Enumerable.Range(0, 35).Select(number => $"{number:00}"), won[..35].Order());
        Assert.Equal(Enumerable.Range(35, 69), won[35..].Select(int.Parse).Order());
    }

    [Fact]
    public void Saves_written_in_the_background_keep_their_order_with_saves_and_deletions_in_place()
    {
        Load();
        // The first launch's own save comes a second later; on a slow machine it would otherwise land after the deletion below.
        TickUntil(() => Device.Data.Exists(RecordFile.Name));
        var answers = new List<bool>();
        for (var stars = 1; stars <= 20; stars++)
        {
            GameUserManager.Player.toysEarned = stars;
            // Asked for without waiting for the one before, so saves can pile up; the last one
            // asked for has to be the one that stays.
            GameUserManager.SaveUserDataInBackground(answers.Add);
        }
        TickUntil(() => answers.Count == 20);
        Assert.All(answers, Assert.True);
        Assert.Equal(20, Saved.players[0].toysEarned);

        // One in place, asked for later, wins over one still on its way; a deletion leaves nothing for a late write to bring back.
        GameUserManager.Player.toysEarned = 21;
        GameUserManager.SaveUserDataInBackground();
        GameUserManager.Player.toysEarned = 22;
        GameUserManager.SaveUserData();
        TickUntil(() => !World.HasPendingWork);
        Assert.Equal(22, Saved.players[0].toysEarned);

        GameUserManager.SaveUserDataInBackground();
        GameUserManager.DeleteLocalJSONFile();
        // Only once no work is pending can a late write no longer change the outcome.
        TickUntil(() => !World.HasPendingWork);
        Assert.False(Device.Data.Exists(RecordFile.Name));
    }

    private GameUser Saved => GameUser.Parse(Device.Data.ReadText(RecordFile.Name))!;

    /// <summary>
    /// The callback is Assert.True, so each load must report success, even one that finds a damaged
    /// record.
    /// </summary>
    private static void Load() => GameUserManager.LoadUserProgressData(true, false, Assert.True, false);
}
