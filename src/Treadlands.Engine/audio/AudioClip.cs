namespace Treadlands.Engine;

/// <summary>
/// A clip, mono or stereo. A short one is decoded whole when it loads. A long one keeps its packets, a seventh of the
/// size, and each playing decodes them as the mixer gets to them, on the audio thread.
/// </summary>
public sealed class AudioClip
{
    /// <summary>In the place of a clip that cannot be decoded.</summary>
    internal static readonly AudioClip SILENCE = new([], 1, Mixer.RATE);

    internal readonly int rate;
    internal readonly int frames;
    internal readonly int channels;

    // 16-bit samples, the channels of each frame side by side; or else the packets.
    internal readonly short[]? samples;
    internal readonly OpusStream? stream;

    internal AudioClip(short[] samples, int channels, int rate)
    {
        this.samples = samples;
        this.channels = channels;
        this.rate = rate;
        frames = samples.Length / channels;
    }

    internal AudioClip(OpusStream stream)
    {
        this.stream = stream;
        (channels, rate, frames) = (stream.channels, stream.rate, stream.frames);
    }

    public float seconds => (float)frames / rate;

    /// <summary>Each channel's samples, -1 to 1, for measuring a clip.</summary>
    public float[][] split()
    {
        var reader = new ClipReader(this);
        var split = Enumerable.Range(0, channels).Select(_ => new float[frames]).ToArray();
        for (var frame = 0; frame < frames; frame++)
        {
            var both = reader.frameAt(frame);
            split[0][frame] = both.X;
            split[^1][frame] = both.Y;
        }
        return split;
    }
}
