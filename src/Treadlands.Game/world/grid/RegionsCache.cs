using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>The loaded regions, by index and in order of arrival.</summary>
public sealed class RegionsCache
{
    public const int MAX_INDEX = 30;

    /// <summary>The side of the table of region slots, in world points.</summary>
    public const float TABLE_SIDE = MAX_INDEX * Region.POINTS_IN_REGION;

    private readonly List<Region> list = [];
    private readonly Region?[,] array = new Region[MAX_INDEX, MAX_INDEX];

    public static bool isIndexInTable(int x, int y) => x is >= 0 and < MAX_INDEX && y is >= 0 and < MAX_INDEX;

    /// <summary>Whether a world position lies in some region's slot; one that is not finite does not.</summary>
    public static bool isInTable(float x, float y) => x is >= 0 and < TABLE_SIDE && y is >= 0 and < TABLE_SIDE;

    /// <summary>Every region of the world, in the order of the map; a new list on each call.</summary>
    public static List<XYInt> getRegionsIndices() => [.. Lands.regions];

    public Region? get(int x, int y) => isIndexInTable(x, y) ? array[x, y] : null;

    /// <summary>The chunk at a global chunk index, if its region is loaded.</summary>
    public Chunk? getChunk(int x, int y) =>
        x < 0 || y < 0 ? null : get(x / Region.CHUNKS_IN_REGION, y / Region.CHUNKS_IN_REGION)?.getChunkForGlobalIndex(x, y);

    /// <summary>False when the slot is taken: the first region to arrive stays.</summary>
    public bool addIfNotContains(Region region)
    {
        if (array[region.globalIndexX, region.globalIndexY] != null)
            return false;

        array[region.globalIndexX, region.globalIndexY] = region;
        list.Add(region);
        return true;
    }

    public IReadOnlyList<Region> getList() => list;

    public int getCount() => list.Count;

    public void clear()
    {
        list.Clear();
        Array.Clear(array);
    }
}
