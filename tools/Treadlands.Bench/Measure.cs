using System.Diagnostics;

namespace Treadlands.Bench;

/// <summary>The stopwatch and the report.</summary>
public static class Measure
{
    public static double millis(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Plays for some seconds of real time, which the runtime needs to optimise what runs often.</summary>
    public static void warmUp(HeadlessGame game)
    {
        for (var i = 0; i < 600; i++)
        {
            game.step(2);
            Thread.Sleep(8);
        }
    }

    public static double percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    public static void report(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");
}
