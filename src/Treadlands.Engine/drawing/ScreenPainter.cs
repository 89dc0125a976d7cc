namespace Treadlands.Engine;

/// <summary>Draws upright shapes in screen pixels, cut to a clip rectangle. A copy is handed down the interface's tree.</summary>
internal struct ScreenPainter(DrawList list)
{
    private const float OUTLINE_EMS = 0.09f;

    public Rect clip = Rect.at(Vector2.Zero, Screen.size);
    public float opacity = 1;

    /// <summary>Towards white when positive and towards black when negative: how a button shows hover and press.</summary>
    public float highlight;

    public readonly void sprite(Sprite sprite, Rect area, float degrees, Color color)
    {
        var light = color.premultiplied(opacity);
        if (degrees == 0)
        {
            quad(sprite.texture, sprite.uv, area, light, light);
            return;
        }
        // A turned picture cannot be cut, so it shows whole or not at all.
        if (!clip.grown(area.width / 4).contains(area.centre))
            return;
        var facing = Geometry.direction(degrees);
        var (across, up) = (facing * area.width, Geometry.turnLeft(facing) * area.height);
        list.add(sprite.texture, sprite.uv, area.centre - (across + up) / 2, across, up, light, light);
    }

    /// <summary>A rounded rectangle, or its border, as nine slices of a disc.</summary>
    public readonly void rounded(Rect area, float radius, Color top, Color bottom, int border = 0, int blur = 0)
    {
        area = new Rect(Vector2.Round(area.min), Vector2.Round(area.max));
        var (topLight, bottomLight) = (top.premultiplied(opacity), bottom.premultiplied(opacity));
        if (area.isEmpty || topLight.W + bottomLight.W <= 0)
            return;

        var corner = (int)Math.Min(Math.Max(radius, border), Math.Min(area.width, area.height) / 2);
        var disc = GlyphCache.disc(Math.Max(corner, 1), border, blur);
        var edge = new Vector2(Math.Max(corner, 0));
        var texel = disc.uv.size / disc.bounds.size;
        ReadOnlySpan<Vector2> stops = [area.min, area.min + edge, area.max - edge, area.max];
        ReadOnlySpan<Vector2> uvs = [disc.uv.min + texel, disc.uv.centre - texel, disc.uv.centre + texel, disc.uv.max - texel];
        for (var row = 0; row < 3; row++)
        {
            var low = Vector4.Lerp(bottomLight, topLight, (stops[row].Y - area.min.Y) / area.height);
            var high = Vector4.Lerp(bottomLight, topLight, (stops[row + 1].Y - area.min.Y) / area.height);
            for (var column = 0; column < 3; column++)
            {
                if (border > 0 && row == 1 && column == 1)
                    continue;
                var uv = slice(uvs, column, row, middleInset: texel / 2);
                quad(Atlas.instance.texture, uv, slice(stops, column, row, Vector2.Zero), low, high);
            }
        }
    }

    /// <summary>One line from the pen, which stands on the baseline; the size is the em in pixels.</summary>
    public readonly void text(ReadOnlySpan<char> line, Font font, float size, Vector2 pen, Color color, Color outline)
    {
        if (outline.a > 0)
        {
            // It lies under the whole letter and would darken a fading one, so it fades faster.
            var edge = outline.premultiplied(opacity * opacity * color.a);
            letters(line, font, size, pen, edge, (int)Math.Ceiling(size * OUTLINE_EMS));
        }
        letters(line, font, size, pen, color.premultiplied(opacity), 0);
    }

    // A middle slice stays half a texel inside the stretchable pixels, so that the corners do not bleed into it.
    private static Rect slice(ReadOnlySpan<Vector2> stops, int column, int row, Vector2 middleInset)
    {
        var inset = middleInset * new Vector2(column == 1 ? 1 : 0, row == 1 ? 1 : 0);
        var min = new Vector2(stops[column].X, stops[row].Y);
        var max = new Vector2(stops[column + 1].X, stops[row + 1].Y);
        return new Rect(min + inset, max - inset);
    }

    private readonly void letters(ReadOnlySpan<char> line, Font font, float size, Vector2 pen, Vector4 light, int outline)
    {
        var pixels = Math.Max(1, (int)MathF.Round(size));
        foreach (var letter in line)
        {
            if (letter != ' ')
            {
                var glyph = GlyphCache.letter(font, letter, pixels, outline);
                quad(Atlas.instance.texture, glyph.uv, glyph.bounds.moved(pen), light, light);
            }
            pen.X += font.advance(letter) * size;
        }
    }

    private readonly void quad(Texture texture, Rect uv, Rect area, Vector4 bottom, Vector4 top)
    {
        var shown = area.intersect(clip);
        if (shown.isEmpty)
            return;
        var (from, to) = ((shown.min - area.min) / area.size, (shown.max - area.min) / area.size);
        list.add(
            texture,
            new Rect(uv.min + uv.size * from, uv.min + uv.size * to),
            shown.min,
            new Vector2(shown.width, 0),
            new Vector2(0, shown.height),
            Vector4.Lerp(bottom, top, from.Y),
            Vector4.Lerp(bottom, top, to.Y));
    }
}
