using System.Text.Json;

namespace Treadlands.Engine;

/// <summary>
/// Numbers and strings by key, in prefs.json. A value that its reader cannot use is taken from the previous version, or
/// else the reader's fallback, and the file that held it is kept aside: a damaged value is never lost in silence.
/// </summary>
public static class Prefs
{
    private const string FILE_NAME = "prefs.json";

    /// <summary>Answers whether the stored value can be used, and then the value.</summary>
    private delegate bool Reader<T>(object stored, out T value);

    // Saving does not clear it, so that what a failed write lost goes out with the next.
    private static bool wasEverSet;

    private static Dictionary<string, object> values => field ??= load();

    /// <summary>The version before the one read, from before this run wrote any.</summary>
    private static Dictionary<string, object> older = [];

    public static int getInt(string key, int fallback = 0, Func<int, bool>? canTake = null) =>
        get(key, fallback, (object stored, out int value) =>
        {
            var isInteger = stored is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number);
            value = isInteger ? (int)(double)stored : 0;
            return isInteger && (canTake?.Invoke(value) ?? true);
        });

    public static float getFloat(string key, float fallback = 0, Func<float, bool>? canTake = null) =>
        get(key, fallback, (object stored, out float value) =>
        {
            value = stored is double number ? (float)number : float.NaN;
            return float.IsFinite(value) && (canTake?.Invoke(value) ?? true);
        });

    public static string getString(string key, string fallback = "") =>
        get(key, fallback, (object stored, out string value) =>
        {
            value = stored as string ?? "";
            return stored is string;
        });

    /// <summary>
    /// For a reader that can use only a part of the value at the key, or none: the file that holds it is kept aside,
    /// and the log says what became of the value. Saving writes the value anew.
    /// </summary>
    public static void reportDamage(string key, string outcome) => reportDamage(key, outcome, values.GetValueOrDefault(key));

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

    /// <summary>
    /// The stored value as the reader takes it. One that it cannot use is replaced by the previous version's where that
    /// can be used, and else by the fallback; the file is kept aside, and the replacement is saved next.
    /// </summary>
    private static T get<T>(string key, T fallback, Reader<T> reader)
    {
        if (!values.TryGetValue(key, out var stored))
            return fallback;
        if (reader(stored, out var value))
            return value;

        var isFromOlder = older.TryGetValue(key, out var old) && reader(old, out value);
        reportDamage(key, isFromOlder ? "its value in the previous version is used" : "it starts afresh", stored);
        if (isFromOlder)
            values[key] = old!;
        else
            values.Remove(key);
        return isFromOlder ? value : fallback;
    }

    private static Dictionary<string, object> load()
    {
        var read = DataFolder.read<Dictionary<string, object>>(FILE_NAME, (bytes, drop) => parse(bytes, drop)) ?? [];
        older = DataFolder.readOlder(FILE_NAME, bytes => parse(bytes, _ => { })) ?? [];
        return read;
    }

    private static void set(string key, object value)
    {
        values[key] = value;
        wasEverSet = true;
    }

    private static void reportDamage(string key, string outcome, object? stored)
    {
        var damage = $"\"{key}\": {Quote.cut(describe(stored))}; {outcome}".TrimEnd('.');
        Log.warning($"{FILE_NAME} cannot use {damage}.");
        DataFolder.reportUnusable(FILE_NAME, $"{FILE_NAME} holds values that cannot be used, such as {damage}.");
        wasEverSet = true;
    }

    private static string describe(object? stored) => stored switch
    {
        string text => $"\"{JsonEncodedText.Encode(text)}\"",
        double number => number.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        Unread raw => raw.json,
        _ => "?",
    };

    /// <summary>A key written twice keeps its last value, as it would anywhere else, and the first is reported dropped.</summary>
    private static Dictionary<string, object> parse(byte[] bytes, Action<string> drop)
    {
        using var json = JsonDocument.Parse(StoredJson.open(bytes));
        var parsed = new Dictionary<string, object>();
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            if (entry.Name == StoredJson.KEY)
                continue;
            if (parsed.TryGetValue(entry.Name, out var earlier))
                drop($"\"{Quote.cut(entry.Name)}\": {Quote.cut(describe(earlier))}, given again later in the file");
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
