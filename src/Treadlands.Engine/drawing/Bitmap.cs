/*
 * Holds an image as one pixel array, bottom row first, and converts it to and from PNG. PNG rows
 * run from the top, so both directions pass through the same row flip.
 */
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Treadlands.Engine;

/// <summary>A picture in memory, row by row from the bottom.</summary>
public sealed class Bitmap(int width, int height, Pixel[] pixels)
{
    private const int LARGEST_SIDE = 4096;

    public readonly int width = width;
    public readonly int height = height;
    public readonly Pixel[] pixels = pixels;

    /// <summary>Throws when the bytes are no picture, or claim an absurd size.</summary>
    public static Bitmap decodePng(byte[] bytes)
    {
        if (!PngWriter.isWhole(bytes))
            throw new InvalidDataException("Not a whole picture");
        // Only the header is read here, so an oversized picture is refused before its pixels are
        // decoded; an unreadable header gives null, which fails the pattern too.
        if (ImageInfo.FromStream(new MemoryStream(bytes)) is not { Width: <= LARGEST_SIDE, Height: <= LARGEST_SIDE })
            throw new InvalidDataException("Not a picture");
        var image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return fromTopRowFirst(MemoryMarshal.Cast<byte, Pixel>(image.Data), image.Width);
    }

    public static Bitmap fromTopRowFirst(ReadOnlySpan<Pixel> rows, int width) =>
        new(width, rows.Length / width, flipped(rows, width));

    public byte[] encodePng() => PngWriter.encode(topRowFirst(), width, height);

    internal Pixel[] topRowFirst() => flipped(pixels, width);

    private static Pixel[] flipped(ReadOnlySpan<Pixel> source, int width)
    {
        var result = new Pixel[source.Length];
        // With width 2 and 6 pixels, starts 0, 2, 4 go to 4, 2, 0. The length must be a multiple
        // of the width, or the last slice throws.
        for (var start = 0; start < source.Length; start += width)
            source.Slice(start, width).CopyTo(result.AsSpan(source.Length - width - start));
        return result;
    }
}
