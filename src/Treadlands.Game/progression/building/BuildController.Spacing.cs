namespace Treadlands.Game;

// How far the world keeps from the player's buildings, in world points, as half the side of an open square.
public sealed partial class BuildController
{
    public const float SUPPRESS_RESP_DIST_MIN = 0.499f * CELL;
    public const float SUPPRESS_RESP_DIST = 1.499f * CELL;
    public const float SUPPRESS_RESP_DIST_UNMOVABLE = 2.499f * CELL;
    public const float SUPPRESS_RESP_DIST_STATION = 2.499f * CELL;
    public const float SUPPRESS_RESP_DIST_BOSS = 6.8f * CELL;
    public const float SUPPRESS_PLACE_DIST_STATION = 1.99f * CELL;

    private static readonly HashSet<string> MAY_STAND_CLOSE =
    [
        ObjFactory.AID, ObjFactory.RESOURCES, ObjFactory.TECH, ObjFactory.UNDEFINED_BOX, ObjFactory.TIME_SLOW,
        ObjFactory.DEF_POINT, ObjFactory.DEF_HEAL_POINT, ObjFactory.SLOW_AREA,
        ObjFactory.SMOKE_SCREEN, ObjFactory.SMOKE_SCREEN_TEMP,
        ObjFactory.TOXIC_CLOUD, ObjFactory.TOXIC_CLOUD_PERIODIC, ObjFactory.TOXIC_SCREEN_TEMP,
        ObjFactory.SMOKE_MINE, ObjFactory.MAP_MINE, ObjFactory.DECOR_STONE, ObjFactory.DECOR_WOOD, ObjFactory.BUILD_POINT,
        ObjFactory.PLAYER_BUILDING_1, ObjFactory.PLAYER_BUILDING_2, ObjFactory.PLAYER_BUILDING_3, ObjFactory.PLAYER_BUILDING_4,
    ];

    private static readonly HashSet<string> NO_HINDRANCE_TO_STATION =
    [
        ObjFactory.DECOR_STONE, ObjFactory.DECOR_WOOD,
        ObjFactory.AID, ObjFactory.RESOURCES, ObjFactory.TECH, ObjFactory.TIME_SLOW,
    ];

    public static bool isEnemyBuilding(BaseObj record) =>
        record.isInteractable && !record.isMovable && !record.createdByPlayer && Alliance.playerNeedAttack(record.alliance);

    /// <summary>Whether the record may stand in the cell next to a building of the player's.</summary>
    public static bool isMinDistToPlayerBuildingSupported(BaseObj record) =>
        record.type != ObjFactory.WATER_2x2
        && (record.alliance == Alliance.PLAYER || record.createdByPlayer || !record.isInteractable
            || MAY_STAND_CLOSE.Contains(record.type));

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
        LvlBorder.isGone(record.type) || ObjFactory.canBuildAtop(record.type) || NO_HINDRANCE_TO_STATION.Contains(record.type);
}
