using Treadlands.Game.Core;

using System.Collections.Concurrent;

namespace Treadlands.Game.World;

/// <summary>Fills the region cache around a moving point: in the background ahead of it, at once under the view.</summary>
/// <remarks>There is one per scene, so a build that finishes after its scene has ended reaches nobody.</remarks>
public sealed class RegionStreamer(RegionsCache regions, ChunkWindow window, string scene)
{
    /// <summary>A neighbour is requested when the point is closer to it than this.</summary>
    public const float LOAD_DISTANCE = 11 * CELL;

    private const int FRAMES_BETWEEN_REQUESTS = 5;

    /// <summary>An index stays here even if its build fails, so a bad region is not tried over and over.</summary>
    private readonly HashSet<XYInt> requested = [];
    private readonly ConcurrentQueue<(XYInt index, Region? region)> built = new();

    public void update(float x, float y, Vector2 viewSize)
    {
        while (built.TryDequeue(out var result))
            takeIn(result.index, result.region);

        // After a start or a respawn near an edge, the neighbours are on screen before anybody could have asked for them.
        var reach = viewSize / 2 + new Vector2(Cell.HALF_CELL);
        for (var regionX = indexOf(x - reach.X); regionX <= indexOf(x + reach.X); regionX++)
        {
            for (var regionY = indexOf(y - reach.Y); regionY <= indexOf(y + reach.Y); regionY++)
                loadNow(regionX, regionY);
        }

        if (Time.frameCount % FRAMES_BETWEEN_REQUESTS == 0)
            requestNeighbours(x, y);
    }

    public void request(int x, int y)
    {
        if (isMissing(x, y) && requested.Add(new XYInt(x, y)))
            buildInBackground(new XYInt(x, y), RegionsLoader.takeSnapshot(scene, x, y));
    }

    private static int indexOf(float position) => Region.getIndexForWorldPosition(position);

    /// <summary>-1 or 1 near the region's lower or upper edge on this axis, else 0.</summary>
    private static int nearEdge(float position) => Region.getInRegionPosition(position) switch
    {
        < LOAD_DISTANCE => -1,
        > Region.POINTS_IN_REGION - LOAD_DISTANCE => 1,
        _ => 0,
    };

    private void requestNeighbours(float x, float y)
    {
        var column = indexOf(x) + nearEdge(x);
        var row = indexOf(y) + nearEdge(y);
        request(column, indexOf(y));
        request(indexOf(x), row);
        request(column, row);
    }

    private bool isMissing(int x, int y) => RegionsCache.isIndexInTable(x, y) && regions.get(x, y) == null;

    private void loadNow(int x, int y)
    {
        if (isMissing(x, y))
            takeIn(new XYInt(x, y), RegionsLoader.load(RegionsLoader.takeSnapshot(scene, x, y), x, y));
    }

    private void buildInBackground(XYInt index, RegionBuildSnapshot snapshot) =>
        Background.run(() => built.Enqueue((index, RegionsLoader.load(snapshot, index.x, index.y))));

    private void takeIn(XYInt index, Region? region)
    {
        window.needRebuildNearestAfterRegionLoaded = true;
        if (region == null)
            regions.addIfNotContains(new Region(index.x, index.y));
        else if (regions.addIfNotContains(region))
            RegionsLoader.addPlayerBuildings(region);
    }
}
