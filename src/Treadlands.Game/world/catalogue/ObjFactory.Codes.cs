/*
 * Defines the type codes by which records, catalogue rows and trait queries refer to a kind.
 * Lookup in KINDS is an exact string match, so case and the alpha digits count. Being constants,
 * the codes are ready before any static field is set, which lets GroundKind.ALL use them while
 * ObjFactory is still building its catalogue. A code without a row there falls back to UNKNOWN,
 * and createGameObj returns null for it.
 */
namespace Treadlands.Game.World;

// A code is the RGBA colour of the pixel that stands for the kind in a region image, or a name where no pixel does.
// Saves hold these codes, so they never change.
public static partial class ObjFactory
{
    // Ground
    public const string GRASS_01 = "00FF0055";
    public const string GRASS_02 = "00FF9055";
    /// <summary>
    /// The constant's name matters as well as its value: GroundKind builds further codes from it
    /// with nameof, here DIRT_2x2, DIRT_ADJ_LEFT, DIRT_ADJ_BOT_RIGHT and DIRT_ADJ_BOT_RIGHT_S.
    /// Renaming a ground constant therefore changes codes that saves may hold.
    /// </summary>
    public const string DIRT = "A0550055";
    public const string SAND = "FFDD0055";
    /// <summary>
    /// Differs from STONE only in its alpha, 55 against FF, so a pixel must be read with its alpha
    /// to tell the two apart.
    /// </summary>
    public const string DARK_GROUND = "00000055";
    public const string SNOW = "FFFFFF55";
    public const string TILES = "9A938055";
    public const string ORANGE_GROUND = "FF900055";
    public const string CELL_SHADOW_LEFT_0 = "CELL_SHADOW_LEFT_0";
    public const string CELL_SHADOW_LEFT_TOP_0 = "CELL_SHADOW_LEFT_TOP_0";
    public const string CELL_SHADOW_LEFT_TOP_SMALL_0 = "CELL_SHADOW_LEFT_TOP_SMALL_0";

    // Obstacles and decor
    public const string STONE = "000000FF";
    public const string TREE = "008204FF";
    public const string TREE_2 = "TREE_2";
    /// <summary>
    /// One step of blue away from STONE, so a region image must keep its exact colours; the
    /// smallest shift gives another kind.
    /// </summary>
    public const string BARRAGE = "000001FF";
    public const string BARRAGE_2 = "000002FF";
    public const string BARRAGE_3 = "000003FF";
    public const string WATER_2x2 = "00A8FFFF";
    public const string BUILDING_002 = "FFC44BFF";
    public const string BUILDING_003 = "FFC54BFF";
    public const string BUILDING_005 = "FFC74BFF";
    public const string BUILDING_006 = "FFC84BFF";
    public const string BUILDING_007 = "FFC94BFF";
    public const string BUILDING_008 = "FFD04BFF";
    public const string BUILDING_009 = "FFD14BFF";
    public const string BUILDING_WITH_PROPELLER = "FFD24BFF";
    public const string BUILDING_WITH_VENTIL = "FFD44BFF";
    public const string BUILDING_CHIMNEY_FACTORY = "FFD34BFF";
    public const string BROKEN_TANK_01 = "FAD24BFF";
    public const string BROKEN_TANK_02 = "FAD25BFF";
    public const string DECOR_STONE = "AB8CFFFF";
    public const string DECOR_WOOD = "AB8BFFFF";
    /// <summary>
    /// The only kind with CanBuildAtop, so takesUpSpace never lets it block a building.
    /// </summary>
    public const string BIRD_01 = "AE8CFFFF";

