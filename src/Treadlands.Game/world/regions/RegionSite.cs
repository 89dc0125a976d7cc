namespace Treadlands.Game;

/// <summary>A region under construction: what its ground and object passes share. Positions are cells of the region.</summary>
internal sealed class RegionSite(Region region, RegionBuildSnapshot snapshot, RegionPixels objects)
{
    public readonly Region region = region;
    public readonly RegionBuildSnapshot snapshot = snapshot;
    public readonly Random random = new(snapshot.seed);

    public Vector2 positionOf(int x, int y) =>
        new Vector2(region.globalIndexX, region.globalIndexY) * Region.POINTS_IN_REGION + new Vector2(x, y) * CELL;

    public static bool isChunkCorner(int x, int y) => x % Chunk.CELLS_IN_CHUNK == 0 && y % Chunk.CELLS_IN_CHUNK == 0;

    public string? objectAt(int x, int y) => objects.getPixel(x, y).a == byte.MaxValue ? objects.getType(x, y) : null;

    public void addGround(string type, int x, int y, float rotation = 0, Vector2 offset = default) =>
        region.getChunkForCell(x, y).decor.Add(create(type, x, y, rotation, offset));

    public BaseObj addObject(string type, int x, int y, float rotation = 0, Vector2 offset = default)
    {
        var record = create(type, x, y, rotation, offset);
        region.add(record, region.getChunkForCell(x, y));
        return record;
    }

    private BaseObj create(string type, int x, int y, float rotation, Vector2 offset)
    {
        var position = positionOf(x, y) + offset;
        var record = ObjFactory.create(type, position.X, position.Y);
        record.originRotation = rotation;
        if (record.isMovable)
            record.rotation = rotation;
        return record;
    }
}
