namespace Treadlands.Baker.Audio;

/// <summary>A kind of sound with one level for all its members: how loud they seem, and the most that any peak may reach.</summary>
public sealed record SoundClass(string name, float loudness, float peak)
{
    public static SoundClass parse(RecipeLine line)
    {
        var options = line.options(2, "loudness", "peak");
        if (line.keyword != "class" || options.Count != 2)
            throw line.error("expected 'class NAME loudness DECIBELS peak DECIBELS'");
        var peak = options["peak"].value(1);
        return peak < 0 ? new SoundClass(line.word(1), options["loudness"].value(1), peak) : throw line.error("a peak must be below 0");
    }
}
