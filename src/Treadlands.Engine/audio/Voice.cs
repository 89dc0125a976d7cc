namespace Treadlands.Engine;

/// <summary>One playing of a clip. The main thread steers it while the audio thread mixes it.</summary>
internal sealed class Voice(AudioClip clip, float startVolume)
{
    // A change of volume takes 10 ms from silent to full, so that nothing clicks.
    private const float GAIN_STEP = 100f / Mixer.RATE;

    public volatile float volume = startVolume;
    public volatile bool isStopped;
    public volatile bool isOver;
    private float gain = startVolume;
    private double frame;

    public void addTo(Span<Vector2> output)
    {
        var samples = clip.samples;
        var (channels, last, speed, target) = (clip.channels, clip.frames - 1, (double)clip.rate / Mixer.RATE, volume);
        for (var i = 0; i < output.Length && frame < last; i++, frame += speed)
        {
            var at = (int)frame * channels;
            var before = new Vector2(samples[at], samples[at + channels - 1]);
            var after = new Vector2(samples[at + channels], samples[at + 2 * channels - 1]);
            gain += Math.Clamp(target - gain, -GAIN_STEP, GAIN_STEP);
            output[i] += Vector2.Lerp(before, after, (float)(frame - (int)frame)) * (gain / short.MaxValue);
        }
        isOver = frame >= last || (isStopped && gain <= 0);
    }

    public void skip(float seconds)
    {
        frame += seconds * clip.rate;
        isOver = frame >= clip.frames - 1 || isStopped;
    }
}
