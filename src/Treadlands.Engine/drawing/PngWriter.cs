using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;

namespace Treadlands.Engine;

/// <summary>
/// Writes pictures as PNG files of 8-bit red, green, blue and alpha, byte for byte as given. The game writes only a few small
/// ones, now and then, so the runtime's own compressor serves it better than code that would run unoptimised each time.
/// </summary>
internal static class PngWriter
{
    private static readonly byte[] SIGNATURE = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private const byte TRUE_COLOUR_WITH_ALPHA = 6;
    private const byte NO_FILTER = 0;

    private static readonly uint[] crcTable = makeCrcTable();

    public static byte[] encode(ReadOnlySpan<Pixel> topRowFirst, int width, int height)
    {
        using var file = new MemoryStream();
        file.Write(SIGNATURE);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        // Eight bits a channel; then the standard compression, filtering and no interlacing.
        (header[8], header[9]) = (8, TRUE_COLOUR_WITH_ALPHA);
        writeChunk(file, "IHDR", header);

        using var rows = new MemoryStream();
        using (var compressor = new ZLibStream(rows, CompressionLevel.Optimal, leaveOpen: true))
        {
            var bytes = MemoryMarshal.AsBytes(topRowFirst);
            for (var row = 0; row < height; row++)
            {
                compressor.WriteByte(NO_FILTER);
                compressor.Write(bytes.Slice(row * width * 4, width * 4));
            }
        }
        writeChunk(file, "IDAT", rows.GetBuffer().AsSpan(0, (int)rows.Length));
        writeChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// Whether every chunk is whole up to the end one. The decoder checks no checksum, and would take a byte spoilt on the
    /// disk for a pixel.
    /// </summary>
    public static bool isWhole(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(SIGNATURE))
            return false;
        for (var at = SIGNATURE.Length; at + 12 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            if (length < 0 || length > file.Length - at - 12)
                return false;
            var typeAndData = file.Slice(at + 4, 4 + length);
            if (~crc(typeAndData, uint.MaxValue) != BinaryPrimitives.ReadUInt32BigEndian(file[(at + 8 + length)..]))
                return false;
            if (typeAndData.StartsWith("IEND"u8))
                return true;
            at += 12 + length;
        }
        return false;
    }

    private static void writeChunk(Stream file, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        Span<byte> name = stackalloc byte[4];
        Encoding.ASCII.GetBytes(type, name);
        file.Write(name);
        file.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, ~crc(data, crc(name, uint.MaxValue)));
        file.Write(number);
    }

    private static uint crc(ReadOnlySpan<byte> bytes, uint running)
    {
        foreach (var value in bytes)
            running = crcTable[(running ^ value) & 0xFF] ^ (running >> 8);
        return running;
    }

    private static uint[] makeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < table.Length; n++)
        {
            var value = n;
            for (var bit = 0; bit < 8; bit++)
                value = (value & 1) != 0 ? 0xEDB88320 ^ (value >> 1) : value >> 1;
            table[n] = value;
        }
        return table;
    }
}
