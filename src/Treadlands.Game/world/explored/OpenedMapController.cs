/*
 * Uncovers the map around the player at intervals and stores it region by region. cycle adds up
 * frame time and, once the interval has passed, marks cells through maskOf, which takes a mask
 * from the cache, else from its file, else starts a black one. loadAllSavedToCache fills the same
 * cache from disk, and save writes out what the cache holds.
 */
using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>Marks the cells around the tank as explored, and keeps the masks in one PNG file per region.</summary>
public sealed class OpenedMapController
{
    private const float SNAPSHOT_INTERVAL = 1.27f;
    private const int SIGHT_CELLS = 5;

    public readonly RegionPixelsMapCache cache = new();

    private float sinceLastSnapshot;
    private bool loadCalled;

    private static Player player => Instance.GET.player;

    public void loadAllSavedToCache()
    {
        if (loadCalled)
            return;

        loadCalled = true;
        foreach (var (x, y) in RegionsCache.getRegionsIndices())
        {
            // A mask that cycle has already cached is kept: adding the same index twice would
            // throw. Regions with nothing stored get no mask here.
            if (cache.get(x, y) == null && read(x, y) is { } mask)
                cache.add(new OpenedMapRegion(x, y, mask));
        }
    }

    public void cycle()
    {
        sinceLastSnapshot += Time.deltaTime;
        if (sinceLastSnapshot <= SNAPSHOT_INTERVAL)
            return;

        sinceLastSnapshot = 0;
        var centreX = Cell.getIndexForPosition(player.x);
        var centreY = Cell.getIndexForPosition(player.y);
        // The square is 11 cells a side, cut off at 0 because a negative index would give DivRem a
        // negative remainder, which is no pixel.
        for (var x = Math.Max(centreX - SIGHT_CELLS, 0); x <= centreX + SIGHT_CELLS; x++)
        {
            for (var y = Math.Max(centreY - SIGHT_CELLS, 0); y <= centreY + SIGHT_CELLS; y++)
            {
                // Global cell 503 is cell 3 of region 10, so a tank in cell 498 uncovers cells 493
                // to 503 across two regions.
                var (regionX, cellX) = Math.DivRem(x, Region.CELLS_IN_REGION);
                var (regionY, cellY) = Math.DivRem(y, Region.CELLS_IN_REGION);
                maskOf(regionX, regionY).explore(cellX, cellY);
            }
        }
    }

    public void save()
    {
        foreach (var mask in cache.list)
        {
            // Copied first, so that cycle can go on changing the live mask during the background
            // write.
            var copy = new Bitmap(OpenedMapRegion.SIDE, OpenedMapRegion.SIDE, [.. mask.pixels.bitmap.pixels]);
            DataFolder.writeInBackground(fileName(mask.globalIndexX, mask.globalIndexY), copy.encodePng);
        }
    }

    /// <summary>From the lowest to the highest region index that has a mask; the player's region while none has.</summary>
    public Rect calcOpenedRegionsBounds()
    {
        // The default entry keeps Aggregate from throwing while the cache is empty.
        var indices = cache.list.Select(mask => new Vector2(mask.globalIndexX, mask.globalIndexY))
            .DefaultIfEmpty(new Vector2(Region.getIndexForWorldPosition(player.x), Region.getIndexForWorldPosition(player.y)))
            .ToList();
        return new Rect(indices.Aggregate(Vector2.Min), indices.Aggregate(Vector2.Max));
    }

    private static string fileName(int x, int y) => $"map_{x}_{y}";

    private OpenedMapRegion maskOf(int x, int y)
    {
        if (cache.get(x, y) is { } cached)
            return cached;

        var mask = new OpenedMapRegion(x, y, read(x, y) ?? OpenedMapRegion.getPixelsDefault());
        cache.add(mask);
        return mask;
    }

    private static Bitmap? read(int x, int y) => DataFolder.read(fileName(x, y), static png =>
    {
        var mask = Bitmap.decodePng(png);
        StoredValues.require(mask is { width: OpenedMapRegion.SIDE, height: OpenedMapRegion.SIDE }, "an image of the wrong size");
        return mask;
    });
}
