namespace Treadlands.Baker.Audio;

/// <summary>A sound effect: a patch played once, for a given length and at a given loudness.</summary>
public sealed class SoundRecipe
{
    private const float FADED_SHARE = 0.2f;

    private readonly Patch patch;
    private readonly float seconds;
    private readonly float loudness;

    public SoundRecipe(RecipeLine block, Instruments instruments)
    {
        var options = block.options(2, "length", "loudness");
        if (block.keyword != "sound" || options.Count != 2)
            throw block.error("expected 'sound NAME length SECONDS loudness DECIBELS'");
        name = block.word(1);
        seconds = options["length"].positive(1);
        loudness = options["loudness"].value(1);
        patch = new Patch(block, instruments);
    }

    public string name { get; }

    public Clip render()
    {
        var signal = patch.render(new Note(440, Signal.samples(seconds), new Random(name.Sum(letter => letter))));
        var gain = Loudness.gainForLoudest([signal], Signal.RATE, loudness);
        return new Clip([signal], Signal.RATE).mastered(gain, seconds * FADED_SHARE);
    }
}
