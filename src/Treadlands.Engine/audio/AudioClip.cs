using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Treadlands.Engine;

/// <summary>A baked 16-bit WAV file, mono or stereo. A sound is read whole, and music as the mixer gets to it.</summary>
public sealed class AudioClip
{
    private const int HEADER_BYTES = 44;
    private const int CHANNELS_AT = 22, RATE_AT = 24, DATA_BYTES_AT = 40;
    private const int WINDOW_SAMPLES = 1 << 17;

    // Interpolation looks this far back.
    private const int OVERLAP_FRAMES = 4;

    internal readonly int rate;
    internal readonly int frames;
    private readonly int channels;
    private readonly SafeFileHandle file;
    private readonly short[] window;
    private int windowStart;

    /// <summary>Keeps the file open, to read the samples as they play.</summary>
    internal AudioClip(SafeFileHandle file)
    {
        this.file = file;
        Span<byte> header = stackalloc byte[HEADER_BYTES];
        RandomAccess.Read(file, header, 0);
        channels = header[CHANNELS_AT];
        rate = BinaryPrimitives.ReadInt32LittleEndian(header[RATE_AT..]);
        var samples = BinaryPrimitives.ReadInt32LittleEndian(header[DATA_BYTES_AT..]) / sizeof(short);
        frames = samples / channels;
        window = new short[Math.Min(samples, WINDOW_SAMPLES)];
        moveWindowTo(0);
        if (window.Length == samples)
            file.Dispose();
    }

    public float seconds => (float)frames / rate;

    /// <summary>Left and right at a point between frames, on a curve: a straight line would make the music hiss.</summary>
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
        var at = Math.Clamp(index, 0, frames - 1) * channels;
        if (at < windowStart || at >= windowStart + window.Length)
            moveWindowTo(Math.Max(0, at - OVERLAP_FRAMES * channels));
        at -= windowStart;
        return new Vector2(window[at], window[at + channels - 1]) / short.MaxValue;
    }

    private void moveWindowTo(int sample)
    {
        windowStart = sample;
        RandomAccess.Read(file, MemoryMarshal.AsBytes(window.AsSpan()), HEADER_BYTES + sample * sizeof(short));
    }
}
