using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brightnook.Games.Main;

/// <summary>The family's record. The names and the order of the fields are the stored format.</summary>
public sealed class GameUser
{
    public DateTimeOffset firstLogin = Device.Current.Now;
    public bool isRated;

    /// <summary>The app's version when the parent last went to the store to rate it.</summary>
    public string? isRatedVersion;

    /// <summary>The keys of the worksheets already saved to the gallery.</summary>
    public List<string> worksheets = [];

    /// <summary>The children; at least one in every record that was loaded or parsed.</summary>
    public List<PlayerProfile> players = [];

    /// <summary>The fields that a newer version wrote, written back as they came.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? newerFields;

    /// <summary>A new family with one unnamed child.</summary>
    public static GameUser CreateDefault() => new() { players = [new PlayerProfile()] };

    /// <summary>The record that a stored text holds, brought into range, or null when the text is no record.</summary>
    public static GameUser? Parse(string? json)
    {
        var user = ParseWhole(json);
        if (user is not null)
            RecordRepair.BringIntoRange(user);
        return user;
    }

    /// <summary>
    /// The record that a stored text holds, or what can be saved of it when it is damaged, brought into range; null when not even
    /// its outline can be read.
    /// </summary>
    /// <param name="cut">Whether the text ended before the record did, so that an older whole copy may hold more.</param>
    public static GameUser? Salvage(string? json, out bool cut)
    {
        cut = false;
        var user = ParseWhole(json) ?? (json is null ? null : RecordSalvage.Read(json, out cut));
        if (user is not null)
            RecordRepair.BringIntoRange(user);
        return user;
    }

    private static GameUser? ParseWhole(string? json)
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize(json, RecordJson.Default.GameUser);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, RecordJson.Default.GameUser);

    public void profileCreation(string? name, string? age, string? avatar) => players.Add(new PlayerProfile(name, age, avatar));

    public void profileEdition(int index, string? name, string age, string avatar) => players[index].editProfile(name, age, avatar);

    /// <summary>Removes a child, unless it is the only one.</summary>
    public void profileDeletion(int index)
    {
        if (players.Count > 1)
            players.RemoveAt(index);
    }

    public string getPlayerName(int index) => players[index].getPlayerName();

    public string getPlayerAge(int index) => players[index].getPlayerAge();

    public string getPlayerAvatar(int index) => players[index].getPlayerAvatar();

    /// <summary>The position of the last child with this identifier, or -1.</summary>
    public int IndexOf(string profileID) => players.FindLastIndex(player => player.profileID == profileID);
}

[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(GameUser))]
internal sealed partial class RecordJson : JsonSerializerContext;
