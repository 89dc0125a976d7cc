/*
 * Reads the publisher's settings on first use of current and keeps the result, an empty one after
 * a failed read included, so a changed file is seen only after a restart.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Treadlands.Game.Core;

/// <summary>What a publisher sets in settings.json beside the program. A missing or broken file means all empty.</summary>
public sealed record ShippedSettings(string gameIdAppStore = "", string gameIdGooglePlay = "", string privacyPolicyUrl = "")
{
    private const string FILE_NAME = "settings.json";

    public static ShippedSettings current => field ??= read();

    private static ShippedSettings read()
    {
        try
        {
            var text = ShippedFiles.readText(FILE_NAME);
            // Text that is just the JSON literal null deserialises to null without an exception,
            // hence the fallback.
            return JsonSerializer.Deserialize(text, ShippedSettingsJson.Default.ShippedSettings) ?? new ShippedSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.warning($"Cannot read {FILE_NAME}: {e.Message}");
            return new ShippedSettings();
        }
    }
}

[JsonSerializable(typeof(ShippedSettings))]
internal sealed partial class ShippedSettingsJson : JsonSerializerContext;
