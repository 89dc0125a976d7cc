/*
 * Checks the game's audio from two sides. The baked clips are decoded and measured against fixed
 * limits, or against the recipes and scores that they belong to; short scores, instruments and
 * layers written in the tests are played, or must fail at the right line. The helpers baked,
 * recipe and score load or build what a test needs, and strongest tells which of some given
 * frequencies a signal holds most of.
 */
using System.Diagnostics;
using Treadlands.Baker;
using Treadlands.Baker.Audio;

namespace Treadlands.Tests;

public sealed class AudioStepTests
{
    /// <summary>
    /// A plain sine has no overtones, so the strongest frequency of a rendered score is the note
    /// itself.
    /// </summary>
    private const string INSTRUMENTS = "instrument organ\n  sine 1x\n";
    private const string HEAD = "piece tempo 120 beats 4 room 1 loudness -6\ntrack lead organ from C3\n";

    [Theory]
    [InlineData("sounds", 19, 0.1, 2)]
    [InlineData("music", 6, 60, 80)]
    public void everyBakedClipDecodesAudibleUnclippedCentredAndEndsInSilence(string folder, int count, double shortest, double longest)
    {
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", folder));

        Assert.Equal(count, files.Length);
        Assert.All(files, file =>
        {
            var clip = OpusFile.unpack(File.ReadAllBytes(file));
            Assert.InRange(clip.seconds, shortest, longest);
            Assert.All(clip.split(), channel =>
            {
                // The lower limit keeps a clip audible, the upper one keeps it clear of full scale
                // at 1.
                Assert.InRange(Signal.peak(channel), 0.1f, 0.9f);
                // An average away from zero would mean a constant offset, which clicks when the
                // clip starts or stops.
                Assert.InRange(channel.Average(), -1e-3f, 1e-3f);
                // The coder smears a clip's first attack back to its start, but no further than the attack itself rises.
                var rise = channel.Take(Signal.RATE / 1000).Zip(channel.Skip(1), (a, b) => Math.Abs(a - b)).Max();
                // The limit is the largest step between neighbouring samples within the first
                // millisecond, so starting from silence is no bigger jump than the attack makes
                // anyway.
                Assert.InRange(Math.Abs(channel[0]), 0, rise);
                Assert.All(channel[^20..], sample => Assert.InRange(sample, -3e-3f, 3e-3f));
            });
        });
    }

    [Fact]
    public void everyBakedSoundHasTheLevelOfItsClassAndBlastsAndShotsStandAboveTheButtons()
    {
        var (classes, sounds) = SoundRecipe.readAll(recipe("sounds"), new Instruments(recipe("instruments")));
        var heard = sounds.ToDictionary(sound => sound, sound =>
        {
            var signal = baked("sounds/" + sound.name);
            // The peak is taken from the first channel and turned into decibels, where 0.5 is
            // about -6 and 1 is 0.
            return (loudness: Loudness.ofLoudest(signal, Signal.RATE), peak: 20 * MathF.Log10(Signal.peak(signal[0])));
        });

        Assert.Equal(19, heard.Count);
        Assert.All(heard, it =>
        {
            // The ranges hang on the sound's class: with a loudness of -20 and a peak of -1, a
            // sound may measure -21 to -19.9 and peak between -13 and -1.
            Assert.InRange(it.Value.loudness, it.Key.kind.loudness - 1, it.Key.kind.loudness + 0.1f);
            Assert.InRange(it.Value.peak, it.Key.kind.peak - 12, it.Key.kind.peak);
        });
        // A class that no sound uses makes the two counts differ.
        Assert.Equal(classes.Count, sounds.Select(sound => sound.kind).Distinct().Count());
        var weapons = heard.Where(it => it.Key.kind.name is "blast" or "shot").Select(it => it.Value).ToList();
        var buttons = heard.Where(it => it.Key.kind.name == "interface").Select(it => it.Value).ToList();
        // The quietest weapon is held against the loudest button, so the margin of 6 holds for
        // every pair of them.
        Assert.True(weapons.Min(it => it.loudness) > buttons.Max(it => it.loudness) + 6);
        Assert.True(weapons.Min(it => it.peak) > buttons.Max(it => it.peak));
    }

    /// <summary>
    /// The menu plays its piece again and again, so its end runs into its start: the step there is no larger than the
    /// piece's own steps beside it. Decoding, as the audio thread does it, keeps each piece at its score's loudness and
    /// takes a small share of its length.
    /// </summary>
    [Fact]
    public void everyPieceDecodesQuicklyAtItsScoresLoudnessAndRunsFromItsEndIntoItsStartWithoutAStep()
    {
        var instruments = new Instruments(recipe("instruments"));
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "recipes"), "*.score"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var score = new Score(file, RecipeLine.parse(file, File.ReadAllText(file)), instruments);
            var music = Path.Combine(AppContext.BaseDirectory, "assets", "music");
            var clip = OpusFile.unpack(File.ReadAllBytes(Path.Combine(music, name + ".opus")));
            // The clock starts after the file is read and unpacked, so it times split alone. A
            // piece of 80 seconds may take 4.
            var started = Stopwatch.GetTimestamp();
            var channels = clip.split();
            Assert.InRange(Stopwatch.GetElapsedTime(started).TotalSeconds, 0, clip.seconds / 20);

