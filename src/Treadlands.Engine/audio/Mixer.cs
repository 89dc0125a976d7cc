namespace Treadlands.Engine;

/// <summary>Sums what is playing. The host's audio device pulls from it, on its own thread.</summary>
public static class Mixer
{
    public const int RATE = 44100;
    private const float CEILING = 0.95f;
    private const float RECOVERY_PER_FRAME = 4f / RATE;

    internal static volatile bool isPaused;
    private static readonly List<Voice> voices = [];
    private static float limiterGain = 1;

    /// <summary>Fills the output with the next frames, left in X and right in Y.</summary>
    public static void mix(Span<Vector2> output)
    {
        output.Clear();
        if (isPaused)
            return;
        lock (voices)
        {
            foreach (var voice in voices)
                voice.addTo(output);
            voices.RemoveAll(static voice => voice.isOver);
        }
        foreach (ref var frame in output)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limiterGain = Math.Min(Math.Min(limiterGain + RECOVERY_PER_FRAME, 1), CEILING / peak);
            frame *= limiterGain;
        }
    }

    /// <summary>Lets time pass unheard, for a host without a device.</summary>
    public static void skip(float seconds)
    {
        if (isPaused)
            return;
        lock (voices)
        {
            foreach (var voice in voices)
                voice.skip(seconds);
            voices.RemoveAll(static voice => voice.isOver);
        }
    }

    internal static void add(Voice voice)
    {
        lock (voices)
            voices.Add(voice);
    }
}
