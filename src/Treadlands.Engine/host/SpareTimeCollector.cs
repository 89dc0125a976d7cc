namespace Treadlands.Engine;

/// <summary>
/// Collects the young generation between frames once most of its budget is spent, so that the pause falls in the time a
/// shown frame waits for the screen and not in the middle of the next one. Left alone, the runtime collects in whichever
/// allocation runs out of budget, which is usually one that builds the ground coming into view.
/// </summary>
internal static class SpareTimeCollector
{
    /// <summary>The share of the budget after which a collection is due: what one frame allocates leaves room to spare.</summary>
    private const double DUE_SHARE = 0.6;

    // Set by the program's runtime settings; without one the runtime sizes the young generation itself, and is left to it.
    private static readonly long budget =
        long.TryParse(AppContext.GetData("System.GC.Gen0MaxBudget") as string, out var bytes) ? bytes : 0;

    private static int collectionsAtLast = -1;
    private static long allocatedAtLast;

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
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (collectionsAtLast, allocatedAtLast) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
    }
}
