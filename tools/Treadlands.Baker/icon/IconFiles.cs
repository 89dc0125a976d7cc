using System.Buffers.Binary;
using System.Text;

namespace Treadlands.Baker;

/// <summary>The two containers that hold an icon at several sizes: Windows' .ico and macOS' .icns.</summary>
public static class IconFiles
{
    /// <summary>From 256 pixels up an entry is a PNG; below, a bitmap, which older Windows tools insist on.</summary>
    private const int LEAST_PNG_SIZE = 256;
    private const int ICO_HEADER = 6;
    private const int ICO_ENTRY = 16;
    private const int BITMAP_HEADER = 40;

    public static byte[] ico(IReadOnlyList<IconPicture> pictures)
    {
        var images = pictures.Select(picture => picture.size >= LEAST_PNG_SIZE ? picture.png : bitmap(picture)).ToList();
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);
        var offset = ICO_HEADER + ICO_ENTRY * pictures.Count;
        for (var i = 0; i < pictures.Count; i++)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)pictures[i].size);
            writer.Write((byte)pictures[i].size);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images)
            writer.Write(image);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>Each part is a four-letter type and a PNG; the lengths are big-endian and count their own headers.</summary>
    public static byte[] icns(IReadOnlyList<(string type, IconPicture picture)> parts)
    {
        var file = new MemoryStream();
        void write(string type, int length)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            Span<byte> bytes = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(bytes, length);
            file.Write(bytes);
        }

        write("icns", 8 + parts.Sum(part => 8 + part.picture.png.Length));
        foreach (var (type, picture) in parts)
        {
            write(type, 8 + picture.png.Length);
            file.Write(picture.png);
        }
        return file.ToArray();
    }

    /// <summary>
    /// An icon's bitmap: its header gives twice the height, for the colours from the bottom row up and then a mask of one bit
    /// a pixel, in rows of whole four-byte words, that the alpha makes redundant and that stays clear.
    /// </summary>
    private static byte[] bitmap(IconPicture picture)
    {
        var side = picture.size;
        var rowBytes = side * 4;
        var maskRowBytes = (side + 31) / 32 * 4;
        var image = new byte[BITMAP_HEADER + rowBytes * side + maskRowBytes * side];
        var header = image.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, BITMAP_HEADER);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], side);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], side * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], rowBytes * side);
        for (var row = 0; row < side; row++)
            picture.pixels.AsSpan(row * rowBytes, rowBytes).CopyTo(image.AsSpan(BITMAP_HEADER + (side - 1 - row) * rowBytes));
        return image;
    }
}
