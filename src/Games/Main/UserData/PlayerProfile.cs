using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brightnook.Games.Main;

/// <summary>One child and all of their progress. The names and the order of the fields are the stored format.</summary>
public sealed class PlayerProfile
{
    public const string DefaultName = "YourName";
    public const string DefaultAge = "YourAge";
    public const string DefaultAvatar = "avatar_00";

    public string playerName = DefaultName;
    public string playerAge = DefaultAge;
    public string playerIcon = DefaultAvatar;
    public string profileID = Guid.NewGuid().ToString();
    public string? buildversion;

    /// <summary>Stars towards the next present; 5 while a present waits to be opened.</summary>
    public int giftProgress;

    /// <summary>A present was opened that the undersea scene hasn't shown yet.</summary>
    public bool firstTimeGetReward;

    /// <summary>The ids of the presents owned, in the order won.</summary>
    public List<string> fishList = [];

    public bool isAquarium = true;

    /// <summary>The x position of each aquarium decoration.</summary>
    public float[] aquariumDeco = new float[15];

    /// <summary>Day or night in the aquarium (0) and under the sea (1).</summary>
    public bool[] isDay = [true, true];

    public bool firstTimeEnterAquarium = true;
    public bool firstTimeEnterglampervan = true;
    public bool firstTimeEnterPhonics = true;
    public bool firstTimeEnterCarGameScene = true;
    public bool firstTimeEnterCarMain = true;

    // Each pair is the level being played and the highest level unlocked.
    public int glampervanCurrLvl;
    public int glampervanLvl;
    public int mazeToddlerCurrLvl;
    public int mazeToddlerLvl;
    public int mazeFairyCurrLvl;
    public int mazeFairyLvl;
    public int mazePreschoolCurrLvl;
    public int mazePreschoolLvl;

    public int puzzleLevel;

    /// <summary>0 for 12 hours, 1 for 24 hours, 2 for 12 hours with AM and PM.</summary>
    public int clockMode;

    public int clockLevel;
    public int clockUI;
    public int memoryGameDiff;
    public int countingDiff;
    public string? musicFactorySong;

    /// <summary>The child's note grid, from cell to palette index.</summary>
    public Dictionary<int, int>? musicFactoryNotes;

    // Which letters, letter groups and sounds are done.
    public bool[] lowerCase = new bool[26];
    public bool[] upperCase = new bool[26];
    public bool[] matchingLetter = new bool[9];
    public bool[] beginningSoundCheck = new bool[21];
    public bool[] endingSoundCheck = new bool[21];
    public bool[] shortVowelCheck = new bool[5];
    public List<string> sightwordsListCompleted = [];

    /// <summary>When the profile last changed, in milliseconds since 1970; the newer copy wins a merge.</summary>
    public long lastUpdated;

    public int lionGameLvl = 1;
    public int toysEarned;
    public List<int> carID = [];

    /// <summary>The best stars of kart levels 0 to 19; <see cref="carStarUnlock2"/> has the other five.</summary>
    public int[] carStarUnlock = new int[20];

    public int[] carStarUnlock2 = new int[5];

    /// <summary>Kart levels 0 to 19 as locked (0), open (1) or done (2); <see cref="carLevelUnlock2"/> has the other five.</summary>
    public int[] carLevelUnlock = [1, .. new int[19]];

    public int[] carLevelUnlock2 = new int[5];

    /// <summary>The fields that a newer version wrote, written back as they came.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? newerFields;

    public PlayerProfile()
        : this(null, null, null)
    {
    }

    public PlayerProfile(string? name, string? age, string? avatar) => editProfile(name, age ?? DefaultAge, avatar ?? DefaultAvatar);

    public void editProfile(string? name, string age, string avatar)
    {
        playerIcon = avatar;
        playerName = name ?? DefaultName;
        playerAge = age;
        Stamp();
    }

    public string getPlayerName() => playerName;

    public string getPlayerAge() => playerAge;

    public string getPlayerAvatar() => playerIcon;

    public void addFish(string fish) => fishList.Add(fish);

    public void addSightwords(string words) => sightwordsListCompleted.Add(words);

    /// <summary>Marks the profile as changed now.</summary>
    public void Stamp() => lastUpdated = Device.Current.Now.ToUnixTimeMilliseconds();
}
