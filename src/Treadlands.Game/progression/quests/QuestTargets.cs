/*
 * Lists the regions where a quest may be sought and picks a list by the number of artifacts held.
 * The search leaves out up to two regions before it draws, so a list needs at least three.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Objects;

namespace Treadlands.Game.Progression;

/// <summary>The regions that quests are drawn from; more artifacts bring a longer list.</summary>
public static class QuestTargets
{
    public static readonly IReadOnlyList<XYInt> possibleRegions1 = [new(10, 11), new(10, 12), new(11, 11), new(11, 12)];

    public static readonly IReadOnlyList<XYInt> possibleRegions2 =
    [
        new(10, 11), new(10, 12), new(10, 13),
        new(11, 11), new(11, 12), new(11, 13), new(11, 14),
        new(12, 12), new(12, 13), new(12, 14),
        new(13, 12),
    ];

    /// <summary>
    /// Static fields are set in the order written, so each list must stay below the one it spreads.
    /// </summary>
    public static readonly IReadOnlyList<XYInt> possibleRegions3 = [.. possibleRegions2, new(13, 13), new(13, 14)];
    public static readonly IReadOnlyList<XYInt> possibleRegions4 = [.. possibleRegions3, new(12, 15), new(13, 15), new(14, 14)];

    public static IReadOnlyList<XYInt> forArtifactsHeld(int count) => count switch
    {
        > LvlBorder02.CNT_TO_DESTROY => possibleRegions4,
        >= 5 => possibleRegions3,
        >= LvlBorder01.CNT_TO_DESTROY => possibleRegions2,
        _ => possibleRegions1,
    };
}
