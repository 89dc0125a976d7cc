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

    /// <summary>The scene object of each piece of ground, while the chunk is active.</summary>
    private SceneObject?[] groundObjects = [];

    /// <summary>The records of the few pieces that need one, made when first shown.</summary>
    private BaseObj?[]? groundRecords;

    /// <summary>In the window around the camera, so that its records have scene objects.</summary>
    public bool isActive;

    /// <summary>One 2 × 2 tile covers the whole chunk.</summary>
    public bool isBigGround;

    /// <summary>Ground tiles, transitions, edge shadows and ground decor, in the order they were laid.</summary>
    /// <remarks>
    /// They never change and nothing refers to one of them, so they are a slice of their region's one array and not records:
    /// a region that comes in leaves that much less behind for the collector to move.
    /// </remarks>
    public ArraySegment<GroundPiece> ground { get; private set; } = ArraySegment<GroundPiece>.Empty;

    public static int globalChunkIndexForPosition(float position) => (int)(position / POINTS_IN_CHUNK);

    public void lay(ArraySegment<GroundPiece> pieces)
    {
        hideGround();
        (ground, groundRecords) = (pieces, null);
    }

    public List<BaseObjSaveLite> storedGround()
    {
        var stored = new List<BaseObjSaveLite>(ground.Count);
        foreach (var piece in ground)
            stored.Add(BaseObjSaveLite.of(piece));
        return stored;
    }

    /// <summary>The scene object of a piece of ground; none while the chunk is not active.</summary>
    public SceneObject? sceneObjectOf(int piece) =>
        piece < groundObjects.Length && groundObjects[piece].exists() ? groundObjects[piece] : null;

    /// <summary>Gives each piece of ground its scene object, unless it still has one.</summary>
    internal void showGround()
    {
        if (groundObjects.Length != ground.Count)
            groundObjects = new SceneObject?[ground.Count];
        for (var i = 0; i < ground.Count; i++)
        {
            try
            {
                if (groundObjects[i].exists())
                    continue;
                if (ground[i].needsRecord)
                    groundObjects[i] = ((groundRecords ??= new BaseObj?[ground.Count])[i] ??= ground[i].toRecord()).getOrCreate();
                else
                    groundObjects[i] = ground[i].createSceneObject();
            }
            catch (Exception e)
            {
                // One broken piece must not leave a hole in the ground around it.
                Log.fault(e);
            }
        }
    }

    internal void hideGround()
    {
        for (var i = 0; i < groundObjects.Length; i++)
        {
            if (groundRecords?[i] is { } record)
                record.destroy();
            else
                groundObjects[i]?.destroy();
        }
        Array.Clear(groundObjects);
    }
}
