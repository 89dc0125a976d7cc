using System.Collections.Concurrent;

namespace Treadlands.Game.World;

/// <summary>An image with one pixel per cell, (0, 0) at the bottom left. Beyond its edge, the edge pixel repeats.</summary>
public sealed class RegionPixels(Bitmap bitmap)
{
    /// <summary>The images hold a few dozen colours, asked for cell by cell: each code is made once.</summary>
    private static readonly ConcurrentDictionary<Pixel, string> CODES = new();

    public readonly Bitmap bitmap = bitmap;

    public int width => bitmap.width;

    public int height => bitmap.height;

    /// <summary>None when there is no such image. Safe on any thread.</summary>
    public static RegionPixels? load(string path) => Resources.loadBitmap(path) is { } image ? new RegionPixels(image) : null;

    public Pixel getPixel(int x, int y) => bitmap.pixels[indexOf(x, y)];

    public void setPixel(int x, int y, Pixel pixel) => bitmap.pixels[indexOf(x, y)] = pixel;

    /// <summary>The pixel's colour as a type code, such as "8A9947FF"; none for a transparent pixel.</summary>
    public string? getType(int x, int y) =>
        getPixel(x, y) is { a: > 0 } pixel ? CODES.GetOrAdd(pixel, static it => it.toHex()) : null;

    private int indexOf(int x, int y) => Math.Clamp(x, 0, width - 1) + Math.Clamp(y, 0, height - 1) * width;
}
