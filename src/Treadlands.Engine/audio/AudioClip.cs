using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Treadlands.Engine;

/// <summary>A sound in memory: a 16-bit PCM WAV file, mono or stereo.</summary>
public sealed class AudioClip
{
    internal readonly int rate;
    private readonly int channels;
    private readonly ReadOnlyMemory<byte> data;

    internal AudioClip(byte[] wav)
    {
        for (var rest = wav.AsMemory(12); rest.Length >= 8;)
        {
            var chunk = rest.Slice(8, BinaryPrimitives.ReadInt32LittleEndian(rest.Span[4..]));
            if (rest.Span.StartsWith("fmt "u8))
                (channels, rate) = (chunk.Span[2], BinaryPrimitives.ReadInt32LittleEndian(chunk.Span[4..]));
            else if (rest.Span.StartsWith("data"u8))
                data = chunk;
            rest = rest[(8 + chunk.Length)..];
        }
    }

    public float seconds => (float)frames / rate;

    internal int frames => samples.Length / channels;
    private ReadOnlySpan<short> samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>Left and right at a point between frames. A straight line between them would add a hiss to low-rate music.</summary>
    internal Vector2 sampleAt(double position)
    {
        var index = (int)position;
        var share = (float)(position - index);
        if (share == 0)
            return frameAt(index);

        // Catmull-Rom
        var (before, from, to, after) = (frameAt(index - 1), frameAt(index), frameAt(index + 1), frameAt(index + 2));
        var square = 2 * before - 5 * from + 4 * to - after;
        var cube = 3 * (from - to) + after - before;
        return from + share / 2 * (to - before + share * (square + share * cube));
    }

    private Vector2 frameAt(int index)
    {
        var all = samples;
        var at = Math.Clamp(index * channels, 0, all.Length - channels);
        return new Vector2(all[at], all[at + channels - 1]) / short.MaxValue;
    }
}
