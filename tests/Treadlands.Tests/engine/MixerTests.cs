/*
 * Plays clips in a headless game and measures the stereo frames it records, X for the left speaker
 * and Y for the right. A test sets a new recording list, starts a source through play and runs the
 * game, which fills the list. Tones of known level replace a shipped file, so the expected
 * loudness can be calculated.
 */
using Treadlands.Baker.Audio;

namespace Treadlands.Tests;

public sealed class MixerTests
{
    private const float TONE_LEVEL = 0.5f;
    private const int BITRATE = 96000;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void twentyExplosionsAtOnceAreTurnedDownNotCutOff(float pan) => Play.inEmptyScene(game =>
    {
        game.recording = [];
        for (var i = 0; i < 20; i++)
            play(Resources.clip("sounds/destroy-01")).pan = pan;
        game.run(1);

        var levels = game.recording.ConvertAll(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        var peak = levels.Max();
        Assert.InRange(peak, 0.8f, 0.95f);
        // Few samples may lie within a thousandth of the peak. Cutting the wave off would hold
        // many of them at one level.
        Assert.InRange(levels.Count(level => level > peak * 0.999f), 1, 20);
    });

    [Fact]
    public void aSoundIsPlacedBetweenTheSpeakersWithEqualPowerAndTheCentreKeepsItsLevel() => Play.inEmptyScene(game =>
    {
        float[] tone = [.. Enumerable.Range(0, Mixer.RATE).Select(i => TONE_LEVEL * float.SinPi(2 * 440f * i / Mixer.RATE))];
        game.host.replaceShippedFile("assets/tone.opus", new Clip([tone], Mixer.RATE).toOpus(BITRATE));
        // The root mean square of a sine is its amplitude over the square root of 2, here about
        // 0.354.
        var toneLevel = TONE_LEVEL / MathF.Sqrt(2);
        foreach (var pan in new[] { -1, -0.5f, 0, 0.3f, 1 })
        {
            game.recording = [];
            play(Resources.clip("tone")).pan = pan;
            game.run(0.5f);

            var heard = game.recording[(Mixer.RATE / 10)..];
            var (left, right) = (rms(heard.ConvertAll(frame => frame.X)), rms(heard.ConvertAll(frame => frame.Y)));
            // Pan -1 to 1 becomes an angle from 0 to a quarter turn. At 0 both factors are 1; at
            // -1 the left is 1.414 and the right 0. The squares always add up to 2.
            var angle = (pan + 1) * MathF.PI / 4;
            Assert.Equal(MathF.Cos(angle) * MathF.Sqrt(2) * toneLevel, left, 0.005f);
            Assert.Equal(MathF.Sin(angle) * MathF.Sqrt(2) * toneLevel, right, 0.005f);
            Assert.Equal(2 * toneLevel * toneLevel, left * left + right * right, 0.002f);
            // With the 0.5 seconds above, this outlasts the one-second tone, so it does not sound
            // into the next round.
            game.run(0.6f);
        }
    });

    private static float rms(List<float> samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    [Theory]
    [InlineData("stop")]
    [InlineData("destroy")]
    [InlineData("pause")]
    public void aLongLowRateClipPlaysSmoothlyAndEndsWithoutAClick(string ending) => Play.inEmptyScene(game =>
    {
        const int RATE = Mixer.RATE / 2;
        const float HERTZ = 110;
        // Long enough to be decoded as it plays.
        var frames = (int)(OpusFile.LONGEST_DECODED_SECONDS + 1) * RATE;
        // The remainder keeps the sine's argument small enough for a float. 110 whole waves fit in
        // a second, so wrapping leaves no jump.
        float[] tone = [.. Enumerable.Range(0, frames).Select(i => TONE_LEVEL * float.SinPi(2 * HERTZ * (i % RATE) / RATE))];
        game.host.replaceShippedFile("assets/tone.opus", new Clip([tone, tone], RATE).toOpus(BITRATE));
        game.recording = [];
        var source = play(Resources.clip("tone"));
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
        // The largest step between neighbouring samples of the pure tone. A click would exceed it,
        // and silence would fall short of it.
        var steepestOfTone = TONE_LEVEL * MathF.Tau * HERTZ / Mixer.RATE;
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), steepestOfTone * 0.9f, steepestOfTone * 1.2f);
        Assert.All(heard[^100..], sample => Assert.Equal(0, sample));
    });

    private static SoundSource play(AudioClip clip) =>
        new SceneObject("sound").add(new SoundSource { clip = clip, playOnStart = true });
}
