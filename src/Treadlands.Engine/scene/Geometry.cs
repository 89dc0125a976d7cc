namespace Treadlands.Engine;

/// <summary>Turning vectors in the plane.</summary>
public static class Geometry
{
    /// <summary>The unit vector at an angle; exact at the right angles, so that turned tiles still meet.</summary>
    public static Vector2 direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>Turns a vector by the angle of a unit vector.</summary>
    public static Vector2 turn(Vector2 vector, Vector2 facing) =>
        new(vector.X * facing.X - vector.Y * facing.Y, vector.X * facing.Y + vector.Y * facing.X);

    /// <summary>A quarter turn counter-clockwise.</summary>
    internal static Vector2 turnLeft(Vector2 vector) => new(-vector.Y, vector.X);

    internal static Vector2 turnBack(Vector2 vector, Vector2 facing) => turn(vector, facing with { Y = -facing.Y });
}
