/*
 * Answers questions about what lies near a point of the world: ground, objects, enemies, boss
 * lairs and whatever forbids a building. Candidates come from the chunk that holds the point, from
 * a block of chunks gathered into the shared nearbyScratch, from Nearby.records, or from the
 * bosses of the region. findNear and hasGroundNear then apply the distance test and a predicate.
 * The building check runs through findObjectPreventsBuild, which asks for a boss first and then
 * goes through the gathered objects.
 */
using Treadlands.Game.Objects;
using Treadlands.Game.World;

using static Treadlands.Game.Core.ProjectMath;

namespace Treadlands.Game.Core;

// What lies near a point. "Near" is an open square unless a comment says otherwise; the first match in list order wins.
public static partial class ProjectUtils
{
    /// <summary>
    /// Just under half a cell: a point midway between two pieces one cell apart is 0.5 of a cell
    /// from both and matches neither, while one 0.49 of a cell away still matches.
    /// </summary>
    private const float SAME_CELL_DIST = 0.499f * CELL;
    private const float SAME_POINT_DIST = 0.1f * CELL;

    /// <summary>
    /// Refilled by each gatherNearby call, so a caller must be done with it before the next gather;
    /// a refill inside a foreach over it makes the enumerator throw. Nothing locks it, so two
    /// threads must not gather at once.
    /// </summary>
    private static readonly List<BaseObj> nearbyScratch = [];

    private static GameData gameData => Instance.GET.gameData;

    public static bool hasGround(float x, float y, float maxDiff = SAME_CELL_DIST)
    {
        if (gameData.getChunkForPosition(x, y) is not { } chunk)
            return false;

        // A chunk of big ground answers yes for the whole chunk, without a look at its decor or at
        // maxDiff.
        return chunk.isBigGround || hasGroundNear(chunk.decor, x, y, maxDiff, static _ => true);
    }

    public static bool hasGroundAdjoin(float x, float y) =>
        gameData.getChunkForPosition(x, y) is { } chunk
        && hasGroundNear(chunk.decor, x, y, SAME_CELL_DIST, ObjFactory.isGroundAdjoin);

    /// <summary>A new list of the objects of the chunks around a point; none when the point's own chunk is not loaded.</summary>
    public static List<BaseObj>? getObjectsFromNearestChunks(float x, float y, int toEachSide) =>
        gatherNearby(x, y, toEachSide) is { } objects ? [.. objects] : null;

    public static List<BaseObj>? getObjectsFromNearestChunks3x3(float x, float y) => getObjectsFromNearestChunks(x, y, 1);

    public static BaseObj? findUnmovableInPosition(float x, float y) => findInPosition(x, y, static o => !o.isMovable);

    public static BaseObj? findInPosition(float x, float y, Predicate<BaseObj> matches) =>
        findNear(gameData.getChunkForPosition(x, y)?.objects, x, y, SAME_POINT_DIST, matches);

    public static BaseObj? findTypeInPositionInChunk(Chunk chunk, string type, float x, float y) =>
        findNear(chunk.objects, x, y, SAME_POINT_DIST, o => o.type == type);

    /// <summary>
    /// The ignored building is matched by type and origin, not by reference, so another record of
    /// the same building is passed over too. Null ignores nothing.
    /// </summary>
    public static BaseObj? findPlayerBuildingNear1Cell(float x, float y, BaseObj? ignore) =>
        findNear(gameData.getChunkForPosition(x, y)?.objects, x, y, BuildingSpacing.SUPPRESS_RESP_DIST_MIN,
            o => o.createdByPlayer && (ignore == null || !isSameTypeAndOrigin(o, ignore)));

    public static bool isSameTypeAndOrigin(BaseObj a, BaseObj b) => a.type == b.type && isSameOrigin(a, b);

    /// <summary>
    /// Compares floats exactly, so both origins must come from the same value; current positions
    /// play no part.
    /// </summary>
    public static bool isSameOrigin(BaseObj a, BaseObj b) => a.originX == b.originX && a.originY == b.originY;

    public static bool haveInteractableNearRough(Player player, float dist) =>
        findNear(Nearby.records, player.x, player.y, dist, static o => !o.isDeath && !o.isPlayer) != null;

    public static BaseObj? findPlayerBaseObject() => Nearby.records.Find(static o => o.isPlayer);

    public static bool haveEnemyNear(Player player, float dist) => haveEnemyNear(player.x, player.y, dist);

    /// <summary>Whether a living enemy is closer than <paramref name="dist"/> in a straight line.</summary>
    public static bool haveEnemyNear(float x, float y, float dist)
    {
        foreach (var record in Nearby.records)
        {
            if (record.alliance == Alliance.ENEMY && !record.isDeath && getDistance(record.x, record.y, x, y) < dist)
                return true;
        }
        return false;
    }

