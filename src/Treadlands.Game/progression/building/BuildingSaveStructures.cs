using Treadlands.Game.Core;
using Treadlands.Game.World;

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Treadlands.Game.Progression;

/// <summary>The files of the player's buildings: one for each region that has any.</summary>
public static partial class BuildingSaveStructures
{
    private const string FILE_PREFIX = "pb_in_region_";
    private const string FILE_SUFFIX = ".json";

    /// <summary>The disk is left to the background writer: every file is flushed, and there may be one for each region.</summary>
    public static void save(IReadOnlyDictionary<XYInt2, List<BaseObj>> buildings)
    {
        foreach (var (index, list) in buildings)
        {
            var name = nameOf(index);
            if (list.Count == 0)
            {
                DataFolder.deleteInBackground(name);
                continue;
            }

            var save = new PlayerBuildingsRegionSave
            {
                globalIndexX = index.x,
                globalIndexY = index.y,
                objects = [.. list.Select(BaseObjSave.of)],
            };
            DataFolder.writeInBackground(
                name, () => StoredJson.seal(JsonSerializer.SerializeToUtf8Bytes(save, FileJson.Default.Save)));
        }
    }

    /// <summary>
    /// Only the files that the game names, by the region that the name gives and the content must repeat. A building that
    /// cannot be placed is dropped and the others still load; a file without any gives way to its previous version.
    /// </summary>
    public static Dictionary<XYInt2, List<BaseObj>> load()
    {
        var buildings = new Dictionary<XYInt2, List<BaseObj>>();
        foreach (var name in DataFolder.list(FILE_PREFIX + "*"))
        {
            if (indexIn(name) is { } index && DataFolder.read(name, (json, drop) => fromJson(json, index, drop)) is { } list)
                buildings[index] = list;
        }
        return buildings;
    }

    private static string nameOf(XYInt2 index) => FormattableString.Invariant($"{FILE_PREFIX}{index.x}_{index.y}{FILE_SUFFIX}");

    /// <summary>The region of a name that the game gives a file; null for any other, such as an editor's backup.</summary>
    private static XYInt2? indexIn(string name)
    {
        static int? numberIn(string text) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
        if (!name.StartsWith(FILE_PREFIX) || !name.EndsWith(FILE_SUFFIX)
            || name[FILE_PREFIX.Length..^FILE_SUFFIX.Length].Split('_') is not [var x, var y]
            || (numberIn(x), numberIn(y)) is not (int indexX, int indexY))
            return null;
        var index = new XYInt2(indexX, indexY);
        // Not "010" nor any other spelling of the number.
        return nameOf(index) == name ? index : null;
    }

    private static List<BaseObj> fromJson(byte[] json, XYInt2 index, Action<string> drop)
    {
        using var document = JsonDocument.Parse(StoredJson.open(json));
        var file = document.RootElement;
        var named = new XYInt2(StoredValues.intAt(file, "globalIndexX"), StoredValues.intAt(file, "globalIndexY"));
        StoredValues.require(named == index, $"the buildings of another region, {named.x}_{named.y}");
        StoredValues.require(RegionsCache.isIndexInTable(index.x, index.y), "a bad region");
        var list = new List<BaseObj>();
        foreach (var objectSave in StoredValues.listAt(file, "objects"))
        {
            StoredValues.keepOrDrop(
                "a building", drop, () => list.Add(restore(objectSave.Deserialize(FileJson.Default.BaseObjSave), index)));
        }
        // The game writes no file for a region without buildings.
        StoredValues.require(list.Count > 0, "no building that can be placed");
        return list;
    }

    private static BaseObj restore(BaseObjSave? save, XYInt2 index)
    {
        StoredValues.require(save != null, "an empty object");
        var building = save.restore();
        var isBuildable = !BuildingPrices.getPrice(building.type).isEmpty();
        StoredValues.require(building.createdByPlayer && isBuildable, "what no player builds");
        StoredValues.require(
            index == new XYInt2(Region.getIndexForWorldPosition(building.x), Region.getIndexForWorldPosition(building.y)),
            "a building outside its region");
        LifeController.resurrect(building);
        return building;
    }

    // The fields' names are the keys in the file.
    internal sealed class PlayerBuildingsRegionSave
    {
        public int globalIndexX, globalIndexY;
        public List<BaseObjSave?>? objects;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(PlayerBuildingsRegionSave), TypeInfoPropertyName = "Save")]
    [JsonSerializable(typeof(BaseObjSave))]
    internal sealed partial class FileJson : JsonSerializerContext;
}
