namespace Treadlands.Baker.Audio;

/// <summary>Note names and their keys: semitones, with middle C ("C4") at 60.</summary>
public static class Pitch
{
    public const int OCTAVE = 12;

    public static float hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / OCTAVE);

    public static int key(RecipeLine line, string name) =>
        split(name) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + OCTAVE * (octave - '0' + 1)
            : throw line.error($"'{name}' is not a note such as C4, F#2 or Bb5");

    /// <summary>The semitones above C of the letter and accidental that a text starts with, and the text after them.</summary>
    public static (int semitone, string rest)? split(string text)
    {
        var semitone = text.Length == 0 ? -1 : "C D EF G A B".IndexOf(text[0]);
        return (semitone, text) switch
        {
            ( < 0, _) => null,
            (_, [_, '#', ..]) => (semitone + 1, text[2..]),
            (_, [_, 'b', ..]) => (semitone - 1, text[2..]),
            _ => (semitone, text[1..]),
        };
    }

    /// <summary>The lowest key from a floor upwards that has the given note name.</summary>
    public static int above(int floor, int semitone) => floor + ((semitone - floor) % OCTAVE + OCTAVE) % OCTAVE;
}
