namespace Treadlands.Engine;

/// <summary>One playing's way through a clip; for a streamed clip, with a decoder of its own.</summary>
internal sealed class ClipReader(AudioClip clip)
{
    private readonly PacketReader? packets = clip.stream is { } stream ? new PacketReader(stream) : null;

    /// <summary>Left and right at a point between frames, on a curve: a straight line would make the music hiss.</summary>
    public Vector2 sampleAt(double position)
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

    public Vector2 frameAt(int index)
    {
        var frame = Math.Clamp(index, 0, clip.frames - 1);
        var (samples, at) = packets?.find(frame) ?? (clip.samples!, frame * clip.channels);
        return new Vector2(samples[at], samples[at + clip.channels - 1]) / short.MaxValue;
    }
}
