using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;

namespace Treadlands.Engine;

/// <summary>
/// Opus packets in an Ogg stream, as any player reads them. Positions in the stream count at 48 kHz whatever the clip's
/// rate; the head names how many decoded frames come before the sound starts, and the last position where it ends, so
/// that a clip decodes to exactly the frames it was made of.
/// </summary>
public static class OpusFile
{
    /// <summary>The rate that positions count in.</summary>
    public const int STREAM_RATE = 48000;

    /// <summary>A longer clip, such as a piece of music, keeps its packets and is decoded as it plays.</summary>
    public const float LONGEST_DECODED_SECONDS = 10;

    private const int HEAD_BYTES = 19;
    private const int CHANNELS_AT = 9, PRE_SKIP_AT = 10, RATE_AT = 12;
    private const uint SERIAL = 0x7472_6561;

    static OpusFile() =>
        // The managed codec, the same on every system: a system's own library would make a bake differ by machine.
        OpusCodecFactory.AttemptToUseNativeLibrary = false;

    /// <summary>An encoder for <see cref="pack"/>, for sound more than speech.</summary>
    public static IOpusEncoder encoder(int rate, int channels) =>
        OpusCodecFactory.CreateEncoder(rate, channels, OpusApplication.OPUS_APPLICATION_AUDIO);

    internal static IOpusDecoder decoder(int rate, int channels) => OpusCodecFactory.CreateDecoder(rate, channels);

    /// <summary>Packs encoded packets of <paramref name="packetFrames"/> frames each.</summary>
    /// <param name="preSkip">The frames that the decoder gives before the sound starts.</param>
    /// <param name="frames">The sound's own length.</param>
    public static byte[] pack(IReadOnlyList<byte[]> packets, int channels, int rate, int packetFrames, int preSkip, int frames)
    {
        var scale = STREAM_RATE / rate;
        var head = new byte[HEAD_BYTES];
        "OpusHead"u8.CopyTo(head);
        head[8] = 1;
        head[CHANNELS_AT] = (byte)channels;
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(PRE_SKIP_AT), (ushort)(preSkip * scale));
        BinaryPrimitives.WriteUInt32LittleEndian(head.AsSpan(RATE_AT), (uint)rate);
        var vendor = "Treadlands"u8;
        var tags = new byte[8 + 4 + vendor.Length + 4];
        "OpusTags"u8.CopyTo(tags);
        BinaryPrimitives.WriteInt32LittleEndian(tags.AsSpan(8), vendor.Length);
        vendor.CopyTo(tags.AsSpan(12));

        var end = (long)(preSkip + frames) * scale;
        List<Ogg.Packet> stream = [new(head, 0), new(tags, 0)];
        stream.AddRange(packets.Select((packet, i) => new Ogg.Packet(packet, Math.Min((i + 1L) * packetFrames * scale, end))));
        return Ogg.write(stream, headers: 2, SERIAL);
    }

    /// <summary>Reads a file at the rate its sound was made at: a short one decoded whole, a long one ready to stream.</summary>
    public static AudioClip unpack(ReadOnlySpan<byte> file)
    {
        var packets = Ogg.read(file);
        if (packets.Count < 2 || !packets[0].data.AsSpan().StartsWith("OpusHead"u8) || packets[0].data.Length < HEAD_BYTES)
            throw new InvalidDataException("Not an Opus stream");
        var head = packets[0].data;
        var channels = head[CHANNELS_AT];
        var rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(RATE_AT));
        if (channels is not (1 or 2) || rate is not (8000 or 12000 or 16000 or 24000 or STREAM_RATE))
            throw new InvalidDataException($"Opus with {channels} channels at {rate} Hz is not a clip of the game's");
        var scale = STREAM_RATE / rate;
        var preSkip = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(PRE_SKIP_AT)) / scale;
        var frames = (int)((packets[^1].granule - preSkip * scale) / scale);
        var stream = new OpusStream([.. packets.Skip(2).Select(packet => packet.data)], channels, rate, preSkip, frames);
        return frames > LONGEST_DECODED_SECONDS * rate ? new AudioClip(stream) : new AudioClip(stream.decodeWhole(), channels, rate);
    }
}