    // Interaction points and tips
    public const string STATION = "8A9947FF";
    public const string BUILD_POINT = "8A9948FF";
    public const string PLAYER_BUILDING_1 = "8A9951FF";
    public const string PLAYER_BUILDING_2 = "8A9952FF";
    public const string PLAYER_BUILDING_3 = "8A9953FF";
    public const string PLAYER_BUILDING_4 = "8A9954FF";
    /// <summary>
    /// takesUpSpace asks LvlBorder.isGone by this code alone, so the answer is the same for all
    /// borders of one type.
    /// </summary>
    public const string LVL_BORDER_01 = "500000FF";
    public const string LVL_BORDER_02 = "500002FF";
    public const string VALUABLE_01 = "FF00B1FF";
    public const string VALUABLE_02 = "FF00B2FF";
    public const string TIP_01 = "AAAA01FF";
    public const string TIP_02 = "AAAA02FF";
    public const string TIP_03 = "AAAA03FF";
    public const string TIP_04 = "AAAA04FF";
    public const string TIP_05 = "AAAA05FF";

    // Pick-ups
    public const string AID = "0CA05FFF";
    public const string RESOURCES = "0C00FFFF";
    public const string TECH = "5900FFFF";
    public const string UNDEFINED_BOX = "FF00A3FF";
    public const string TIME_SLOW = "0CA06FFF";
    public const string ARTIFACT_01 = "FF00E0FF";
    public const string ARTIFACT_02 = "FF00E1FF";
    public const string ARTIFACT_03 = "FF00E2FF";
    public const string ARTIFACT_04 = "FF00E3FF";
    public const string ARTIFACT_05 = "FF00E4FF";
    public const string ARTIFACT_06 = "FF00E5FF";
    public const string ARTIFACT_07 = "FF00E6FF";
    public const string ARTIFACT_08 = "FF00E7FF";
    public const string ARTIFACT_09 = "FF00E8FF";
    public const string ARTIFACT_10 = "FF00E9FF";
    /// <summary>
    /// The codes go from E9 straight to F0, so an artifact's code cannot be had by adding its
    /// number to the first one: that would give EA here.
    /// </summary>
    public const string ARTIFACT_11 = "FF00F0FF";
    public const string ARTIFACT_12 = "FF00F1FF";
    public const string ARTIFACT_13 = "FF00F2FF";
    public const string ARTIFACT_14 = "FF00F3FF";
    public const string ARTIFACT_15 = "FF00F4FF";
    public const string ARTIFACT_16 = "FF00F5FF";
    public const string ARTIFACT_17 = "FF00F6FF";
    public const string ARTIFACT_18 = "FF00F7FF";
    public const string ARTIFACT_19 = "FF00F8FF";

    // Zones
    public const string TOXIC_CLOUD = "FF00A0FF";
    public const string TOXIC_CLOUD_PERIODIC = "FF00A2FF";
    public const string LAVA_POINT = "FF00A1FF";
    public const string DEF_POINT = "0CA07FFF";
    public const string DEF_HEAL_POINT = "0CA07EFF";
    public const string SMOKE_SCREEN = "FF00A4FF";
    public const string SMOKE_SCREEN_TEMP = "FF00A6FF";
    public const string TOXIC_SCREEN_TEMP = "FF00B6FF";
    public const string SLOW_AREA = "FF00A7FF";

    // Traps
    public const string MAP_MINE = "FF0090FF";
    public const string MAP_MINE_GUN = "FF0091FF";
    public const string MAP_MINE_ROCKET = "FF0092FF";
    /// <summary>
    /// Has no RespawningMine trait, unlike MAP_MINE, MAP_MINE_GUN and MAP_MINE_ROCKET, so
    /// isMineWithRespawn is false for it.
    /// </summary>
    public const string SMOKE_MINE = "FF00A5FF";
    public const string MAP_MINE_AIR_STRIKE = "FF00A8FF";
    public const string MAP_MINE_GUN_PLAYER = "MAP_MINE_GUN_PLAYER";

