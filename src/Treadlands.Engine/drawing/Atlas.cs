/*
 * Builds one texture from a text index and a gzipped picture, and a table of sprites by name. The
 * index's first line gives the picture's size, and each later line places one drawing. The texture
 * comes before the sprites, because their coordinates are divided by its full height, glyph rows
 * included.
 */
using System.Globalization;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Treadlands.Engine;

/// <summary>The one texture of all drawings, with room for glyphs below them: a whole frame is one draw call.</summary>
internal sealed class Atlas
{
    public const int GLYPH_ROWS = 1024;
    private const int ROWS_PER_UPLOAD = 64;
    private const string INDEX = "art/atlas.txt";
    private const string DRAWINGS = "art/atlas.rgba.gz";
    private const int LARGEST_SIDE = 16384;

    public readonly Dictionary<string, Sprite> sprites = [];
    public readonly Texture texture;
    public readonly int drawingRows;

    private Atlas()
    {
        var lines = Resources.readLines(INDEX);
        var (columns, rows) = Resources.use(INDEX, () => lines[0].Split(' ') is [var first, var second]
            ? (int.Parse(first, CultureInfo.InvariantCulture), int.Parse(second, CultureInfo.InvariantCulture))
            : throw new InvalidDataException("Its first line is no size"));
        // The picture may have at most 15360 rows, so that with the 1024 glyph rows the texture
        // stays within 16384.
        if (columns is <= 0 or > LARGEST_SIDE || rows is <= 0 or > LARGEST_SIDE - GLYPH_ROWS)
            throw new DamagedFileException("assets/" + INDEX, $"its size {columns} × {rows} is no atlas's");
        drawingRows = rows;
        texture = new Texture(columns, drawingRows + GLYPH_ROWS, isSmooth: true, readDrawings);
        // The size line is skipped, and i + 1 counts lines from one for the error message. A
        // repeated name replaces the earlier sprite.
        foreach (var (i, line) in lines.Index().Skip(1))
            Resources.use(INDEX, () => sprites[line.Split(' ')[0]] = spriteOf(line, i + 1));
    }

    public static Atlas instance => field ??= new Atlas();

    private Sprite spriteOf(string line, int number)
    {
        var words = line.Split(' ');
        var numbers = Array.ConvertAll(words[1..], word => float.Parse(word, CultureInfo.InvariantCulture));
        if (numbers is not [var x, var y, var columns, var rows, var left, var top, var width, var height])
            throw new InvalidDataException($"Its line {number} is no drawing's");
        // A drawing's y points down.
        var bounds = Rect.at(new Vector2(left, -top - height), new Vector2(width, height));
        return new Sprite(texture, uvOf(x, y, columns, rows), bounds);
    }

    /// <summary>
    /// Turns texels into shares of the texture, with the lower edge in the first corner. In a 1024
    /// × 2048 texture, a 512 × 512 area at 0, 0 runs from (0, 0.25) to (0.5, 0).
    /// </summary>
    public Rect uvOf(float x, float y, float width, float height)
    {
        var size = new Vector2(texture.width, texture.height);
        return new Rect(new Vector2(x, y + height) / size, new Vector2(x + width, y) / size);
    }

    // In strips, so that the whole picture is never in memory beside the device's copy.
    private IEnumerable<TexturePatch> readDrawings()
    {
        using var stream = new GZipStream(Resources.openRead(DRAWINGS), CompressionMode.Decompress);
        // Each patch carries this same array, so its pixels must be used before the next patch is
        // asked for.
        var strip = new Pixel[texture.width * ROWS_PER_UPLOAD];
        for (var y = 0; y < drawingRows; y += ROWS_PER_UPLOAD)
        {
            // The last strip may be shorter: 100 rows go as 64 and then 36.
            var rows = Math.Min(ROWS_PER_UPLOAD, drawingRows - y);
            Resources.use(DRAWINGS, () =>
            {
                stream.ReadExactly(MemoryMarshal.AsBytes(strip.AsSpan(0, texture.width * rows)));
                return rows;
            });
            yield return new TexturePatch(0, y, texture.width, rows, strip);
        }
    }
}
