using Treadlands.Game.Core;
using Treadlands.Game.Objects;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

// How far the world keeps from the player's buildings, and the room that a new station needs.
public sealed partial class BuildController
{
    public static readonly float SUPPRESS_RESP_DIST_UNMOVABLE = BuildingSpacing.SUPPRESS_RESP_DIST_UNMOVABLE;
    public static readonly float SUPPRESS_RESP_DIST = BuildingSpacing.SUPPRESS_RESP_DIST;
    public static readonly float SUPPRESS_RESP_DIST_MIN = BuildingSpacing.SUPPRESS_RESP_DIST_MIN;
    public static readonly float SUPPRESS_RESP_DIST_BOSS = BuildingSpacing.SUPPRESS_RESP_DIST_BOSS;
    public static readonly float SUPPRESS_RESP_DIST_STATION = BuildingSpacing.SUPPRESS_RESP_DIST_STATION;
    public static readonly float SUPPRESS_PLACE_DIST_STATION = BuildingSpacing.SUPPRESS_PLACE_DIST_STATION;

    /// <summary>Something interactable that stands still and that the player fights.</summary>
    public static bool isEnemyBuilding(BaseObj record) => BuildingSpacing.isEnemyBuilding(record);

    /// <summary>Whether the record may stand in the cell next to a building of the player's.</summary>
    public static bool isMinDistToPlayerBuildingSupported(BaseObj record) =>
        BuildingSpacing.isMinDistToPlayerBuildingSupported(record);

    public static bool isMinDistToPlayerBuildingSupported(string type, int alliance, bool createdByPlayer, bool isInteractable) =>
        BuildingSpacing.isMinDistToPlayerBuildingSupported(type, alliance, createdByPlayer, isInteractable);

    /// <summary>A station needs room around it, and no mine where the tank will come back.</summary>
    private static bool haveSomethingPreventsBuildStation(float stationX, float stationY)
    {
        var respY = Station.getRespYFromStation(stationY);
        bool isInTheWay(BaseObj record) =>
            !record.isPlayer && !ignoreForStationBuildCheck(record)
            && ProjectMath.isNearRough(record.x, record.y, stationX, stationY, SUPPRESS_PLACE_DIST_STATION);
        bool isMineAtResp(BaseObj record) =>
            ObjFactory.isMineWithRespawn(record.type)
            && ProjectMath.isNearRough(record.x, record.y, stationX, respY, SUPPRESS_RESP_DIST);

        var nearby = ProjectUtils.getObjectsFromNearestChunks3x3(stationX, stationY) ?? [];
        return nearby.Exists(record => !record.isDeath && (isInTheWay(record) || isMineAtResp(record)));
    }

    private static bool ignoreForStationBuildCheck(BaseObj record) =>
        LvlBorder.isGone(record.type) || ObjFactory.canBuildAtop(record.type)
        || ObjFactory.has(record.type, ObjTraits.NotInStationsWay);
}
