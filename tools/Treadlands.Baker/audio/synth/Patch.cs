/*
 * Turns each child line into a source and its stages once, then runs them for a note in written
 * order. Sources return a new buffer, stages change it in place, and the layers draw from the
 * note's one random generator, so an added noise layer alters the noise of those after it.
 */
namespace Treadlands.Baker.Audio;

/// <summary>The indented lines of a sound or an instrument: layers that are summed, and "all" lines that treat the sum.</summary>
public sealed class Patch
{
    private const float LOW_CUT_HERTZ = 25;

    private readonly List<(Func<Note, float[]>? source, Action<Note, float[]>[] stages)> layers = [];

    public Patch(RecipeLine block, Instruments instruments)
    {
        if (block.children.Count == 0)
            throw block.error("it has no layers");
        foreach (var line in block.children)
        {
            if (line.splitAtBars() is not [var first, .. var rest])
                throw line.error("a layer starts with a source");
            var source = first.keyword switch
            {
                "all" => null,
                "note" => played(instruments.find(first, first.word(1)), Pitch.key(first, first.word(2)), first.positive(3)),
                _ => Sources.parse(first),
            };
            layers.Add((source, [.. rest.Select(Stages.parse)]));
        }
    }

    public float[] render(Note note)
    {
        var sum = new float[note.length];
        foreach (var (source, stages) in layers)
        {
            // An "all" line has no source and works on the sum so far, so layers below it escape
            // its stages.
            var signal = source?.Invoke(note) ?? sum;
            foreach (var stage in stages)
                stage(note, signal);
            if (source != null)
                Signal.add(sum, signal);
        }
        Filter.apply(sum, Filter.Pass.High, LOW_CUT_HERTZ);
        return sum;
    }

    private static Func<Note, float[]> played(Instrument instrument, int key, float seconds) => note =>
    {
        var signal = new float[note.length];
        // The inner note keeps its own pitch whatever the outer one is, and what outlasts the
        // outer note is cut off.
        Signal.add(signal, instrument.play(key, seconds, note.random.Next()));
        return signal;
    };
}
