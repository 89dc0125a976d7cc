using Treadlands.Baker.Audio;

namespace Treadlands.Tests;

public sealed class MixerTests
{
    private const float TONE_LEVEL = 0.5f;

    [Fact]
    public void twentyExplosionsAtOnceAreTurnedDownNotCutOff() => Play.inEmptyScene(game =>
    {
        game.recording = [];
        for (var i = 0; i < 20; i++)
            play(Resources.clip("sounds/destroy-01"));
        game.run(1);

        var levels = game.recording.ConvertAll(frame => Math.Abs(frame.X));
        var peak = levels.Max();
        Assert.InRange(peak, 0.8f, 0.95f);
        Assert.InRange(levels.Count(level => level > peak * 0.999f), 1, 20);
    });

    [Theory]
    [InlineData("stop")]
    [InlineData("destroy")]
    [InlineData("pause")]
    public void aLongLowRateClipPlaysSmoothlyAndEndsWithoutAClick(string ending) => Play.inEmptyScene(game =>
    {
        const int RATE = Mixer.RATE / 2;
        const float HERTZ = 110;
        float[] tone = [.. Enumerable.Range(0, 4 * RATE).Select(i => TONE_LEVEL * float.SinPi(2 * HERTZ * (i % RATE) / RATE))];
        game.host.replaceShippedFile("assets/tone.wav", new Clip([tone, tone], RATE).toWav());
        game.recording = [];
        var source = play(Resources.clip("tone"));
        // Longer than the part of a clip that is in memory at once.
        game.run(3.17f);

        Action end = ending switch
        {
            "stop" => source.stop,
            "destroy" => source.obj.destroy,
            _ => () => game.loop.setPaused(true),
        };
        end();
        game.step(3);

        var heard = game.recording.ConvertAll(frame => frame.X);
        var steepestOfTone = TONE_LEVEL * MathF.Tau * HERTZ / Mixer.RATE;
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), steepestOfTone * 0.9f, steepestOfTone * 1.2f);
        Assert.All(heard[^100..], sample => Assert.Equal(0, sample));
    });

    private static SoundSource play(AudioClip clip) =>
        new SceneObject("sound").add(new SoundSource { clip = clip, playOnStart = true });
}
