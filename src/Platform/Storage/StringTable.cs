using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brightnook.Platform;

/// <summary>A flat JSON object of texts, read and written without the serializer, whose start-up would delay the splash.</summary>
public static class StringTable
{
    /// <summary>The members whose values are texts, or null when the bytes aren't a JSON object.</summary>
    public static Dictionary<string, string>? Parse(ReadOnlyMemory<byte> json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var table = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    table[member.Name] = member.Value.GetString()!;
            }

            return table;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, string> table)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in table)
                writer.WriteString(key, text);
            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }
}
