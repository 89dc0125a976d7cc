using System.Buffers.Binary;
using static StbTrueTypeSharp.StbTrueType;

namespace Treadlands.Engine;

/// <summary>A typeface. Measures are in ems: multiply them by the text's size.</summary>
internal sealed unsafe class Font
{
    /// <summary>The height of capitals: a line of text is centred on them.</summary>
    public const float CAP_HEIGHT = 0.711f;
    public const float LINE_HEIGHT = 1.24f;

    private readonly stbtt_fontinfo face;
    private readonly float unit;
    private readonly Dictionary<char, float> advances = [];

    private Font(string file)
    {
        var path = $"fonts/{file}.ttf";
        var bytes = Resources.readBytes(path);
        face = Resources.use(path, () => isWhole(bytes) ? CreateFont(bytes, 0) : null) ??
            throw new DamagedFileException("assets/" + path, "it is cut short, or no typeface");
        unit = stbtt_ScaleForMappingEmToPixels(face, 1);
    }

    private static Font regularFace => field ??= new Font("Roboto-Medium");
    private static Font boldFace => field ??= new Font("Roboto-Bold");

    public static Font get(bool bold) => bold ? boldFace : regularFace;

    public float advance(char letter)
    {
        if (!advances.TryGetValue(letter, out var ems))
        {
            int units, bearing;
            stbtt_GetCodepointHMetrics(face, letter, &units, &bearing);
            ems = units * unit;
            advances[letter] = ems;
        }
        return ems;
    }

    public float width(ReadOnlySpan<char> text)
    {
        var sum = 0f;
        foreach (var letter in text)
            sum += advance(letter);
        return sum;
    }

    /// <summary>
    /// Whether every table that the file's directory lists lies within it. The rasteriser reads what the tables point to
    /// unchecked, and a file cut short would have it read beyond the end.
    /// </summary>
    private static bool isWhole(byte[] bytes)
    {
        const int DIRECTORY = 12, ENTRY = 16;
        if (bytes.Length < DIRECTORY)
            return false;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(4));
        if (tables == 0 || bytes.Length < DIRECTORY + tables * ENTRY)
            return false;
        for (var i = 0; i < tables; i++)
        {
            var entry = bytes.AsSpan(DIRECTORY + i * ENTRY);
            var (start, length) = (BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            if ((ulong)start + length > (ulong)bytes.Length)
                return false;
        }
        return true;
    }

    /// <summary>The letter at so many pixels to the em on each axis, with an empty border.</summary>
    public Mask rasterise(char letter, float emWidth, float emHeight, int borderX, int borderY)
    {
        int left, top, right, bottom;
        stbtt_GetCodepointBitmapBox(face, letter, emWidth * unit, emHeight * unit, &left, &top, &right, &bottom);
        var (width, height) = (right - left + 2 * borderX, bottom - top + 2 * borderY);
        var coverage = new byte[width * height];
        fixed (byte* first = &coverage[borderY * width + borderX])
            stbtt_MakeCodepointBitmap(face, first, right - left, bottom - top, width, emWidth * unit, emHeight * unit, letter);
        return new Mask(coverage, width, height, left - borderX, top - borderY);
    }
}
