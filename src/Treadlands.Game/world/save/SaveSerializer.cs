using System.Text.Json;
using System.Text.Json.Serialization;

namespace Treadlands.Game.World;

/// <summary>Regions to and from the JSON of the world save.</summary>
public static partial class SaveSerializer
{
    /// <summary>Copies the regions' state now. The slow part, making JSON of the copy, can then be done on any thread.</summary>
    public static Func<byte[]> prepareJson(IEnumerable<Region> regions)
    {
        var data = new SaveData { regions = [.. regions.Select(toSave)] };
        return () => StoredJson.seal(JsonSerializer.SerializeToUtf8Bytes(data, Json.Default.SaveData));
    }

    /// <summary>
    /// Keeps every region and object that it can place, and names each of the others to <paramref name="drop"/>. A region
    /// goes whole or not at all, since it would be saved again as it is and so keep its holes for good. Throws
    /// <see cref="JsonException"/> or <see cref="InvalidDataException"/> at a file that is no world save.
    /// </summary>
    public static List<Region> fromJson(byte[] json, Action<string> drop)
    {
        using var document = JsonDocument.Parse(StoredJson.open(json));
        StoredValues.require(document.RootElement.ValueKind == JsonValueKind.Object, "no world save");
        var regions = new List<Region>();
        foreach (var save in StoredValues.listAt(document.RootElement, "regions"))
            StoredValues.keepOrDrop("a region", drop, () => regions.Add(restore(save, drop)));
        return regions;
    }

    private static RegionSave toSave(Region region)
    {
        var chunks = new List<ChunkSave?>(region.chunks.Length);
        foreach (var chunk in region.chunks)
        {
            chunks.Add(new ChunkSave
            {
                irx = chunk.inRegionIndexX,
                iry = chunk.inRegionIndexY,
                b = chunk.isBigGround,
                o = [.. chunk.objects.Where(record => !record.isPlayer).Select(BaseObjSave.of)],
                d = chunk.storedDecor(),
            });
        }
        return new RegionSave { globalIndexX = region.globalIndexX, globalIndexY = region.globalIndexY, chunks = chunks };
    }

    private static Region restore(JsonElement save, Action<string> drop)
    {
        var (x, y) = (StoredValues.intAt(save, "globalIndexX"), StoredValues.intAt(save, "globalIndexY"));
        StoredValues.require(RegionsCache.isIndexInTable(x, y), "a bad region");
        var region = new Region(x, y);
        var isRestored = new bool[Region.CHUNKS_IN_REGION, Region.CHUNKS_IN_REGION];
        var restored = 0;
        foreach (var chunkSave in StoredValues.listAt(save, "chunks"))
        {
            restore(chunkSave, region, isRestored, drop);
            restored++;
        }
        StoredValues.require(restored == region.chunks.Length, "a region with chunks missing");
        return region;
    }

    private static void restore(JsonElement save, Region region, bool[,] isRestored, Action<string> drop)
    {
        const int SIDE = Region.CHUNKS_IN_REGION;
        var (x, y) = (StoredValues.intAt(save, "irx"), StoredValues.intAt(save, "iry"));
        StoredValues.require(x is >= 0 and < SIDE && y is >= 0 and < SIDE, "a bad chunk");
        // A chunk stored twice stands for one that is missing.
        StoredValues.require(!isRestored[x, y], "a region with chunks missing");
        isRestored[x, y] = true;
        var chunk = region.getChunkForLocalIndex(x, y);
        chunk.isBigGround = save.TryGetProperty("b", out var isBig) && isBig.GetBoolean();
        foreach (var objectSave in StoredValues.listAt(save, "o"))
            StoredValues.keepOrDrop("an object", drop, () => restore(objectSave, region, chunk));
        if (save.TryGetProperty("d", out var decor) && decor.ValueKind != JsonValueKind.Null)
        {
            chunk.lay(decor.Deserialize(Json.Default.ListBaseObjSaveLite)!.ConvertAll(it => it.restore()).ToArray());
        }
    }

    private static void restore(JsonElement save, Region region, Chunk chunk)
    {
        var objectSave = save.Deserialize(Json.Default.BaseObjSave);
        StoredValues.require(objectSave != null, "an empty object");
        var record = objectSave.restore();
        // Filed where it stands, or else back where it started: away from its region it would wait where no ground is built.
        var home = chunk;
        if (region.findChunkForPosition(record.x, record.y) == null)
        {
            home = region.findChunkForPosition(record.originX, record.originY);
            StoredValues.require(home != null, $"{record.type} outside its region, at {record.x}, {record.y}");
            (record.x, record.y) = (record.originX, record.originY);
        }
        region.add(record, home);
    }

    // The fields' names are the keys in the file.
    internal sealed class SaveData
    {
        public List<RegionSave?>? regions;
    }

    internal sealed class RegionSave
    {
        public int globalIndexX, globalIndexY;
        public List<ChunkSave?>? chunks;
    }

    /// <summary>Local index, big ground, objects and decor.</summary>
    internal sealed class ChunkSave
    {
        public int irx, iry;
        public bool b;
        public List<BaseObjSave?>? o;
        public List<BaseObjSaveLite>? d;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(SaveData))]
    [JsonSerializable(typeof(BaseObjSave))]
    [JsonSerializable(typeof(List<BaseObjSaveLite>))]
    internal sealed partial class Json : JsonSerializerContext;
}
