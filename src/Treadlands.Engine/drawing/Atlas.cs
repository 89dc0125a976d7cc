using System.Globalization;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Treadlands.Engine;

/// <summary>The one texture of all drawings, with room for glyphs below them: a whole frame is one draw call.</summary>
internal sealed class Atlas
{
    public const int GLYPH_ROWS = 1024;
    private const int ROWS_PER_UPLOAD = 64;

    public readonly Dictionary<string, Sprite> sprites = [];
    public readonly Texture texture;
    public readonly int drawingRows;

    private Atlas()
    {
        var lines = Resources.readLines("art/atlas.txt");
        var size = Array.ConvertAll(lines[0].Split(' '), int.Parse);
        drawingRows = size[1];
        texture = new Texture(size[0], drawingRows + GLYPH_ROWS, isSmooth: true, readDrawings);
        foreach (var line in lines.AsSpan(1))
        {
            var words = line.Split(' ');
            var numbers = Array.ConvertAll(words[1..], word => float.Parse(word, CultureInfo.InvariantCulture));
            if (numbers is not [var x, var y, var columns, var rows, var left, var top, var width, var height])
                throw new InvalidDataException($"The atlas's index has a bad line: {line}");
            // A drawing's y points down.
            var bounds = Rect.at(new Vector2(left, -top - height), new Vector2(width, height));
            sprites[words[0]] = new Sprite(texture, uvOf(x, y, columns, rows), bounds);
        }
    }

    public static Atlas instance => field ??= new Atlas();

    public Rect uvOf(float x, float y, float width, float height)
    {
        var size = new Vector2(texture.width, texture.height);
        return new Rect(new Vector2(x, y + height) / size, new Vector2(x + width, y) / size);
    }

    // In strips, so that the whole picture is never in memory beside the device's copy.
    private IEnumerable<TexturePatch> readDrawings()
    {
        using var stream = new GZipStream(Resources.openRead("art/atlas.rgba.gz"), CompressionMode.Decompress);
        var strip = new Pixel[texture.width * ROWS_PER_UPLOAD];
        for (var y = 0; y < drawingRows; y += ROWS_PER_UPLOAD)
        {
            var rows = Math.Min(ROWS_PER_UPLOAD, drawingRows - y);
            stream.ReadExactly(MemoryMarshal.AsBytes(strip.AsSpan(0, texture.width * rows)));
            yield return new TexturePatch(0, y, texture.width, rows, strip);
        }
    }
}
