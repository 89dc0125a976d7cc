namespace Treadlands.Engine;

/// <summary>A decoded clip, mono or stereo, whole in memory so that the mixer never waits for the disk or the decoder.</summary>
public sealed class AudioClip
{
    internal readonly int rate;
    internal readonly int frames;
    private readonly int channels;
    private readonly short[] samples;

    /// <param name="samples">16-bit samples, the channels of each frame side by side.</param>
    internal AudioClip(short[] samples, int channels, int rate)
    {
        this.samples = samples;
        this.channels = channels;
        this.rate = rate;
        frames = samples.Length / channels;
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

    /// <summary>Each channel's samples, -1 to 1, for measuring a clip.</summary>
    public float[][] split() => [.. Enumerable.Range(0, channels).Select(channel =>
        Enumerable.Range(0, frames).Select(frame => samples[frame * channels + channel] / (float)short.MaxValue).ToArray())];

    private Vector2 frameAt(int index)
    {
        var at = Math.Clamp(index, 0, frames - 1) * channels;
        return new Vector2(samples[at], samples[at + channels - 1]) / short.MaxValue;
    }
}
