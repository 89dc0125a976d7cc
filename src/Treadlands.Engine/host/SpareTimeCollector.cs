using System.Runtime;

namespace Treadlands.Engine;

/// <summary>
/// Collects the young generations between frames once most of the young budget is spent, so that the pause falls in the
/// time a shown frame waits for the screen and not in the middle of the next one. Left alone, the runtime collects in
/// whichever allocation runs out of budget, which is usually one that builds the ground coming into view.
/// </summary>
/// <remarks>
/// A pause lasts as long as it takes to move what survives, and nearly all that survives is the world coming into view. The
/// runtime lets the middle generation fill for many collections and then moves it all at once, several regions' records in
/// one pause; so once it holds more than <see cref="middleMost"/>, the next collection takes it too.
/// </remarks>
internal static class SpareTimeCollector
{
    /// <summary>The share of the budget after which a collection is due: what one frame allocates leaves room to spare.</summary>
    private const double DUE_SHARE = 0.6;

    // Both are set by the program's runtime settings, beside their reasons; without a budget the runtime sizes the young
    // generation itself, and is left to it.
    private static readonly long budget = setting("System.GC.Gen0MaxBudget");

    /// <summary>Bytes in the middle generation above which the next collection moves them on as well.</summary>
    private static readonly long middleMost = setting("Treadlands.GC.MiddleGenerationMost");

    static SpareTimeCollector()
    {
        if (budget > 0 && AppContext.TryGetSwitch("Treadlands.GC.SustainedLowLatency", out var isOn) && isOn)
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    private static int collectionsAtLast = -1;
    private static long allocatedAtLast;
    private static int nextGeneration;

    internal static void collectIfDue()
    {
        if (budget <= 0)
            return;
        var allocated = GC.GetTotalAllocatedBytes();
        var collections = GC.CollectionCount(0);
        // A collection of the runtime's own since the last look started the budget afresh somewhere in between.
        if (collections != collectionsAtLast)
            (collectionsAtLast, allocatedAtLast) = (collections, allocated);
        else if (allocated - allocatedAtLast >= DUE_SHARE * budget)
        {
            GC.Collect(nextGeneration, GCCollectionMode.Forced, blocking: true);
            nextGeneration = GC.GetGCMemoryInfo(GCKind.Ephemeral).GenerationInfo[1].SizeAfterBytes > middleMost ? 1 : 0;
            (collectionsAtLast, allocatedAtLast) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
    }

    private static long setting(string name) => long.TryParse(AppContext.GetData(name) as string, out var bytes) ? bytes : 0;
}
