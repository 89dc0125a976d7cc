/*
 * Holds one region's grid of chunks and converts between world positions, cells and chunk indices.
 * The static helpers do the arithmetic by truncating division and remainder; the lookups use it to
 * pick a chunk from the table that the constructor fills. Records enter through add, which files
 * them in a chunk and keeps a separate list of bosses.
 */
namespace Treadlands.Game.World;

/// <summary>25 × 25 chunks: the unit in which the world is built and saved.</summary>
public sealed class Region
{
    public const int CHUNKS_IN_REGION = 25;
    public const int CELLS_IN_REGION = CHUNKS_IN_REGION * Chunk.CELLS_IN_CHUNK;
    /// <summary>
    /// 50 cells of 62 points: 3100 points a side.
    /// </summary>
    public const int POINTS_IN_REGION = CELLS_IN_REGION * Cell.POINTS_IN_CELL;

    public readonly int globalIndexX;
    public readonly int globalIndexY;
    public readonly Chunk[,] chunks = new Chunk[CHUNKS_IN_REGION, CHUNKS_IN_REGION];
    public readonly List<BaseObj> bosses = [];

    public Region(int globalIndexX, int globalIndexY)
    {
        this.globalIndexX = globalIndexX;
        this.globalIndexY = globalIndexY;
        for (var x = 0; x < CHUNKS_IN_REGION; x++)
        {
            for (var y = 0; y < CHUNKS_IN_REGION; y++)
                chunks[x, y] = new Chunk(x, y);
        }
    }

    /// <summary>
    /// Position 31,100 lies in region 10, at 100 within it. Truncation goes towards zero, so -1
    /// would also give region 0; findChunkForPosition therefore checks the table's limits first.
    /// </summary>
    public static int getIndexForWorldPosition(float position) => (int)(position / POINTS_IN_REGION);

    public static float getInRegionPosition(float position) => position % POINTS_IN_REGION;

    public static int getChunkLocalIndexForCell(int cellIndex) => cellIndex / Chunk.CELLS_IN_CHUNK;

    public Chunk getChunkForLocalIndex(int x, int y) => chunks[x, y];

    /// <summary>
    /// Takes a chunk index counted over the whole world: in region 10, global chunk 257 is local
    /// chunk 7. An index belonging to another region falls outside the array and throws.
    /// </summary>
    public Chunk getChunkForGlobalIndex(int x, int y) =>
        chunks[x - CHUNKS_IN_REGION * globalIndexX, y - CHUNKS_IN_REGION * globalIndexY];

    public Chunk getChunkForCell(int cellX, int cellY) =>
        chunks[getChunkLocalIndexForCell(cellX), getChunkLocalIndexForCell(cellY)];

    /// <summary>None for a position outside this region.</summary>
    public Chunk? findChunkForPosition(float x, float y) =>
        RegionsCache.isInTable(x, y) && getIndexForWorldPosition(x) == globalIndexX && getIndexForWorldPosition(y) == globalIndexY
            ? getChunkForCell(Cell.getIndexInRegionForWorldPosition(x), Cell.getIndexInRegionForWorldPosition(y))
            : null;

    /// <summary>Files a record in one of this region's chunks, and a boss among the bosses too.</summary>
    public void add(BaseObj record, Chunk chunk)
    {
        record.moveToChunk(chunk);
        if (ObjFactory.isBoss(record.type))
            bosses.Add(record);
    }
}
