namespace Treadlands.Tests;

/// <summary>The parts of the running game that most tests look at. Every test file imports these names.</summary>
public static class Running
{
    public static Player player => Instance.GET.player;
    public static Vector2 playerPosition => new(player.x, player.y);
    public static GameData world => Instance.GET.gameData;
    public static CamEdgesTracker view => Instance.GET.camEdgesTracker;

    /// <summary>What the central button can open, by communication id.</summary>
    public static Dictionary<int, XY> offers => Instance.GET.activeCommunications.possible;

    /// <summary>The objects of all loaded regions.</summary>
    public static IEnumerable<BaseObj> loadedObjects => world.regions.getList().SelectMany(region => region.objects());

    /// <summary>Makes an offer that no object stands behind.</summary>
    public static void offer(int id) => Instance.GET.activeCommunications.offer(id, new XY());

    public static Chunk chunkAt(Vector2 point) => world.getChunkForPosition(point.X, point.Y)!;

    public static void removeGroundAt(Vector2 point)
    {
        var chunk = chunkAt(point);
        chunk.isBigGround = false;
        chunk.lay(ArraySegment<GroundPiece>.Empty);
    }
}
