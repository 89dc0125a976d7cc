namespace Treadlands.Baker.Audio;

/// <summary>Synthesises the sound effects and the music from their recipes and scores.</summary>
public sealed class AudioStep() : BakeStep("audio", "sounds", "music")
{
    public override void bake(string sources, string output)
    {
        var instruments = new Instruments(read(Path.Combine(sources, "instruments.recipe")));
        var clips = new Dictionary<string, Func<Clip>>();
        foreach (var file in filesIn(sources, "*.score"))
            clips[nameOf(sources, file)] = new Score(file, read(file), instruments).render;
        foreach (var sound in SoundRecipe.readAll(read(Path.Combine(sources, "sounds.recipe")), instruments).sounds)
            clips["sounds/" + sound.name] = sound.render;

        Parallel.ForEach(clips, clip => File.WriteAllBytes(Path.Combine(output, clip.Key + ".wav"), clip.Value().toWav()));
    }

    private static List<RecipeLine> read(string file) => RecipeLine.parse(file, File.ReadAllText(file));
}
