/*
 * Turns keyed values into JSON and back, with SavedValue's text carrying whether each is an int or
 * a float. Write emits that text in key order. Read passes each property to Value, and one refusal
 * voids the result.
 */
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>The save as JSON: one object of numbers. JSON has no number for NaN or infinity, so those are quoted.</summary>
public static class SaveFormat
{
    public static void Write(Stream stream, IEnumerable<KeyValuePair<string, SavedValue>> values)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            // Raw text keeps the point: a float 1 goes out as 1.0, since a bare 1 would read back
            // as an int.
            if (double.IsFinite(value.Number)) json.WriteRawValue(value.ToString());
            else json.WriteStringValue(value.ToString());
        }
        json.WriteEndObject();
    }

    /// <summary>Null unless the whole text is a save.</summary>
    public static Dictionary<string, SavedValue>? Read(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var values = new Dictionary<string, SavedValue>();
            // Throws InvalidOperationException if the root is no object, as in [1], which the
            // catch turns into null.
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (Value(entry.Value) is not { } value) return null;
                values[entry.Name] = value;
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// A whole number too big for int, such as 3000000000, gives null.
    /// </summary>
    private static SavedValue? Value(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => SavedValue.Parse(element.GetRawText()),
        JsonValueKind.String when element.GetString() is "NaN" or "Infinity" or "-Infinity" => SavedValue.Parse(element.GetString()!),
        _ => null,
    };
}