    // Units
    public const string PLAYER = "PLAYER";
    /// <summary>
    /// The one tank whose row puts it on the player's side.
    /// </summary>
    public const string TANK_01 = "FF0000FF";
    public const string TANK_02 = "FF0002FF";
    /// <summary>
    /// Takes 09, so later codes run ahead of the tank numbers: TANK_09 is 0A and TANK_14 is 10.
    /// Look through the whole list for a free code.
    /// </summary>
    public const string TANK_02_2 = "FF0009FF";
    public const string TANK_03 = "FF0003FF";
    public const string TANK_03_2 = "FF000EFF";
    public const string TANK_04 = "FF0004FF";
    public const string TANK_05 = "FF0005FF";
    public const string TANK_06 = "FF0006FF";
    public const string TANK_07 = "FF0007FF";
    public const string TANK_08 = "FF0008FF";
    public const string TANK_09 = "FF000AFF";
    public const string TANK_10 = "FF000BFF";
    public const string TANK_11 = "FF000CFF";
    public const string TANK_12 = "FF000DFF";
    public const string TANK_13 = "FF000FFF";
    public const string TANK_14 = "FF0010FF";
    public const string TANK_15 = "FF0011FF";
    public const string TANK_16 = "FF0012FF";
    public const string TANK_17 = "FF0013FF";
    public const string TANK_18 = "FF0014FF";
    public const string TANK_19 = "FF0015FF";
    public const string TANK_20 = "FF0016FF";
    public const string TANK_21 = "FF0017FF";
    public const string SPIDER_01 = "FF0018FF";
    public const string SPIDER_02 = "FF0019FF";
    public const string BOSS_01 = "FF500DFF";
    public const string BOSS_02 = "FF501DFF";
    public const string BOSS_03 = "FF502DFF";
    public const string BOSS_04 = "FF503DFF";
    public const string DRON_01 = "FF0020FF";
    public const string DRON_02 = "FF0021FF";
    public const string AIRSHIP_01 = "FF0022FF";
    public const string AIRPLANE_01 = "FF0023FF";
    public const string AIRPLANE_02 = "FF0024FF";
    /// <summary>
    /// The value says ALLY where the name says PLAYER; the value is what lookups and saves use.
    /// </summary>
    public const string PLACED_DRONE_PLAYER = "PLACED_DRONE_ALLY";
    public const string PLACED_DRONE_PLAYER_D = "PLACED_DRONE_ALLY_D";

    // Towers, drills and the practice target
    public const string STATION_TOWER = "FFAA01FF";
    public const string STATION_TOWER_2 = "FFAA09FF";
    public const string STATION_TOWER_3 = "FFAA0AFF";
    public const string STATION_TOWER_4 = "FFAA0BFF";
    public const string ENEMY_ROCKET_TOWER = "FFAA03FF";
    public const string ENEMY_150_TOWER = "FFAA05FF";
    public const string BUNKER_01 = "FFAA02FF";
    public const string ENEMY_50_TOWER = "FFAA06FF";
    public const string ENEMY_50_TOWER_2 = "FFAA07FF";
    public const string ENEMY_50_TOWER_3 = "FFAA08FF";
    /// <summary>
    /// Differs from ENEMY_50_TOWER_3 only in red, FE against FF.
    /// </summary>
    public const string ENEMY_TOWER_2 = "FEAA08FF";
    public const string GROUND_DRILL_1 = "FEAA09FF";
    public const string GROUND_DRILL_2 = "FEAA10FF";
    /// <summary>
    /// Not unbreakable, but its row gives 9,999,999 hp and as much shield.
    /// </summary>
    public const string PASSIVE_TARGET = "CFAA00FF";

    /// <summary>
    /// The catalogue makes one row for each number from 1 to this, so raising it calls for a
    /// matching ground-decor template, and lowering it turns the dropped codes into unknown ones.
    /// </summary>
    public const int GROUND_DECOR_COUNT = 13;

    /// <summary>
    /// Expects 1 to GROUND_DECOR_COUNT: 3 gives GROUND_DECOR_3, whose row has the template
    /// ground-decor/ground-decor-3, while 0 or 14 gives a code with no row.
    /// </summary>
    public static string groundDecor(int number) => "GROUND_DECOR_" + number;
}
