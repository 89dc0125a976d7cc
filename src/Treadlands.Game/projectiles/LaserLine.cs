/*
 * Draws a short-lived laser beam as a line that is placed at its source and turned to the shot's
 * angle.
 */
using Treadlands.Game.Core;
using Treadlands.Game.Feedback;

namespace Treadlands.Game.Projectiles;

/// <summary>The visible beam of a laser shot.</summary>
public sealed class LaserLine() : FadingEffect(0.12f)
{
    private static readonly PrefabCache PREFAB = new("prefabs/proj/laser-proj");

    public static void preload() => PREFAB.get();

    public static void create(float x, float y, float angle, float targetPointX, float targetPointY)
    {
        // The angle already gives the direction, so the end needs just the distance along X.
        if (PREFAB.instantiate<LineRenderer>(x, y, angle) is { } beam)
            beam.end.X = ProjectMath.getDistance(x, y, targetPointX, targetPointY);
    }
}
