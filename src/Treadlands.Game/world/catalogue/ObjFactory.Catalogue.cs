/*
 * Builds the table that decides what each type code means: its template, traits, side, strength
 * and death effects. The static field allKinds calls catalogue() once and keeps the rows in order,
 * and KINDS then indexes them by code. From there create copies a row's numbers and traits into a
 * new record, createGameObj finds the prefab by the row's template, and queries such as isBoss
 * test its traits. Each code may have only one row, because a duplicate key makes building KINDS
 * throw while ObjFactory is being initialised.
 */
using Treadlands.Game.Core;

using static Treadlands.Game.World.DeathBlast;
using static Treadlands.Game.World.ObjTraits;

namespace Treadlands.Game.World;

// Every kind of world object, with its template under "prefabs/".
public static partial class ObjFactory
{
    /// <summary>
    /// Needed as a second name for Alliance.PLAYER, because plain PLAYER in this class is the
    /// string code of the player's vehicle. It reaches the record's alliance through create, and
    /// takesUpSpace treats that side as friendly, so station towers and allied drones go on
    /// blocking a building place after they die. Rows that name no side, such as STONE, take
    /// ObjKind's default.
    /// </summary>
    private const int ALLY = Alliance.PLAYER;
    /// <summary>
    /// The side that haveEnemyNear looks for. It is not limited to units: towers, both drills and
    /// PASSIVE_TARGET carry it as well, so a living practice target within the distance counts as
    /// an enemy near the player.
    /// </summary>
    private const int ENEMY = Alliance.ENEMY;
    /// <summary>
    /// The boss rows pass this by position after the named hp, shield and shieldRegen, which C#
    /// allows only while those names stand in their own places. Take care when editing such a row:
    /// without shieldRegen: 5, the next positional slot after shield is shieldRegen itself, so
    /// BOSS_01 would regenerate 80,000 instead of 5. Swapping the named arguments in front of it
    /// does not compile.
    /// </summary>
    private const int BOSS_RESPAWN = 80_000;
    /// <summary>
    /// The traits shared by vehicles and spiders; create turns them into isInteractable and
    /// isMovable. Movable is what makes findUnmovableInPosition pass over a record, so towers,
    /// whose rows have Interactable alone, are still found by it. DECOR_STONE and DECOR_WOOD are
    /// movable too, but spell out their traits because they add several more.
    /// </summary>
    private const ObjTraits UNIT = Interactable | Movable;
    /// <summary>
    /// Says nothing about the side, which each row gives for itself: AIRPLANE_01 is ALLY and
    /// AIRPLANE_02 is ENEMY with the same traits. Flying alone in a row would set isFlying but
    /// leave the record neither interactable nor movable.
    /// </summary>
    private const ObjTraits FLYER = UNIT | Flying;
    /// <summary>
    /// The full set for a boss row, not to be confused with Boss, the single trait inside it that
    /// isBoss tests. A row with only Boss would pass isBoss, yet its record would be neither
    /// interactable nor movable.
    /// </summary>
    private const ObjTraits BOSS = UNIT | Boss;

