/*
 * Walks through a clip at its own rate, adding to the mixer's output, where a 24000 Hz clip moves
 * half a frame per output frame. Once addTo or skip sets isOver, the mixer drops the voice.
 */
namespace Treadlands.Engine;

/// <summary>One playing of a clip. The main thread steers it while the audio thread mixes it.</summary>
internal sealed class Voice(AudioClip clip, float startVolume)
{
    public volatile float volume = startVolume;
    public volatile float pan;
    public volatile bool isStopped;
    public volatile bool isOver;
    private readonly ClipReader reader = new(clip);
    private float gain = startVolume;
    private double frame;

    public void addTo(Span<Vector2> output)
    {
        var (last, speed, target, sides) = (clip.frames - 1, (double)clip.rate / Mixer.RATE, volume, Mixer.spread(pan));
        for (var i = 0; i < output.Length && frame < last; i++, frame += speed)
        {
            gain = Mixer.glide(gain, target);
            output[i] += reader.sampleAt(frame) * sides * gain;
        }
        // A stopped voice plays on until its gain has glided to zero, about 480 frames from full
        // volume, since a sudden cut would click.
        isOver = frame >= last || (isStopped && gain <= 0);
    }

    public void skip(float seconds)
    {
        frame += seconds * clip.rate;
        isOver = frame >= clip.frames - 1 || isStopped;
    }
}
