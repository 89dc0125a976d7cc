/*
 * Holds two corners and derives the rest from them; operations return a new rectangle.
 */
namespace Treadlands.Engine;

/// <summary>An upright rectangle between its lowest and its highest corner.</summary>
public readonly record struct Rect(Vector2 min, Vector2 max)
{
    public Vector2 size => max - min;
    public Vector2 centre => (min + max) / 2;
    public float width => max.X - min.X;
    public float height => max.Y - min.Y;
    public bool isEmpty => max.X <= min.X || max.Y <= min.Y;

    public static Rect at(Vector2 min, Vector2 size) => new(min, min + size);
    public static Rect around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The low edges count and the high ones do not, so a point on a shared edge belongs to one
    /// neighbour only.
    /// </summary>
    public bool contains(Vector2 point) => point.X >= min.X && point.X < max.X && point.Y >= min.Y && point.Y < max.Y;
    /// <summary>
    /// Rectangles that do not meet give a max below min, as 0 to 2 with 5 to 7 gives 5 to 2;
    /// isEmpty then holds.
    /// </summary>
    public Rect intersect(Rect other) => new(Vector2.Max(min, other.min), Vector2.Min(max, other.max));
    public Rect grown(float by) => new(min - new Vector2(by), max + new Vector2(by));
    public Rect moved(Vector2 by) => new(min + by, max + by);
    public Rect scaled(float by) => new(min * by, max * by);
}
