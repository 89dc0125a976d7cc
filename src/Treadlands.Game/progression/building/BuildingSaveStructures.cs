using Treadlands.Game.Core;
using Treadlands.Game.World;

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Treadlands.Game.Progression;

/// <summary>The files of the player's buildings: one for each region that has any.</summary>
public static partial class BuildingSaveStructures
{
    private const string FILE_PREFIX = "pb_in_region_";

    /// <summary>The disk is left to the background writer: every file is flushed, and there may be one for each region.</summary>
    public static void save(IReadOnlyDictionary<XYInt2, List<BaseObj>> buildings)
    {
        foreach (var (index, list) in buildings)
        {
            var name = FormattableString.Invariant($"{FILE_PREFIX}{index.x}_{index.y}.json");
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

    /// <summary>A file's content names its region. A building that cannot be placed is dropped; the others still load.</summary>
    public static Dictionary<XYInt2, List<BaseObj>> load()
    {
        var buildings = new Dictionary<XYInt2, List<BaseObj>>();
        foreach (var name in DataFolder.list(FILE_PREFIX + "*"))
        {
            if (DataFolder.read<RegionBuildings>(name, fromJson) is var (index, list))
                buildings[index] = list;
        }
        return buildings;
    }

    private static RegionBuildings fromJson(byte[] json, Action<string> drop)
    {
        using var document = JsonDocument.Parse(StoredJson.open(json));
        var file = document.RootElement;
        var index = new XYInt2(StoredValues.intAt(file, "globalIndexX"), StoredValues.intAt(file, "globalIndexY"));
        StoredValues.require(RegionsCache.isIndexInTable(index.x, index.y), "a bad region");
        StoredValues.require(file.TryGetProperty("objects", out _), "no list of buildings");
        var list = new List<BaseObj>();
        foreach (var objectSave in StoredValues.listAt(file, "objects"))
        {
            StoredValues.keepOrDrop(
                "a building", drop, () => list.Add(restore(objectSave.Deserialize(FileJson.Default.BaseObjSave), index)));
        }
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
