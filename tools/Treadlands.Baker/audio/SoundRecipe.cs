/*
 * Reads sound effects from a recipe and renders each to a finished clip. readAll goes through the
 * blocks once, in order, and hands each sound the classes found so far, so a class must stand
 * above the sounds that use it. The constructor checks a block; render plays its patch and masters
 * the signal to the loudness and peak of the class.
 */
namespace Treadlands.Baker.Audio;

/// <summary>A sound effect: a patch played once, for a given length, at the level of its class.</summary>
public sealed class SoundRecipe
{
    /// <summary>
    /// In a sound of 0.5 s, the last 0.1 s fades out.
    /// </summary>
    private const float FADED_SHARE = 0.2f;

    private readonly Patch patch;
    private readonly float seconds;

    public SoundRecipe(RecipeLine block, Instruments instruments, IReadOnlyList<SoundClass> classes)
    {
        // Other names throw, so a count of 2 means that both are there; one name given twice
        // leaves 1 and fails.
        var options = block.options(2, "class", "length");
        if (block.keyword != "sound" || options.Count != 2)
            throw block.error("expected 'sound NAME class CLASS length SECONDS'");
        name = block.word(1);
        var className = options["class"].word(1);
        kind = classes.FirstOrDefault(it => it.name == className) ?? throw block.error($"there is no class '{className}' above");
        seconds = options["length"].positive(1);
        patch = new Patch(block, instruments);
    }

    public string name { get; }
    public SoundClass kind { get; }

    /// <summary>The "class" lines of a recipe, and a recipe for each of its "sound" blocks.</summary>
    public static (List<SoundClass> classes, List<SoundRecipe> sounds) readAll(List<RecipeLine> blocks, Instruments instruments)
    {
        var classes = new List<SoundClass>();
        var sounds = new List<SoundRecipe>();
        foreach (var block in blocks)
        {
            if (block.keyword == "class")
                classes.Add(SoundClass.parse(block));
            else if (new SoundRecipe(block, instruments, classes) is var sound && sounds.Exists(it => it.name == sound.name))
                throw block.error($"there is already a sound '{sound.name}'");
            else
                sounds.Add(sound);
        }
        return (classes, sounds);
    }

    public Clip render()
    {
        // The seed is the sum of the name's letters, so a sound starts from the same one on every
        // bake.
        var signal = patch.render(new Note(440, Signal.samples(seconds), new Random(name.Sum(letter => letter))));
        var gain = Loudness.gainForLoudest([signal], Signal.RATE, kind.loudness);
        return new Clip([signal], Signal.RATE).mastered(gain, seconds * FADED_SHARE, Signal.fromDecibels(kind.peak));
    }
}
