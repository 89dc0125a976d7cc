namespace Treadlands.Engine;

/// <summary>Space on four sides, in canvas units. Write it as one number, as (sides, top and bottom) or in full.</summary>
public record struct Insets(float left, float top, float right, float bottom)
{
    internal readonly Vector2 total => new(left + right, top + bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);
    public static implicit operator Insets((float x, float y) pair) => new(pair.x, pair.y, pair.x, pair.y);

    internal readonly Rect inside(Rect rect) => new(rect.min + new Vector2(left, bottom), rect.max - new Vector2(right, top));
}

/// <summary>Points of a rectangle, as shares of its size from the bottom-left corner.</summary>
public static class Anchor
{
    public static readonly Vector2 TOP_LEFT = new(0, 1), TOP = new(0.5f, 1), TOP_RIGHT = new(1, 1);
    public static readonly Vector2 LEFT = new(0, 0.5f), CENTRE = new(0.5f, 0.5f), RIGHT = new(1, 0.5f);
    public static readonly Vector2 BOTTOM_LEFT = new(0, 0), BOTTOM = new(0.5f, 0), BOTTOM_RIGHT = new(1, 0);
}
