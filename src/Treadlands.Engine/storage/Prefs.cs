using System.Text.Json;

namespace Treadlands.Engine;

/// <summary>Numbers and strings by key, in prefs.json. A value of the wrong type, or not finite, reads as its default.</summary>
public static class Prefs
{
    private const string FILE_NAME = "prefs.json";

    // Saving does not clear it, so that what a failed write lost goes out with the next.
    private static bool wasEverSet;

    private static Dictionary<string, object> values => field ??= DataFolder.read(FILE_NAME, parse) ?? [];

    public static int getInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : fallback;

    public static float getFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string getString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>Whether the store holds the key, of whatever type; not so for every key of a new or a lost store.</summary>
    public static bool has(string key) => values.ContainsKey(key);

    public static void setInt(string key, int value) => set(key, (double)value);
    public static void setFloat(string key, float value) => set(key, (double)value);
    public static void setString(string key, string value) => set(key, value);

    public static void save()
    {
        if (!wasEverSet)
            return;
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is string text)
                    json.WriteString(key, text);
                else if (value is double number && double.IsFinite(number))
                    json.WriteNumber(key, number);
            }
            json.WriteEndObject();
        }
        DataFolder.write(FILE_NAME, StoredJson.seal(bytes.ToArray()));
    }

    private static void set(string key, object value)
    {
        values[key] = value;
        wasEverSet = true;
    }

    private static Dictionary<string, object> parse(byte[] bytes)
    {
        using var json = JsonDocument.Parse(StoredJson.open(bytes));
        var parsed = new Dictionary<string, object>();
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            if (entry.Name == StoredJson.KEY)
                continue;
            if (entry.Value.ValueKind == JsonValueKind.String)
                parsed[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number))
                parsed[entry.Name] = number;
        }
        return parsed;
    }
}
