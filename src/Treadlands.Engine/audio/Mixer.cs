namespace Treadlands.Engine;

/// <summary>Sums what is playing. The host's audio device pulls from it, on its own thread.</summary>
public static class Mixer
{
    public const int RATE = 48000;

    // A change of volume takes 10 ms from silent to full, so that nothing clicks.
    private const float GAIN_STEP = 100f / RATE;

    internal static volatile bool isPaused;
    private static readonly List<Voice> voices = [];
    private static readonly Limiter limiter = new();
    private static float gain = 1;

    /// <summary>Fills the output with the next frames, left in X and right in Y.</summary>
    public static void mix(Span<Vector2> output)
    {
        output.Clear();
        var target = isPaused ? 0 : 1;
        if (target == 0 && gain == 0)
            return;
        lock (voices)
        {
            foreach (var voice in voices)
                voice.addTo(output);
            voices.RemoveAll(static voice => voice.isOver);
        }
        foreach (ref var frame in output)
        {
            gain = glide(gain, target);
            frame = limiter.process(frame * gain);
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

    /// <summary>
    /// The gains of left and right for a place between the speakers, -1 to 1, with equal power: cos and sin of an angle
    /// from 0 to a quarter turn. They are raised by 3 dB, so that the centre leaves a clip as it was baked.
    /// </summary>
    internal static Vector2 spread(float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        return MathF.Sqrt(2) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>One frame's step of a gain towards its target.</summary>
    internal static float glide(float from, float to) => Math.Clamp(to, from - GAIN_STEP, from + GAIN_STEP);

    internal static void add(Voice voice)
    {
        lock (voices)
            voices.Add(voice);
    }
}
