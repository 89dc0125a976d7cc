namespace Treadlands.Baker.Audio;

/// <summary>Finished audio, one array per channel, on its way to a 16-bit WAV file.</summary>
public sealed record Clip(float[][] channels, int rate)
{
    private const float FULL_CEILING = 0.89f;
    private const int CLICK_GUARD_SAMPLES = 12;
    private const float LIMITER_ATTACK_SECONDS = 0.004f;
    private const float LIMITER_RELEASE_SECONDS = 0.15f;

    private int length => channels[0].Length;

    /// <summary>Sets the level, keeps the peaks under the ceiling and makes both ends silent.</summary>
    public Clip mastered(float gain, float fadeSeconds, float ceiling = FULL_CEILING)
    {
        var gains = limiterGains(gain, ceiling);
        foreach (var channel in channels)
        {
            for (var i = 0; i < length; i++)
                channel[i] *= gains[i];
            Signal.fadeIn(channel, CLICK_GUARD_SAMPLES);
            Signal.fadeOut(channel, Signal.samples(fadeSeconds, rate));
        }
        return this;
    }

    public byte[] toWav()
    {
        const short PCM = 1;
        var frameBytes = channels.Length * sizeof(short);
        var wav = new byte[44 + length * frameBytes];
        using var writer = new BinaryWriter(new MemoryStream(wav));
        writer.Write("RIFF"u8);
        writer.Write(wav.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(PCM);
        writer.Write((short)channels.Length);
        writer.Write(rate);
        writer.Write(rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(length * frameBytes);
        for (var i = 0; i < length; i++)
        {
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
        return wav;
    }

    private float[] limiterGains(float gain, float ceiling)
    {
        var gains = new float[length];
        var release = gain / Signal.samples(LIMITER_RELEASE_SECONDS, rate);
        var allowed = gain;
        for (var i = 0; i < length; i++)
        {
            allowed = MathF.Min(gain, allowed + release);
            foreach (var channel in channels)
                allowed = MathF.Min(allowed, ceiling / MathF.Abs(channel[i]));
            gains[i] = allowed;
        }
        // A second pass, backwards, makes the gain ramp down ahead of each peak.
        var attack = gain / Signal.samples(LIMITER_ATTACK_SECONDS, rate);
        for (var i = length - 2; i >= 0; i--)
            gains[i] = MathF.Min(gains[i], gains[i + 1] + attack);
        return gains;
    }
}
