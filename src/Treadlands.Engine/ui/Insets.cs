namespace Treadlands.Engine;

/// <summary>Space on four sides, in canvas units. Write it as one number, as (sides, top and bottom) or in full.</summary>
public record struct Insets(float left, float top, float right, float bottom)
{
    internal readonly Vector2 total => new(left + right, top + bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);
    public static implicit operator Insets((float x, float y) pair) => new(pair.x, pair.y, pair.x, pair.y);

    internal readonly Rect inside(Rect rect) => new(rect.min + new Vector2(left, bottom), rect.max - new Vector2(right, top));
}
