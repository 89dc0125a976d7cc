/*
 * Turns one word of a recipe line into a value for each sample of a note. The constructor checks
 * and splits the text once; render then glides from point to point, holds the last value to the
 * end and applies the vibrato, if any. Rendering changes no field, so one curve can serve many
 * notes.
 */
namespace Treadlands.Baker.Audio;

/// <summary>A value that moves during a note, written "start>next/seconds>next/seconds~depth@hertz".</summary>
public sealed class Curve
{
    private const float VIBRATO_ONSET_SECONDS = 0.35f;

    private readonly List<(float value, bool timesPitch, int samples)> points = [];
    private readonly float vibratoDepth;
    private readonly float vibratoHertz;

    public Curve(RecipeLine line, int index)
    {
        var text = line.word(index);
        var parts = text.Split('~', '@');
        foreach (var point in parts[0].Split('>').Select(point => point.Split('/')))
        {
            if (parts.Length is not (1 or 3) || point.Length != (points.Count == 0 ? 1 : 2))
                throw line.error($"'{text}' is not a curve such as 200, 2x, 200>50/0.1 or 1x~0.01@6");
            var seconds = point.Length == 2 ? line.toNumber(point[1]) : 0;
            // A point ending in x is a multiple of the note's pitch: 2x gives 880 for a note of
            // 440 Hz.
            points.Add((line.toNumber(point[0].TrimEnd('x')), point[0].EndsWith('x'), Signal.samples(seconds)));
        }
        if (parts.Length == 3)
        {
            vibratoDepth = line.toNumber(parts[1]);
            vibratoHertz = line.toNumber(parts[2]);
        }
    }

    public float[] render(Note note)
    {
        var values = new float[note.length];
        var filled = 0;
        double value = 0;
        foreach (var point in points)
        {
            double target = point.timesPitch ? point.value * note.hertz : point.value;
            // The ear hears ratios, so a glide is geometric wherever it can be.
            var geometric = value > 0 && target > 0;
            // The first point has no samples, so its division by zero is never used: the loop
            // below is skipped and the value jumps to the target. After it, 200>50/0.1 takes 4800
            // steps of 0.25^(1/4800) and passes 100 halfway.
            var factor = geometric ? Math.Pow(target / value, 1.0 / point.samples) : 1;
            var increment = geometric ? 0 : (target - value) / point.samples;
            for (var end = Math.Min(filled + point.samples, values.Length); filled < end; filled++)
            {
                values[filled] = (float)value;
                value = value * factor + increment;
            }
            value = target;
        }
        values.AsSpan(filled).Fill((float)value);
        if (vibratoDepth != 0)
            addVibrato(values);
        return values;
    }

    private void addVibrato(float[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            var time = (float)i / Signal.RATE;
            var onset = MathF.Min(1, time / VIBRATO_ONSET_SECONDS);
            // Depth is a share of the value: once the onset is over, 0.01 swings 200 between 198
            // and 202.
            values[i] *= 1 + vibratoDepth * onset * MathF.Sin(MathF.Tau * vibratoHertz * time);
        }
    }
}
