namespace Treadlands.Engine;

/// <summary>A sprite, as large as fits its rectangle. It turns and scales about its middle with its own object.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;

    /// <summary>Fills the rectangle even where that changes its proportions.</summary>
    public bool stretches;

    /// <summary>Keeps the sprite's pivot in the middle, at this many canvas units a point, so that parts line up.</summary>
    public float? unitsPerPoint;

    internal override void draw(in ScreenPainter painter, UiRect rect)
    {
        if (sprite == null)
            return;
        var room = rect.inner;
        var fit = room.size / sprite.bounds.size;
        var scale = (stretches ? fit : new Vector2(unitsPerPoint ?? Math.Min(fit.X, fit.Y))) * obj.worldScale;
        var shift = unitsPerPoint == null ? Vector2.Zero : Geometry.turn(sprite.bounds.centre * scale, obj.facing);
        var area = Rect.around(room.centre + shift, sprite.bounds.size * scale);
        painter.sprite(sprite, area.scaled(Canvas.scaleFactor), obj.rotation, color);
    }
}
