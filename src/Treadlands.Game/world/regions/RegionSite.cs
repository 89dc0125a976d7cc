namespace Treadlands.Game.World;

/// <summary>A region under construction: what its ground and object passes share. Positions are cells of the region.</summary>
internal sealed class RegionSite(Region region, RegionBuildSnapshot snapshot, RegionPixels objects)
{
    public readonly Region region = region;
    public readonly RegionBuildSnapshot snapshot = snapshot;
    public readonly Random random = new(snapshot.seed);

    // The decor in the order it is laid, with the index of each piece's chunk: one array for the region once it is done.
    private readonly List<GroundPiece> decor = new(Region.CELLS_IN_REGION * Region.CELLS_IN_REGION);
    private readonly List<int> decorChunks = new(Region.CELLS_IN_REGION * Region.CELLS_IN_REGION);

    public Vector2 positionOf(int x, int y) =>
        new Vector2(region.globalIndexX, region.globalIndexY) * Region.POINTS_IN_REGION + new Vector2(x, y) * CELL;

    public static bool isChunkCorner(int x, int y) => x % Chunk.CELLS_IN_CHUNK == 0 && y % Chunk.CELLS_IN_CHUNK == 0;

    public string? objectAt(int x, int y) => objects.getPixel(x, y).a == byte.MaxValue ? objects.getType(x, y) : null;

    /// <summary>Answers the type, for a caller that remembers what it laid.</summary>
    public string addDecor(string type, int x, int y, float rotation = 0, Vector2 offset = default)
    {
        var position = positionOf(x, y) + offset;
        decor.Add(new GroundPiece(type, position.X, position.Y, rotation));
        decorChunks.Add(Region.getChunkLocalIndexForCell(x) * Region.CHUNKS_IN_REGION + Region.getChunkLocalIndexForCell(y));
        return type;
    }

    /// <summary>Hands each chunk its decor, in the order it was laid.</summary>
    public void layDecor()
    {
        const int CHUNKS = Region.CHUNKS_IN_REGION * Region.CHUNKS_IN_REGION;
        var starts = new int[CHUNKS + 1];
        foreach (var chunk in decorChunks)
            starts[chunk + 1]++;
        for (var chunk = 0; chunk < CHUNKS; chunk++)
            starts[chunk + 1] += starts[chunk];

        var pieces = new GroundPiece[decor.Count];
        var next = starts[..CHUNKS];
        for (var i = 0; i < decor.Count; i++)
            pieces[next[decorChunks[i]]++] = decor[i];

        for (var chunk = 0; chunk < CHUNKS; chunk++)
        {
            var (x, y) = Math.DivRem(chunk, Region.CHUNKS_IN_REGION);
            var count = starts[chunk + 1] - starts[chunk];
            region.getChunkForLocalIndex(x, y).lay(new ArraySegment<GroundPiece>(pieces, starts[chunk], count));
        }
    }

    public BaseObj addObject(string type, int x, int y, float rotation = 0, Vector2 offset = default)
    {
        var position = positionOf(x, y) + offset;
        var record = ObjFactory.create(type, position.X, position.Y);
        record.originRotation = rotation;
        if (record.isMovable)
            record.rotation = rotation;
        region.add(record, region.getChunkForCell(x, y));
        return record;
    }
}
