namespace Treadlands.Engine;

/// <summary>The clocks, in seconds. Scaled time follows <see cref="timeScale"/>; unscaled time is real.</summary>
public static class Time
{
    private const float LONGEST_FRAME = 0.1f;

    // Summed as doubles: a float would stop counting short frames after some hours.
    private static double scaledSum;
    private static double unscaledSum;

    public static float timeScale { get; set; } = 1;
    public static float fixedDeltaTime { get; set; } = 0.02f;
    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }

    /// <summary>The last frame's seconds as the host measured them, however long: for what lasts real seconds.</summary>
    public static float realDeltaTime { get; private set; }
    public static int frameCount { get; private set; }
    public static float time => (float)scaledSum;
    public static float unscaledTime => (float)unscaledSum;

    /// <summary>Since 1970-01-01 UTC. Safe on any thread.</summary>
    public static long wallClockMillis => Application.host.wallClockMillis;

    internal static void advance(float seconds)
    {
        realDeltaTime = Math.Max(seconds, 0);
        unscaledDeltaTime = Math.Min(realDeltaTime, LONGEST_FRAME);
        deltaTime = unscaledDeltaTime * timeScale;
        unscaledSum += unscaledDeltaTime;
        scaledSum += deltaTime;
        frameCount++;
    }
}