    public static bool isPlayerRespNear(BaseObj record) =>
        isNearRough(record.x, record.y, Instance.GET.player.xOrigin, Instance.GET.player.yOrigin, Cell.ALMOST_POINTS_IN_CELL);

    /// <summary>The record that forbids a building at a point.</summary>
    public static BaseObj? findObjectPreventsBuild(float x, float y)
    {
        // An unloaded chunk, or nine chunks without objects, gives null before the bosses are
        // asked. Null therefore does not tell a free point from an unloaded one.
        if (gatherNearby(x, y, 1) is not { Count: > 0 } nearby)
            return null;
        // The gathered list survives this call, because the boss search reads the region and
        // gathers nothing.
        if (findBossWithLairNear(x, y) is { } boss)
            return boss;

        foreach (var record in nearby)
        {
            if (takesUpSpace(record) && isInSpaceOf(record, x, y))
                return record;
        }
        return null;
    }

    /// <summary>The boss of the point's region, dead or alive, whose origin is too near for building or spawning there.</summary>
    public static BaseObj? findBossWithLairNear(float x, float y)
    {
        if (gameData.getRegionForPosition(x, y) is not { } region)
            return null;

        foreach (var boss in region.bosses)
        {
            if (isNearRough(boss.originX, boss.originY, x, y, BuildingSpacing.SUPPRESS_RESP_DIST_BOSS))
                return boss;
        }
        return null;
    }

    private static bool takesUpSpace(BaseObj record)
    {
        // Friendly things keep their space after death: a destroyed STATION_TOWER still blocks,
        // while a destroyed TANK_02 frees its place.
        var isFriendly = record.createdByPlayer || record.alliance == Alliance.PLAYER;
        if (record.isPlayer || ObjFactory.canBuildAtop(record.type) || (record.isDeath && !isFriendly))
            return false;

        // Artifacts are held by type code, so once the player has one, no record of that type
        // blocks.
        var isTakenArtifact = ObjFactory.isArtifact(record.type) && Instance.GET.player.artifacts.Contains(record.type);
        return !isTakenArtifact && !LvlBorder.isGone(record.type);
    }

    private static bool isInSpaceOf(BaseObj record, float x, float y)
    {
        // For a station, record.y - y is positive when the point has the lower y, and that side
        // gets the wider limit.
        if (record.type != ObjFactory.STATION)
            return isNearRough(record.x, record.y, x, y, BuildingSpacing.getSpacing(record));

        // A station needs a cell more below it, where the tank comes back.
        return record.y - y is > -BuildingSpacing.SUPPRESS_RESP_DIST and < BuildingSpacing.SUPPRESS_RESP_DIST_STATION
            && MathF.Abs(record.x - x) < BuildingSpacing.SUPPRESS_RESP_DIST;
    }

    /// <summary>Like <see cref="getObjectsFromNearestChunks"/>, in a list that the next query overwrites.</summary>
    private static List<BaseObj>? gatherNearby(float x, float y, int toEachSide)
    {
        if (gameData.getChunkForPosition(x, y) == null)
            return null;

        var centreX = Chunk.globalChunkIndexForPosition(x);
        var centreY = Chunk.globalChunkIndexForPosition(y);
        nearbyScratch.Clear();
        // With toEachSide 1 this visits 3 × 3 chunks, with 0 only the centre one. Columns run from
        // the lowest x, and the list keeps that order, so an earlier chunk's record can win over a
        // nearer one.
        for (var chunkX = centreX - toEachSide; chunkX <= centreX + toEachSide; chunkX++)
        {
            for (var chunkY = centreY - toEachSide; chunkY <= centreY + toEachSide; chunkY++)
            {
                // Neighbours that are not loaded are skipped, so the result may cover fewer chunks
                // than asked for.
                if (gameData.getChunkForIndex(chunkX, chunkY) is { } chunk)
                    nearbyScratch.AddRange(chunk.objects);
            }
        }
        return nearbyScratch;
    }

    private static bool hasGroundNear(ArraySegment<GroundPiece> ground, float x, float y, float dist, Predicate<string> matches)
    {
        foreach (var piece in ground)
        {
            if (isNearRough(piece.x, piece.y, x, y, dist) && matches(piece.type))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Accepts a null list so that callers can pass the objects of a chunk that may not be loaded.
    /// </summary>
    private static BaseObj? findNear(List<BaseObj>? records, float x, float y, float dist, Predicate<BaseObj> matches)
    {
        if (records == null)
            return null;

        foreach (var record in records)
        {
            if (isNearRough(record.x, record.y, x, y, dist) && matches(record))
                return record;
        }
        return null;
    }
}
