using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>The active chunks: those in view and about one more on each side. Only their records have scene objects.</summary>
public sealed class ChunkWindow(RegionsCache regions)
{
    /// <summary>World points by which the view may change without a rebuild.</summary>
    private const int SIZE_TOLERANCE = 2;

    private readonly List<BaseObj> scratch = [];
    private List<Chunk> chunks = [];
    private List<Chunk> previous = [];
    private XYInt centralCell;
    private XYInt size;

    /// <summary>Set when regions are taken in, whose chunks the window may now cover.</summary>
    public bool needRebuildNearestAfterRegionLoaded;

    public int count => chunks.Count;

    /// <summary>The global chunk indices to cover on one axis, both ends included.</summary>
    public static (int first, int last) range(float centre, int viewLength)
    {
        // A chunk's ground starts half a cell before its first cell's point.
        var position = centre + Cell.HALF_CELL;
        var middle = Chunk.globalChunkIndexForPosition(position);
        var isInUpperHalf = position % Chunk.POINTS_IN_CHUNK >= Cell.POINTS_IN_CELL;
        var (whole, rest) = Math.DivRem(viewLength / 2, Chunk.POINTS_IN_CHUNK);
        var (behind, ahead) = rest switch
        {
            > Cell.POINTS_IN_CELL => (whole + 1, whole + 2),
            >= Cell.HALF_CELL => (whole + 1, whole + 1),
            _ => (whole, whole + 1),
        };
        return isInUpperHalf ? (middle - behind, middle + ahead) : (middle - ahead, middle + behind);
    }

    public void update(float x, float y, Vector2 viewSize, NearestCache interactable)
    {
        var newSize = new XYInt((int)viewSize.X, (int)viewSize.Y);
        if (newSize.x == 0 || newSize.y == 0)
            return;

        var cell = new XYInt(Cell.getIndexForPosition(x + Cell.HALF_CELL), Cell.getIndexForPosition(y + Cell.HALF_CELL));
        var isResized = Math.Abs(newSize.x - size.x) > SIZE_TOLERANCE || Math.Abs(newSize.y - size.y) > SIZE_TOLERANCE;
        if (needRebuildNearestAfterRegionLoaded || isResized || cell != centralCell)
        {
            needRebuildNearestAfterRegionLoaded = false;
            (centralCell, size) = (cell, newSize);
            rebuild(range(x, size.x), range(y, size.y));
        }
        fill(interactable);
    }

    /// <summary>For the end of a scene, which takes the scene objects with it.</summary>
    public void clear()
    {
        foreach (var chunk in chunks)
            chunk.isActive = false;
        chunks.Clear();
        size = default;
    }

    private void rebuild((int first, int last) columns, (int first, int last) rows)
    {
        (chunks, previous) = (previous, chunks);
        for (var x = columns.first; x <= columns.last; x++)
        {
            for (var y = rows.first; y <= rows.last; y++)
            {
                if (regions.getChunk(x, y) is not { } chunk)
                    continue;

                chunks.Add(chunk);
                if (!previous.Remove(chunk))
                    setActive(chunk, true);
            }
        }

        foreach (var chunk in previous)
            setActive(chunk, false);
        previous.Clear();
    }

    /// <summary>Makes or destroys the scene objects of the chunk's objects, then of its decor, and only then marks it.</summary>
    private void setActive(Chunk chunk, bool isActive)
    {
        // A copy, because a behaviour may take its record out of the chunk as it comes or goes.
        scratch.AddRange(chunk.objects);
        foreach (var record in scratch)
        {
            try
            {
                if (isActive)
                    record.getOrCreate();
                else if (!record.isPlayer)
                    record.destroy();
            }
            catch (Exception e)
            {
                // One broken object must not leave a hole in the ground around it.
                Log.fault(e);
            }
        }
        scratch.Clear();

        if (isActive)
            chunk.showDecor();
        else
            chunk.hideDecor();
        chunk.isActive = isActive;
    }

    private void fill(NearestCache interactable)
    {
        interactable.prepareToFill();
        foreach (var chunk in chunks)
        {
            foreach (var record in chunk.objects)
            {
                if (record.isInteractable)
                    interactable.add(record);
            }
        }
        interactable.endFill();
    }
}
