using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Treadlands.Baker;

/// <summary>Packs sprites on shelves, tallest first, and writes the picture with its index.</summary>
public sealed class AtlasPacker
{
    private const int WIDTH = 4096;
    private const int PADDING = 2;

    private readonly List<(RenderedSprite sprite, int x, int y)> places = [];
    private readonly int height;

    public AtlasPacker(RenderedSprite[] sprites)
    {
        var shelves = new List<(int y, int used)>();
        foreach (var sprite in sprites.OrderByDescending(it => it.bitmap.Height))
        {
            var width = sprite.bitmap.Width + 2 * PADDING;
            var index = shelves.FindIndex(shelf => shelf.used + width <= WIDTH);
            if (index < 0)
            {
                index = shelves.Count;
                shelves.Add((height, 0));
                height += sprite.bitmap.Height + 2 * PADDING;
            }
            var (y, used) = shelves[index];
            places.Add((sprite, used + PADDING, y + PADDING));
            shelves[index] = (y, used + width);
        }
    }

    /// <summary>
    /// atlas.txt holds the picture's size, then a line per sprite: name, pixel rectangle, view box.
    /// atlas.rgba.gz holds the premultiplied pixels, top row first.
    /// </summary>
    public void write(string folder)
    {
        var pixels = new uint[WIDTH * height];
        using var index = File.CreateText(Path.Combine(folder, "atlas.txt"));
        index.WriteLine($"{WIDTH} {height}");
        foreach (var (sprite, x, y) in places)
        {
            var (drawing, bitmap) = sprite;
            var box = drawing.viewBox;
            index.Write($"{drawing.name} {x} {y} {bitmap.Width} {bitmap.Height} ");
            index.WriteLine($"{box.Left} {box.Top} {box.Width} {box.Height}");
            copy(sprite, pixels, x, y);
        }

        using var picture = new GZipStream(File.Create(Path.Combine(folder, "atlas.rgba.gz")), CompressionLevel.Fastest);
        picture.Write(MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    private static void copy(RenderedSprite sprite, uint[] pixels, int left, int top)
    {
        var (width, height) = (sprite.bitmap.Width, sprite.bitmap.Height);
        var source = MemoryMarshal.Cast<byte, uint>(sprite.bitmap.GetPixelSpan());
        // A tile's edge is repeated into its padding, so that filtering never blends it with nothing.
        var bleed = sprite.drawing.isTile ? PADDING : 0;
        for (var y = -bleed; y < height + bleed; y++)
        {
            for (var x = -bleed; x < width + bleed; x++)
                pixels[(top + y) * WIDTH + left + x] = source[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
        }
    }
}
