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
    private SceneObject?[] decorObjects = [];

    /// <summary>The records of the few pieces that need one, made when first shown.</summary>
    private BaseObj?[]? decorRecords;

    /// <summary>In the window around the camera, so that its records have scene objects.</summary>
    public bool isActive;

    /// <summary>One 2 × 2 tile covers the whole chunk.</summary>
    public bool isBigGround;

    /// <summary>Ground tiles, transitions, edge shadows and ground decor, in the order they were laid.</summary>
    /// <remarks>
    /// They never change and nothing refers to one of them, so they are a slice of their region's one array and not records:
    /// a region that comes in leaves that much less behind for the collector to move.
    /// </remarks>
    public ArraySegment<GroundPiece> decor { get; private set; } = ArraySegment<GroundPiece>.Empty;

    public static int globalChunkIndexForPosition(float position) => (int)(position / POINTS_IN_CHUNK);

    public void lay(ArraySegment<GroundPiece> pieces)
    {
        hideDecor();
        (decor, decorRecords) = (pieces, null);
    }

    public List<BaseObjSaveLite> storedDecor()
    {
        var stored = new List<BaseObjSaveLite>(decor.Count);
        foreach (var piece in decor)
            stored.Add(BaseObjSaveLite.of(piece));
        return stored;
    }

    /// <summary>The scene object of a piece of ground; none while the chunk is not active.</summary>
    public SceneObject? sceneObjectOf(int piece) =>
        piece < decorObjects.Length && decorObjects[piece].exists() ? decorObjects[piece] : null;

    /// <summary>Gives each piece of ground its scene object, unless it still has one.</summary>
    internal void showDecor()
    {
        if (decorObjects.Length != decor.Count)
            decorObjects = new SceneObject?[decor.Count];
        for (var i = 0; i < decor.Count; i++)
        {
            try
            {
                if (decorObjects[i].exists())
                    continue;
                if (decor[i].needsRecord)
                    decorObjects[i] = ((decorRecords ??= new BaseObj?[decor.Count])[i] ??= decor[i].toRecord()).getOrCreate();
                else
                    decorObjects[i] = decor[i].createSceneObject();
            }
            catch (Exception e)
            {
                // One broken piece must not leave a hole in the ground around it.
                Log.fault(e);
            }
        }
    }

    internal void hideDecor()
    {
        for (var i = 0; i < decorObjects.Length; i++)
        {
            if (decorRecords?[i] is { } record)
                record.destroy();
            else
                decorObjects[i]?.destroy();
        }
        Array.Clear(decorObjects);
    }
}
