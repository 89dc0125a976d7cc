using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Treadlands.Tests;

/// <summary>
/// With TREADLANDS_GC_STRESS_MS set, a thread forces a blocking full collection that often, in milliseconds, for the
/// whole run: what frees a copy of the game too early then shows within a few runs.
/// </summary>
internal static class CollectorStress
{
    [ModuleInitializer]
    internal static void startIfAsked()
    {
        // Each copy of the game loads this assembly again; the thread belongs to the runner's own.
        if (AssemblyLoadContext.GetLoadContext(typeof(CollectorStress).Assembly) != AssemblyLoadContext.Default)
            return;
        if (!int.TryParse(Environment.GetEnvironmentVariable("TREADLANDS_GC_STRESS_MS"), out var period) || period <= 0)
            return;
        new Thread(() =>
        {
            while (true)
            {
                Thread.Sleep(period);
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            }
        })
        { IsBackground = true, Name = "Collector stress" }.Start();
    }
}
