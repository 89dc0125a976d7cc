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
        face = CreateFont(Resources.readBytes($"fonts/{file}.ttf"), 0);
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
