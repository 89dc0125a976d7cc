/*
 * Maps a keyword to a function that rewrites a layer's buffer in place. Parameters are parsed
 * once, so a bad line fails before its patch can render, while curves are rendered anew for each
 * note. Stages never lengthen the buffer, and their order matters: an attack after "at" counts
 * from the buffer's start, not from the moved sound.
 */
namespace Treadlands.Baker.Audio;

/// <summary>What a layer can pass through after its source: filters, envelopes and effects.</summary>
public static class Stages
{
    public static Action<Note, float[]> parse(RecipeLine line) => line.keyword switch
    {
        "lowpass" => filter(Filter.Pass.Low, new Curve(line, 1), line.value(2, Filter.FLAT)),
        "bandpass" => filter(Filter.Pass.Band, new Curve(line, 1), line.value(2, Filter.FLAT)),
        "highpass" => filter(Filter.Pass.High, new Curve(line, 1), line.value(2, Filter.FLAT)),
        "attack" => attack(line.positive(1)),
        "decay" => decay(line.positive(1), line.value(2, 0)),
        "shape" => shape(new Curve(line, 1)),
        "tremolo" => tremolo(new Curve(line, 1), line.value(2)),
        "drive" => drive(line.positive(1)),
        "peak" => peak(Signal.fromDecibels(line.value(1))),
        "at" => delay(Signal.samples(line.positive(1))),
        "echo" => echo(line.positive(1), line.value(2)),
        "reverb" => reverb(line.positive(1), line.value(2)),
        _ => throw line.error($"'{line.keyword}' is not a stage"),
    };

    private static Action<Note, float[]> filter(Filter.Pass pass, Curve hertz, float resonance) =>
        (note, signal) => Filter.sweep(signal, pass, hertz.render(note), resonance);

    private static Action<Note, float[]> attack(float seconds) => (_, signal) => Signal.fadeIn(signal, Signal.samples(seconds));

    private static Action<Note, float[]> peak(float level) => (_, signal) => Signal.normalise(signal, level);

    private static Action<Note, float[]> decay(float seconds, float sustain) => (_, signal) =>
    {
        // The part above the sustain falls to a thousandth in the given time: with a sustain of
        // 0.2 the gain goes from 1 to 0.2008.
        var keep = Math.Pow(0.001, 1 / (seconds * Signal.RATE));
        double above = 1 - sustain;
        foreach (ref var sample in signal.AsSpan())
        {
            sample *= sustain + (float)above;
            above = above * keep + Filter.DENORMAL_GUARD;
        }
    };

    private static Action<Note, float[]> shape(Curve level) => (note, signal) =>
    {
        var levels = level.render(note);
        for (var i = 0; i < signal.Length; i++)
            signal[i] *= levels[i];
    };

    private static Action<Note, float[]> tremolo(Curve rate, float depth) => (note, signal) =>
    {
        var hertz = rate.render(note);
        double phase = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] *= 1 - depth * (0.5f - 0.5f * (float)Math.Cos(phase));
            // Adding up the phase keeps the wave unbroken while the rate moves.
            phase += Math.Tau * hertz[i] / Signal.RATE;
        }
    };

    private static Action<Note, float[]> drive(float amount) => (_, signal) =>
    {
        // Normalising first lets the amount alone set the saturation, whatever the layer's level:
        // a peak of 1 leaves at 0.707, one of 3 at 0.949.
        Signal.normalise(signal, amount);
        foreach (ref var sample in signal.AsSpan())
            sample /= MathF.Sqrt(1 + sample * sample);
    };

    private static Action<Note, float[]> delay(int samples) => (_, signal) =>
    {
        // The copy is needed because the shift writes into the buffer it reads; what moves past
        // the end is lost.
        var dry = signal.ToArray();
        Array.Clear(signal);
        Signal.add(signal, dry, offset: samples);
    };

    private static Action<Note, float[]> echo(float seconds, float feedback) => (_, signal) =>
    {
        var distance = Signal.samples(seconds);
        // Running forwards, the loop reads samples that already hold echoes, so a feedback of 0.5
        // repeats at 0.5, 0.25, 0.125 and so on.
        for (var i = distance; i < signal.Length; i++)
            signal[i] += signal[i - distance] * feedback;
    };

    /// <summary>
    /// Layers are mono, so only the left reflections are added, on top of the dry sound.
    /// </summary>
    private static Action<Note, float[]> reverb(float seconds, float amount) =>
        (_, signal) => Signal.add(signal, Reverb.render(signal, seconds, Signal.RATE)[0], amount);
}
