/*
 * Turns sprites and bands from world units into parallelograms in screen pixels, each handed to
 * the draw list as a corner and two edge vectors. Camera position, scale and screen size are
 * copied on construction, so a painter does not follow later changes. Only sprites are tested
 * against the view.
 */
namespace Treadlands.Engine;

/// <summary>Draws world-space shapes into the draw list, through a camera.</summary>
public readonly struct WorldPainter(DrawList list, Camera camera)
{
    internal readonly DrawList list = list;
    internal readonly float pixelsPerUnit = camera.pixelsPerUnit;
    private readonly Vector2 centre = camera.obj.position;
    private readonly Vector2 halfScreen = Screen.size / 2;
    private readonly Vector2 halfView = Screen.size / 2 / camera.pixelsPerUnit;

    internal Vector2 toScreen(Vector2 world) => (world - centre) * pixelsPerUnit + halfScreen;

    /// <summary>A sprite with its pivot at a point and its +x along a unit vector.</summary>
    public void draw(Sprite sprite, Vector2 point, Vector2 facing, Vector2 scale, Color color, bool additive = false)
    {
        // The larger scale bounds the sprite at any angle: reach 2 scaled by (-1, 3) gives 6.
        var reach = sprite.reach * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
        // Negative inside the view. With half a view of 10, a pivot 13 from the centre gives 3, so
        // a reach of 2 is skipped.
        var beyondView = Vector2.Abs(point - centre) - halfView;
        if (beyondView.X > reach || beyondView.Y > reach || color.a <= 0)
            return;

        // A negative scale.X reverses this axis, and the origin with it, which mirrors the sprite
        // about its pivot.
        var xAxis = facing * (scale.X * pixelsPerUnit);
        var yAxis = Geometry.turnLeft(facing) * (scale.Y * pixelsPerUnit);
        var bounds = sprite.bounds;
        var origin = toScreen(point) + xAxis * bounds.min.X + yAxis * bounds.min.Y;
        var light = color.premultiplied(additive: additive);
        list.add(sprite.texture, sprite.uv, origin, xAxis * bounds.width, yAxis * bounds.height, light, light);
    }

    /// <summary>A band between two points: a stretched sprite, or a plain colour.</summary>
    internal void drawLine(Sprite? sprite, Vector2 from, Vector2 to, float width, Color color)
    {
        var along = (to - from) * pixelsPerUnit;
        // Normalizing a zero vector would give NaN corners.
        if (along == Vector2.Zero)
            return;
        var across = Vector2.Normalize(Geometry.turnLeft(along)) * (width * pixelsPerUnit);
        var light = color.premultiplied();
        var texture = sprite?.texture ?? Atlas.instance.texture;
        // Half the width is taken off so that the band is centred on its two points.
        list.add(texture, sprite?.uv ?? GlyphCache.solid, toScreen(from) - across / 2, along, across, light, light);
    }
}
