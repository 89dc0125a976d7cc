using static Treadlands.Game.World.ObjFactory;

namespace Treadlands.Headless;

/// <summary>The world as a driver sees it: where the tank can go, and what it would rather keep clear of.</summary>
public sealed class Chart
{
    /// <summary>
    /// What a cell off the road costs a driver that keeps to the roads: more than any way in the world is long, so a route
    /// that costs less keeps to dirt and tiles from end to end.
    /// </summary>
    public const float OFF_ROAD = 10_000;

    private const float BESIDE_WALL = 0.4f;
    private const float STUCK_THERE = 6;

    /// <summary>How many cells of detour each cell around a danger is worth.</summary>
    private static readonly (string[] codes, float radius, float detour)[] DANGERS =
    [
        ([MAP_MINE], 0, 200),
        ([MAP_MINE], 1.5f, 6),
        ([TOXIC_CLOUD, TOXIC_CLOUD_PERIODIC, LAVA_POINT], 1.5f, 10),
        ([MAP_MINE_GUN, MAP_MINE_ROCKET], 2.3f, 3),
        ([SLOW_AREA, SMOKE_MINE, SMOKE_SCREEN], 1.5f, 1),
        ([BOSS_01, BOSS_02, BOSS_03, BOSS_04], 9, 3),
    ];

    public readonly BakedMap map = new("regions", MapController.getRegionsIndices());
    private readonly Dictionary<MapSpot, float> detours;

    /// <param name="keepsToRoads">Leaves the road only where no road leads on, as a new player who follows it does.</param>
    public Chart(bool keepsToRoads = false)
    {
        detours = map.ground.Keys.Where(map.isFree).ToDictionary(it => it, it => it.sides.All(map.isFree) ? 0 : BESIDE_WALL);
        if (keepsToRoads)
        {
            foreach (var spot in detours.Keys.Where(it => map.ground[it] is not (DIRT or TILES)))
                avoid(spot, OFF_ROAD);
        }
        foreach (var (codes, radius, detour) in DANGERS)
        {
            foreach (var spot in map.find(codes).SelectMany(it => it.disc(radius)))
                avoid(spot, detour);
        }
    }

    public bool isOpen(MapSpot spot) => detours.ContainsKey(spot) && map.objects.GetValueOrDefault(spot) switch
    {
        LVL_BORDER_01 => LvlBorder01.shouldDestroy(),
        LVL_BORDER_02 => LvlBorder02.shouldDestroy(),
        _ => true,
    };

    /// <summary>How many cells a driver would go out of its way to miss this one.</summary>
    public float detourFor(MapSpot spot) => detours.GetValueOrDefault(spot);

    public bool isSafe(MapSpot spot) => detourFor(spot) <= BESIDE_WALL;

    /// <summary>Something is in the way there that the images do not show: cargo, a quest's wreck, a parked ally.</summary>
    public void noteObstacle(MapSpot spot) => avoid(spot, STUCK_THERE);

    private void avoid(MapSpot spot, float detour)
    {
        if (detours.ContainsKey(spot))
            detours[spot] += detour;
    }
}
