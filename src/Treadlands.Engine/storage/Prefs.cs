using System.Text.Json;

namespace Treadlands.Engine;

/// <summary>
/// Numbers and strings by key, in prefs.json. A value that its reader cannot use is taken from the previous version, or
/// else the reader's fallback, and the file that held it is kept aside: a damaged value is never lost in silence.
/// </summary>
public static class Prefs
{
    private const string FILE_NAME = "prefs.json";

    /// <summary>Answers whether the stored value can be used; what it answers besides is used even when not.</summary>
    public delegate bool Reader<T>(object stored, out T value);

    // Saving does not clear it, so that what a failed write lost goes out with the next.
    private static bool wasEverSet;

    private static Dictionary<string, object> values => field ??= load();

    /// <summary>The version before the one read, from before this run wrote any.</summary>
    private static Dictionary<string, object> older = [];

    public static int getInt(string key, int fallback = 0, Func<int, bool>? canTake = null) =>
        get(key, fallback, (object stored, out int value) =>
        {
            var isUsable = stored is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
                && (canTake?.Invoke((int)number) ?? true);
            value = isUsable ? (int)(double)stored : fallback;
            return isUsable;
        });

    public static float getFloat(string key, float fallback = 0, Func<float, bool>? canTake = null) =>
        get(key, fallback, (object stored, out float value) =>
        {
            var isUsable = stored is double number && float.IsFinite((float)number) && (canTake?.Invoke((float)number) ?? true);
            value = isUsable ? (float)(double)stored : fallback;
            return isUsable;
        });

    public static string getString(string key, string fallback = "") =>
        get(key, fallback, (object stored, out string value) =>
        {
            value = stored as string ?? fallback;
            return stored is string;
        });

    /// <summary>
    /// The stored value as the reader takes it. One that it cannot use is replaced by the previous version's where that
    /// can be used, and else by what the reader made of it; the file is kept aside, and the replacement is saved next.
    /// </summary>
    public static T get<T>(string key, T fallback, Reader<T> reader)
    {
        if (!values.TryGetValue(key, out var stored))
            return fallback;
        if (reader(stored, out var value))
            return value;

        var salvaged = value;
        var isFromOlder = older.TryGetValue(key, out var old) && reader(old, out value);
        var instead = isFromOlder ? "its value in the previous version is used" : "it starts afresh";
        Log.warning($"Cannot use \"{key}\": {describe(stored)} in {FILE_NAME}; {instead}.");
        DataFolder.setAside(FILE_NAME, $"{FILE_NAME} holds values that cannot be used, such as \"{key}\": " +
            $"{describe(stored)}; each is taken from the previous version, or else starts afresh.");
        if (isFromOlder)
            values[key] = old!;
        else
            values.Remove(key);
        wasEverSet = true;
        return isFromOlder ? value : salvaged;
    }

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
                else if (value is Unread raw)
                {
                    // Kept as it was for whoever reads it, maybe a later version of the game.
                    json.WritePropertyName(key);
                    json.WriteRawValue(raw.json);
                }
            }
            json.WriteEndObject();
        }
        DataFolder.write(FILE_NAME, StoredJson.seal(bytes.ToArray()));
    }

    private static Dictionary<string, object> load()
    {
        var read = DataFolder.read(FILE_NAME, parse) ?? [];
        older = DataFolder.readOlder(FILE_NAME, parse) ?? [];
        return read;
    }

    private static void set(string key, object value)
    {
        values[key] = value;
        wasEverSet = true;
    }

    private static string describe(object stored) => stored switch
    {
        string text => JsonSerializer.Serialize(text),
        double number => number.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        Unread raw => raw.json,
        _ => "?",
    };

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
            else
                parsed[entry.Name] = new Unread(entry.Value.GetRawText());
        }
        return parsed;
    }

    /// <summary>A value of a kind that no reader takes: true, a list, an object, or a number beyond any.</summary>
    private sealed record Unread(string json);
}
