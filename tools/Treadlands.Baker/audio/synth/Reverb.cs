/*
 * Renders stereo reflections of a mono signal. A copy of the input loses its lows, passes through
 * the diffusers in turn and feeds every delay line; for each sample all lines are read and summed
 * before any is written. The result is as long as the input, so a tail past its end is lost.
 */
namespace Treadlands.Baker.Audio;

/// <summary>A room: eight delay lines that feed each other, behind a chain of diffusers.</summary>
public static class Reverb
{
    private const float LOW_CUT_HERTZ = 180;
    private const float DAMPING_HERTZ = 5500;

    private static readonly float[] DIFFUSER_SECONDS = [0.0047f, 0.0036f, 0.0127f, 0.0093f];
    private static readonly float[] LINE_SECONDS = [0.0297f, 0.0371f, 0.0411f, 0.0479f, 0.0563f, 0.0677f, 0.0739f, 0.0893f];

    /// <summary>The left and right reflections alone, 60 dB down after the given time.</summary>
    public static float[][] render(float[] dry, float seconds, int rate)
    {
        var input = dry.ToArray();
        Filter.apply(input, Filter.Pass.High, LOW_CUT_HERTZ, rate);
        foreach (var diffuser in DIFFUSER_SECONDS)
            diffuse(input, Signal.samples(diffuser, rate));

        var lines = Array.ConvertAll(LINE_SECONDS, length => new float[Signal.samples(length, rate)]);
        // The loss per pass follows a line's length, so that all fade alike: for 0.893 seconds the
        // 0.0893 line keeps 0.001^0.1, about 0.5, and ten passes leave 0.001.
        var keeps = Array.ConvertAll(LINE_SECONDS, length => MathF.Pow(0.001f, length / seconds));
        var heads = new int[lines.Length];
        var outputs = new float[lines.Length];
        var follow = 1 - MathF.Exp(-MathF.Tau * DAMPING_HERTZ / rate);
        var left = new float[input.Length];
        var right = new float[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                // Each output is also the memory of a low-pass, so highs die away sooner than
                // lows.
                outputs[n] += follow * (lines[n][heads[n]] * keeps[n] - outputs[n]);
                sum += outputs[n];
            }
            left[i] = 0.35f * (outputs[0] - outputs[3] + outputs[4] - outputs[7]);
            right[i] = 0.35f * (outputs[1] - outputs[2] + outputs[5] - outputs[6]);
            // A Householder reflection spreads every line over all the others and loses no energy.
            var shared = input[i] + Filter.DENORMAL_GUARD - sum * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                // From a lone output of 1, one line gets 0.75 and seven get -0.25, whose squares
                // still sum to 1. The step of 3 shares no factor with 8, so the rotation leads
                // through every line.
                lines[n][heads[n]] = outputs[(n + 3) % lines.Length] + shared;
                heads[n] = heads[n] + 1 == lines[n].Length ? 0 : heads[n] + 1;
            }
        }
        return [left, right];
    }

    private static void diffuse(float[] signal, int distance)
    {
        const float GAIN = 0.65f;
        var line = new float[distance];
        var head = 0;
        foreach (ref var sample in signal.AsSpan())
        {
            var delayed = line[head];
            line[head] = sample + GAIN * delayed + Filter.DENORMAL_GUARD;
            // Feeding forward and back with the same gain smears a click in time but leaves the
            // level of every frequency as it was.
            sample = delayed - GAIN * line[head];
            head = head + 1 == distance ? 0 : head + 1;
        }
    }
}
