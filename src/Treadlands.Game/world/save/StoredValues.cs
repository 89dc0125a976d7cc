using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Treadlands.Game.World;

/// <summary>Checks on what is read from a save. Each throws at a value that the game never writes.</summary>
internal static class StoredValues
{
    public static void require([DoesNotReturnIf(false)] bool isSound, string otherwise)
    {
        if (!isSound)
            throw new InvalidDataException($"The file holds {otherwise}.");
    }

    /// <summary>Runs the restoring of one stored part; a part that cannot be placed is named to the drop and left out.</summary>
    public static void keepOrDrop(string part, Action<string> drop, Action restore)
    {
        try
        {
            restore();
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or InvalidOperationException or FormatException)
        {
            drop($"{part}: {e.Message}");
        }
    }

    /// <summary>The items of the list at the key of a stored object; none when the key is absent or null.</summary>
    public static IEnumerable<JsonElement> listAt(JsonElement stored, string key)
    {
        require(stored.ValueKind == JsonValueKind.Object, "a value where a record belongs");
        if (!stored.TryGetProperty(key, out var list) || list.ValueKind == JsonValueKind.Null)
            return [];
        require(list.ValueKind == JsonValueKind.Array, $"a value where the list \"{key}\" belongs");
        return list.EnumerateArray();
    }

    /// <summary>0 when the key is absent.</summary>
    public static int intAt(JsonElement stored, string key) => stored.TryGetProperty(key, out var value) ? value.GetInt32() : 0;

    public static float finite(float value)
    {
        require(float.IsFinite(value), "a number that is not finite");
        return value;
    }

    public static float angle(float value) => finite(value) % 360;

    public static BaseObj createRecord(string? type, float originX, float originY)
    {
        requirePlaceable(type, originX, originY);
        return ObjFactory.create(type, originX, originY);
    }

    public static void requirePlaceable([NotNull] string? type, float originX, float originY)
    {
        require(!string.IsNullOrEmpty(type), "an object without a type");
        require(RegionsCache.isInTable(originX, originY), "an origin outside the world");
        // There is one player's tank, and it is not kept in files.
        require(type != ObjFactory.PLAYER, "the player's tank");
    }
}
