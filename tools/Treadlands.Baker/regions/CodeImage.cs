using System.Buffers.Binary;
using StbImageWriteSharp;

namespace Treadlands.Baker;

/// <summary>A picture of one region. Its pixels are type codes, so they are written exactly, never premultiplied.</summary>
public sealed class CodeImage
{
    public const int SIZE = 50;

    private readonly byte[] rgba = new byte[SIZE * SIZE * sizeof(uint)];

    public bool isEmpty => !rgba.AsSpan().ContainsAnyExcept((byte)0);

    /// <summary>Row 0 is the top of the picture, the region's north.</summary>
    public void set(int column, int row, uint code) =>
        BinaryPrimitives.WriteUInt32BigEndian(rgba.AsSpan((row * SIZE + column) * sizeof(uint)), code);

    public void write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(rgba, SIZE, SIZE, ColorComponents.RedGreenBlueAlpha, file);
    }
}
