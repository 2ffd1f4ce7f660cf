using System.Text.Encodings.Web;
using System.Text.Json;

namespace Astrevo.Services;

/// <summary>The text of prefs.json: a flat JSON object of strings and 32-bit integers, in UTF-8.</summary>
public static class PreferenceJson
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// Reads the values, leaving out the keys whose value is neither a string nor a 32-bit integer;
    /// throws <see cref="FormatException"/> when the text is no JSON object or not valid UTF-8.
    /// </summary>
    public static (Dictionary<string, object> Values, IReadOnlyList<string> Dropped) Parse(byte[] bytes)
    {
        var text = bytes.AsMemory();
        if (text.Span.StartsWith(ByteOrderMark))
        {
            text = text[ByteOrderMark.Length..];
        }
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        var dropped = new List<string>();
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("not a JSON object");
            }
            // A key given twice counts with its last value.
            foreach (var property in document.RootElement.EnumerateObject())
            {
                dropped.Remove(property.Name);
                switch (property.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[property.Name] = property.Value.GetString()!;
                        break;
                    case JsonValueKind.Number when property.Value.TryGetInt32(out int number):
                        values[property.Name] = number;
                        break;
                    default:
                        values.Remove(property.Name);
                        dropped.Add(property.Name);
                        break;
                }
            }
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
        catch (InvalidOperationException e)
        {
            // Invalid UTF-8, or an escaped half of a surrogate pair, met while decoding a name or a string.
            throw new FormatException(e.Message, e);
        }
        return (values, dropped);
    }

    public static byte[] Serialize(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
