using System.Buffers.Binary;

namespace Treadlands.Engine;

/// <summary>
/// The Ogg container, as much of it as one stream of packets needs. A page holds up to 255 segments of up to 255 bytes,
/// a packet ends at its first short segment, and each page carries the position of the last packet that ends on it and a
/// checksum. The baker writes it and the game reads it, so both sides live here.
/// </summary>
public static class Ogg
{
    private const int HEADER_BYTES = 27;
    private const int MOST_SEGMENTS = 255;
    private const byte CONTINUED = 1, FIRST = 2, LAST = 4;
    private const int FLAGS_AT = 5, GRANULE_AT = 6, SERIAL_AT = 14, SEQUENCE_AT = 18, CHECKSUM_AT = 22, SEGMENTS_AT = 26;

    private static readonly uint[] CHECKSUMS = [.. Enumerable.Range(0, 256).Select(static index =>
    {
        var sum = (uint)index << 24;
        for (var bit = 0; bit < 8; bit++)
            sum = (sum & 0x8000_0000) != 0 ? (sum << 1) ^ 0x04C1_1DB7 : sum << 1;
        return sum;
    })];

    /// <summary>A packet and the stream's position where it ends.</summary>
    public readonly record struct Packet(byte[] data, long granule);

    /// <summary>
    /// One stream's pages. The first <paramref name="headers"/> packets get a page each, as codecs ask of their headers;
    /// the rest fill pages as far as they go.
    /// </summary>
    public static byte[] write(IReadOnlyList<Packet> packets, int headers, uint serial)
    {
        var file = new MemoryStream();
        var sequence = 0u;
        for (var next = 0; next < packets.Count;)
        {
            var end = next + 1;
            var segments = segmentsOf(packets[next]);
            while (next >= headers && end < packets.Count && segments + segmentsOf(packets[end]) <= MOST_SEGMENTS)
                segments += segmentsOf(packets[end++]);
            var flags = (byte)((next == 0 ? FIRST : 0) | (end == packets.Count ? LAST : 0));
            writePage(file, packets.Skip(next).Take(end - next).ToList(), flags, serial, sequence++);
            next = end;
        }
        return file.ToArray();
    }

    /// <summary>The packets of a file's only stream, checked page by page.</summary>
    public static List<Packet> read(ReadOnlySpan<byte> file)
    {
        var packets = new List<Packet>();
        var pending = new MemoryStream();
        for (var at = 0; at < file.Length;)
        {
            if (file.Length - at < HEADER_BYTES || !file[at..].StartsWith("OggS\0"u8))
                throw new InvalidDataException($"No Ogg page at byte {at}");
            var length = HEADER_BYTES + file[at + SEGMENTS_AT];
            if (file.Length - at >= length)
            {
                foreach (var segment in file[(at + HEADER_BYTES)..(at + length)])
                    length += segment;
            }
            if (file.Length - at < length)
                throw new InvalidDataException($"The Ogg page at byte {at} is cut short");
            var segments = file.Slice(at + HEADER_BYTES, file[at + SEGMENTS_AT]);
            var page = file.Slice(at, length);
            if (BinaryPrimitives.ReadUInt32LittleEndian(page[CHECKSUM_AT..]) != checksum(page))
                throw new InvalidDataException($"The Ogg page at byte {at} is damaged");
            if ((page[FLAGS_AT] & CONTINUED) == 0 && pending.Length > 0)
                throw new InvalidDataException($"The Ogg page at byte {at} drops a packet");

            var granule = BinaryPrimitives.ReadInt64LittleEndian(page[GRANULE_AT..]);
            var data = HEADER_BYTES + segments.Length;
            foreach (var segment in segments)
            {
                pending.Write(page.Slice(data, segment));
                data += segment;
                if (segment < MOST_SEGMENTS)
                {
                    packets.Add(new Packet(pending.ToArray(), granule));
                    pending.SetLength(0);
                }
            }
            at += length;
        }
        return packets;
    }

    private static int segmentsOf(Packet packet) => packet.data.Length / MOST_SEGMENTS + 1;

    private static void writePage(MemoryStream file, List<Packet> packets, byte flags, uint serial, uint sequence)
    {
        var segments = packets.Sum(segmentsOf);
        var page = new byte[HEADER_BYTES + segments + packets.Sum(packet => packet.data.Length)];
        "OggS"u8.CopyTo(page);
        page[FLAGS_AT] = flags;
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(GRANULE_AT), packets[^1].granule);
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(SERIAL_AT), serial);
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(SEQUENCE_AT), sequence);
        page[SEGMENTS_AT] = (byte)segments;
        int lacing = HEADER_BYTES, data = HEADER_BYTES + segments;
        foreach (var packet in packets)
        {
            for (var left = packet.data.Length; left >= 0; left -= MOST_SEGMENTS)
                page[lacing++] = (byte)Math.Min(left, MOST_SEGMENTS);
            packet.data.CopyTo(page, data);
            data += packet.data.Length;
        }
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(CHECKSUM_AT), checksum(page));
        file.Write(page);
    }

    /// <summary>The page's checksum, counting its own field as zero.</summary>
    private static uint checksum(ReadOnlySpan<byte> page)
    {
        var sum = 0u;
        for (var i = 0; i < page.Length; i++)
        {
            var value = i is >= CHECKSUM_AT and < CHECKSUM_AT + 4 ? (byte)0 : page[i];
            sum = (sum << 8) ^ CHECKSUMS[(sum >> 24) ^ value];
        }
        return sum;
    }
}