    /// <summary>
    /// Runs while the static fields of ObjFactory are being set, so it should use only constants
    /// and other classes: C# gives no order between static fields in different parts of a partial
    /// class. The ground rows come from GroundKind: GRASS_01, the lowest, gives 2 rows and the
    /// other seven give 5 each, 37 in all. The ground decor adds 13 more, numbered from 1. The
    /// nineteen artifacts share one template and one set of traits and differ only by code, so a
    /// new artifact has to be added to that array.
    /// </summary>
    private static ObjKind[] catalogue() =>
    [
        .. GroundKind.ALL.SelectMany(ground => ground.catalogueRows()),
        .. Enumerable.Range(1, GROUND_DECOR_COUNT).Select(n => new ObjKind(groundDecor(n), "ground-decor/ground-decor-" + n)),
        new(CELL_SHADOW_LEFT_0, "ground/cell-shadow-left"),
        new(CELL_SHADOW_LEFT_TOP_0, "ground/cell-shadow-left-top"),
        new(CELL_SHADOW_LEFT_TOP_SMALL_0, "ground/cell-shadow-left-top-small"),

        new(STONE, "stone-01"),
        new(TREE, "tree-02"),
        new(TREE_2, "tree-02-2"),
        new(BARRAGE, "barrage"),
        new(BARRAGE_2, "barrage-2"),
        new(BARRAGE_3, "barrage-3"),
        new(WATER_2x2, "water-2x2", Wide | NeverClose),
        new(BUILDING_002, "buildings-decor/building-02"),
        new(BUILDING_003, "buildings-decor/building-03"),
        new(BUILDING_005, "buildings-decor/building-05"),
        new(BUILDING_006, "buildings-decor/building-06"),
        new(BUILDING_007, "buildings-decor/building-07"),
        new(BUILDING_008, "buildings-decor/building-08"),
        new(BUILDING_009, "buildings-decor/building-09"),
        new(BUILDING_WITH_PROPELLER, "buildings-decor/building-prop"),
        new(BUILDING_WITH_VENTIL, "buildings-decor/building-vent"),
        new(BUILDING_CHIMNEY_FACTORY, "buildings-decor/building-chimney"),
        new(BROKEN_TANK_01, "tank-01-broken"),
        new(BROKEN_TANK_02, "tank-01-broken-2"),
        new(DECOR_STONE, "decor-stone", Interactable | Movable | NoRoute | MayStandClose | NotInStationsWay, hp: 5),
        new(DECOR_WOOD, "decor-wood", Interactable | Movable | NoRoute | MayStandClose | NotInStationsWay, hp: 5),
        new(BIRD_01, "bird-pusher-01", NoRoute | CanBuildAtop),

        new(STATION, "station", Interactable | Wide),
        new(BUILD_POINT, "player-buildings/build-point", Interactable | MayStandClose),
        new(PLAYER_BUILDING_1, "player-buildings/player-building-1", Interactable | MayStandClose),
        new(PLAYER_BUILDING_2, "player-buildings/player-building-2", Interactable | MayStandClose),
        new(PLAYER_BUILDING_3, "player-buildings/player-building-3", Interactable | MayStandClose),
        new(PLAYER_BUILDING_4, "player-buildings/player-building-4", Interactable | MayStandClose),
        new(LVL_BORDER_01, "lvl-border-01"),
        new(LVL_BORDER_02, "lvl-border-02"),
        new(VALUABLE_01, "valuable-1", Interactable),
        new(VALUABLE_02, "valuable-2", Interactable),
        new(TIP_01, "tips/tip-01"),
        new(TIP_02, "tips/tip-02"),
        new(TIP_03, "tips/tip-03"),
        new(TIP_04, "tips/tip-04"),
        new(TIP_05, "tips/tip-05"),

        new(AID, "aid", Interactable | NoRoute | MayStandClose | NotInStationsWay),
        new(RESOURCES, "res-res", Interactable | NoRoute | MayStandClose | NotInStationsWay),
        new(TECH, "res-tech", Interactable | NoRoute | MayStandClose | NotInStationsWay),
        new(UNDEFINED_BOX, "res-box", Interactable | NoRoute | MayStandClose),
        new(TIME_SLOW, "time-slow", Interactable | NoRoute | MayStandClose | NotInStationsWay),
        .. new[]
        {
            ARTIFACT_01, ARTIFACT_02, ARTIFACT_03, ARTIFACT_04, ARTIFACT_05, ARTIFACT_06, ARTIFACT_07,
            ARTIFACT_08, ARTIFACT_09, ARTIFACT_10, ARTIFACT_11, ARTIFACT_12, ARTIFACT_13, ARTIFACT_14,
            ARTIFACT_15, ARTIFACT_16, ARTIFACT_17, ARTIFACT_18, ARTIFACT_19,
        }.Select(code => new ObjKind(code, "res-artifact", Interactable | Artifact)),

        new(TOXIC_CLOUD, "toxic-cloud", Interactable | MayStandClose),
        new(TOXIC_CLOUD_PERIODIC, "toxic-cloud-periodic", Interactable | MayStandClose),
        new(LAVA_POINT, "lava-point", Interactable),
        new(DEF_POINT, "def-point", Interactable | NoRoute | MayStandClose),
        new(DEF_HEAL_POINT, "def-heal-point", Interactable | NoRoute | MayStandClose),
        new(SMOKE_SCREEN, "smoke-screen", Interactable | NoRoute | MayStandClose),
        new(SMOKE_SCREEN_TEMP, "smoke-screen-temp", Interactable | NoRoute | MayStandClose),
        new(TOXIC_SCREEN_TEMP, "toxic-screen-temp", Interactable | MayStandClose),
        new(SLOW_AREA, "slow-area", Interactable | NoRoute | MayStandClose),

        new(MAP_MINE, "map-mine", Interactable | RespawningMine | MayStandClose),
        new(MAP_MINE_GUN, "map-mine-gun", Interactable | RespawningMine),
        new(MAP_MINE_ROCKET, "map-mine-rocket", Interactable | RespawningMine),
        new(SMOKE_MINE, "map-mine-smoke", Interactable | NoRoute | MayStandClose),
        new(MAP_MINE_AIR_STRIKE, "map-mine-air-strike", NoRoute),
        new(MAP_MINE_GUN_PLAYER, "map-mine-gun-player", Interactable | NoRoute),

        new(PLAYER, "player-vehicle", UNIT, ALLY, hp: 100, shield: 20, respInterval: 2000),
        new(TANK_01, "tank-01", UNIT, ALLY, hp: 120, shield: 40),
        new(TANK_02, "tank-02", UNIT, ENEMY, hp: 50, shield: 10),
        new(TANK_02_2, "tank-02-2", UNIT, ENEMY, hp: 70, shield: 10),
        new(TANK_03, "tank-03", UNIT, ENEMY, hp: 100, shield: 20),
        new(TANK_03_2, "tank-03-2", UNIT, ENEMY, hp: 100, shield: 20),
        new(TANK_04, "tank-04", UNIT, ENEMY, hp: 100, shield: 30),
        new(TANK_05, "tank-05", UNIT, ENEMY, hp: 150, shield: 50),
        new(TANK_06, "tank-06", UNIT, ENEMY, hp: 80, shield: 10),
        new(TANK_07, "tank-07", UNIT, ENEMY, hp: 120, shield: 40),
        new(TANK_08, "tank-08", UNIT, ENEMY, hp: 120, shield: 50),
        new(TANK_09, "tank-09", UNIT, ENEMY, hp: 80, shield: 5, blast: Own),
        new(TANK_10, "tank-10", UNIT, ENEMY, hp: 150, shield: 25),
        new(TANK_11, "tank-11", UNIT, ENEMY, hp: 100, shield: 20),
        new(TANK_12, "tank-12", UNIT, ENEMY, hp: 100, shield: 20),
        new(TANK_13, "tank-13", UNIT, ENEMY, hp: 210, shield: 60),
        new(TANK_14, "tank-14", UNIT, ENEMY, hp: 210, shield: 50),
        new(TANK_15, "tank-15", UNIT, ENEMY, hp: 150, shield: 20),
        new(TANK_16, "tank-16", UNIT, ENEMY, hp: 150, shield: 20),
        new(TANK_17, "tank-17", UNIT, ENEMY, hp: 120, shield: 30),
        new(TANK_18, "tank-18", UNIT, ENEMY, hp: 70, shield: 80),
        new(TANK_19, "tank-19", UNIT, ENEMY, hp: 120, shield: 80),
        new(TANK_20, "tank-20", UNIT, ENEMY, hp: 120, shield: 20),
        new(TANK_21, "tank-21", UNIT, ENEMY, hp: 220, shield: 40),
        new(SPIDER_01, "spider-01", UNIT, ENEMY, hp: 200, shield: 60),
        new(SPIDER_02, "spider-02", UNIT, ENEMY, hp: 150, shield: 60),
        new(BOSS_01, "boss-01", BOSS, ENEMY, hp: 400, shield: 700, shieldRegen: 5, BOSS_RESPAWN, extraHitCells: 0.3f,
            blast: Huge, deathReward: Price.ofRes(20)),
        new(BOSS_02, "boss-02", BOSS, ENEMY, hp: 700, shield: 1500, shieldRegen: 12, BOSS_RESPAWN, extraHitCells: 0.27f,
            blast: Huge, deathReward: Price.ofTec(30)),
        new(BOSS_03, "boss-03", BOSS, ENEMY, hp: 500, shield: 1200, shieldRegen: 15, BOSS_RESPAWN, extraHitCells: 0.27f,
            blast: Huge, deathReward: Price.ofTec(30)),
        new(BOSS_04, "boss-04", BOSS, ENEMY, hp: 1000, shield: 1500, shieldRegen: 20, BOSS_RESPAWN, extraHitCells: 0.27f,
            blast: Huge, deathReward: Price.ofRes(50)),
        new(DRON_01, "drone-01", FLYER, ENEMY, hp: 40, shield: 5),
        new(DRON_02, "drone-02", FLYER, ENEMY, hp: 70, shield: 5),
        new(AIRSHIP_01, "airship-01", FLYER, ENEMY, hp: 200, shield: 15, blast: Huge),
        new(AIRPLANE_01, "airplane-01", FLYER, ALLY, hp: 100, shield: 70, blast: Large),
        new(AIRPLANE_02, "airplane-02", FLYER, ENEMY, hp: 100, shield: 10, blast: Large),
        new(PLACED_DRONE_PLAYER, "drone-placed-01", FLYER, ALLY, hp: 70, shield: 5),
        new(PLACED_DRONE_PLAYER_D, "drone-placed-demo", FLYER, ALLY, hp: 70, shield: 5, blast: Own),

        new(STATION_TOWER, "tower-station", Interactable, ALLY, hp: 200, shield: 100, shieldRegen: 25, blast: Large),
        new(STATION_TOWER_2, "tower-station-2", Interactable, ALLY, hp: 200, shield: 300, shieldRegen: 50, blast: Large),
        new(STATION_TOWER_3, "tower-station-3", Interactable, ALLY, hp: 120, shield: 90, shieldRegen: 10, blast: Large),
        new(STATION_TOWER_4, "tower-station-4", Interactable, ALLY, hp: 200, shield: 300, shieldRegen: 50, blast: Large),
        new(ENEMY_ROCKET_TOWER, "tower-rocket", Interactable, ENEMY, hp: 120, shield: 20, blast: Large),
        new(ENEMY_150_TOWER, "tower-150", Interactable, ENEMY, hp: 200, shield: 50, blast: Large),
        new(BUNKER_01, "tower-bunker-1", Interactable, ENEMY, hp: 250, shield: 20, blast: Large),
        new(ENEMY_50_TOWER, "tower-50", Interactable, ENEMY, hp: 80, shield: 10),
        new(ENEMY_50_TOWER_2, "tower-50-2", Interactable, ENEMY, hp: 100, shield: 10),
        new(ENEMY_50_TOWER_3, "tower-50-3", Interactable, ENEMY, hp: 100, shield: 40),
        new(ENEMY_TOWER_2, "tower-2", Interactable, ENEMY, hp: 200, shield: 10),
        new(GROUND_DRILL_1, "underground-drill-1", Interactable, ENEMY, hp: 80, shield: 10),
        new(GROUND_DRILL_2, "underground-drill-2", Interactable, ENEMY, hp: 120, shield: 20),
        new(PASSIVE_TARGET, "passive-target", Interactable, ENEMY, hp: 9_999_999, shield: 9_999_999),
    ];
}
