/*
 * Keeps the artifacts' places in one table and derives two views from it: a dictionary that finds
 * a place by code, and a list that keeps the order of the rows. getNotCollected filters that list
 * by what the player holds, so its result has the same order.
 */
using Treadlands.Game.Core;
using Treadlands.Game.World;

namespace Treadlands.Game.Progression;

/// <summary>Where the artifacts lie, and the order in which quests lead to them.</summary>
public static class Artifacts
{
    /// <summary>
    /// Moving a row changes the order of the quests. The table must stay above the fields built
    /// from it, because static fields are initialised from top to bottom. A code listed twice would
    /// make ToDictionary throw.
    /// </summary>
    private static readonly (string code, RegionCell place)[] TABLE =
    [
        (ObjFactory.ARTIFACT_01, RegionCell.create(10, 11, 12, 10)),
        (ObjFactory.ARTIFACT_02, RegionCell.create(10, 12, 6, 36)),
        (ObjFactory.ARTIFACT_03, RegionCell.create(11, 11, 31, 3)),
        (ObjFactory.ARTIFACT_04, RegionCell.create(11, 12, 4, 29)),
        (ObjFactory.ARTIFACT_05, RegionCell.create(11, 13, 3, 38)),
        (ObjFactory.ARTIFACT_06, RegionCell.create(11, 14, 4, 42)),
        (ObjFactory.ARTIFACT_07, RegionCell.create(12, 13, 39, 2)),
        (ObjFactory.ARTIFACT_08, RegionCell.create(12, 12, 25, 4)),
        (ObjFactory.ARTIFACT_09, RegionCell.create(12, 14, 27, 22)),
        (ObjFactory.ARTIFACT_10, RegionCell.create(13, 12, 28, 15)),
        (ObjFactory.ARTIFACT_11, RegionCell.create(13, 14, 33, 37)),
        (ObjFactory.ARTIFACT_12, RegionCell.create(13, 13, 39, 38)),
        (ObjFactory.ARTIFACT_13, RegionCell.create(13, 15, 29, 47)),
        (ObjFactory.ARTIFACT_14, RegionCell.create(12, 15, 6, 45)),
        (ObjFactory.ARTIFACT_15, RegionCell.create(10, 13, 3, 41)),
        (ObjFactory.ARTIFACT_16, RegionCell.create(14, 14, 28, 42)),
    ];

    public static readonly IReadOnlyDictionary<string, RegionCell> artifacts =
        TABLE.ToDictionary(row => row.code, row => row.place);
    public static readonly IReadOnlyList<string> ordered = [.. TABLE.Select(row => row.code)];

    /// <summary>
    /// A new list at each call, read from the player's current artifacts; it is empty once the
    /// player has them all.
    /// </summary>
    public static List<string> getNotCollected() => [.. ordered.Where(code => !Instance.GET.player.artifacts.Contains(code))];
}
