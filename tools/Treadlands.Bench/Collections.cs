using System.Runtime;

namespace Treadlands.Bench;

/// <summary>
/// Every collection that happened while it watched: its generation, its pause and what it moved. The runtime keeps only the
/// last collection of each kind, so it is asked after each frame and after each pause between frames; a collection that two
/// later ones hid is still counted.
/// </summary>
public sealed class Collections
{
    private const double LONG_MS = 2;

    private readonly List<Seen> seen = new(10_000);
    private readonly int[] countsAtStart = counts();
    private long lastIndex = GC.GetGCMemoryInfo(GCKind.Any).Index;

    private readonly record struct Seen(int generation, double pauseMs, long promotedBytes, long gen1After, bool compacted);

    /// <summary>Notes the collections since the last look; answers the longest pause among them, 0 for none.</summary>
    public double look()
    {
        var longest = 0.0;
        foreach (var kind in (ReadOnlySpan<GCKind>)[GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background])
        {
            var info = GC.GetGCMemoryInfo(kind);
            if (info.Index <= lastIndex)
                continue;
            var pause = 0.0;
            foreach (var each in info.PauseDurations)
                pause += each.TotalMilliseconds;
            seen.Add(new Seen(info.Generation, pause, info.PromotedBytes, info.GenerationInfo[1].SizeAfterBytes, info.Compacted));
            longest = Math.Max(longest, pause);
        }
        lastIndex = GC.GetGCMemoryInfo(GCKind.Any).Index;
        return longest;
    }

    /// <summary>Prints the breakdown under one name: per generation how many, how long and how much they moved.</summary>
    public void report(string name)
    {
        var now = counts();
        Console.WriteLine($"{name}_collector: {AppContext.GetData("System.GC.Name") ?? "default"}, {GCSettings.LatencyMode}");
        for (var generation = 0; generation <= GC.MaxGeneration; generation++)
        {
            var ofGeneration = seen.Where(it => it.generation == generation).ToList();
            // The runtime counts a collection in each generation below its own too.
            var above = generation < GC.MaxGeneration ? now[generation + 1] - countsAtStart[generation + 1] : 0;
            var total = now[generation] - countsAtStart[generation] - above;
            var prefix = $"{name}_gen{generation}";
            Measure.report($"{prefix}_count", total);
            if (ofGeneration.Count == 0)
                continue;
            Measure.report($"{prefix}_unseen", total - ofGeneration.Count);
            Measure.report($"{prefix}_pause_max_ms", ofGeneration.Max(it => it.pauseMs));
            Measure.report($"{prefix}_pause_mean_ms", ofGeneration.Average(it => it.pauseMs));
            Measure.report($"{prefix}_promoted_mean_kb", ofGeneration.Average(it => it.promotedBytes) / 1024);
            Measure.report($"{prefix}_promoted_max_kb", ofGeneration.Max(it => it.promotedBytes) / 1024.0);
        }
        // Steadier than the pauses on a busy machine: what all the young collections together moved.
        var youngMoved = seen.Where(it => it.generation < GC.MaxGeneration).Sum(it => it.promotedBytes);
        Measure.report($"{name}_young_moved_total_kb", youngMoved / 1024);
        Measure.report($"{name}_pause_max_ms", seen.Count == 0 ? 0 : seen.Max(it => it.pauseMs));
        Measure.report($"{name}_over_{LONG_MS}_ms", seen.Count(it => it.pauseMs > LONG_MS));
        foreach (var (each, i) in seen.OrderByDescending(it => it.pauseMs).Take(5).Select((it, i) => (it, i)))
        {
            Console.WriteLine(
                $"{name}_longest_{i + 1}: gen{each.generation} {each.pauseMs:0.###} ms, promoted {each.promotedBytes / 1024} KB, " +
                $"gen1 after {each.gen1After / 1024} KB{(each.compacted ? ", compacted" : "")}");
        }
    }

    private static int[] counts() => [.. Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount)];
}
