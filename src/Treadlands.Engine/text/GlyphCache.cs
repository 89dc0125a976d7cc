namespace Treadlands.Engine;

/// <summary>Letters and rounded corners, rasterised at the size shown into the atlas's spare rows.</summary>
internal static class GlyphCache
{
    // Letters are drawn at fractions of a pixel along the line; twice the columns keep the small ones sharp there.
    private const int LARGEST_OVERSAMPLED = 36;

    // Larger ones are enlarged from these, so that one frame's glyphs fit into the spare rows on any screen.
    private const int LARGEST_LETTER = 96;
    private const int LARGEST_RADIUS = 240;

    private static readonly Dictionary<(Font font, char letter, int size, int outline), Glyph> letters = [];
    private static readonly Dictionary<(int radius, int ring, int blur), Glyph> discs = [];
    // Where the next mask goes: they stand side by side on shelves.
    private static int x, y, shelfHeight;

    /// <summary>Rises whenever the cache was full and has started afresh.</summary>
    public static int generation { get; private set; }

    /// <summary>A plain white spot.</summary>
    public static Rect solid => Rect.around(disc(4).uv.centre, Vector2.Zero);

    /// <summary>A letter of so many pixels to the em, fattened by the outline's pixels.</summary>
    public static Glyph letter(Font font, char letter, int size, int outline)
    {
        if (size > LARGEST_LETTER)
        {
            var enlargement = (float)size / LARGEST_LETTER;
            var largest = GlyphCache.letter(font, letter, LARGEST_LETTER, (int)(outline / enlargement));
            return largest with { bounds = largest.bounds.scaled(enlargement) };
        }
        if (letters.TryGetValue((font, letter, size, outline), out var glyph))
            return glyph;
        var oversampling = size <= LARGEST_OVERSAMPLED ? 2 : 1;
        var mask = font.rasterise(letter, size * oversampling, size, (outline + 1) * oversampling, outline + 1);
        var pixel = new Vector2(1f / oversampling, 1);
        var bottomLeft = new Vector2(mask.left, -mask.top - mask.height);
        var bounds = Rect.at(bottomLeft * pixel, new Vector2(mask.width, mask.height) * pixel);
        var uv = store(outline > 0 ? fatten(mask, outline, oversampling) : mask);
        return letters[(font, letter, size, outline)] = new Glyph(uv, bounds);
    }

    /// <summary>A disc, or a ring that thick, whose edge fades over the blur. Its middle two pixels can be stretched.</summary>
    public static Glyph disc(int radius, int ring = 0, int blur = 0)
    {
        radius = Math.Min(radius, LARGEST_RADIUS);
        if (discs.TryGetValue((radius, ring, blur), out var glyph))
            return glyph;
        var side = 2 * (radius + 2);
        var coverage = new byte[side * side];
        for (var i = 0; i < coverage.Length; i++)
        {
            var fromMiddle = Vector2.Abs(new Vector2(i % side, i / side) - new Vector2((side - 1) / 2f)) - Vector2.One;
            var depth = radius - Vector2.Max(fromMiddle, Vector2.Zero).Length() + 0.5f;
            var cover = Math.Clamp(depth / (blur + 1), 0, 1) - (ring > 0 ? Math.Clamp(depth - ring, 0, 1) : 0);
            coverage[i] = (byte)(255 * (blur > 0 ? smoothStep(cover) : cover));
        }
        var uv = store(new Mask(coverage, side, side, 0, 0));
        return discs[(radius, ring, blur)] = new Glyph(uv, Rect.around(Vector2.Zero, new Vector2(side)));
    }

    private static float smoothStep(float t) => t * t * (3 - 2 * t);

    private static Mask fatten(Mask mask, int by, int oversampling)
    {
        var fat = new byte[mask.coverage.Length];
        for (var dy = -by; dy <= by; dy++)
        {
            for (var dx = -by * oversampling; dx <= by * oversampling; dx++)
            {
                var weight = Math.Clamp(by + 1 - float.Hypot((float)dx / oversampling, dy), 0, 1);
                if (weight == 0)
                    continue;
                var shift = dy * mask.width + dx;
                var start = Math.Max(0, -shift);
                var length = fat.Length - Math.Max(0, shift) - start;
                if (length > 0)
                    raise(fat.AsSpan(start, length), mask.coverage.AsSpan(start + shift, length), weight);
            }
        }
        return mask with { coverage = fat };
    }

    /// <summary>Raises each covering to the other's times the weight: one step of the outline's brush, of which a large letter takes some hundreds.</summary>
    private static void raise(Span<byte> coverage, ReadOnlySpan<byte> other, float weight)
    {
        // In 256ths, so that the vector and the rest agree.
        var scale = (ushort)MathF.Round(weight * 256);
        var factor = new Vector<ushort>(scale);
        var i = 0;
        for (; i <= coverage.Length - Vector<byte>.Count; i += Vector<byte>.Count)
        {
            var weighted = new Vector<byte>(other[i..]);
            if (scale < 256)
            {
                Vector.Widen(weighted, out var low, out var high);
                weighted = Vector.Narrow((low * factor) >> 8, (high * factor) >> 8);
            }
            Vector.Max(new Vector<byte>(coverage[i..]), weighted).CopyTo(coverage[i..]);
        }
        for (; i < coverage.Length; i++)
            coverage[i] = Math.Max(coverage[i], (byte)(other[i] * scale >> 8));
    }

    private static Rect store(Mask mask)
    {
        var atlas = Atlas.instance;
        // A clear frame keeps filtering away from the neighbours.
        var (width, height) = (mask.width + 2, mask.height + 2);
        if (x + width > atlas.texture.width)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (y + height > Atlas.GLYPH_ROWS)
        {
            letters.Clear();
            discs.Clear();
            atlas.texture.changes.Clear();
            (x, y, shelfHeight) = (0, 0, 0);
            generation++;
        }

        var pixels = new Pixel[width * height];
        for (var i = 0; i < mask.coverage.Length; i++)
        {
            var cover = mask.coverage[i];
            pixels[(i / mask.width + 1) * width + i % mask.width + 1] = new Pixel(cover, cover, cover, cover);
        }
        atlas.texture.changes.Add(new TexturePatch(x, atlas.drawingRows + y, width, height, pixels));
        var uv = atlas.uvOf(x + 1, atlas.drawingRows + y + 1, mask.width, mask.height);
        (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        return uv;
    }
}
