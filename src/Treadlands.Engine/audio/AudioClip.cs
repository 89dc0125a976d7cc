using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Treadlands.Engine;

/// <summary>A sound in memory: a 16-bit PCM WAV file, mono or stereo.</summary>
public sealed class AudioClip
{
    internal readonly int rate;
    internal readonly int channels;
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
    internal ReadOnlySpan<short> samples => MemoryMarshal.Cast<byte, short>(data.Span);
}
