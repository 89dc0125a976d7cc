using Concentus;

namespace Treadlands.Engine;

/// <summary>A clip's Opus packets, still encoded, and what it takes to decode them to the clip's own frames.</summary>
/// <param name="preSkip">The frames that the decoder gives before the clip's first.</param>
internal sealed record OpusStream(byte[][] packets, int channels, int rate, int preSkip, int frames)
{
    private const int LONGEST_PACKET_MS = 120;

    public int longestPacketFrames => rate * LONGEST_PACKET_MS / 1000;

    public IOpusDecoder decoder() => OpusFile.decoder(rate, channels);

    public short[] decodeWhole()
    {
        var samples = new short[frames * channels];
        var reader = new PacketReader(this);
        for (var frame = 0; frame < frames; frame++)
        {
            var (window, at) = reader.find(frame);
            window.AsSpan(at, channels).CopyTo(samples.AsSpan(frame * channels));
        }
        return samples;
    }
}
