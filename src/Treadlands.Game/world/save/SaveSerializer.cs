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
        return () => JsonSerializer.SerializeToUtf8Bytes(data, Json.Default.SaveData);
    }

    /// <summary>Throws <see cref="JsonException"/> or <see cref="InvalidDataException"/> at a damaged file.</summary>
    public static List<Region> fromJson(byte[] json)
    {
        var data = JsonSerializer.Deserialize(json, Json.Default.SaveData);
        StoredValues.require(data != null, "nothing");
        return [.. (data.regions ?? []).Select(restore)];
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

    private static Region restore(RegionSave? save)
    {
        StoredValues.require(save != null && RegionsCache.isIndexInTable(save.globalIndexX, save.globalIndexY), "a bad region");
        var region = new Region(save.globalIndexX, save.globalIndexY);
        // It would be saved again as it is, and so keep its holes for good.
        StoredValues.require(save.chunks?.Count == region.chunks.Length, "a region with chunks missing");
        var isRestored = new bool[Region.CHUNKS_IN_REGION, Region.CHUNKS_IN_REGION];
        foreach (var chunkSave in save.chunks)
            restore(chunkSave, region, isRestored);
        return region;
    }

    private static void restore(ChunkSave? save, Region region, bool[,] isRestored)
    {
        const int SIDE = Region.CHUNKS_IN_REGION;
        StoredValues.require(save is { irx: >= 0 and < SIDE, iry: >= 0 and < SIDE }, "a bad chunk");
        // A chunk stored twice stands for one that is missing.
        StoredValues.require(!isRestored[save.irx, save.iry], "a region with chunks missing");
        isRestored[save.irx, save.iry] = true;
        var chunk = region.getChunkForLocalIndex(save.irx, save.iry);
        chunk.isBigGround = save.b;
        foreach (var objectSave in save.o ?? [])
        {
            StoredValues.require(objectSave != null, "an empty object");
            var record = objectSave.restore();
            // Filed where it stands, or else back where it started: away from its region it would wait where no ground is built.
            var home = chunk;
            if (region.findChunkForPosition(record.x, record.y) == null)
            {
                home = region.findChunkForPosition(record.originX, record.originY);
                StoredValues.require(home != null, "an object outside its region");
                (record.x, record.y) = (record.originX, record.originY);
            }
            region.add(record, home);
        }
        foreach (var groundSave in save.d ?? [])
            chunk.decor.Add(groundSave.restore());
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
    internal sealed partial class Json : JsonSerializerContext;
}
