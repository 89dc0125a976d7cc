using Treadlands.Game.Core;

namespace Treadlands.Game.World;

/// <summary>
/// Every region of the world, in the order of the map, and the land that holds it: the first is open from the start, the
/// second behind the first border and the third behind the second. Each region has a plan of its own.
/// </summary>
public static class Lands
{
    private static readonly (XYInt region, int land)[] TABLE =
    [
        (new(10, 10), 1), (new(10, 11), 1), (new(10, 12), 1), (new(10, 13), 2),
        (new(11, 11), 1), (new(11, 12), 1), (new(11, 13), 2), (new(11, 14), 2), (new(11, 15), 3),
        (new(12, 12), 2), (new(12, 13), 2), (new(12, 14), 2), (new(12, 15), 3),
        (new(13, 12), 2), (new(13, 13), 2), (new(13, 14), 2), (new(13, 15), 3),
        (new(14, 13), 3), (new(14, 14), 3),
    ];

    public static readonly int COUNT = TABLE.Max(row => row.land);

    public static IEnumerable<XYInt> regions => TABLE.Select(row => row.region);

    /// <summary>1 to <see cref="COUNT"/>; 0 for a place outside the world.</summary>
    public static int of(XYInt region) => Array.Find(TABLE, row => row.region == region).land;
}
