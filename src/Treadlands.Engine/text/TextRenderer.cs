/*
 * Draws text at its object's place in the world, but through a ScreenPainter, so sizes and pen are
 * in pixels first.
 */
namespace Treadlands.Engine;

/// <summary>Bold, outlined text in the world, centred on its object.</summary>
public sealed class TextRenderer : Renderer
{
    public string text = "";

    /// <summary>The em, in world units.</summary>
    public float fontSize = 20;
    public Color outline = Color.BLACK;

    protected override void draw(in WorldPainter painter)
    {
        var font = Font.get(bold: true);
        var em = fontSize * size * obj.worldScale.Y * painter.pixelsPerUnit;
        // Opacity carries the fade, so the fill colour goes in opaque below.
        var screen = new ScreenPainter(painter.list) { opacity = shownColor.a };
        var pen = painter.toScreen(obj.position);
        // One line drops by half a capital's height; each further line lifts the first by half a
        // line.
        pen.Y += (text.AsSpan().Count('\n') * Font.LINE_HEIGHT - Font.CAP_HEIGHT) * em / 2;
        foreach (var range in text.AsSpan().Split('\n'))
        {
            var line = text.AsSpan(range);
            screen.text(line, font, em, pen - new Vector2(font.width(line) * em / 2, 0), color.withAlpha(1), outline);
            pen.Y -= Font.LINE_HEIGHT * em;
        }
    }
}