            // The gain that would bring the piece to 0 is the distance from 0, so its negated
            // decibels are the loudness: a gain of 2 means about -6.
            var loudness = -20 * MathF.Log10(Loudness.gainForAverage(channels, Score.RATE, 0));
            Assert.InRange(loudness, score.loudness - 0.2f, score.loudness + 0.2f);
            const int NEAR_SEAM = Score.RATE / 100;
            Assert.All(channels, channel =>
            {
                // The last hundredth of a second is laid before the first one, as a repeating
                // player hears them.
                float[] around = [.. channel[^NEAR_SEAM..], .. channel[..NEAR_SEAM]];
                var steps = around.Zip(around.Skip(1), (a, b) => Math.Abs(a - b)).ToList();
                // Step i lies between samples i and i + 1, so the seam is step NEAR_SEAM - 1. With
                // 3 samples a side, samples 0 to 2 end the piece, 3 to 5 start it, and step 2
                // crosses over.
                Assert.True(steps[NEAR_SEAM - 1] <= steps.Where((_, i) => i != NEAR_SEAM - 1).Max(), name);
            });
        }
    }

    [Theory]
    [InlineData("sine 1x")]
    [InlineData("saw 1x")]
    [InlineData("fm 1x 2 1")]
    [InlineData("string 1x 3 2000")]
    public void pitchedSourcesAreInTune(string source)
    {
        var block = RecipeLine.parse("test", "instrument test\n  " + source)[0];
        var note = new Instruments([block]).find(block, "test").play(Pitch.key(block, "A5"), 0.5f, seed: 1);

        // The candidates run from 850 to 909 in steps of 1, so a note that is nearest to 879 or
        // 881 already fails. They span less than an octave, which keeps the note's own octaves out
        // of the choice.
        Assert.Equal(880, strongest(note, Signal.RATE, Enumerable.Range(850, 60)));
    }

    [Fact]
    public void aScoreFollowsItsChordsAndKeyChangesInTimeAndStaysUnderFullScale()
    {
        // The lead's numbers are steps of the chord that sounds. The second bar is shared by F and
        // G/B, so its 3 is the A of F and its 1 is the B named after the stroke.
        var left = score("section verse Am F,G/B\n  lead +12 | 1 5 | 3 1 |\nplay verse verse+2").render().channels[0];

        // One note a second: A4 E5 A4 B4, and again a tone higher.
        int[] scale = [349, 392, 440, 494, 523, 554, 587, 659, 740];
        // Two plays of two bars at two seconds each give 8 seconds, and Take drops whatever rings
        // on after them.
        var heard = left.Chunk(Score.RATE).Take(8).Select(second => strongest(second, Score.RATE, scale));
        Assert.Equal([440, 659, 440, 494, 494, 740, 494, 554], heard);
        Assert.InRange(Signal.peak(left), 0.3f, 0.9f);
    }

    [Theory]
    [InlineData("section a C\n  lead | C4 D4 E4 |\nplay a", 4, "do not fit")]
    [InlineData("phrase p\n  | H4 |\nsection a C\n  lead p\nplay a", 4, "'H4'")]
    [InlineData("section a Cwhat\n  lead | 1 |\nplay a", 3, "'Cwhat'")]
    [InlineData("section a C\n  with a\nplay a", 4, "above")]
    [InlineData("\ntrack drum kazoo", 4, "'kazoo'")]
    [InlineData("play nothing", 3, "'nothing'")]
    public void aMistakeInAScoreIsReportedAtItsLine(string body, int line, string problem)
    {
        var message = Assert.Throws<BakeException>(() => score(body)).Message;

        // The text stops at the comma, so the line is fixed and the column is left open.
        Assert.Contains($"test.score({line},", message);
        Assert.Contains(problem, message);
    }

    [Theory]
    [InlineData("sine 200>50")]
    [InlineData("noise | lowpass")]
    [InlineData("noise | decay fast")]
    [InlineData("noise | wobble 3")]
    public void aMistakeInALayerIsReportedAtItsLine(string layer)
    {
        var block = RecipeLine.parse("test.recipe", "sound bang class loud length 1\n  noise\n  " + layer)[0];

        // The class is handed in directly, so that the header's "class loud" is known and the
        // layer is what fails.
        var error = Assert.Throws<BakeException>(() => new SoundRecipe(block, new Instruments([]), [new SoundClass("loud", -20, -1)]));
        Assert.Contains("test.recipe(3,", error.Message);
    }

    private static float[][] baked(string path) =>
        OpusFile.unpack(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", path + ".opus"))).split();

    private static List<RecipeLine> recipe(string name)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "recipes", name + ".recipe");
        return RecipeLine.parse(file, File.ReadAllText(file));
    }

    private static Score score(string body) =>
        new("test.score", RecipeLine.parse("test.score", HEAD + body), new Instruments(RecipeLine.parse("test", INSTRUMENTS)));

    /// <summary>
    /// Turns each sample by the angle that the candidate frequency has reached at that time and
    /// adds them up: a matching tone adds in one direction, others cancel out. The result is always
    /// one of the candidates, so the list must hold the plausible wrong answers too. The work grows
    /// with samples times candidates.
    /// </summary>
    private static int strongest(float[] signal, int rate, IEnumerable<int> frequencies) => frequencies.MaxBy(hertz => signal
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / rate))
        .Aggregate(Complex.Add).Magnitude);
}
