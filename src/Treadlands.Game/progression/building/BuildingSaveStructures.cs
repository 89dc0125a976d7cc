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
    /// Only the files of the names that the game gives, each under the region that its content names: of two that name one
    /// region, the later listed wins. A building that cannot be placed is dropped and the others still load; a file without
    /// any gives way to its previous version.
    /// </summary>
    public static Dictionary<XYInt2, List<BaseObj>> load()
    {
        var buildings = new Dictionary<XYInt2, List<BaseObj>>();
        foreach (var name in DataFolder.list(FILE_PREFIX + "*"))
        {
            if (isGameName(name) && DataFolder.read(name, fromJson) is { } read)
                buildings[read.index] = read.list;
        }
        return buildings;
    }

    private static string nameOf(XYInt2 index) => FormattableString.Invariant($"{FILE_PREFIX}{index.x}_{index.y}{FILE_SUFFIX}");

    /// <summary>Whether the game could have given the name; an editor's backup, for one, it could not.</summary>
    private static bool isGameName(string name)
    {
        static int? numberIn(string text) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
        // Not "010" nor any other spelling of the numbers.
        return name.StartsWith(FILE_PREFIX) && name.EndsWith(FILE_SUFFIX)
            && name[FILE_PREFIX.Length..^FILE_SUFFIX.Length].Split('_') is [var x, var y]
            && (numberIn(x), numberIn(y)) is (int indexX, int indexY)
            && nameOf(new XYInt2(indexX, indexY)) == name;
    }

    private static RegionBuildings fromJson(byte[] json, Action<string> drop)
    {
        using var document = JsonDocument.Parse(StoredJson.open(json));
        var file = document.RootElement;
        var index = new XYInt2(StoredValues.intAt(file, "globalIndexX"), StoredValues.intAt(file, "globalIndexY"));
        StoredValues.require(RegionsCache.isIndexInTable(index.x, index.y), "a bad region");
        var list = new List<BaseObj>();
        foreach (var objectSave in StoredValues.listAt(file, "objects"))
        {
            StoredValues.keepOrDrop(
                "a building", drop, () => list.Add(restore(objectSave.Deserialize(FileJson.Default.BaseObjSave), index)));
        }
        // The game writes no file for a region without buildings.
        StoredValues.require(list.Count > 0, "no building that can be placed");
        return new RegionBuildings(index, list);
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

    private sealed record RegionBuildings(XYInt2 index, List<BaseObj> list);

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
