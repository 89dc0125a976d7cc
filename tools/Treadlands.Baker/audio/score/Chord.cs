namespace Treadlands.Baker.Audio;

/// <summary>A chord symbol such as "F#m7" or "G/B": its root and bass in semitones above C, and its intervals.</summary>
public sealed record Chord(int root, int bass, int[] intervals)
{
    private static readonly Dictionary<string, int[]> QUALITIES = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
    };

    public static Chord parse(RecipeLine line, string symbol)
    {
        var parts = symbol.Split('/');
        if (Pitch.split(parts[0]) is var (root, quality)
            && QUALITIES.TryGetValue(quality, out var intervals)
            && Pitch.split(parts[^1]) is var (bass, _))
        {
            return new Chord(root, bass, intervals);
        }
        throw line.error($"'{symbol}' is not a chord");
    }

    /// <summary>The keys that a step names within this chord, played from a floor upwards; null if it names none.</summary>
    public int[]? keys(string step, int floor)
    {
        // Folding every chord into the same octave moves each voice as little as possible.
        int[] voices = [.. intervals.Select(interval => Pitch.above(floor, root + interval)).Order()];
        var rootKey = Pitch.above(floor, root);
        return step switch
        {
            "*" => voices,
            [>= 'a' and <= 'h' and var letter] =>
                [voices[(letter - 'a') % voices.Length] + (letter - 'a') / voices.Length * Pitch.OCTAVE],
            "1" => [Pitch.above(floor, bass)],
            "3" => [rootKey + intervals[1]],
            "5" => [rootKey + intervals[2]],
            "7" => [rootKey + (intervals.Length > 3 ? intervals[3] : 10)],
            "8" => [Pitch.above(floor, bass) + Pitch.OCTAVE],
            _ => null,
        };
    }
}
