namespace Treadlands.Headless;

/// <summary>A cell, counted from the world's origin. It prints as a plan's reader would look it up.</summary>
public readonly record struct MapSpot(int x, int y)
{
    public const int SIDE = 50;

    /// <summary>Its middle, in cells.</summary>
    public Vector2 point => new(x, y);
    public XYInt region => new(x / SIDE, y / SIDE);
    public int column => x % SIDE;
    public int row => y % SIDE;
    public int toRegionEdge => new[] { column, row, SIDE - 1 - column, SIDE - 1 - row }.Min();

    public IEnumerable<MapSpot> sides => [plus(1, 0), plus(-1, 0), plus(0, 1), plus(0, -1)];

    /// <summary>The 2 × 2 cells of which this is the lower left.</summary>
    public IEnumerable<MapSpot> block => [this, plus(1, 0), plus(0, 1), plus(1, 1)];

    public static MapSpot at(int regionX, int regionY, int column, int row) => new(regionX * SIDE + column, regionY * SIDE + row);

    /// <summary>The cell whose middle is nearest to a point given in cells.</summary>
    public static MapSpot nearest(Vector2 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Y));

    public MapSpot plus(int dx, int dy) => new(x + dx, y + dy);

    public double distanceTo(MapSpot other) => double.Hypot(x - other.x, y - other.y);

    /// <summary>The 3 × 3 cells around this one.</summary>
    public IEnumerable<MapSpot> square()
    {
        for (var i = 0; i < 9; i++)
            yield return plus(i % 3 - 1, i / 3 - 1);
    }

    /// <summary>The cells whose middles are no farther than this from its own.</summary>
    public IEnumerable<MapSpot> disc(float radius)
    {
        var (middle, span) = (this, Enumerable.Range(-(int)radius, 2 * (int)radius + 1));
        return span.SelectMany(_ => span, plus).Where(it => it.distanceTo(middle) <= radius);
    }

    public override string ToString() => $"{region.x}_{region.y} ({column}, {row})";
}
