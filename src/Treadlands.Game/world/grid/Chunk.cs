namespace Treadlands.Game.World;

/// <summary>2 × 2 cells: the unit in which the world gets and loses its scene objects.</summary>
public sealed class Chunk(int inRegionIndexX, int inRegionIndexY)
{
    public const int CELLS_IN_CHUNK = 2;
    public const int POINTS_IN_CHUNK = CELLS_IN_CHUNK * Cell.POINTS_IN_CELL;

    public readonly int inRegionIndexX = inRegionIndexX;
    public readonly int inRegionIndexY = inRegionIndexY;

    /// <summary>What stands or moves here, in order of arrival. Records join and leave through <see cref="BaseObj"/>.</summary>
    public readonly List<BaseObj> objects = [];

    private List<BaseObj>? decorRecords;

    /// <summary>The ground as its region's build laid it, while nothing has asked for its records.</summary>
    private ArraySegment<GroundPiece> laid = ArraySegment<GroundPiece>.Empty;

    /// <summary>In the window around the camera, so that its records have scene objects.</summary>
    public bool isActive;

    /// <summary>One 2 × 2 tile covers the whole chunk.</summary>
    public bool isBigGround;

    /// <summary>Ground tiles, transitions, edge shadows and ground decor. Their records are made when first asked for.</summary>
    /// <remarks>
    /// Most chunks of a region are never seen; and a region's build that leaves fewer objects behind pauses the game less.
    /// </remarks>
    public List<BaseObj> decor => decorRecords ??= makeDecor();

    public static int globalChunkIndexForPosition(float position) => (int)(position / POINTS_IN_CHUNK);

    public void lay(ArraySegment<GroundPiece> pieces) => laid = pieces;

    /// <summary>The stored form of the ground, without making its records.</summary>
    public List<BaseObjSaveLite> storedDecor()
    {
        if (decorRecords != null)
            return decorRecords.ConvertAll(BaseObjSaveLite.of);

        var stored = new List<BaseObjSaveLite>(laid.Count);
        foreach (var piece in laid)
            stored.Add(BaseObjSaveLite.of(piece));
        return stored;
    }

    private List<BaseObj> makeDecor()
    {
        var records = new List<BaseObj>(laid.Count);
        foreach (var piece in laid)
            records.Add(piece.toRecord());
        laid = ArraySegment<GroundPiece>.Empty;
        return records;
    }
}
