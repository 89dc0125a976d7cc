using Treadlands.Game.Core;
using Treadlands.Game.Objects;
using Treadlands.Game.World;

using static Treadlands.Game.World.BuildingSpacing;

namespace Treadlands.Game.Progression;

// The room that a new station needs.
public sealed partial class BuildController
{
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
