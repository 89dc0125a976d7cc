namespace Treadlands.Tests;

/// <summary>The seeds of the randomised tests: two, or the range that TREADLANDS_SEEDS names, such as "1-200".</summary>
public sealed class Seeds : TheoryData<int>
{
    public Seeds()
    {
        int[] range = [.. (Environment.GetEnvironmentVariable("TREADLANDS_SEEDS") ?? "1-2").Split('-').Select(int.Parse)];
        for (var seed = range[0]; seed <= range[^1]; seed++)
            Add(seed);
    }
}

public static class RandomChoice
{
    public static T pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
