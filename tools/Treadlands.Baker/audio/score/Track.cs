namespace Treadlands.Baker.Audio;

/// <summary>One player of a score: an instrument, its place in the mix and the notes written for it.</summary>
public sealed class Track
{
    /// <summary>A note; times are in seconds.</summary>
    public readonly record struct Event(float start, float held, int key, float velocity);

    private readonly Instrument instrument;
    private readonly float pan;
    private readonly float width;

    public Track(RecipeLine line, Instruments instruments)
    {
        var options = line.options(3, "level", "pan", "width", "reverb", "echo", "from");
        float option(string name) => options.GetValueOrDefault(name)?.value(1) ?? 0;
        instrument = instruments.find(line, line.word(2));
        level = option("level");
        pan = Math.Clamp(option("pan"), -1, 1);
        width = option("width");
        reverb = option("reverb");
        echo = option("echo");
        floor = Pitch.key(line, options.GetValueOrDefault("from")?.word(1) ?? "C4");
    }

    /// <summary>Loudness while it plays, in decibels relative to the other tracks.</summary>
    public float level { get; }

    public float reverb { get; }

    public float echo { get; }

    /// <summary>The key of drum strokes, and the lowest key of anything taken from a chord.</summary>
    public int floor { get; }

    public List<Event> events { get; } = [];

    /// <summary>Adds the track's notes to a stereo pair at half the synthesis rate.</summary>
    public void render(float[][] stereo)
    {
        var takes = new Dictionary<(int key, int milliseconds, int take), float[]>();
        var angle = (pan + 1) * MathF.PI / 4;
        var (left, right) = (MathF.Cos(angle), MathF.Sin(angle));
        foreach (var note in events)
        {
            float[] take(int number)
            {
                var id = (note.key, (int)MathF.Round(instrument.duration(note.held) * 1000), number);
                return takes.TryGetValue(id, out var known)
                    ? known
                    : takes[id] = Signal.halveRate(instrument.play(note.key, note.held, seed: note.key * 2 + number));
            }

            var offset = Signal.samples(note.start, Score.RATE);
            Signal.add(stereo[0], take(0), note.velocity * left, offset);
            Signal.add(stereo[1], take(0), note.velocity * right, offset);
            if (width > 0)
            {
                // A second take, in opposite phase on the two sides, widens the sound and vanishes in mono.
                Signal.add(stereo[0], take(1), note.velocity * left * width, offset);
                Signal.add(stereo[1], take(1), -note.velocity * right * width, offset);
            }
        }
    }
}
