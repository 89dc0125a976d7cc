/*
 * Turns the first part of a layer into a function that makes its samples. parse reads the
 * parameters once; for each note the function renders the frequency curve and hands it to an
 * oscillator, string or crackle, while noise needs no curve. Phases are counted in cycles rather
 * than radians, and random draws come from the note.
 */
namespace Treadlands.Baker.Audio;

/// <summary>What a layer can start with: oscillators, a string and noises.</summary>
public static class Sources
{
    private enum Wave { Sine, Triangle, Saw, Square }

    // No two of these are in tune with each other, as with the modes of a struck plate.
    private static readonly float[] METAL_RATIOS = [1, 1.483f, 1.8f, 2.546f, 2.63f, 3.897f];

    public static Func<Note, float[]> parse(RecipeLine line)
    {
        if (line.keyword == "noise")
            return note => noise(note.length, note.random);
        var source = line.keyword switch
        {
            "sine" => (_, hertz) => oscillate(Wave.Sine, hertz),
            "triangle" => (_, hertz) => oscillate(Wave.Triangle, hertz),
            "saw" => (_, hertz) => oscillate(Wave.Saw, hertz),
            "square" => (_, hertz) => oscillate(Wave.Square, hertz),
            "saws" => stack(Wave.Saw, detuned(line.value(2))),
            "metal" => stack(Wave.Square, METAL_RATIOS),
            "fm" => modulated(line.value(2), new Curve(line, 3)),
            "string" => plucked(line.positive(2), line.positive(3)),
            "crackle" => crackle,
            _ => throw line.error($"'{line.keyword}' is not a source"),
        };
        // For crackle this curve holds sparks per second instead of a pitch.
        var frequency = new Curve(line, 1);
        return note => source(note, frequency.render(note));
    }

    private static float[] oscillate(Wave wave, float[] hertz)
    {
        var signal = new float[hertz.Length];
        addWave(signal, wave, hertz, ratio: 1, phase: 0);
        return signal;
    }

    /// <summary>
    /// Gives five frequency ratios around 1: with 12 cents the lowest is 2^(-0.01), about 0.993.
    /// The gaps are unequal, so neighbours beat at different speeds.
    /// </summary>
    private static float[] detuned(float cents) =>
        [.. new[] { -1, -0.42f, 0, 0.53f, 0.94f }.Select(share => MathF.Pow(2, share * cents / 1200))];

    private static Func<Note, float[], float[]> stack(Wave wave, float[] ratios) => (note, hertz) =>
    {
        var signal = new float[hertz.Length];
        foreach (var ratio in ratios)
            addWave(signal, wave, hertz, ratio, note.random.NextSingle());
        // Waves with unrelated phases add up by power, so the sum grows with the square root of
        // their number.
        Signal.scale(signal, 1 / MathF.Sqrt(ratios.Length));
        return signal;
    };

    private static void addWave(float[] signal, Wave wave, float[] hertz, float ratio, float phase)
    {
        for (var i = 0; i < signal.Length; i++)
        {
            var step = hertz[i] * ratio / Signal.RATE;
            // For the square, two saws half a cycle apart differ by a constant 1 or -1, with both
            // jumps rounded.
            signal[i] += wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 1 - 4 * MathF.Abs(wrap(phase + 0.25f) - 0.5f),
                Wave.Saw => saw(phase, step),
                _ => saw(wrap(phase + 0.5f), step) - saw(phase, step),
            };
            phase = wrap(phase + step);
        }
    }

    private static float wrap(float phase) => phase >= 1 ? phase % 1 : phase;

    /// <summary>A ramp whose jump is rounded over two samples (polyBLEP), which keeps it from aliasing.</summary>
    private static float saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        // At phase 0.05 with step 0.1 the ramp's -0.9 rises by 0.25 to -0.65. Both sides of the
        // jump meet at 0, and a step of 0 enters neither branch, so nothing is divided by it.
        if (phase < step)
        {
            var after = 1 - phase / step;
            return ramp + after * after;
        }
        if (phase > 1 - step)
        {
            var before = 1 - (1 - phase) / step;
            return ramp - before * before;
        }
        return ramp;
    }

    private static Func<Note, float[], float[]> modulated(float ratio, Curve index) => (note, hertz) =>
    {
        var signal = index.render(note);
        float carrier = 0, modulator = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            // The buffer starts out as the index curve: each value is read as the modulation depth
            // just before its sample replaces it.
            signal[i] = MathF.Sin(MathF.Tau * carrier + signal[i] * MathF.Sin(MathF.Tau * modulator));
            carrier = wrap(carrier + hertz[i] / Signal.RATE);
            modulator = wrap(modulator + ratio * hertz[i] / Signal.RATE);
        }
        return signal;
    };

    /// <summary>Karplus-Strong: a pluck that circles in a delay line one period long and dulls on every round.</summary>
    private static Func<Note, float[], float[]> plucked(float ringSeconds, float brightnessHertz) => (note, hertz) =>
    {
        // The loop's three-tap smoothing delays by one sample; interpolation supplies the fraction that keeps it in tune.
        var period = MathF.Max(Signal.RATE / hertz[0], 4) - 1;
        // The first frequency alone tunes the loop: 440 Hz gives 109.09 - 1 = 108.09, so 108 whole
        // samples and a fraction of 0.09.
        var whole = (int)period;
        var fraction = period - whole;
        // A round lasts one period, so at 440 Hz a ring of 2 seconds is 880 rounds, each keeping
        // about 0.992, to fall by 60 dB.
        var keep = MathF.Pow(0.001f, 1 / (hertz[0] * ringSeconds));
        var pluck = noise(whole, note.random);
        Signal.add(pluck, oscillate(Wave.Saw, hertz[..Math.Min(whole, hertz.Length)]));
        Filter.apply(pluck, Filter.Pass.Low, brightnessHertz);
        // The smoothing taps sum to 1, so a constant offset in the pluck would ring on as long as
        // the note; taking out the mean prevents that.
        var mean = pluck.Average();
        var signal = new float[note.length];
        float last = 0, beforeLast = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            // At i = whole the second read would be at index -1, so the feedback begins one sample
            // later.
            var delayed = i > whole ? float.Lerp(signal[i - whole], signal[i - whole - 1], fraction) : 0;
            signal[i] = (i < whole ? pluck[i] - mean : 0) + keep * (0.15f * (delayed + beforeLast) + 0.7f * last);
            (beforeLast, last) = (last, delayed);
        }
        return signal;
    };

    private static float[] noise(int length, Random random)
    {
        var signal = new float[length];
        foreach (ref var sample in signal.AsSpan())
            sample = 2 * random.NextSingle() - 1;
        return signal;
    }

    private static float[] crackle(Note note, float[] perSecond)
    {
        var signal = noise(note.length, note.random);
        var spark = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            // At 48 sparks a second each sample has a chance of 1 in 1000 to set a new random
            // level; otherwise the old one decays, halving in about 69 samples.
            spark = note.random.NextSingle() * Signal.RATE < perSecond[i] ? note.random.NextSingle() : spark * 0.99f;
            signal[i] *= spark;
        }
        return signal;
    }
}
