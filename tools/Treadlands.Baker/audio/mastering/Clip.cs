using Concentus.Enums;
using Treadlands.Engine;

namespace Treadlands.Baker.Audio;

/// <summary>Finished audio, one array per channel, on its way to an Opus file.</summary>
public sealed record Clip(float[][] channels, int rate)
{
    private const float FULL_CEILING = 0.89f;
    private const int CLICK_GUARD_SAMPLES = 12;
    private const float LIMITER_ATTACK_SECONDS = 0.004f;
    private const float LIMITER_RELEASE_SECONDS = 0.15f;
    private const int PACKETS_PER_SECOND = 50;
    private const int MOST_PACKET_BYTES = 1275;
    private const float PEAK_MARGIN = 0.998f;

    private int length => channels[0].Length;

    /// <summary>The most that a peak may reach, once mastered.</summary>
    public float ceiling { get; private set; } = 1;

    /// <summary>Sets the level, keeps the peaks under the ceiling and makes both ends silent.</summary>
    public Clip mastered(float gain, float fadeSeconds, float ceiling = FULL_CEILING)
    {
        this.ceiling = ceiling;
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

    /// <summary>
    /// Encodes the clip as Opus in an Ogg file, which decodes to exactly its frames. Coding moves the peaks a little, so
    /// the file is decoded as the game will, and encoded again a little quieter while a peak rises above the ceiling.
    /// </summary>
    public byte[] toOpus(int bitsPerSecond)
    {
        while (true)
        {
            var file = encode(bitsPerSecond);
            var peak = OpusFile.unpack(file).split().Max(Signal.peak);
            if (peak <= ceiling)
                return file;
            foreach (var channel in channels)
                Signal.scale(channel, ceiling / peak * PEAK_MARGIN);
        }
    }

    private byte[] encode(int bitsPerSecond)
    {
        using var encoder = OpusFile.encoder(rate, channels.Length);
        encoder.Bitrate = bitsPerSecond;
        encoder.Complexity = 10;
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_MUSIC;
        encoder.UseVBR = true;
        encoder.UseConstrainedVBR = false;
        var packetFrames = rate / PACKETS_PER_SECOND;
        var preSkip = encoder.Lookahead;
        // The decoder lags by the pre-skip, so silence past the end pushes the last frames out of it.
        var packetCount = (length + preSkip + packetFrames - 1) / packetFrames;
        var interleaved = new float[packetCount * packetFrames * channels.Length];
        for (var i = 0; i < length; i++)
        {
            for (var c = 0; c < channels.Length; c++)
                interleaved[i * channels.Length + c] = channels[c][i];
        }

        var packet = new byte[MOST_PACKET_BYTES];
        var packets = new List<byte[]>(packetCount);
        foreach (var frames in interleaved.Chunk(packetFrames * channels.Length))
            packets.Add(packet[..encoder.Encode(frames, packetFrames, packet, packet.Length)]);
        return OpusFile.pack(packets, channels.Length, rate, packetFrames, preSkip, length);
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
