using Treadlands.Baker.Audio;

namespace Treadlands.Tests;

public sealed class OpusFileTests
{
    /// <summary>
    /// A clip of an odd length, silent but for a burst that starts sharply between two packets, comes back with exactly its
    /// frames and its burst in place: the decoder's delay at the start and the padding of the last packet are trimmed,
    /// whether it is decoded whole or as it plays.
    /// </summary>
    [Theory]
    [InlineData(48000, 1, 4801)]
    [InlineData(24000, 2, 12345)]
    [InlineData(24000, 2, 24000 * 11 + 5)]
    public void aClipDecodesToExactlyItsFramesInPlace(int rate, int channels, int frames)
    {
        var start = frames / 3 + 7;
        float[] burst = [.. Enumerable.Range(0, frames).Select(i => i < start ? 0 : 0.5f * float.SinPi(2 * 700f * i / rate))];
        var source = Enumerable.Repeat(burst, channels).Select(channel => (float[])channel.Clone()).ToArray();

        var decoded = OpusFile.unpack(new Clip(source, rate).toOpus(96000)).split();

        Assert.Equal(channels, decoded.Length);
        Assert.All(decoded, channel =>
        {
            Assert.Equal(frames, channel.Length);
            Assert.InRange(Signal.peak(channel[..(start - rate / 500)]), 0, 0.02f);
            var lags = Enumerable.Range(-3, 7).MaxBy(lag =>
                Enumerable.Range(start, rate / 50).Sum(i => channel[i + lag] * burst[i]));
            Assert.Equal(0, lags);
        });
    }

    [Theory]
    [InlineData("a damaged byte")]
    [InlineData("a cut")]
    [InlineData("another codec")]
    public void aFileThatIsNotAWholeClipIsRefused(string fault)
    {
        var file = new Clip([[.. Enumerable.Range(0, 4800).Select(i => 0.3f * float.SinPi(i / 12f))]], 48000).toOpus(64000);
        switch (fault)
        {
            case "a damaged byte":
                file[file.Length / 2] ^= 0x10;
                break;
            case "a cut":
                file = file[..^10];
                break;
            default:
                file = Ogg.write([new("\u0001vorbis"u8.ToArray(), 0), .. Ogg.read(file).Skip(1)], headers: 2, serial: 1);
                break;
        }

        Assert.Throws<InvalidDataException>(() => OpusFile.unpack(file));
    }
}
