/*
 * Loads region images into dictionaries from world cell to colour code, and answers which cells
 * can be reached over them. The constructor reads the images first, then sorts blocking objects
 * into walls and standing, which isFree and the searches rely on. Each reach query differs only in
 * its steps and its entry test; flood does the spreading, from START. The two sets are computed
 * once, so later edits to the public dictionaries do not alter them.
 */
using StbImageSharp;
using static Treadlands.Game.World.ObjFactory;

namespace Treadlands.Headless;

/// <summary>Baked region images, joined into one map of type codes.</summary>
public sealed class BakedMap
{
    public static readonly MapSpot START = MapSpot.at(10, 10, 25, 4);

    public readonly Dictionary<MapSpot, string> objects = [];
    public readonly Dictionary<MapSpot, string> ground = [];
    public readonly Dictionary<MapSpot, string> quests = [];
    /// <summary>
    /// Walls block every search, while what is in standing blocks only those that go by isFree;
    /// reachedAtAll passes through it.
    /// </summary>
    private readonly HashSet<MapSpot> walls;
    private readonly HashSet<MapSpot> standing;

    public BakedMap(string folder, IEnumerable<XYInt> regions)
    {
        foreach (var region in regions)
        {
            var path = Path.Combine(AppContext.BaseDirectory, "assets", folder);
            var name = $"{region.x}_{region.y}.png";
            read(Path.Combine(path, name), region, objects);
            read(Path.Combine(path, "g" + name), region, ground);
            // Only the quest image is optional; a missing object or ground image throws.
            if (File.Exists(Path.Combine(path, "q", name)))
                read(Path.Combine(path, "q", name), region, quests);
        }

        walls = [.. find(STONE, TREE, WATER_2x2, BARRAGE, BARRAGE_2, BARRAGE_3), .. find(isDecorativeBuilding)];
        standing = [.. find(STATION, BROKEN_TANK_01, BROKEN_TANK_02), .. find(isTower)];
    }

    /// <summary>
    /// Creates an object at the origin merely to read the traits that belong to its code.
    /// </summary>
    public static BaseObj record(string code) => create(code, 0, 0);

    public static bool isEnemy(string code) => record(code).alliance == Alliance.ENEMY;

    public static bool isMovingUnit(string code) => record(code) is { isMovable: true, alliance: not Alliance.DEFAULT };

    /// <summary>
    /// Looks through objects only, never ground or quests.
    /// </summary>
    public MapSpot[] find(Func<string, bool> matches) => [.. objects.Where(it => matches(it.Value)).Select(it => it.Key)];

    public MapSpot[] find(params string[] codes) => find(code => codes.Contains(code));

    /// <summary>
    /// A cell without a ground entry is not free, even when nothing stands on it.
    /// </summary>
    public bool isFree(MapSpot spot) => ground.ContainsKey(spot) && !walls.Contains(spot) && !standing.Contains(spot);

    /// <summary>The cells that ways at least two cells wide lead to, without passing the shut ones.</summary>
    public HashSet<MapSpot> comfortablyReached(IEnumerable<MapSpot> shut) => reachedBy(2, shut, isFree);

    /// <summary>The cells that roads at least three cells wide lead to. A station stands in its road, which runs round it.</summary>
    public HashSet<MapSpot> reachedByRoad(IEnumerable<MapSpot> shut) =>
        reachedBy(3, shut, spot => isFree(spot) || objects.GetValueOrDefault(spot) == STATION);

    private HashSet<MapSpot> reachedBy(int width, IEnumerable<MapSpot> shut, Func<MapSpot, bool> isOpen)
    {
        var closed = shut.ToHashSet();
        // Moves a whole square, known by its lower left cell, one cell at a time. At width 2,
        // corner (5, 5) needs (5, 5), (6, 5), (5, 6) and (6, 6) open, so a gap one cell wide stops
        // it. The corners are then widened back into cells.
        var blocks = flood(spot => spot.sides, spot => square(spot, width).All(it => isOpen(it) && !closed.Contains(it)));
        return [.. blocks.SelectMany(spot => square(spot, width))];
    }

    /// <summary>
    /// The cells that a stubborn driver gets to: through diagonal joints, past whatever can be shot away,
    /// and as far as the first cell without ground.
    /// </summary>
    public HashSet<MapSpot> reachedAtAll(IEnumerable<MapSpot> shut)
    {
        var closed = shut.Concat(walls).ToHashSet();
        // A cell without ground may be entered but offers no further steps, which also keeps the
        // search finite.
        return flood(spot => ground.ContainsKey(spot) ? spot.square() : [], spot => !closed.Contains(spot));
    }

    private static bool isTower(string code) => record(code) is { isMovable: false, alliance: not Alliance.DEFAULT };

    private static bool isDecorativeBuilding(string code) =>
        code is BUILDING_002 or BUILDING_003 or BUILDING_005 or BUILDING_006 or BUILDING_007 or BUILDING_008 or BUILDING_009
            or BUILDING_WITH_PROPELLER or BUILDING_WITH_VENTIL or BUILDING_CHIMNEY_FACTORY;

    /// <summary>The square of cells with this one in its lower left corner.</summary>
    private static IEnumerable<MapSpot> square(MapSpot corner, int width) =>
        Enumerable.Range(0, width * width).Select(i => corner.plus(i % width, i / width));

    private static HashSet<MapSpot> flood(Func<MapSpot, IEnumerable<MapSpot>> steps, Func<MapSpot, bool> canEnter)
    {
        // START is never tested with canEnter, so it is in the result even when shut.
        var seen = new HashSet<MapSpot> { START };
        var queue = new Queue<MapSpot>(seen);
        while (queue.TryDequeue(out var spot))
        {
            foreach (var next in steps(spot).Where(it => !seen.Contains(it) && canEnter(it)))
            {
                // Marked when queued, not when taken out, so no cell is queued twice.
                seen.Add(next);
                queue.Enqueue(next);
            }
        }
        return seen;
    }

    private static void read(string file, XYInt region, Dictionary<MapSpot, string> codes)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        for (var i = 0; i < image.Width * image.Height; i++)
        {
            // Image rows run from the top and map rows from the bottom: in an image 50 high, the
            // first pixel row becomes row 49.
            var spot = MapSpot.at(region.x, region.y, i % image.Width, image.Height - 1 - i / image.Width);
            // Transparent pixels leave no entry, so a missing key means an empty cell. Others
            // become eight hex digits in the order red, green, blue, alpha: 255, 0, 16, 255 gives
            // FF0010FF.
            if (image.Data[i * 4 + 3] != 0)
                codes[spot] = Convert.ToHexString(image.Data, i * 4, 4);
        }
    }
}
