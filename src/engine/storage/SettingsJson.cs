/*
 * Turns the settings dictionary into indented JSON and back. Read stores a value as int, float or
 * string where it fits and otherwise as a JsonElement, and WriteValue has a case for each of
 * these, so foreign values survive a load followed by a save. A null from Read makes SettingsFile
 * keep a copy of the file as damaged.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarnvale.Engine.Storage;

/// <summary>The settings as one flat JSON object. Values of types that the store does not know are carried along.</summary>
internal static class SettingsJson
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null when the stream holds anything but a JSON object.</summary>
    public static Dictionary<string, object>? Read(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, object>();
            // When a name occurs twice, the later value wins.
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ValueOf(member.Value);
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Text that does not parse throws JsonException, and a root such as [] throws
            // InvalidOperationException. Disk errors pass through to the caller.
            return null;
        }
    }

    public static ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }

            writer.WriteEndObject();
        }

        // Only valid after the writer's disposal above, which flushes its remaining bytes into the
        // buffer.
        return buffer.WrittenSpan;
    }

    /// <summary>
    /// Tries int before float: 2 becomes an int, 2.5 a float, and 3000000000, too large for an int,
    /// a float as well. A number beyond the range of float stays an element. The clone is needed
    /// because Read disposes the document that the element points into.
    /// </summary>
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var real) && float.IsFinite(real) => real,
        _ => element.Clone(),
    };

    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float real when float.IsFinite(real):
                writer.WriteNumberValue(real);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case JsonElement foreign:
                // Byte for byte: decoding a malformed text inside it would fail every save.
                writer.WriteRawValue(JsonMarshal.GetRawUtf8Value(foreign), skipInputValidation: true);
                break;
            default:
                // NaN and the infinities end here, as JSON has no number for them. After the next
                // load they read as absent.
                writer.WriteNullValue();
                break;
        }
    }
}
