namespace Treadlands.Baker.Audio;

/// <summary>Synthesises the sound effects and the music from their recipes and scores.</summary>
public sealed class AudioStep() : BakeStep("audio", "sounds", "music")
{
    // Chosen by comparing decoded clips with their sources: the loudness moves by less than 0.1 dB, and where a sound
    // leaps out of silence, what the coder smears ahead of the attack is 33 dB or more under it. A sound's attack is its
    // point, and all of them together are a few hundred kilobytes, so sounds get more than music, whose band ends at 12 kHz.
    private const int SOUND_BITRATE = 128000;
    private const int MUSIC_BITRATE = 96000;

    // The clip files' layout, and the decoder that checks each file's peaks.
    protected override string[] gameCode => ["src/Treadlands.Engine/audio"];

    public override void bake(string sources, string output)
    {
        var instruments = new Instruments(read(Path.Combine(sources, "instruments.recipe")));
        var clips = new Dictionary<string, (Func<Clip> render, int bitrate)>();
        foreach (var file in filesIn(sources, "*.score"))
            clips[nameOf(sources, file)] = (new Score(file, read(file), instruments).render, MUSIC_BITRATE);
        foreach (var sound in SoundRecipe.readAll(read(Path.Combine(sources, "sounds.recipe")), instruments).sounds)
            clips["sounds/" + sound.name] = (sound.render, SOUND_BITRATE);

        Parallel.ForEach(clips, clip =>
            File.WriteAllBytes(Path.Combine(output, clip.Key + ".opus"), clip.Value.render().toOpus(clip.Value.bitrate)));
    }

    private static List<RecipeLine> read(string file) => RecipeLine.parse(file, File.ReadAllText(file));
}
