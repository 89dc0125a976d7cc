namespace Treadlands.Engine;

/// <summary>Points of a rectangle, as shares of its size from the bottom-left corner.</summary>
public static class Anchor
{
    public static readonly Vector2 TOP_LEFT = new(0, 1), TOP = new(0.5f, 1), TOP_RIGHT = new(1, 1);
    public static readonly Vector2 LEFT = new(0, 0.5f), CENTRE = new(0.5f, 0.5f);
    public static readonly Vector2 BOTTOM_LEFT = new(0, 0), BOTTOM = new(0.5f, 0), BOTTOM_RIGHT = new(1, 0);
}
