/*
 * Builds a piece of music from its score and renders it to a stereo clip. The constructor
 * registers the tracks, phrases and sections before it follows the 'play' lines, so these may
 * stand anywhere below the head. Playing a section writes notes into the events of its tracks and
 * moves barCount on, and render mixes the tracks from those events. Mistakes in the steps of a
 * phrase or the lines of a section surface only once a 'play' line uses them.
 */
namespace Treadlands.Baker.Audio;

/// <summary>A piece of music: tracks and phrases, arranged into sections, played in order and mixed.</summary>
public sealed class Score
{
    /// <summary>Music is most of the game's size on disk, so it is stored at half the rate of the sounds.</summary>
    public const int RATE = Signal.RATE / 2;

    private const float TAIL_SECONDS = 2;
    private const float ECHO_BEATS = 0.75f;
    private const float ECHO_FEEDBACK = 0.45f;
    private const float ECHO_BRIGHTNESS_HERTZ = 3000;

    private readonly OrderedDictionary<string, Track> tracks = [];
    private readonly Dictionary<string, RecipeLine> phrases = [];
    private readonly Dictionary<string, RecipeLine> sections = [];
    private readonly Metre metre;
    private readonly float roomSeconds;
    /// <summary>
    /// The bar at which the next section starts while the piece is laid out, and the length of the
    /// piece afterwards.
    /// </summary>
    private int barCount;

    /// <summary>How loud the whole piece is made, in decibels.</summary>
    public float loudness { get; }

    public Score(string file, List<RecipeLine> blocks, Instruments instruments)
    {
        if (blocks is not [{ keyword: "piece" } head, .. var body])
            throw new BakeException(file, "a score starts with a 'piece' line");
        var options = head.options(1, "tempo", "beats", "swing", "room", "loudness");
        RecipeLine required(string name) => options.GetValueOrDefault(name) ?? throw head.error($"'{name}' is missing");
        var swing = options.GetValueOrDefault("swing")?.value(1) ?? 0;
        // The beats are above 0, so rounding up gives at least 1, and Part can divide by them.
        metre = new Metre(required("tempo").positive(1), (int)MathF.Ceiling(required("beats").positive(1)), swing);
        roomSeconds = required("room").positive(1);
        loudness = required("loudness").value(1);
        foreach (var block in body.Where(block => block.keyword != "play"))
        {
            var isNew = block.keyword switch
            {
                "track" => tracks.TryAdd(block.word(1), new Track(block, instruments)),
                "phrase" => phrases.TryAdd(block.word(1), block),
                "section" => sections.TryAdd(block.word(1), block),
                _ => throw block.error($"'{block.keyword}' is not one of: track, phrase, section, play"),
            };
            if (!isNew)
                throw block.error($"there is already a {block.keyword} '{block.word(1)}'");
        }
        foreach (var line in body.Where(block => block.keyword == "play"))
            play(line);
        if (tracks.Values.All(track => track.events.Count == 0))
            throw head.error("the piece plays no note");
    }

    public Clip render()
    {
        var length = Signal.samples(metre.seconds(barCount, 0) + TAIL_SECONDS, RATE);
        float[][] mix = [new float[length], new float[length]];
        float[][] solo = [new float[length], new float[length]];
        var toReverb = new float[length];
        var toEcho = new float[length];
        foreach (var track in tracks.Values)
        {
            track.render(solo);
            // Each track is measured alone, so its level does not depend on how loud its
            // instrument is, and the sends below scale with it.
            var gain = Loudness.gainForAverage(solo, RATE, track.level);
            foreach (var (side, channel) in solo.Index())
            {
                Signal.add(mix[side], channel, gain);
                Signal.add(toReverb, channel, gain * track.reverb / 2);
                Signal.add(toEcho, channel, gain * track.echo / 2);
                // The next track adds its notes to the same arrays, so they must be empty again.
                Array.Clear(channel);
            }
        }
        addEchoes(mix, toEcho);
        foreach (var (side, reflections) in Reverb.render(toReverb, roomSeconds, RATE).Index())
            Signal.add(mix[side], reflections);
        // The whole mix is levelled once more, so track levels matter only relative to each other.
        // The fade-out covers the tail after the last bar.
        return new Clip(mix, RATE).mastered(Loudness.gainForAverage(mix, RATE, loudness), TAIL_SECONDS);
    }

    /// <summary>Repeats that bounce from side to side.</summary>
    private void addEchoes(float[][] mix, float[] send)
    {
        Filter.apply(send, Filter.Pass.Low, ECHO_BRIGHTNESS_HERTZ, RATE);
        var distance = Signal.samples(ECHO_BEATS * metre.beatSeconds, RATE);
        // The gains run 1, 0.45, 0.2 and on down. At tempo 120 the repeats come 0.375 s apart, on
        // sides 0, 1, 0, 1, 0.
        for (var repeat = 0; repeat < 5; repeat++)
            Signal.add(mix[repeat % 2], send, MathF.Pow(ECHO_FEEDBACK, repeat), distance * (repeat + 1));
    }

    private void play(RecipeLine line)
    {
        foreach (var entry in line.words.Skip(1).Select(word => word.Split('+')))
        {
            var section = findSection(line, entry[0]);
            // 'chorus+2' plays the section 2 semitones up.
            var keyChange = entry.Length > 1 ? (int)line.toNumber(entry[1]) : 0;
            // The chords follow the section's name, one word for each bar: 'Am,F C' is two bars,
            // the first shared by two chords.
            List<Chord[]> harmony = [.. section.words.Skip(2).Select(bar => chords(section, bar))];
            foreach (var part in parts(section).Values)
                part.perform(harmony, metre, barCount, keyChange);
            // This waits until the parts are written, because they all start at the same bar.
            barCount += harmony.Count;
        }
    }

    private static Chord[] chords(RecipeLine line, string bar) => [.. bar.Split(',').Select(symbol => Chord.parse(line, symbol))];

    private RecipeLine findSection(RecipeLine line, string name) =>
        sections.GetValueOrDefault(name) ?? throw line.error($"there is no section '{name}'");

    /// <summary>A later line for a track replaces an earlier one, including one taken over by "with".</summary>
    private Dictionary<Track, Part> parts(RecipeLine section)
    {
        var byTrack = new Dictionary<Track, Part>();
        foreach (var line in section.children)
        {
            if (line.keyword == "with")
            {
                var other = findSection(line, line.word(1));
                // Each step of the recursion goes to a smaller row number, so sections cannot
                // include each other in a circle.
                if (other.number >= section.number)
                    throw line.error("'with' takes a section written above this one");
                // Only the parts are taken over, not the chords: they play under the harmony of
                // the section that takes them.
                foreach (var (track, part) in parts(other))
                    byTrack[track] = part;
            }
            else
            {
                var track = tracks.GetValueOrDefault(line.keyword) ?? throw line.error($"there is no track '{line.keyword}'");
                // A line with just the track's name has no bars, and so silences a part taken over
                // above it.
                byTrack[track] = new Part(line, track, phrases);
            }
        }
        return byTrack;
    }
}
