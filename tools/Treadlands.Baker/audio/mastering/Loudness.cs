namespace Treadlands.Baker.Audio;

/// <summary>Measures how loud something seems, close to LUFS, so that sources state levels instead of guessing gains.</summary>
public static class Loudness
{
    private const float BLOCK_SECONDS = 0.2f;

    /// <summary>The gain that brings the loudest fifth of a second to a level.</summary>
    public static float gainForLoudest(float[][] channels, int rate, float level) =>
        gain(blockPowers(channels, rate).Max(), level);

    /// <summary>The level of the loudest fifth of a second, in decibels.</summary>
    public static float ofLoudest(float[][] channels, int rate) => 10 * MathF.Log10(MathF.Max(blockPowers(channels, rate).Max(), 1e-12f));

    /// <summary>The gain that brings the average to a level. Rests and tails, 10 dB below the rest, do not count.</summary>
    public static float gainForAverage(float[][] channels, int rate, float level)
    {
        var powers = blockPowers(channels, rate);
        var audible = powers.Max() / 1000;
        var gate = powers.Where(power => power >= audible).Average() / 10;
        return gain(powers.Where(power => power >= gate).Average(), level);
    }

    private static float gain(float power, float level) => Signal.fromDecibels(level) / MathF.Sqrt(MathF.Max(power, 1e-12f));

    private static float[] blockPowers(float[][] channels, int rate)
    {
        var block = Signal.samples(BLOCK_SECONDS, rate);
        var powers = new float[channels[0].Length / block + 1];
        var followBass = 1 - MathF.Exp(-MathF.Tau * 70 / rate);
        var followMiddle = 1 - MathF.Exp(-MathF.Tau * 1700 / rate);
        // A mono clip is heard from both speakers.
        var weight = 2f / channels.Length / block;
        foreach (var channel in channels)
        {
            float bass = 0, middle = 0;
            for (var n = 0; n < powers.Length; n++)
            {
                var energy = 0f;
                foreach (var sample in channel.AsSpan(n * block, Math.Min(block, channel.Length - n * block)))
                {
                    // The ear misses deep bass and favours treble by about 4 dB.
                    bass += followBass * (sample + Filter.DENORMAL_GUARD - bass);
                    middle += followMiddle * (sample + Filter.DENORMAL_GUARD - middle);
                    var heard = sample - bass + 0.7f * (sample - middle);
                    energy += heard * heard;
                }
                powers[n] += energy * weight;
            }
        }
        return powers;
    }
}
