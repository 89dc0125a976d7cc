namespace Treadlands.Engine;

/// <summary>A rounded rectangle with an optional border and shadow. It stops the pointer and lights up with its button.</summary>
public sealed class Panel : Graphic
{
    public float radius;

    /// <summary>How much darker the bottom is than the top, 0 to 1.</summary>
    public float shading;
    public Color borderColor = Color.CLEAR;
    public float borderWidth = 1;

    /// <summary>How far a soft shadow spreads around it; 0 for none.</summary>
    public float shadow;

    public Panel() => blocksPointer = true;

    internal override void draw(in ScreenPainter painter, UiRect rect)
    {
        var scale = Canvas.scaleFactor;
        var area = rect.screenBounds;
        if (shadow > 0)
        {
            var (spread, shade) = (shadow * scale, Color.BLACK.withAlpha(0.4f * color.a));
            var cast = area.grown(spread).moved(new Vector2(0, -spread / 3));
            painter.rounded(cast, radius * scale + 2 * spread, shade, shade, blur: (int)(2 * spread));
        }

        var top = lit(color, painter.highlight);
        painter.rounded(area, radius * scale, top, lit(top, -shading));
        var border = lit(borderColor, painter.highlight);
        painter.rounded(area, radius * scale, border, border, Math.Max(1, (int)MathF.Round(borderWidth * scale)));
    }

    private static Color lit(Color color, float amount) =>
        Color.lerp(color, (amount > 0 ? Color.WHITE : Color.BLACK).withAlpha(color.a), Math.Abs(amount));
}
