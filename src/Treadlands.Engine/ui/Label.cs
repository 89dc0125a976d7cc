namespace Treadlands.Engine;

/// <summary>Text in an element's rectangle. It wraps at spaces, and is set smaller where it would not fit.</summary>
public sealed class Label : Graphic
{
    private const float LEAST_SHRINK = 0.65f;
    private const float SHRINK_STEP = 0.025f;

    // Absorbs rounding, so that a text fits the very size that it measured.
    private const float SLACK = 0.05f;

    private static readonly List<(Range range, float width)> lines = [];

    public string text = "";

    /// <summary>The em, in canvas units.</summary>
    public float fontSize = 16;
    public bool bold;
    public bool wraps = true;

    /// <summary>Where the text sits in its rectangle: an <see cref="Anchor"/>.</summary>
    public Vector2 alignment = Anchor.CENTRE;
    public Color outline = Color.CLEAR;

    /// <summary>Whether the whole text is inside its rectangle, as last laid out.</summary>
    public bool fits => fit(obj.uiRect!.inner.size).fits;

    internal Vector2 measure(float width)
    {
        var block = breakLines(fontSize, width);
        return block with { X = Math.Min(block.X, width) };
    }

    internal override void draw(in ScreenPainter painter, UiRect rect)
    {
        var room = rect.inner;
        var (size, _) = fit(room.size);
        var lineHeight = Font.LINE_HEIGHT * size;
        var top = room.max.Y - (room.height - lines.Count * lineHeight) * (1 - alignment.Y);
        var baseline = top - (lineHeight + Font.CAP_HEIGHT * size) / 2;
        foreach (var (range, width) in lines)
        {
            var pen = new Vector2(room.min.X + (room.width - width) * alignment.X, baseline) * Canvas.scaleFactor;
            painter.text(text.AsSpan(range), Font.get(bold), size * Canvas.scaleFactor, Vector2.Round(pen), color, outline);
            baseline -= lineHeight;
        }
    }

    /// <summary>Finds the largest size that fits, and leaves its lines in the shared list.</summary>
    private (float size, bool fits) fit(Vector2 room)
    {
        for (var share = 1f; ; share -= SHRINK_STEP)
        {
            var block = breakLines(fontSize * share, room.X);
            var inside = block.X <= room.X + SLACK && block.Y <= room.Y + SLACK;
            if (inside || share <= LEAST_SHRINK)
                return (fontSize * share, inside);
        }
    }

    private Vector2 breakLines(float size, float width)
    {
        lines.Clear();
        var font = Font.get(bold);
        var (start, lineWidth, widest) = (0, 0f, 0f);
        var (lastSpace, widthAtSpace) = (-1, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                endLine(i, lineWidth);
                lineWidth = 0;
                continue;
            }
            if (text[i] == ' ')
                (lastSpace, widthAtSpace) = (i, lineWidth);
            lineWidth += font.advance(text[i]) * size;
            if (wraps && lineWidth > width + SLACK && lastSpace > start)
            {
                endLine(lastSpace, widthAtSpace);
                lineWidth -= widthAtSpace + font.advance(' ') * size;
            }
        }
        if (text != "")
            endLine(text.Length, lineWidth);
        return new Vector2(widest, lines.Count * Font.LINE_HEIGHT * size);

        void endLine(int end, float length)
        {
            lines.Add((start..end, length));
            (start, widest) = (end + 1, Math.Max(widest, length));
        }
    }
}
