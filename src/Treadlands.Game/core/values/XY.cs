/*
 * Compares points by exact coordinates, and copyFrom overwrites this instance in place, so its
 * other holders see the change.
 */
namespace Treadlands.Game.Core;

/// <summary>A mutable point, shared by reference.</summary>
public sealed class XY
{
    public float x;
    public float y;

    public static XY create(float x, float y) => new() { x = x, y = y };

    public bool isSame(XY? other) => other != null && x == other.x && y == other.y;

    public void copyFrom(XY other)
    {
        x = other.x;
        y = other.y;
    }
}
