/*
 * Forces the fields of a loaded user record into usable shape, changing the object in place and
 * saving nothing. BringIntoRange is the way in: it cleans the two lists first, then passes each
 * child through the five Repair methods. Those clamp numbers, drop unusable list entries and bring
 * arrays to the length found in a newly made profile, which also supplies missing elements. The
 * small generic helpers at the end do this work and accept null, so an absent list or array comes
 * out filled or empty.
 */
namespace Brightnook.Games.Main;

/// <summary>Brings a record that was read from outside into the ranges that the games index by, keeping all that is sound in it.</summary>
internal static class RecordRepair
{
    /// <summary>
    /// Math.Clamp includes both ends, so these are the highest values allowed, not counts: a clock
    /// mode of 2 stays, 3 becomes 2.
    /// </summary>
    private const int LastClockMode = 2;
    private const int LastClockLevel = 4;
    private const int LastDifficulty = 2;
    private const int LastLionLevel = 5;
    private const int MostKartStars = 3;
    private const int KartLevelOpen = 1;
    private const int KartLevelDone = 2;

    public static void BringIntoRange(GameUser user)
    {
        user.worksheets = WithoutNulls(user.worksheets);
        user.players = WithoutNulls(user.players);
        // Checked after the nulls are gone, so a list holding only nulls also gets a child, and
        // the record never leaves here without one.
        if (user.players.Count == 0)
            user.players.Add(new PlayerProfile());

        // One profile can serve every child because it is only read: Sized copies its elements
        // into a new array, so no two children share one.
        var fresh = new PlayerProfile();
        foreach (var child in user.players)
        {
            RepairIdentity(child);
            RepairPresents(child, fresh);
            RepairLevels(child);
            RepairLetters(child, fresh);
            RepairKart(child, fresh);
        }
    }

    private static void RepairIdentity(PlayerProfile child)
    {
        child.playerName ??= PlayerProfile.DefaultName;
        child.playerAge ??= PlayerProfile.DefaultAge;
        child.playerIcon ??= PlayerProfile.DefaultAvatar;
        if (string.IsNullOrEmpty(child.profileID))
            child.profileID = Guid.NewGuid().ToString();
    }

    private static void RepairPresents(PlayerProfile child, PlayerProfile fresh)
    {
        child.giftProgress = Math.Clamp(child.giftProgress, 0, Presents.StarsEach);
        // Distinct keeps the first of each id, so the order won survives. Presents.Candidates
        // counts this list to choose between aquarium and sea, and repeats would move a child on
        // too early. An id must match its written form: "07" stays, "7" goes.
        child.fishList = [.. WithoutNulls(child.fishList).Where(Presents.IsKnown).Distinct()];
        child.aquariumDeco = [.. Sized(child.aquariumDeco, fresh.aquariumDeco).Select(x => float.IsFinite(x) ? x : 0)];
        child.isDay = Sized(child.isDay, fresh.isDay);
    }

    private static void RepairLevels(PlayerProfile child)
    {
        // How many mazes, puzzles and clock faces there are is up to their games; the record knows only where they begin.
        NotNegative(ref child.glampervanCurrLvl);
        NotNegative(ref child.glampervanLvl);
        NotNegative(ref child.mazeToddlerCurrLvl);
        NotNegative(ref child.mazeToddlerLvl);
        NotNegative(ref child.mazeFairyCurrLvl);
        NotNegative(ref child.mazeFairyLvl);
        NotNegative(ref child.mazePreschoolCurrLvl);
        NotNegative(ref child.mazePreschoolLvl);
        NotNegative(ref child.puzzleLevel);
        NotNegative(ref child.clockUI);
        child.clockMode = Math.Clamp(child.clockMode, 0, LastClockMode);
        child.clockLevel = Math.Clamp(child.clockLevel, 0, LastClockLevel);
        child.memoryGameDiff = Math.Clamp(child.memoryGameDiff, 0, LastDifficulty);
        child.countingDiff = Math.Clamp(child.countingDiff, 0, LastDifficulty);
        // Unlike the levels above, this one starts at 1, so a stored 0 becomes 1.
        child.lionGameLvl = Math.Clamp(child.lionGameLvl, 1, LastLionLevel);
    }

    private static void RepairLetters(PlayerProfile child, PlayerProfile fresh)
    {
        child.lowerCase = Sized(child.lowerCase, fresh.lowerCase);
        child.upperCase = Sized(child.upperCase, fresh.upperCase);
        child.matchingLetter = Sized(child.matchingLetter, fresh.matchingLetter);
        child.beginningSoundCheck = Sized(child.beginningSoundCheck, fresh.beginningSoundCheck);
        child.endingSoundCheck = Sized(child.endingSoundCheck, fresh.endingSoundCheck);
        child.shortVowelCheck = Sized(child.shortVowelCheck, fresh.shortVowelCheck);
        child.sightwordsListCompleted = WithoutNulls(child.sightwordsListCompleted);
    }

    private static void RepairKart(PlayerProfile child, PlayerProfile fresh)
    {
        NotNegative(ref child.toysEarned);
        // Repeated ids and their order are kept; only negative ones go.
        child.carID = [.. (child.carID ?? []).Where(id => id >= 0)];
        child.carStarUnlock = Clamped(child.carStarUnlock, fresh.carStarUnlock, MostKartStars);
        child.carStarUnlock2 = Clamped(child.carStarUnlock2, fresh.carStarUnlock2, MostKartStars);
        child.carLevelUnlock = Clamped(child.carLevelUnlock, fresh.carLevelUnlock, KartLevelDone);
        child.carLevelUnlock2 = Clamped(child.carLevelUnlock2, fresh.carLevelUnlock2, KartLevelDone);
        // Clamping lets a stored 0 through, which would lock the first level; this raises it to
        // open and leaves a 2 as done. Index 0 exists because Clamped has already given the array
        // its full length.
        child.carLevelUnlock[0] = Math.Max(child.carLevelUnlock[0], KartLevelOpen);
    }

    private static void NotNegative(ref int value) => value = Math.Max(value, 0);

    private static List<T> WithoutNulls<T>(List<T>? items) => items?.FindAll(item => item is not null) ?? [];

    /// <summary>As many elements as the defaults have: the stored ones first, then the remaining defaults.</summary>
    private static T[] Sized<T>(T[]? stored, T[] defaults) =>
        [.. (stored ?? []).Take(defaults.Length), .. defaults.Skip(stored?.Length ?? 0)];

    /// <summary>
    /// Sizes first, then clamps: stored [5, -1] with twenty zeros as defaults and a most of 3 gives
    /// [3, 0] followed by eighteen zeros.
    /// </summary>
    private static int[] Clamped(int[]? stored, int[] defaults, int most) =>
        [.. Sized(stored, defaults).Select(value => Math.Clamp(value, 0, most))];
}
