/*
 * Gives a patch its timing: the constructor settles length and release, duration turns them into
 * the seconds that play renders, and play then fades both ends. The seed fixes the noise, so equal
 * arguments give equal samples.
 */
namespace Treadlands.Baker.Audio;

/// <summary>A patch that plays notes: either held and then released, or struck and left to ring for a fixed length.</summary>
public sealed class Instrument
{
    private const float DEFAULT_RELEASE_SECONDS = 0.05f;
    private const int CLICK_GUARD_SAMPLES = 24;

    private readonly Patch patch;
    private readonly float? length;
    private readonly float release;

    public Instrument(RecipeLine block, Instruments others)
    {
        var options = block.options(2, "length", "release");
        length = options.GetValueOrDefault("length")?.positive(1);
        // Without a release of its own, a struck instrument fades over its last quarter: length 2
        // gives 0.5 seconds.
        release = options.GetValueOrDefault("release")?.positive(1) ?? length / 4 ?? DEFAULT_RELEASE_SECONDS;
        patch = new Patch(block, others);
    }

    public float duration(float heldSeconds) => length ?? heldSeconds + release;

    public float[] play(int key, float heldSeconds, int seed)
    {
        var signal = patch.render(new Note(Pitch.hertz(key), Signal.samples(duration(heldSeconds)), new Random(seed)));
        Signal.fadeIn(signal, CLICK_GUARD_SAMPLES);
        Signal.fadeOut(signal, Signal.samples(release));
        return signal;
    }
}
