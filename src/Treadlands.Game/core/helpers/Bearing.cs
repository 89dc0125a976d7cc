namespace Treadlands.Game.Core;

/// <summary>Directions in degrees, for code that works in vectors.</summary>
public static class Bearing
{
    /// <summary>-180 to 180; 0 when the points coincide.</summary>
    public static float between(Vector2 from, Vector2 to) => ProjectMath.calcAngleByDiffDegree(to.X - from.X, to.Y - from.Y);

    /// <summary>A random point on an arc of a circle, centred on the side opposite to <paramref name="point"/>.</summary>
    public static Vector2 randomAcross(Vector2 centre, float radius, Vector2 point, float arc) =>
        centre + radius * Geometry.direction(between(centre, point) + 180 - arc / 2 + ProjectUtils.nextFloat(arc));
}
