/*
 * Turns the text of an audio source into lines of words and gives the readers of those lines
 * checked access to them. parse groups rows into blocks, one level deep, and the accessors pick
 * words or numbers by position. A word that is missing without a fallback, or is no number where
 * one is needed, ends in a BakeException with the file and row number.
 */
using System.Globalization;

namespace Treadlands.Baker.Audio;

/// <summary>One line of an audio source, split into words, with the indented lines below it.</summary>
public sealed record RecipeLine(string file, int number, string[] words)
{
    public List<RecipeLine> children { get; } = [];

    public string keyword => word(0);

    public static List<RecipeLine> parse(string file, string text)
    {
        var blocks = new List<RecipeLine>();
        var number = 0;
        foreach (var row in text.Split('\n'))
        {
            // A '#' inside a word is a sharp, not a comment.
            var words = row.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#');
            // Blank rows and comments are counted too, so the numbers match the rows of the file.
            var line = new RecipeLine(file, ++number, [.. words]);
            if (line.words.Length == 0)
                continue;
            // Depth is not measured: an indented row joins the latest block. One that comes before
            // the first block becomes a block itself.
            var indented = char.IsWhiteSpace(row[0]) && blocks.Count > 0;
            (indented ? blocks[^1].children : blocks).Add(line);
        }
        return blocks;
    }

    public BakeException error(string message) => new(file, message, number);

    public string word(int index) =>
        index < words.Length ? words[index] : throw error($"something is missing after '{string.Join(' ', words)}'");

    public float value(int index) => toNumber(word(index));

    public float value(int index, float fallback) => index < words.Length ? value(index) : fallback;

    public float positive(int index) => value(index) > 0 ? value(index) : throw error($"'{words[index]}' must be above 0");

    public float toNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var result) && float.IsFinite(result)
            ? result
            : throw error($"'{text}' is not a number");

    /// <summary>The "name value" pairs from a word onwards, each as a line of its own.</summary>
    public Dictionary<string, RecipeLine> options(int from, params string[] known)
    {
        // For 'class ui loudness -14 peak -3' read from 2, the entry 'loudness' holds the words
        // 'loudness' and '-14', so its value(1) is -14. A repeated name keeps its last value, and
        // a name without a value throws.
        var found = new Dictionary<string, RecipeLine>();
        for (var i = from; i < words.Length; i += 2)
        {
            found[words[i]] = known.Contains(words[i])
                ? this with { words = [words[i], word(i + 1)] }
                : throw error($"'{words[i]}' is not one of: {string.Join(", ", known)}");
        }
        return found;
    }

    /// <summary>The stretches between the "|" marks.</summary>
    public List<RecipeLine> splitAtBars() =>
    [
        .. string.Join(' ', words)
            .Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(stretch => this with { words = stretch.Split(' ') }),
    ];
}
