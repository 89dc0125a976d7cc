/*
 * Converts seconds and decibels into samples and gains, and measures, scales, mixes, fades and
 * halves buffers. Scaling, adding and fading write into the array they are given; halveRate
 * returns a new one.
 */
namespace Treadlands.Baker.Audio;

/// <summary>Whole-buffer arithmetic on mono samples.</summary>
public static class Signal
{
    /// <summary>Everything is synthesised at this rate.</summary>
    public const int RATE = 48000;

    public static int samples(float seconds, int rate = RATE) => (int)(seconds * rate);

    public static float fromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float peak(float[] signal)
    {
        var highest = 0f;
        foreach (var sample in signal)
            highest = MathF.Max(highest, MathF.Abs(sample));
        return highest;
    }

    public static void scale(float[] signal, float gain)
    {
        foreach (ref var sample in signal.AsSpan())
            sample *= gain;
    }

    /// <summary>
    /// The floor under the peak keeps a silent buffer silent instead of dividing by zero.
    /// </summary>
    public static void normalise(float[] signal, float toPeak) => scale(signal, toPeak / MathF.Max(peak(signal), 1e-9f));

    public static void add(float[] target, float[] source, float gain = 1, int offset = 0)
    {
        // What would run past the target's end is dropped, and an offset beyond it adds nothing.
        var count = Math.Min(source.Length, target.Length - offset);
        for (var i = 0; i < count; i++)
            target[offset + i] += source[i] * gain;
    }

    public static void fadeIn(float[] signal, int count)
    {
        for (var i = 0; i < Math.Min(count, signal.Length); i++)
            signal[i] *= (float)i / count;
    }

    public static void fadeOut(float[] signal, int count)
    {
        for (var i = 0; i < Math.Min(count, signal.Length); i++)
        {
            // Squared below, this takes the last sample to 0: with a count of 4 the gains from the
            // end backwards are 0, 1/16, 1/4 and 9/16.
            var left = (float)i / count;
            signal[^(i + 1)] *= left * left;
        }
    }

    /// <summary>Half the rate, through a half-band filter that removes what would fold back.</summary>
    public static float[] halveRate(float[] signal)
    {
        // The even taps of a half-band filter are zero apart from the centre. These sum to 0.25
        // and serve both sides, so with the centre's 0.5 a constant passes at gain 1.
        ReadOnlySpan<float> oddTaps = [0.3151f, -0.0968f, 0.0492f, -0.0272f, 0.0148f, -0.0075f, 0.0034f, -0.001f];
        // The farthest tap lies 15 samples from the centre, so 16 zeros at either end spare the
        // loop any bounds checks.
        var margin = oddTaps.Length * 2;
        var padded = new float[signal.Length + 2 * margin];
        signal.CopyTo(padded, margin);
        var halved = new float[signal.Length / 2];
        for (var i = 0; i < halved.Length; i++)
        {
            var centre = 2 * i + margin;
            var sum = 0.5f * padded[centre];
            for (var tap = 0; tap < oddTaps.Length; tap++)
                sum += oddTaps[tap] * (padded[centre - 2 * tap - 1] + padded[centre + 2 * tap + 1]);
            halved[i] = sum;
        }
        return halved;
    }
}
