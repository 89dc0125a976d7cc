using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>
/// How far the world keeps from the player's buildings, in world points, as half the side of an open square: where
/// enemies and region objects may come back, and how much room a new building needs.
/// </summary>
/// <remarks>
/// They belong to build mode, which offers them under the same names; they live here so that the world, which keeps its
/// objects apart from the buildings, need not reach up into build mode for them.
/// </remarks>
public static class BuildingSpacing
{
    public const float SUPPRESS_RESP_DIST_MIN = 0.499f * CELL;
    public const float SUPPRESS_RESP_DIST = 1.499f * CELL;
    public const float SUPPRESS_RESP_DIST_UNMOVABLE = 2.499f * CELL;
    public const float SUPPRESS_RESP_DIST_STATION = 2.499f * CELL;
    public const float SUPPRESS_RESP_DIST_BOSS = 6.8f * CELL;
    public const float SUPPRESS_PLACE_DIST_STATION = 1.99f * CELL;

    public static bool isEnemyBuilding(BaseObj record) =>
        record.isInteractable && !record.isMovable && !record.createdByPlayer && Alliance.playerNeedAttack(record.alliance);

    /// <summary>Whether the record may stand in the cell next to a building of the player's.</summary>
    public static bool isMinDistToPlayerBuildingSupported(BaseObj record) =>
        isMinDistToPlayerBuildingSupported(record.type, record.alliance, record.createdByPlayer, record.isInteractable);

    /// <summary>Whether such a thing may stand in the cell next to a building of the player's. The order of the tests counts.</summary>
    public static bool isMinDistToPlayerBuildingSupported(string type, int alliance, bool createdByPlayer, bool isInteractable)
    {
        var kind = ObjFactory.kindOf(type);
        return !kind.has(ObjTraits.NeverClose)
            && (alliance == Alliance.PLAYER || createdByPlayer || !isInteractable || kind.has(ObjTraits.MayStandClose));
    }

    /// <summary>The space that a record wants between itself and a new building.</summary>
    public static float getSpacing(BaseObj record) =>
        isMinDistToPlayerBuildingSupported(record) ? SUPPRESS_RESP_DIST_MIN
        : isEnemyBuilding(record) ? SUPPRESS_RESP_DIST_UNMOVABLE
        : SUPPRESS_RESP_DIST;

    /// <summary>Whether a building of the player's is so near that the record must stay dead.</summary>
    public static bool isSuppressedBy(BaseObj record, string buildingType, float buildingX, float buildingY)
    {
        var dist = ObjFactory.isBoss(record.type) ? SUPPRESS_RESP_DIST_BOSS : getSpacing(record);
        var isDangerous = Alliance.playerNeedAttack(record.alliance) || ObjFactory.isMineWithRespawn(record.type);
        if (isDangerous && buildingType == ObjFactory.STATION)
            dist = MathF.Max(dist, SUPPRESS_RESP_DIST_STATION);
        return ProjectMath.isNearRough(record.x, record.y, buildingX, buildingY, dist);
    }
}
