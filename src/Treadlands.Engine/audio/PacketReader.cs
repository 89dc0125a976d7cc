namespace Treadlands.Engine;

/// <summary>
/// Decodes a stream's packets in order as a reader moves on through its frames, and keeps the last two, so that a look
/// back across a packet's start needs nothing again. A step back further starts the decoder over.
/// </summary>
internal sealed class PacketReader
{
    private readonly OpusStream stream;
    private readonly Concentus.IOpusDecoder decoder;
    private readonly short[] window;
    private int next;

    // The clip's frames that the window holds, and where the latest packet's begin. The decoder's first frames, the
    // pre-skip, count below zero.
    private int start, latest, end;

    public PacketReader(OpusStream stream)
    {
        this.stream = stream;
        decoder = stream.decoder();
        window = new short[2 * stream.longestPacketFrames * stream.channels];
        restart();
    }

    /// <summary>The window that holds a frame of the clip, and where in it the frame's samples are.</summary>
    public (short[] window, int at) find(int frame)
    {
        if (frame < start)
            restart();
        while (frame >= end)
            decodeNext();
        return (window, (frame - start) * stream.channels);
    }

    private void restart()
    {
        decoder.ResetState();
        next = 0;
        start = latest = end = -stream.preSkip;
    }

    private void decodeNext()
    {
        var channels = stream.channels;
        window.AsSpan((latest - start) * channels, (end - latest) * channels).CopyTo(window);
        start = latest;
        var free = window.AsSpan((end - start) * channels);
        int count;
        if (next < stream.packets.Length)
            count = decoder.Decode(stream.packets[next++], free, stream.longestPacketFrames, false);
        else
        {
            // A stream cut short plays on in silence rather than stopping the mix.
            count = stream.longestPacketFrames;
            free[..(count * channels)].Clear();
        }
        latest = end;
        end += count;
    }
}
