/*
 * Turns one track line of a section into timed notes on that track. The constructor reads the
 * modifiers before the first bar mark and gathers the bars, those of phrases first and then the
 * line's own. perform lays them out over the bars of the section, joins each step with the holds
 * after it and adds the notes to the track's events, from which the track is rendered later.
 */
namespace Treadlands.Baker.Audio;

/// <summary>What one track plays in a section: bars of evenly spaced steps, repeated until the section ends.</summary>
public sealed class Part
{
    private const string REST = ".";
    private const string HOLD = "-";
    private const float PLAIN = 0.75f;
    private const float GHOST = 0.35f;
    private const float SWELL_START = 0.2f;

    // Players lift a little before the next note and never strike twice alike.
    private const float GAP_SECONDS = 0.015f;
    private const float UNEVENNESS = 0.16f;

    private readonly List<RecipeLine> bars = [];
    private readonly int transposition;
    private readonly float gain = 1;
    private readonly bool swells;

    public Part(RecipeLine line, Track track, IReadOnlyDictionary<string, RecipeLine> phrases)
    {
        this.track = track;
        var next = 1;
        for (; next < line.words.Length && line.words[next] != "|"; next++)
        {
            var word = line.words[next];
            if (word == "swell")
            {
                swells = true;
            }
            else if (word.EndsWith("dB", StringComparison.Ordinal))
            {
                // This case is tested before the one for a sign, since '-6dB' starts with a sign
                // as well.
                gain = Signal.fromDecibels(line.toNumber(word[..^2]));
            }
            else if (word[0] is '+' or '-')
            {
                transposition = (int)line.toNumber(word);
            }
            else
            {
                var phrase = phrases.GetValueOrDefault(word) ?? throw line.error($"there is no phrase '{word}'");
                bars.AddRange(phrase.children.SelectMany(row => row.splitAtBars()));
            }
        }
        bars.AddRange((line with { words = line.words[next..] }).splitAtBars());
    }

    public Track track { get; }

    /// <summary>Writes the notes onto the track, under the chords of each bar, from a bar of the piece onwards.</summary>
    public void perform(List<Chord[]> harmony, Metre metre, int firstBar, int keyChange)
    {
        // The seed is the number of notes already written, so a section that comes back is played
        // with other accents, yet from the same seeds on each bake.
        var random = new Random(track.events.Count);
        var steps = layOut(harmony.Count, metre).ToList();
        foreach (var (index, (line, text, bar, from, _)) in steps.Index())
        {
            if (text is REST or HOLD)
                continue;
            // Holds are followed across bar lines but not past the section: in 'x--.' the note
            // ends where the second hold does. A hold with no note ahead of it is skipped above
            // and sounds nothing.
            var last = steps[index + steps.Skip(index + 1).TakeWhile(step => step.text == HOLD).Count()];
            var start = metre.seconds(firstBar + bar, from);
            var held = MathF.Max(metre.seconds(firstBar + last.bar, last.to) - start - GAP_SECONDS, GAP_SECONDS);
            // Half way through bar 2 of 4, counted from 0, the share is 2.5 / 4 = 0.625, which
            // gives 0.2 + 0.8 * 0.625 = 0.7.
            var swell = swells ? float.Lerp(SWELL_START, 1, (bar + from) / harmony.Count) : 1;
            var stress = text == "X" || text.EndsWith('!') ? 1 : text == "o" ? GHOST : PLAIN;
            // The small addition keeps a rounding error from picking the chord before. With two
            // chords and eight steps, step 4 gives 0.5 * 2 + 0.001, so chord 1.
            var chord = harmony[bar][(int)(from * harmony[bar].Length + 0.001f)];
            foreach (var key in keys(line, text.TrimEnd('!'), chord, keyChange))
                track.events.Add(new(start, held, key, gain * swell * stress * (1 - UNEVENNESS * random.NextSingle())));
        }
    }

    /// <summary>
    /// Strokes ignore the key change, so drums keep their key, while chord steps and note names
    /// move with it. '1+5' sounds both keys at once.
    /// </summary>
    private IEnumerable<int> keys(RecipeLine line, string step, Chord chord, int keyChange) =>
        step is "x" or "X" or "o"
            ? [track.floor + transposition]
            : step.Split('+')
                .SelectMany(name => chord.keys(name, track.floor) ?? [Pitch.key(line, name)])
                .Select(key => key + transposition + keyChange);

    private IEnumerable<(RecipeLine line, string text, int bar, float from, float to)> layOut(int barCount, Metre metre)
    {
        for (var bar = 0; bar < barCount && bars.Count > 0; bar++)
        {
            var line = bars[bar % bars.Count];
            var steps = line.words.SelectMany(unpack).ToList();
            // In 4 beats, 2, 4 or 8 steps fit, but 6 do not.
            if (steps.Count % metre.beats != 0 && metre.beats % steps.Count != 0)
                throw line.error($"the {steps.Count} steps of '{string.Join(' ', line.words)}' do not fit {metre.beats} beats");
            foreach (var (index, step) in steps.Index())
                yield return (line, step, bar, (float)index / steps.Count, (index + 1f) / steps.Count);
        }
    }

    /// <summary>Strokes, rests and holds may be written without spaces: "X..x".</summary>
    private static IEnumerable<string> unpack(string word) =>
        word.All("xXo.-".Contains) ? word.Select(char.ToString) : [word];
}
