namespace Treadlands.Game.Core;

/// <summary>Angles and distances. Angles are degrees counter-clockwise from +x unless a name says radians.</summary>
public static class ProjectMath
{
    private const float DEGREES_IN_RADIAN = 57.2958f;

    public static float toRadians(float angle) => angle / DEGREES_IN_RADIAN;

    public static float fromRadians(float radians) => radians * DEGREES_IN_RADIAN;

    /// <summary>Brings an angle into 0 to 360, both included; one that is not finite becomes 0.</summary>
    public static float normalize(float angle)
    {
        if (angle is >= 0 and <= 360)
            return angle;
        if (!float.IsFinite(angle))
            return 0;

        var rest = angle % 360;
        if (rest == 0)
            return angle > 0 ? 360 : 0;
        return rest < 0 ? rest + 360 : rest;
    }

    public static float limit(float src, float min, float max) => src < min ? min : src > max ? max : src;

    /// <summary>Adds up to a cap; a value that is already above the cap is not pulled down.</summary>
    public static float plusWithLimit(float value, float plus, float max) => value < max ? MathF.Min(value + plus, max) : value;

    public static float moveTowards(float value, float target, float step) =>
        value < target ? MathF.Min(value + step, target) : MathF.Max(value - step, target);

    public static float getTriangleLongSide(float side1, float side2) => MathF.Sqrt(side1 * side1 + side2 * side2);

    public static float getDistance(float x1, float y1, float x2, float y2) => getTriangleLongSide(x1 - x2, y1 - y2);

    /// <summary>Radians, -π to π.</summary>
    public static float calcAngleByDiffAndDistance(float diffX, float diffY, float distance) =>
        distance == 0 ? 0 : (float)Math.Atan2(diffY / distance, diffX / distance);

    /// <summary>Radians, -π to π.</summary>
    public static float calcAngleByDiff(float diffX, float diffY) =>
        calcAngleByDiffAndDistance(diffX, diffY, getTriangleLongSide(diffX, diffY));

    /// <summary>Degrees, -180 to 180.</summary>
    public static float calcAngleByDiffDegree(float diffX, float diffY) => fromRadians(calcAngleByDiff(diffX, diffY));

    /// <summary>The signed shortest turn, -180 to 180.</summary>
    public static float getClosestRotationToTarget(float currentAngle, float target)
    {
        var turn = normalize(target) - normalize(currentAngle);
        return turn > 180 ? turn - 360 : turn < -180 ? turn + 360 : turn;
    }

    /// <summary>One turning step; the result is not normalised.</summary>
    public static float rotateToTargetWithSpeedLimit(float current, float target, float rotationSpeed) =>
        current + limit(getClosestRotationToTarget(current, target), -rotationSpeed, rotationSpeed);

    /// <summary>Whether two points are closer than <paramref name="dist"/> on both axes.</summary>
    public static bool isNearRough(float x1, float y1, float x2, float y2, float dist) =>
        MathF.Abs(x1 - x2) < dist && MathF.Abs(y1 - y2) < dist;

    public static bool isNearRough(Vector2 a, Vector2 b, float dist) => isNearRough(a.X, a.Y, b.X, b.Y, dist);

    public static void moveToDirection(float xSrc, float ySrc, float angleDegree, float distance, XY result)
    {
        var (sin, cos) = MathF.SinCos(toRadians(angleDegree));
        result.x = xSrc + cos * distance;
        result.y = ySrc + sin * distance;
    }
}
