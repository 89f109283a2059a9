using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brightnook.Games.Main;

/// <summary>
/// Reads what can be read of a damaged record: a text cut short keeps every value that was written whole, and a field of the wrong
/// type or past the range of its number is left at its default, one field at a time, so that every child and star around it lives on.
/// </summary>
internal static class RecordSalvage
{
    private const int MostRepairs = 2000;

    /// <summary>The record saved from <paramref name="text"/>, or null when not even its outline can be read.</summary>
    /// <param name="cut">Whether the text ended before the record did.</param>
    public static GameUser? Read(string text, out bool cut)
    {
        if (ReadWhole(text, out cut) is not JsonObject record)
            return null;

        var tried = new Dictionary<string, int>();
        for (var repair = 0; repair < MostRepairs; repair++)
        {
            try
            {
                return JsonSerializer.Deserialize(record, RecordJson.Default.GameUser);
            }
            catch (JsonException error) when (error.Path is { Length: > 1 } path && Find(record, path) is { } place)
            {
                tried[path] = tried.GetValueOrDefault(path) + 1;
                Mend(place.Parent, place.Key, place.Index, place.Node, tried[path]);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        return null;
    }

    /// <summary>The values that were written whole, in their objects and lists, which are closed where the text ends.</summary>
    private static JsonNode? ReadWhole(string text, out bool cut)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), isFinalBlock: false, state: default);
        var open = new Stack<JsonNode>();
        JsonNode? root = null;
        string? name = null;
        cut = true;
        try
        {
            while (reader.Read())
            {
                JsonNode? value;
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = reader.GetString();
                        continue;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.Pop();
                        if (open.Count == 0)
                        {
                            cut = false;
                            return root;
                        }

                        continue;
                    case JsonTokenType.StartObject:
                        value = new JsonObject();
                        break;
                    case JsonTokenType.StartArray:
                        value = new JsonArray();
                        break;
                    case JsonTokenType.String:
                        value = JsonValue.Create(reader.GetString());
                        break;
                    case JsonTokenType.True or JsonTokenType.False:
                        value = JsonValue.Create(reader.GetBoolean());
                        break;
                    case JsonTokenType.Number:
                        value = JsonNode.Parse(reader.ValueSpan);
                        break;
                    default:
                        value = null;
                        break;
                }

                if (open.TryPeek(out var container))
                {
                    if (container is JsonObject members && name is not null)
                        members[name] = value;
                    else if (container is JsonArray items)
                        items.Add(value);
                }
                else
                {
                    root = value;
                }

                name = null;
                if (value is JsonObject or JsonArray)
                    open.Push(value);
                else if (open.Count == 0)
                {
                    cut = false;
                    return root;
                }
            }
        }
        catch (JsonException)
        {
            // What follows a byte that no record could hold is as lost as a text cut there.
        }

        return root;
    }

    /// <summary>
    /// A number past its range is first brought to the nearest one that fits; an element of a list becomes a zero, then false, so
    /// that the elements after it keep their places; anything else goes, and the record's default stands in its place.
    /// </summary>
    private static void Mend(JsonNode parent, string? key, int index, JsonNode? node, int attempt)
    {
        var instead = attempt == 1 && node is JsonValue number && number.GetValueKind() == JsonValueKind.Number ? Clamped(number)
            : parent is JsonArray && attempt <= 2 ? JsonValue.Create(0)
            : parent is JsonArray && attempt <= 3 ? JsonValue.Create(false)
            : null;
        if (parent is JsonObject members)
        {
            if (instead is null)
                members.Remove(key!);
            else
                members[key!] = instead;
        }
        else if (parent is JsonArray items)
        {
            if (instead is null)
                items.RemoveAt(index);
            else
                items[index] = instead;
        }
    }

    private static JsonValue Clamped(JsonValue number)
    {
        var value = double.TryParse(number.ToJsonString(), System.Globalization.CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        return JsonValue.Create((int)Math.Clamp(Math.Round(value), int.MinValue, int.MaxValue));
    }

    /// <summary>The node that a path such as "$.players[0]['toysEarned']" names, with its container.</summary>
    private static (JsonNode Parent, string? Key, int Index, JsonNode? Node)? Find(JsonNode root, string path)
    {
        JsonNode? parent = null, node = root;
        string? key = null;
        var index = -1;
        var at = 1;
        while (at < path.Length)
        {
            if (node is null)
                return null;
            parent = node;
            if (path[at] == '.')
            {
                var end = path.IndexOfAny(['.', '['], at + 1);
                end = end < 0 ? path.Length : end;
                (key, index) = (path[(at + 1)..end], -1);
                at = end;
            }
            else if (path.AsSpan(at).StartsWith("['"))
            {
                var end = path.IndexOf("']", at, StringComparison.Ordinal);
                if (end < 0)
                    return null;
                (key, index) = (path[(at + 2)..end], -1);
                at = end + 2;
            }
            else if (path[at] == '[')
            {
                var end = path.IndexOf(']', at);
                if (end < 0 || !int.TryParse(path.AsSpan(at + 1, end - at - 1), out index))
                    return null;
                key = null;
                at = end + 1;
            }
            else
            {
                return null;
            }

            var exists = (parent, key) switch
            {
                (JsonObject members, not null) => members.ContainsKey(key),
                (JsonArray items, null) => index >= 0 && index < items.Count,
                _ => false,
            };
            if (!exists)
                return null;
            node = key is null ? parent.AsArray()[index] : parent.AsObject()[key];
        }

        return parent is null ? null : (parent, key, index, node);
    }
}
