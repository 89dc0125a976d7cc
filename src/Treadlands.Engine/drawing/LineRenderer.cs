namespace Treadlands.Engine;

/// <summary>A straight band between two points in its object's own space.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector2 start;
    public Vector2 end;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float width = 1;

    /// <summary>Stretched over the band; without one the band is a plain colour.</summary>
    public Sprite? sprite;

    protected override void draw(in WorldPainter painter) =>
        painter.drawLine(sprite, obj.toWorld(start), obj.toWorld(end), width * size, shownColor);
}
